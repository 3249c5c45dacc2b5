using static Brindlecast.AdjustManager.AdjustEventDef;

namespace Brindlecast.Lexiweave;

/// <summary>The daily gift: a calendar of seven days, claimed one a day, that starts over after its last day or a missed one.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>, ILocalPushManagedContent
{
    private const float HomeDelay = 0.75f;

    private DailyRewardData data = new();
    private Routine? daily_routine;
    private DateTime announcedOpening;

    // Claimed, but its popup has not paid it yet. Until then the saved calendar keeps the day unclaimed, so that
    // values arriving meanwhile, such as late remote configuration, do not save the claim without its prize.
    private bool claimIsUnpaid;

    public static event Action? OnDailyRewardChangeEvent;

    public static bool IsInitialized { get => field && Instantiated; private set; }

    private IReadOnlyList<DailyRewardLevel> Days => data.DailyRewardLevels;
    private int CurrentIndex => data.CurrentDailyRewardIndex;

    public void Initialize()
    {
        data = DailyRewardData.Load(DailyRewardData.SaveKey);
        data.Initialize();
        IsInitialized = true;
        RemoteConfig.ApplyOrSubscribe(Controller.Instance.UpdateDailyRewardInfo);
        UIPushRewardPopup.OnPaid += SaveClaim;
        StartDailyRewardRoutine();
    }

    public void SetAvailability(bool enable, int session, int level, bool startup)
    {
        data.IsAvailable = enable;
        data.Availability = new Availability(session, level);
        data.ShouldOpenOnStartup = startup;
        Save();
    }

    /// <param name="day">Counted from 1.</param>
    /// <param name="prizes">Coins, hints, targets and multi hints; any other list is ignored.</param>
    public void SetPrizes(int day, List<int>? prizes)
    {
        if (GetDailyRewardLevel(day - 1) is not { } level || prizes is not [var coins, var hints, var targets, var multi])
            return;
        level.SetRewardsAmmount(coins, hints, targets, multi);
        Save();
    }

    /// <summary>Whether the player is offered the calendar at all.</summary>
    public bool IsAvailable() => IsInitialized && data.IsAvailable && data.Availability.ShouldBeAvailable(nextLevel: true);

    /// <summary>Whether a gift can be claimed now.</summary>
    public bool IsDailyRewardAvaliable() => !Days[CurrentIndex].isSolved && Time.Now > data.NextDailyReward;

    public bool ShouldOpenOnStartup() => data.ShouldOpenOnStartup && IsDailyRewardAvaliable();
    public int GetDailyRewardCount() => Days.Count;
    public DailyRewardLevel? GetDailyRewardLevel(int index) => Days.ElementAtOrDefault(index);
    public bool IsCurrentChallenge(int index) => index == CurrentIndex;
    public bool IsRewardedCollected(int index) => GetDailyRewardLevel(index) is { isSolved: true };
    public string GetTimeUntilNextRewardFormatedString() => DailyClock.TimeUntil(data.NextDailyReward);
    public string GetTimeLeftForThisRewardFormatedString() => DailyClock.TimeLeft(data.NextDailyReward);

    /// <summary>Claims the current day and returns its index. The reward popup pays it, and only then is the claim saved.</summary>
    public int CollectDailyReward()
    {
        var claimed = BookClaim();
        HandOver(Days[claimed]);

        AnalyticsManager.Instance.LogDailyReward(claimed + 1);
        AdjustManager.Instance.LogEvent(EVENT_ID.USED_DAILY_REWARD);
        OnDailyRewardChangeEvent?.Invoke();
        return claimed;
    }

    /// <summary>Claims the current day for one prize that is paid at once, without the popup.</summary>
    public void CollectDailyReward(LWReward reward, bool hasAdBonus)
    {
        BookClaim();
        var source = hasAdBonus ? Macros.SOURCE.AD : Macros.SOURCE.DAILY_REWARD;
        GameManager.Instance.GiveHints(reward.type, reward.ammount, Macros.PLACEMENT.DAILY_REWARD, source);
        data.Save();
        AnalyticsManager.Instance.LogDailyReward(hasAdBonus);
        OnDailyRewardChangeEvent?.Invoke();
    }

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) => Controller.Initialized && IsAvailable();

    public int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg) => GetPushIntValue(type, arg, Time.Now);

    /// <summary>The calendar may have started over by the time of delivery.</summary>
    public int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg, DateTime delivery)
    {
        var index = IsStartedOverBy(delivery) ? 0 : CurrentIndex;
        return arg switch
        {
            0 => Days[index].GetRewardAmmount(LWReward.REWARD_TYPE.COINS),
            1 => index + 1,
            _ => -1,
        };
    }

    public DateTime GetPushOpening(LOCAL_PUSH_TYPE type) => data.NextDailyReward;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIPushRewardPopup.OnPaid -= SaveClaim;
    }

    private int BookClaim()
    {
        var claimed = CurrentIndex;
        data.NextDailyReward = DailyClock.Today.AddSeconds(DailyClock.DAILY_CYCLE);
        Days[claimed].isSolved = true;
        data.CurrentDailyRewardIndex = (claimed + 1) % Days.Count;
        return claimed;
    }

    private void HandOver(DailyRewardLevel day)
    {
        if (day.GetReward(first: true) is not { } first)
        {
            data.Save();
            return;
        }
        object[] input = [UIPushRewardPopup.ORIGIN.DAILY_REWARD, $"{first.type}", first.ammount];
        if (day.GetReward(first: false) is { } second)
            input = [.. input, $"{second.type}", second.ammount];
        claimIsUnpaid = true;
        PopupManager.Instance.Show(PopupManager.POPUP.PUSH_REWARD, input, (cancelled, _) =>
        {
            if (!cancelled)
                this.DelayedInvoke(LeaveCalendar, HomeDelay);
        });
    }

    private static void LeaveCalendar()
    {
        if (ScreenManager.Instance.CurrentScreenId == ScreenManager.SCREENS.DAILY_REWARD)
            ScreenManager.Instance.Home();
    }

    private void SaveClaim()
    {
        claimIsUnpaid = false;
        data.Save();
    }

    private void Save()
    {
        if (!claimIsUnpaid)
            data.Save();
    }

    private void StartDailyRewardRoutine()
    {
        CheckDay();
        daily_routine?.Stop();
        daily_routine = StartRoutine(DailyReward_routine());
    }

    private IEnumerator DailyReward_routine() => DailyClock.EverySecond(CheckDay);

    // As the day check will find it then.
    private bool IsStartedOverBy(DateTime time)
    {
        var opening = data.NextDailyReward;
        var isUntouched = CurrentIndex == 0 && !Days.Any(day => day.isSolved);
        return time > opening && !isUntouched && (CurrentIndex == 0 || time > opening.AddDays(1));
    }

    private void CheckDay()
    {
        if (DailyClock.BroughtBack(data.NextDailyReward) is { } broughtBack)
        {
            data.NextDailyReward = broughtBack;
            Save();
        }
        var opening = data.NextDailyReward;
        if (Time.Now <= opening)
            return;
        var isUntouched = CurrentIndex == 0 && !Days.Any(day => day.isSolved);
        if (!isUntouched && (CurrentIndex == 0 || DailyClock.IsMissed(opening)))
            ResetDailyRewards();
        else if (announcedOpening == opening)
            return;
        announcedOpening = opening;
        OnDailyRewardChangeEvent?.Invoke();
    }

    private void ResetDailyRewards()
    {
        foreach (var day in Days)
            day.isSolved = false;
        data.CurrentDailyRewardIndex = 0;
        Save();
    }
}
