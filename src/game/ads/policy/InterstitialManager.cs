/*
 * Paces interstitials and records those that were shown or paid for. RequestShowInterstitial asks
 * for the pacing decision, shows an ad if one is loaded, and has Book count it once it opens. The
 * Setup methods write the rules into the saved data, which Initialize loads, so they carry over to
 * later runs. The session counter, the value trend and the popup flag live for this run only,
 * which is why a run's first interstitial has fewer rules to meet than those after it.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Decides when an interstitial may interrupt play, and keeps the books on those that did.</summary>
public sealed class InterstitialManager : Singleton<InterstitialManager>
{
    private const int PreloadGamesAhead = 2;
    private const float FollowUpSeconds = 0.2f;

    private readonly AdValueTrend values = new();
    private InterstitialManagerData data = new();
    private int sessionCounter;

    /// <summary>An ad-free window was met in this run, so the next interstitial is followed by the half-price offer.</summary>
    private bool shouldShowPopup;

    public static bool IsInitialized { get; private set; }

    public int Count => data._Counter;

    public long Value => data._Value;

    private static int CurrentLevel => GameManager.Instance.CurrentLevelNumber;

    public void Initialize()
    {
        data = InterstitialManagerData.Load("interstitial_data");
        if (!data._Migrated)
        {
            // Runs once per saved file. Starting from 0 makes Book teach ad removal after the
            // first interstitial; starting from 1 skips that lesson.
            data._Counter = Controller.ConfigData.Ads_Interstitial_FirstShow ? 0 : 1;
            data._Migrated = true;
        }

        // Once true, the flag stays true in later runs. Without it OnPaid is not subscribed, and
        // the saved value stands still.
        data._ShouldSendLTV |= Pacing.IsNewInstallation;
        data.Save();
        IsInitialized = true;
        if (data._ShouldSendLTV)
            Interstitial.OnUserLVTPaidEvent += OnPaid;
        RemoteConfig.ApplyOrSubscribe(Controller.Instance.UpdateAdsInfo);
    }

    /// <summary>An empty list of intervals keeps the rules there are.</summary>
    public void SetupInterstitials(int levels, int sessions, bool delayFetch, bool showLevelStart, List<RC_IntervalV2>? intervals)
    {
        data._Availability = new Availability(sessions, levels);
        data._DelayFetch = delayFetch;
        data._ShowOnLevelStart = showLevelStart;
        if (intervals is { Count: > 0 })
        {
            data._intervals = intervals.ConvertAll(rule =>
                new InterstitialInterval { StartLevel = rule.start, EndLevel = rule.end, Interval = rule.interval });
        }

        data.Save();
    }

    public void SetupShowLimit(
        bool useCount, List<RC_InterstitialCountParam>? countParams, bool useValue, List<RC_InterstitialValueParam>? valueParams)
    {
        data._useLimitCount = useCount;
        // A null or empty list clears the earlier rules, unlike the intervals in
        // SetupInterstitials.
        data._limitShowCount = (countParams ?? []).ConvertAll(rule =>
            new InterstitialLimitSessionCount { Count = rule.session_counter_max, Interval = rule.interval });
        data._useLimitValue = useValue;
        // Percent becomes a fraction: 60 is stored as 0.6.
        data._limitShowValue = (valueParams ?? []).ConvertAll(rule =>
            new InterstitialLimitSessionValue { LimitValue = rule.session_value_threashold / 100f, Interval = rule.interval });
        data.Save();
    }

    public void SetupNoAdsTime(int durationInSeconds)
    {
        // The window begins at the moment of the call, so calling again starts it afresh.
        data._NoAdsStartDate = SavedTime.Format(Time.UtcNow);
        data._NoAdsDurationInSeconds = durationInSeconds;
        data.Save();
    }

    public void SetupNoAdsLevel(int currentLevel, int duration)
    {
        data._NoAdsStartLevel = currentLevel;
        data._NoAdsDurationLevels = duration;
        data.Save();
    }

    public bool ShowOnLevelStart() => data._ShowOnLevelStart;

    public bool ShouldSendLTV() => data._ShouldSendLTV;

    public bool HasInterstitial() => AdsManager.Instance.HasInterstitial();

    /// <summary>The pacing decision. Close to the first interstitial, asking also starts their loading.</summary>
    public bool ShouldShowInterstitial()
    {
        if (IsAdFree())
            return false;

        // Stands before the refusals below, so that loading begins while the answer is still no:
        // with 10 levels required, from the 8th game on. It stands after the ad-free check, so an
        // ad-free player does not set it off.
        if (Pacing.Lifetime.TotalGamesPlayed >= data._Availability.levels - PreloadGamesAhead)
            AdsManager.Instance.ToggleInterstitialUpdate(true);

        var games = Pacing.Session.TotalGamesPlayed;
        if (games == 0 || !Pacing.IsMet(data._Availability))
            return false;
        // The first interstitial of a run skips the intervals. Later ones need the same number of
        // games to fit both the interval of the level and that of saturation.
        return sessionCounter == 0 || (FitsLevelInterval(games) && Pacing.Fits(games, SaturationInterval()));
    }

    /// <summary>True when an interstitial was put on the screen. It counts as shown, and <paramref name="onShown"/> runs, only once it has opened.</summary>
    /// <param name="forceShow">Skips the pacing, but not what the player has paid for.</param>
    public bool RequestShowInterstitial(string origin, bool forceShow, Action? onShown = null)
    {
        // Forcing overrides a refusal by the pacing, but not ad removal or an ad-free window. The
        // decision is asked for even when forced, so this call can start the loading too.
        if (!ShouldShowInterstitial() && (!forceShow || IsAdFree()))
            return false;
        if (HasInterstitial())
            return AdsManager.Instance.ShowInterstitial(() =>
            {
                Book(origin);
                onShown?.Invoke();
            });

        AdsManagerReporter.Instance.ReportInterstitialNotReady(origin);
        return false;
    }

    private static void TeachRemovingAds()
    {
        if (OnBoardingManager.IsInitialized)
            OnBoardingManager.Instance.StartStep(OnBoardingManager.STEP.REMOVE_ADS);
    }

    private static void OfferRemovingAds()
    {
        var store = StoreManager.Instance;
        store.ShowPopup(StoreManager.PACK_NO_ADS_HALFPRICE, store.ShouldUseSecretOfferPopup(), fromPromo: true);
    }

    /// <summary>
    /// Ad removal is checked first and ends the test, so a player who has it does not set the flag
    /// for the offer.
    /// </summary>
    private bool IsAdFree() => Controller.AreAdsDisabled() || IsNoAdsEnabled(CurrentLevel);

    private bool IsNoAdsEnabled(int currentLevel)
    {
        // A date that cannot be parsed counts as no window.
        var inTime = SavedTime.TryParse(data._NoAdsStartDate, out var start)
            && (Time.UtcNow - start).TotalSeconds <= data._NoAdsDurationInSeconds;
        // Both ends are included: from level 5 with a duration of 3, level 8 is still free (8 - 5
        // = 3) and level 9 is not.
        var inLevels = currentLevel >= data._NoAdsStartLevel && currentLevel - data._NoAdsStartLevel <= data._NoAdsDurationLevels;
        // A side effect of merely asking: the flag is kept after the window has passed, until Book
        // makes the offer.
        shouldShowPopup |= inTime || inLevels;
        return inTime || inLevels;
    }

    private bool FitsLevelInterval(int games)
    {
        var interval = data.GetInterval(CurrentLevel);
        EngineLog.Info($"Interstitial: Check Default Interval ({games} games)");
        if (Pacing.Fits(games, interval))
            return true;

        // For the log only. The zero check is needed because an integer remainder by 0 throws.
        var remainder = interval == 0 ? games : games % interval;
        EngineLog.Info($"Interstitial: SHOULD NOT SHOW ADS IN SO SHORT INTERVAL ({games} % {interval} = {remainder})");
        return false;
    }

    /// <summary>The interval that this run's interstitials have brought on, by their number or else by their value.</summary>
    private int SaturationInterval()
    {
        EngineLog.Info($"Interstitial: Saturation after {sessionCounter}");
        // The first match in list order wins, so counts should ascend. With rules for 3 and 6, a
        // run that has shown 4 uses the rule for 6; after 7 none matches and the value rules get
        // their turn.
        if (data._useLimitCount && data._limitShowCount.Find(rule => rule.Count >= sessionCounter) is { } byCount)
        {
            EngineLog.Info("Interstitial: Use Limit Count");
            EngineLog.Info($"Interstitial: Actual Limit {byCount.Count}, interval {byCount.Interval}");
            return byCount.Interval;
        }
        // Value rules need a positive first and last ad value to compare. Until both exist the
        // interval is 1.
        if (!data._useLimitValue || values is not { FirstAdValue: > 0, LastAdValue: > 0 })
            return 1;

        EngineLog.Info($"Interstitial: Use Value Count (first {values.FirstAdValue}, last {values.LastAdValue})");
        // The first match wins here too, so larger shares belong before smaller ones.
        return data._limitShowValue.Find(rule => values.IsAbove(rule.LimitValue))?.Interval ?? 1;
    }

    /// <summary>An ad that failed to show is none of this: the ads funnel reports it as the failure it is.</summary>
    private void Book(string origin)
    {
        // Logged before the counters go up, so the first interstitial of a run is number 0. The
        // check for the first one ever, just below, relies on the same order.
        AnalyticsManager.Instance.LogShowInterstitial(sessionCounter, CurrentLevel, origin);
        if (data._Counter == 0)
            this.DelayedInvoke(TeachRemovingAds, FollowUpSeconds);
        if (shouldShowPopup)
        {
            this.DelayedInvoke(OfferRemovingAds, FollowUpSeconds);
            EngineLog.Info("Should Show Popup");
        }

        // Cleared so that the offer is not repeated after the next interstitial, unless an ad-free
        // window is met again.
        shouldShowPopup = false;
        sessionCounter++;
        data._Counter++;
        data.Save();
    }

    private void OnPaid(UserLVTPaidEventData impression)
    {
        // Feeds the value rules of SaturationInterval, while the saved total below spans all runs.
        values.Record(impression.ammount);
        data._Value += impression.ammount;
        data.Save();
    }
}
