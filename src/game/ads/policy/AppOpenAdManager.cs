/*
 * Shows app-open ads on two occasions: after the ads have started up, and when the game regains
 * focus. Initialize loads the saved rules and sets off the first, at once or when AdsManager
 * reports success; OnFocus drives the second and does nothing before Initialize has run. Both ask
 * ShouldShowAppOpen and end in ShowAd. The rules, the count and the earnings share one saved
 * object, which is written after each change.
 */
namespace Brindlecast.Lexiweave;

/// <summary>The rules of app-open ads, and what they have earned. Both times are seconds, whatever their names say.</summary>
public sealed class AppOpenAdManagerData : PersistentDataHelper<AppOpenAdManagerData>
{
    public int _AppOpenMinSession;
    public int _AppOpenTimout;
    public int _BackgroundMinSession;
    public int _BackgroundMinutes;
    public int _TotalCounter;
    public long _Value;
}

/// <summary>Shows an app-open ad at the start, if one loads in time, and when the player comes back after long enough away.</summary>
public sealed class AppOpenAdManager : Singleton<AppOpenAdManager>
{
    private const float PollSeconds = 0.1f;

    private AppOpenAdManagerData data = new();
    /// <summary>
    /// The real time at which focus was last lost, or 0 if that has not happened since Initialize.
    /// </summary>
    private double backgroundTime;

    public enum ORIGIN { APP_OPEN, BACKGROUND }

    public static bool IsInitialized { get; private set; }

    public int Count => data._TotalCounter;

    public long Value => data._Value;

    private static AdsManager Ads => AdsManager.Instance;

    public void Initialize()
    {
        data = AppOpenAdManagerData.Load("appopen_data");
        data.Save();
        IsInitialized = true;
        RemoteConfig.ApplyOrSubscribe(Controller.Instance.UpdateAdsInfo);
        AppOpenAdvert.OnUserLVTPaidEvent += OnPaid;
        if (AdsManager.IsInitialized)
            OnAdsInitialized(success: true);
        else
            AdsManager.OnInitialize += OnAdsInitialized;
    }

    public void SetupAppOpenAds(int coldStartSession, int splashTimout, int background_min_session, int backgroundMinutes)
    {
        data._AppOpenMinSession = coldStartSession;
        data._AppOpenTimout = splashTimout;
        data._BackgroundMinSession = background_min_session;
        // Minutes become seconds, so 30 is stored as 1800. The product is a long and then
        // saturates: 40,000,000 minutes make 2,400,000,000 seconds, which is stored as
        // 2,147,483,647 instead of wrapping round to a negative number.
        data._BackgroundMinutes = int.CreateSaturating(backgroundMinutes * 60L);
        data.Save();
    }

    public bool HasAppOpenAd() => Ads.HasAppOpenAd();

    protected override void OnFocus(bool focused)
    {
        if (!IsInitialized)
            return;
        if (focused)
            SetApplicationForeground();
        else
            backgroundTime = Time.Real;
    }

    /// <summary>
    /// The time away counts for BACKGROUND alone. With 1800 stored, a return after 1799 seconds
    /// shows nothing and one after 1800 may.
    /// </summary>
    private bool ShouldShowAppOpen(ORIGIN origin) =>
        !Controller.AreAdsDisabled() && Pacing.Lifetime.TotalSessions >= data._AppOpenMinSession
        && (origin == ORIGIN.APP_OPEN || Time.Real - backgroundTime >= data._BackgroundMinutes);

    private void OnAdsInitialized(bool success)
    {
        if (!success || !ShouldShowAppOpen(ORIGIN.APP_OPEN))
            return;
        Ads.ToggleOpenAppAdUpdate(true);
        StartRoutine(ShowOnceLoaded());
    }

    private IEnumerator ShowOnceLoaded()
    {
        var appOpenRequestTime = Time.Real;
        // Ends at whichever comes first, a loaded ad or the timeout. After a timeout ShowAd is
        // still called, and reports that no ad was ready.
        while (Time.Real - appOpenRequestTime < data._AppOpenTimout && !HasAppOpenAd())
            yield return Wait.Seconds(PollSeconds);

        // Ad removal that the platform remembers may have come back during the wait.
        if (ShouldShowAppOpen(ORIGIN.APP_OPEN))
            ShowAd(ORIGIN.APP_OPEN);
    }

    private void SetApplicationForeground()
    {
        if (Controller.LeftBootstrapper && !Ads.IsShowingFullScreenAd && ShouldShowAppOpen(ORIGIN.BACKGROUND))
            ShowAd(ORIGIN.BACKGROUND);
    }

    private void ShowAd(ORIGIN origin)
    {
        if (!HasAppOpenAd())
        {
            AdsManagerReporter.Instance.ReportAppOpenNotReady($"{origin}");
        }
        else if (Ads.ShowAppOpenAd())
        {
            // Counts only an ad that AdsManager agreed to show. Its value arrives separately,
            // through OnPaid.
            data._TotalCounter++;
            data.Save();
        }
    }

    private void OnPaid(UserLVTPaidEventData impression)
    {
        data._Value += impression.ammount;
        data.Save();
    }
}
