/*
 * Offers a product and, as the alternative, a rewarded ad for coins. Present resets the state for
 * each showing, and a press on the ad button leads through ShowRewarded to
 * OnRewardedAdFinishedSuccess, which grants the coins and closes the popup after a short delay.
 * The adViewed flag links these steps: it blocks another ad and decides what closing reports.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>An offer beside the ad that the player asked for. After the ad its output is: ad viewed, offer not bought.</summary>
public sealed class UIRewardedIAPPopup() : OfferPopup(StoreManager.ORIGIN.REWARD)
{
    private Button watchAdButton = null!;
    private Label adButtonText = null!;
    private bool adViewed;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public static Node Template()
    {
        var popup = new UIRewardedIAPPopup();
        var header = new CardHeader(LocalizationKeyEnum.REWARD_IAP_TITLE) { Width = OfferCardWidth, OnClose = popup.OnCloseClicked };
        return Kit.Card(popup, header,
            Kit.Paragraph(LocalizationKeyEnum.REWARD_IAP_DESCRIPTION),
            Kit.Spacer(0),
            popup.Container,
            Kit.Text(LocalizationKeyEnum.OR, color: Theme.Muted),
            Kit.AdButton("ad", Kit.Word("", Theme.ButtonText).As(out popup.adButtonText), Kit.Image(Art.Coin, 68))
                .As(out popup.watchAdButton));
    }

    public override void Initialize() => watchAdButton.Clicked += OnWatchAdButton;

    /// <summary>
    /// The starter pack is looked up by its own getter, and any other id, null included, goes to
    /// the special products.
    /// </summary>
    protected override StoreBaseProduct? FindProduct(string? id) =>
        id == StoreManager.PACK_STARTER ? StoreManager.Instance.GetStarterPack() : StoreManager.Instance.GetSpecialProduct(id);

    protected override Node Present(StoreBaseProduct product, bool fromPromo)
    {
        adButtonText.Text = $"+{Counts.Write(Controller.ConfigData.RewardAdGame_Coins.GetValue())}";
        // The last showing may have ended with the button disabled and the flag set, so both are
        // reset here. Otherwise a new showing would refuse the ad and report it as viewed.
        watchAdButton.Interactable = true;
        adViewed = false;
        Analytics.LogFirebaseRewardAvailable(Macros.PLACEMENT.REWARD_POPUP, GameManager.Instance.CurrentLevelNumber);
        return UIStoreItemV2.Banner(product, Origin);
    }

    private void OnCloseClicked()
    {
        // Closing by hand during the delay after the ad must give the same output as the delayed
        // close. It is not logged as a cancelled offer, since the player took the reward.
        if (adViewed)
        {
            CloseAfterAd();
            return;
        }
        Analytics.LogRewardedIAPAction(AnalyticsManager.REWARDED_IAP.CANCELED);
        Hide(cancelled: true);
    }

    private void OnWatchAdButton()
    {
        Analytics.LogRewardedIAPAction(AnalyticsManager.REWARDED_IAP.REWARDED_CLICKED);
        this.Press(watchAdButton, Macros.PLACEMENT.IAP_POPUP, () =>
        {
            if (!adViewed)
                RewardedManager.Instance.ShowRewarded(Macros.PLACEMENT.IAP_POPUP, OnRewardedAdFinishedSuccess, null);
        });
    }

    private void OnRewardedAdFinishedSuccess()
    {
        // The popup stays open while the coins fly, so the button is turned off to keep a second
        // ad from being started.
        watchAdButton.Interactable = false;
        CoinAnimationController.Instance.AnimateGrant(RewardedManager.Instance.GameAdWatched, watchAdButton.Node, delay: 0);
        adViewed = true;
        this.DelayedInvoke(CloseAfterAd, 1);
    }

    private void CloseAfterAd() => Hide(cancelled: false, [true, false]);
}
