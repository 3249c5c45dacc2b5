namespace Brindlecast.Lexiweave;

// TODO(ads): the banner policy and the ad revenue.
public sealed partial class Controller
{
    public static bool AreAdsDisabled() => ConfigData.Ads_Disabled;

    public void TryToShowBanner() { }
}
