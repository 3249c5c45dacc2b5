namespace Ravelkit.Ads;

/// <summary>Per format, the least seconds between two requests and the comma-separated unit keys, best first.</summary>
public sealed class AdCascade
{
    public int InterstitialDelaySec = 30;
    public int RewardedRequestDelaySec = 30;
    public int AppOpenRequestDelaySec = 30;
    public string Banners = "";
    public string Interstitials = "";
    public string Rewarded = "";
    public string AppOpenAds = "";

    /// <summary>0 for an empty cascade.</summary>
    public int Length() => Hash().Length;

    /// <summary>Two cascades with the same hash count as the same.</summary>
    public string Hash() => Banners + Interstitials + Rewarded + AppOpenAds;
}
