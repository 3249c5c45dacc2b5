namespace Ravelkit.Ads;

// TODO(ads)
/// <summary>Reports the ads funnel.</summary>
public sealed class AdsManagerReporter : ManagedSingleton<AdsManagerReporter>
{
    public void ReportRewardedNotReady(string origin) { }
}
