namespace Ravelkit.Ads;

// TODO(ads)
/// <summary>What the ad-quality monitor is started with.</summary>
public sealed class AppHarbrInitParams
{
    public bool MuteSounds;
    public int InterstitialAdTimeLimit;
    public bool ReportAdBlocks;
    public bool ReportAdIncidents;
}
