/*
 * Fills a confirmation card from the product handed to OnShowing. The card's nodes are built once
 * in Template, and each showing overwrites the picture, name, rewards and ad-free treat, so
 * nothing from an earlier purchase may be left standing. The two ways out differ only in the
 * cancelled flag: the OK button reports false and the header's close button true.
 */
using static Brindlecast.Lexiweave.UI.RewardElement;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Confirms a granted purchase and lists what it gave. Its input is the product and, optionally, the origin.</summary>
public sealed class UIProductPurchasedPopup : Popup
{
    private Image productImage = null!;
    private Label productName = null!;
    private Node rewardsContainer = null!;
    private Node noAdsContainer = null!;
    private Label noAdsText = null!;
    private Button okButton = null!;

    public static Node Template()
    {
        var popup = new UIProductPurchasedPopup();
        var header = new CardHeader(LocalizationKeyEnum.PURCHASE_SUCCESSFUL, Theme.Go) { OnClose = popup.OnCloseButtonPressed };
        return Kit.Card(popup, header,
            Kit.Showcase(Kit.Image(null, 340).As(out popup.productImage), height: 340)
                .Add(Kit.Particles(Effects.Confetti, playOnEnable: true)),
            Kit.Text("", Theme.HeadingText, Theme.Ink).As(out popup.productName),
            Kit.Row().Spaced(40).As(out popup.rewardsContainer),
            Kit.Row(Kit.Image(Art.NoAds, 88), Kit.Paragraph("", color: Theme.Ink).Aligned(Anchor.Left).As(out popup.noAdsText))
                .Padded(28).On(Theme.Mint, Theme.Well).As(out popup.noAdsContainer),
            Kit.Button("ok", LocalizationKeyEnum.OK).As(out popup.okButton));
    }

    public override void Initialize() => okButton.Clicked += OnOkButtonPressed;

    public override void OnShowing(object[]? inData)
    {
        // Null, an empty array or a first element of another type leaves nothing to confirm, so
        // the popup closes as cancelled before any field is touched.
        if (inData is not [StoreBaseProduct product, ..])
        {
            Hide(cancelled: true);
            return;
        }
        EngineLog.Info($"product.id:{product.id} - AdsDisabled:{Controller.AreAdsDisabled()}");
        productImage.Picture = ProductLook.Of(product).Picture;
        productName.Text = product.Title is { Length: > 0 } title ? title : LocalizationKeyEnum.STORE_COIN_PACK.Text();
        UpdatePrize(product.prize);
        // Only an input of exactly two elements with PENDING as the second counts as pending. The
        // plain [product] that the store views send does not.
        UpdateTreat(product, wasPending: inData is [_, StoreManager.ORIGIN.PENDING]);
    }

    private void OnOkButtonPressed() => Hide(cancelled: false);

    private void OnCloseButtonPressed() => Hide(cancelled: true);

    private void UpdatePrize(StorePrize prize)
    {
        var rewards = CountsOf(prize);
        // Ad removal has no count, so it goes in with amount 0, at index 0 to stand before the
        // counted rewards.
        if (prize.removeAds)
            rewards.Insert(0, (IAP_REWARD.NO_ADS, 0));

        rewardsContainer.DestroyChildren();
        // The delays grow by 0.1 for each reward, so three of them pop in at 0.2, 0.3 and 0.4,
        // from left to right.
        rewardsContainer.Add(rewards.Select((reward, i) => RewardElement.Template(reward.Type, reward.Amount).PoppingIn(0.2f + 0.1f * i)));
    }

    // A pending purchase earns no treat.
    private void UpdateTreat(StoreBaseProduct product, bool wasPending)
    {
        var store = StoreManager.Instance;
        // The treat is a pause from ads, so it is pointless when the product itself removes them
        // or they are already off. The text below is set even when the container stays hidden.
        noAdsContainer.Active =
            !wasPending && !StoreManager.IsRemoveAds(product.id) && !Controller.AreAdsDisabled() && store.ShouldRemoveAdsTreat();
        noAdsText.Text = store.ShouldUseTimeRemoveAdsTreat()
            ? LocalizationKeyEnum.IAP_TREAT_NO_ADS_TIME_TEXT.Text(store.GetTimeRemoveAdsTreat())
            : LocalizationKeyEnum.IAP_TREAT_NO_ADS_LEVEL_TEXT.Text(store.GetLevelsRemoveAdsTreat());
    }
}
