/*
 * Decides when the banner is requested or hidden, and passes ad revenue on to the analytics and
 * attribution services. The handlers for screens, popups and game starts lead to TryToShowBanner,
 * which goes either by the always-on setting or by the current screen, while a completed game
 * hides the banner directly. The exit ad is a custom banner of its own, and hiding it runs
 * TryToShowBanner again.
 */
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave;

// When the banner shows, and where the revenue of all ads is reported.
public sealed partial class Controller
{
    private const string AdRevenueSource = "admob_sdk";

    /// <summary>The player has bought ad removal.</summary>
    public static bool AreAdsDisabled() => ConfigData.Ads_Disabled;

    public static bool IsBannerShowing() => !AreAdsDisabled() && Banner.State == BannerState.Showing;

    /// <summary>Fills the node with the exit ad. False when no ad will show, so that the popup leaves no room for one.</summary>
    public static bool ShowExitBanner(Node area)
    {
        if (AreAdsDisabled() || !AdsManager.IsInitialized)
            return false;
        AdsManager.Instance.ShowCustomBanner(Services.Settings.Get("ad_unit_exit"), area);
        return true;
    }

    public static void HideExitBanner()
    {
        AdsManager.Instance.HideCustomBanner();
        Instance.TryToShowBanner();
    }

    public void TryToShowBanner()
    {
        // With this setting the screen plays no part: the banner is requested when the pacing
        // allows it and it is not already showing, and nothing here hides it.
        if (config.Ads_Banner_Always)
        {
            if (ShouldShowBanner())
                AdsManager.Instance.RequestBanner(bannerTop: false);
            return;
        }

        // Null, from a missing manager or screen, matches no case and leaves the banner as it is.
        // So does a screen that is not listed, or GAME once ads have been removed.
        switch (ScreenManager.Exists() ? ScreenManager.Instance.CurrentScreen?.Id : null)
        {
            case SCREENS.GAME when !AreAdsDisabled():
                AdsManager.Instance.RequestBanner(bannerTop: false);
                analyticsManager.LogShowBanner();
                break;
            case SCREENS.MAIN or SCREENS.CATEGORIES or SCREENS.LEVEL or SCREENS.STORE or SCREENS.DAILY_CHALLENGE:
                AdsManager.Instance.HideBanner();
                break;
        }
    }

    private static bool ShouldShowBanner() => !AreAdsDisabled() && Pacing.IsMet(ConfigData.Ads_Availability_Banner) && !IsBannerShowing();

    private void OnScreenShowing(SCREENS screenId)
    {
        TryToShowBanner();
        if (screenId == SCREENS.MAIN)
            OnBoardingManager.Instance.CheckAndRunOnboardingForFirstPageOnBoardingSteps();
    }

    private void OnPopupHiding_Banner(PopupManager.POPUP popupID)
    {
        // Completing a game hid the banner, so closing this popup is a chance to bring it back.
        if (popupID == PopupManager.POPUP.LEVEL_COMPLETED)
            TryToShowBanner();
    }

    private void OnGameStarted_ShowBanner(bool newCategory) => TryToShowBanner();

    private static void OnGameCompleted_HideBanner(bool success) => AdsManager.Instance.HideBanner();

    private void OnUserLVTChanged(UserLVTChangedData args)
    {
        FirebaseManager.SetUserPropertyLVT(args.LVT);
        analyticsManager.LogLVT($"{args.source}", args.currency, args.precision, args.ammount);
        analyticsManager.LogFirebaseLTV(args.ammount, args.currency, args.precisionInt, args.adUnit, args.network);
        AdjustManager.Instance.LogRevenue(args.ammount, args.currency, AdRevenueSource);
        // Reads the current figure from AdsManager, where the calls above use what the event
        // carries.
        AdjustManager.Instance.ProcessLTVMicro(AdsManager.Instance.GetUserLVT());
    }
}
