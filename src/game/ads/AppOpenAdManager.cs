/*
 * Reports itself uninitialised at all times, and its two setup calls store nothing, so their order
 * has no effect.
 */
namespace Brindlecast.Lexiweave;

// TODO(ads)
/// <summary>The pacing of app-open ads.</summary>
public sealed class AppOpenAdManager : Singleton<AppOpenAdManager>
{
    public static bool IsInitialized => false;

    public void Initialize() { }

    public void SetupAppOpenAds(int coldStartSession, int splashTimout, int background_min_session, int backgroundMinutes) { }
}
