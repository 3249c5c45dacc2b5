/*
 * Runs a rewarded ad from the player's tap to the reward, and keeps the counts and revenue that
 * the offers are based on. ShowRewarded either asks for consent, gives up because no ad is ready,
 * or starts the ad and counts it; the outcome then comes back through OnRewarded or OnNotRewarded.
 * Totals are saved with the data, while the counts per origin and per run stay in memory.
 * Initialize must come first, as it replaces the empty data with the saved one.
 */
using static Brindlecast.AdjustManager.AdjustEventDef;

namespace Brindlecast.Lexiweave;

/// <summary>The one entry to rewarded ads, and their policy: when they are offered and what they pay.</summary>
public sealed partial class RewardedManager : Singleton<RewardedManager>
{
    private const string ConsentOrigin = "watch_ad";

    private readonly Dictionary<string, int> counter = [];
    private readonly AdValueTrend values = new();
    private RewardedData data = new();
    private int sessionCounter;
    private bool isAskingForConsent;

    public static bool IsInitialized { get; private set; }

    /// <summary>The shows ever started.</summary>
    public int Count => data._totalCounter;

    public long Value => data._Value;

    private static AdsManager Ads => AdsManager.Instance;

    private static ConfigData Config => Controller.ConfigData;

    /// <summary>
    /// Riddles are reported as level -1, whatever the current level number is.
    /// </summary>
    private static int ReportedLevel =>
        GameManager.Instance.GameMode == GameManager.GAME_MODE.RIDDLE ? -1 : GameManager.Instance.CurrentLevelNumber;

    /// <summary>
    /// To be called once: a second call would subscribe OnPaid again, and each impression would
    /// then be added twice.
    /// </summary>
    public void Initialize()
    {
        data = RewardedData.Load("rewarded_data");
        // The older counters are taken over a single time. Without the flag, each start would
        // overwrite the total and the watch time with the converted values.
        if (!data._Migrated)
        {
            (var lastAdWatched, data._totalCounter) = DataLoaderHelper.ConvertRewardedData();
            data._adWatchedTime = SavedTime.Format(lastAdWatched);
            data._Migrated = true;
        }

        // Once set it stays set, because the saved flag is kept in later sessions, when
        // IsNewInstallation is no longer true.
        data._ShouldSendLTV |= Pacing.IsNewInstallation;
        data.Save();
        IsInitialized = true;
        if (data._ShouldSendLTV)
            Rewarded.OnUserLVTPaidEvent += OnPaid;
        // Has to follow the load: the setup methods write into data, and what they set in the
        // initial object would be lost when it is replaced.
        RemoteConfig.ApplyOrSubscribe(Controller.Instance.UpdateRewardedAdsInfo);
    }

    public bool ShouldSendLTV() => data._ShouldSendLTV;

    public void SetupShowLimit(bool useLimit, List<RC_RewardedLimitToShow>? limitsToShow)
    {
        data._useLimitValue = useLimit;
        // Turns percent into a share and keeps the order, which matters because the first matching
        // rule wins. With rules 80 (times 1) and 50 (times 2), a first ad of 1000 and a latest of
        // 600, 800 < 600 fails and 500 < 600 holds, so the wait is doubled.
        data._limitShowValue = (limitsToShow ?? []).ConvertAll(rule =>
            new RewardedGameLimitValue { LimitValue = rule.session_value_threashold / 100f, timeMultiplier = rule.time_multiplier });
        data.Save();
    }

    public void SetupCategoryFinishedConf(
        bool available, int session, int level, int defaultCoins, bool defaultSwitch, int lowValueCoins, bool lowValueSwitch)
    {
        (data._categoryFinished_IsAvailable, data._categoryFinished_Session, data._categoryFinished_Level) = (available, session, level);
        (data._categoryFinished_Default_Coins, data._categoryFinished_Default_SwitchButtons) = (defaultCoins, defaultSwitch);
        (data._categoryFinished_LowValue_Coins, data._categoryFinished_LowValue_SwitchButtons) = (lowValueCoins, lowValueSwitch);
        data.Save();
    }

    /// <summary>
    /// Calls exactly one of the callbacks, once. A player who has not allowed personalised ads gets the consent form instead,
    /// and the reward for allowing them.
    /// </summary>
    public void ShowRewarded(string origin, Action onReward, Action? onCancel)
    {
        // Comes before the readiness check, or a player without consent would be turned away for
        // want of an ad and not see the form. This path counts no show.
        if (Ads.IsConsentRequiredForRewarded())
        {
            AskForConsent(onReward, onCancel);
            return;
        }

        if (!Ads.HasRewarded())
        {
            AdsManagerReporter.Instance.ReportRewardedNotReady(origin);
            onCancel?.Invoke();
            return;
        }

        Ads.ShowRewarded(() => OnRewarded(origin, onReward), () => OnNotRewarded(origin, onCancel));
        // Counts the start and not the outcome, so an ad that is closed early or fails is counted
        // too.
        CountShow(origin);
    }

    private static void OnRewarded(string origin, Action onReward)
    {
        AnalyticsManager.Instance.LogFirebaseRewardedCompleted(origin, ReportedLevel);
        AdjustManager.Instance.LogEvent(EVENT_ID.REWARDED_AD_SAW);
        onReward();
    }

    // A video that failed to show would otherwise leave the player's tap unanswered.
    private static void OnNotRewarded(string origin, Action? onCancel)
    {
        // Kept in a local, so that both decisions below rest on the same state even if onCancel
        // changes it.
        var closedEarly = Ads.GetRewardedState() == RewardedState.Canceled;
        if (closedEarly)
            AnalyticsManager.Instance.LogRewardedCanceled(origin, ReportedLevel);
        else
            AnalyticsManager.Instance.LogFirebaseRewardedFailed(origin, ReportedLevel);
        onCancel?.Invoke();
        if (!closedEarly)
            PopupManager.Instance.Show(PopupManager.POPUP.FREE_COINS_OFFLINE);
    }

    // The form takes a while to load, and each further click in that time would bring another one with its own reward.
    private void AskForConsent(Action onReward, Action? onCancel)
    {
        if (isAskingForConsent)
        {
            onCancel?.Invoke();
            return;
        }

        isAskingForConsent = true;
        Ads.ShowPrivacyOptionsForm(ConsentOrigin, (_, personalised) =>
        {
            // Cleared before the callback runs, so that a callback which asks again is not
            // refused.
            isAskingForConsent = false;
            (personalised ? onReward : onCancel)?.Invoke();
        });
    }

    private void CountShow(string origin)
    {
        // Shows from STORE, GAME and GAME leave 1 and 2 here, while sessionCounter and the
        // lifetime total each rise by 3.
        counter[origin] = counter.GetValueOrDefault(origin) + 1;
        sessionCounter++;
        data._totalCounter++;
        data.Save();

        AnalyticsManager.Instance.LogShowRewarded(origin, ReportedLevel);
        if (sessionCounter >= 2)
            AdjustManager.Instance.LogEvent(EVENT_ID.REWARDED_2_SESSION);
        if (Count >= 5)
            AdjustManager.Instance.LogEvent(EVENT_ID.REWARDED_5);
    }

    /// <summary>
    /// Subscribed only where lifetime value is tracked. Elsewhere values stays empty, and the wait
    /// multiplier is 1.
    /// </summary>
    private void OnPaid(UserLVTPaidEventData impression)
    {
        values.Record(impression.ammount);
        data._Value += impression.ammount;
        data.Save();
    }
}
