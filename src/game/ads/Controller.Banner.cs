namespace Brindlecast.Lexiweave;

// TODO(ads): the banner policy and the ad revenue.
public sealed partial class Controller
{
    public static bool AreAdsDisabled() => ConfigData.Ads_Disabled;

    public void TryToShowBanner() { }

    /// <summary>False when no ad will show, so that the popup leaves no room for one.</summary>
    public bool ShowExitBanner() => false;

    public void HideExitBanner() { }
}
