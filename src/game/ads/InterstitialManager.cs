/*
 * Declines every interstitial with constant answers: the checks are false, the count and value are
 * zero, and the setup calls discard their limits and intervals, so calling them earlier or later
 * changes no result.
 */
namespace Brindlecast.Lexiweave;

// TODO(ads)
/// <summary>The pacing of interstitials.</summary>
public sealed class InterstitialManager : Singleton<InterstitialManager>
{
    public static bool IsInitialized => false;

    public void Initialize() { }

    public void SetupInterstitials(int levels, int sessions, int interval, bool delayFetch, bool showLevelStart, List<RC_IntervalV2> intervals) { }

    public void SetupShowLimit(
        bool useCount, List<RC_InterstitialCountParam> countParams, bool useValue, List<RC_InterstitialValueParam> valueParams)
    {
    }

    public bool ShouldShowInterstitial() => false;

    public int Count => 0;

    public long Value => 0;

    public bool ShowOnLevelStart() => false;

    /// <summary>
    /// A forced request gets the same false as an ordinary one, so callers must carry on without an
    /// ad.
    /// </summary>
    public bool RequestShowInterstitial(string origin, bool forceShow) => false;

    public void SetupNoAdsTime(int durationInSeconds) { }

    public void SetupNoAdsLevel(int currentLevel, int duration) { }
}
