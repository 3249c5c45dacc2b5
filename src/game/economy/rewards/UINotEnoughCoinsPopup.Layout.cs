/*
 * Builds the popup's card and captures the controls that its logic works on. Template creates the
 * popup first, so that the out arguments can fill its fields while the tree is being built.
 * Initialize relies on those fields to attach the clicks, and RefreshButtons to choose which ways
 * are visible and to fill the two reward labels, which start empty.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UINotEnoughCoinsPopup
{
    private Button openStoreButton = null!;
    private Button noThanksButton = null!;
    private Button watchAdButton = null!;
    private Button offersButton = null!;
    private Button loginButton = null!;
    private Label coinsText = null!;
    private Label loginCoinsText = null!;

    public static Node Template()
    {
        var popup = new UINotEnoughCoinsPopup();
        var coins = Reward().As(out popup.coinsText);
        var watchAd = Way("ad", Theme.Ad, MaterialIconKind.MovieOpenPlay, LocalizationKeyEnum.WATCH_VIDEO, coins);
        // The lookup depends on Way naming its text "caption"; under another name there would be
        // nothing to attach the label test to.
        watchAd.Find("caption")!.With(new ABTestingTextSwitcher(ABTestingManager.LABEL_TESTS.REWARDED_AD_LABEL));
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.NOT_ENOUGH_COINS, Theme.Orange),
            Kit.Showcase(Kit.Image(StoreArt.FewCoins, 320), height: 250),
            Kit.Paragraph(LocalizationKeyEnum.NOT_ENOUGH_COINS_DESCRIPTION),
            watchAd.As(out popup.watchAdButton),
            Way("login", Theme.Info, MaterialIconKind.Login, LocalizationKeyEnum.LOGIN, Reward().As(out popup.loginCoinsText))
                .As(out popup.loginButton),
            Way("offers", Theme.Teal, MaterialIconKind.Tag, LocalizationKeyEnum.OFFERS).As(out popup.offersButton),
            Way("open_store", Theme.Go, MaterialIconKind.Storefront, LocalizationKeyEnum.OPEN_STORE).As(out popup.openStoreButton),
            Kit.LinkButton("no_thanks", LocalizationKeyEnum.NO_THANKS).As(out popup.noThanksButton));
    }

    /// <summary>
    /// The reward is null for the offers and store buttons, which show no amount.
    /// </summary>
    private static Node Way(string name, SKColor color, MaterialIconKind icon, Caption text, Node? reward = null) =>
        Kit.Button(name, color, Kit.Icon(icon), Kit.BoxedText(text, Theme.HeadingText - 4).Named("caption").Aligned(Anchor.Left), reward)
            .WithWidth(780);

    private static Node Reward() => Kit.RewardChip(Art.Coin, "", Theme.White);
}
