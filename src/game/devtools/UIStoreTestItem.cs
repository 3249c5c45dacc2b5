/*
 * Builds a cheat panel for the bottom of the store, with buttons for coins and hints, three
 * switches and an offer. Template creates the component first, so that the row for the switches is
 * stored before OnEnable fills it. The gifts pass cheat: false, unlike those of the developer
 * popup.
 */
using static Brindlecast.Lexiweave.LWReward.REWARD_TYPE;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Cheat buttons over the store, removed before they are first drawn: take <see cref="OnStart"/> out to use them.</summary>
public sealed class UIStoreTestItem : Component
{
    private const string OfferedProduct = "lxw.removeads_halfprice";

    private Node switches = null!;

    public static Node Template()
    {
        var panel = new UIStoreTestItem();
        return Kit.Column(
                DeveloperKit.Row(
                    DeveloperKit.Button("1000 Coins", () => Cheats.Give(COINS, 1000, cheat: false)),
                    DeveloperKit.Button("10 Hint", () => Cheats.Give(HINT, 10, cheat: false)),
                    DeveloperKit.Button("10 Target", () => Cheats.Give(TARGET, 10, cheat: false)),
                    DeveloperKit.Button("10 Multi", () => Cheats.Give(MULTI_HINT, 10, cheat: false))),
                DeveloperKit.Row().As(out panel.switches),
                DeveloperKit.Button("Show Offer", ShowOffer))
            .Named("store-cheats").Padded(Theme.Gap).On(Theme.Cream, Theme.Well).At(Anchor.Bottom).With(panel);
    }

    protected override void OnEnable() => ShowSwitches();

    /// <summary>
    /// Destroys the whole panel, not just this component.
    /// </summary>
    protected override void OnStart() => Node.Destroy();

    private static void ShowOffer() =>
        StoreManager.Instance.ShowPopup(OfferedProduct, StoreManager.Instance.ShouldUseSecretOfferPopup(), fromPromo: false);

    /// <summary>
    /// Labels are fixed when a button is made, so the row is emptied and made anew. ShowSwitches is
    /// attached after Flip, in order to read the changed state.
    /// </summary>
    private void ShowSwitches()
    {
        switches.DestroyChildren();
        foreach (var setting in (DeveloperSwitch[])[Cheats.Ads, Cheats.HintRules, Cheats.LevelLocks])
            switches.Add(DeveloperKit.Button(setting.Label, setting.Flip).OnClick(ShowSwitches));
    }
}
