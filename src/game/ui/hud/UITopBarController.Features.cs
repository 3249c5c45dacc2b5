namespace Brindlecast.Lexiweave.UI;

// TODO(engagement): the piggy-bank and season-event buttons.
public sealed partial class UITopBarController
{
    public void UpdatePiggyBankButton(bool show, bool finishScreen) { }

    public void UpdateSeasonEventButton(bool show, bool finishScreen, float progressFrom) { }

    public void CollectSeasonEvent(int ammount, float progressFrom, float progressTo) { }

    private Node FeatureButtons() => new("features");
}
