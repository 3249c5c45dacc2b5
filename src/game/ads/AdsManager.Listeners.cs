/*
 * Passes listeners on to the static events of the four ad formats, so that other code need not
 * know the unit types. The events belong to a format and not to a unit, so one registration covers
 * its whole cascade. They also outlive any scene: a listener stays referenced, and is called,
 * until it is unregistered.
 */
namespace Ravelkit.Ads;

// The formats' events. A listener may be added at any time, also before the ads have been launched.
public sealed partial class AdsManager
{
    public static void RegisterBannerCallback(Action<BannerState> listener) => Banner.OnStateChange += listener;

    /// <summary>
    /// Needs the same method on the same object as was registered; a lambda written out anew does
    /// not match.
    /// </summary>
    public static void UnRegisterBannerCallback(Action<BannerState> listener) => Banner.OnStateChange -= listener;

    public static void RegisterBannerSizeCallback(Action<Vector2> listener) => Banner.OnBannerSizeChange += listener;

    /// <summary>
    /// Shares its name with the state version; the listener's parameter type decides which event it
    /// leaves.
    /// </summary>
    public static void UnRegisterBannerCallback(Action<Vector2> listener) => Banner.OnBannerSizeChange -= listener;

    public static void RegisterInterstitialCallback(Action<InterstitialState> listener) => Interstitial.OnStateChange += listener;

    public static void UnRegisterInterstitialCallback(Action<InterstitialState> listener) => Interstitial.OnStateChange -= listener;

    public static void RegisterInterstitialPreShowCallback(Action<string> listener) => Interstitial.OnInterstitialPreShowEvent += listener;

    public static void UnRegisterInterstitialPreShowCallback(Action<string> listener) =>
        Interstitial.OnInterstitialPreShowEvent -= listener;

    public static void RegisterRewardedCallback(Action<RewardedState> listener) => Rewarded.OnStateChange += listener;

    public static void UnRegisterRewardedCallback(Action<RewardedState> listener) => Rewarded.OnStateChange -= listener;

    public static void RegisterAppOpenAdCallback(Action<AppOpenAdState> listener) => AppOpenAdvert.OnStateChange += listener;

    public static void UnRegisterAppOpenAdCallback(Action<AppOpenAdState> listener) => AppOpenAdvert.OnStateChange -= listener;
}
