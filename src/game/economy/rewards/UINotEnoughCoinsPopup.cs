/*
 * Offers several ways to more coins and hides the ad, offerwall and login buttons when they have
 * nothing to give. Initialize attaches the clicks, and OnShowing has RefreshButtons set visibility
 * and amounts from the current state of each service. Ad and login results arrive later through
 * callbacks, which start the payment and then bring the display up to date.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Opens when a hint cannot be paid, with the ways to more coins: an ad, the login reward and the store.</summary>
public sealed partial class UINotEnoughCoinsPopup : Popup
{
    private const string Placement = Macros.PLACEMENT.NOT_ENOUGH_COINS;
    private const AuthManager.PLATFORMS Platform = AuthManager.PLATFORMS.FACEBOOK;

    private static AuthManager Auth => AuthManager.Instance;

    public override void Initialize()
    {
        openStoreButton.Clicked += OpenStore;
        noThanksButton.Clicked += () => Hide(cancelled: true);
        watchAdButton.Clicked += () => this.RequestRewardedAd(watchAdButton, Placement, OnAdRewarded);
        loginButton.Clicked += () => Auth.Login(Platform, AuthManager.ORIGIN.NOT_ENOUGH_COINS, OnLoginResult);
        offersButton.Clicked += () => TapJoyManager.Instance.ShowContent(TapJoyManager.PLACEMENT_NO_COINS);
    }

    public override void OnShowing(object[]? inData)
    {
        RefreshButtons();
        AnalyticsManager.Instance.LogFirebaseRewardAvailable(Placement, GameManager.Instance.CurrentLevelNumber);
    }

    private void RefreshButtons()
    {
        // Offline, or before consent, the button stays: pressing it explains or asks.
        var ads = AdsManager.Instance;
        // True only when all three hold: connected, no consent outstanding and no ad ready. With
        // an ad ready, or with consent still to be asked, it is false and the ad button stays.
        var noAdToShow = Controller.HasConnection() && !ads.IsConsentRequiredForRewarded() && !ads.HasRewarded();
        (watchAdButton.Node.Active, noThanksButton.Node.Active) = (!noAdToShow, noAdToShow);
        if (noAdToShow)
            AdsManagerReporter.Instance.ReportRewardedNotReady(Placement);
        watchAdButton.Interactable = true;
        ShowAdCoins();

        var offerwall = TapJoyManager.Instance;
        offersButton.Node.Active = offerwall.IsAvailable() && offerwall.IsContentReady(TapJoyManager.PLACEMENT_NO_COINS);
        if (offersButton.Node.Active)
            AnalyticsManager.Instance.LogTapjoy(AnalyticsManager.TAPJOY.SHOW, 0);

        // The collected reward is checked apart from the login state, so a player who collected it
        // and has logged out since does not see the button again.
        loginButton.Node.Active = !Auth.IsUserLogged() && Auth.IsPlatformAvailable(Platform) && !Auth.WasRewardCollectForPlatform(Platform);
        loginCoinsText.Text = $"+{Counts.Write(Auth.GetRewardForPlatform(Platform))}";
    }

    private void ShowAdCoins() => coinsText.Text = $"+{Counts.Write(Controller.ConfigData.RewardedNotEnoughCoins_Coins.GetValue())}";

    private void OpenStore()
    {
        Hide(cancelled: false);
        ScreenManager.Instance.ShowDelayed(ScreenManager.SCREENS.STORE, 0.5f);
    }

    private void OnAdRewarded()
    {
        CoinAnimationController.Instance.AnimateGrant(RewardedManager.Instance.NotEnoughCoinsAdWatched, watchAdButton.Node, delay: 0.1f);
        ShowAdCoins();
    }

    private void OnLoginResult(bool succeeded)
    {
        EngineLog.Info($"Facebook Login Callback - {succeeded} - {Auth.IsUserLogged()}");
        // Payment is tried before Node.IsLive is read, so closing the popup during the login does
        // not prevent it; only the refresh needs a live node. The succeeded flag is logged but
        // does not decide anything here.
        if (LoginReward.TryPay(Platform, Placement, loginButton.Node, coinsPerFlyingCoin: 20) && Node.IsLive)
            this.DelayedInvoke(RefreshButtons, 1);
    }
}
