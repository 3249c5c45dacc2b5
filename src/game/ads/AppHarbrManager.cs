/*
 * Accepts the monitor's settings, which may be null, and returns without reading or keeping them.
 */
namespace Ravelkit.Ads;

// TODO(ads)
/// <summary>The ad-quality monitor.</summary>
public sealed class AppHarbrManager : ManagedSingleton<AppHarbrManager>
{
    public void Initialize(AppHarbrInitParams? appParams, bool watchBanners, bool watchInter) { }
}
