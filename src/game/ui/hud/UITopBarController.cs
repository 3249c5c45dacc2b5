namespace Brindlecast.Lexiweave.UI;

// TODO(game)
/// <summary>The bar over every screen.</summary>
public sealed class UITopBarController : Singleton<UITopBarController>
{
    public void UpdatePiggyBankButton(bool show, bool finishScreen) { }

    public void UpdateSeasonEventButton(bool show, bool finishScreen, float progressFrom) { }

    public void CollectSeasonEvent(int ammount, float progressFrom, float progressTo) { }
}
