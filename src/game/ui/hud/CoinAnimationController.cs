namespace Brindlecast.Lexiweave;

// TODO(game)
/// <summary>The coin counter.</summary>
public sealed class CoinAnimationController : Singleton<CoinAnimationController>
{
    public void SetCoinsText(int coins) { }

    public void SetCoinsTextAnimateDelayed(int coinsFrom, int coinsTo, float delay) { }

    public void AnimateCoins(int from, int to, Node fromRect, float delay, float duration) { }

    public void AnimateCoins(int from, int to, IReadOnlyList<Node> fromRects, float delay, float duration) { }
}
