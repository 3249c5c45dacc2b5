namespace Brindlecast.Lexiweave;

// TODO(ads): the banner policy and the ad revenue.
public sealed partial class Controller
{
    public static bool AreAdsDisabled() => ConfigData.Ads_Disabled;

    public void TryToShowBanner() { }

    /// <summary>False when no ad will show, so that the popup leaves no room for one.</summary>
    public bool ShowExitBanner() => false;

    public void HideExitBanner() { }

    private void OnScreenShowing(ScreenManager.SCREENS screenId)
    {
        TryToShowBanner();
        if (screenId == ScreenManager.SCREENS.MAIN)
            OnBoardingManager.Instance.CheckAndRunOnboardingForFirstPageOnBoardingSteps();
    }

    private void OnPopupHiding_Banner(PopupManager.POPUP popupID) { }

    private void OnGameStarted_ShowBanner(bool newCategory) { }

    private void OnGameCompleted_HideBanner(bool success) { }

    private void OnUserLVTChanged(UserLVTChangedData args) { }
}
