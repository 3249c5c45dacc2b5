namespace Brindlecast.Lexiweave;

// TODO(game)
/// <summary>The coin counter.</summary>
public sealed class CoinAnimationController : Singleton<CoinAnimationController>
{
    public void SetCoinsText(int coins) { }
}
