using static Brindlecast.AdjustManager.AdjustEventDef;

namespace Brindlecast.Lexiweave;

/// <summary>The daily gift: a calendar of seven days, claimed one a day, that starts over after its last day or a missed one.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>, ILocalPushManagedContent
{
    private const float HomeDelay = 0.75f;

    private DailyRewardData data = new();
    private Routine? daily_routine;
    private DateTime announcedOpening;

    private const string GrantPrefix = "gift.";

    // The day whose prizes the reward popup shows, with the opening it was claimable from and the date on which it was claimed. The
    // calendar books it on that date when the popup pays it, however late, so that a kill before then leaves it to claim again.
    private (int Index, DateTime Opening, DateTime Claimed)? handedOver;

    public static event Action? OnDailyRewardChangeEvent;

    public static bool IsInitialized { get => field && Instantiated; private set; }

    private IReadOnlyList<DailyRewardLevel> Days => data.DailyRewardLevels;
    private int CurrentIndex => data.CurrentDailyRewardIndex;

    public void Initialize()
    {
        data = DailyRewardData.Load(DailyRewardData.SaveKey);
        data.Initialize();
        IsInitialized = true;
        BookPaidDay();
        RemoteConfig.ApplyOrSubscribe(Controller.Instance.UpdateDailyRewardInfo);
        StartDailyRewardRoutine();
    }

    public void SetAvailability(bool enable, int session, int level, bool startup)
    {
        data.IsAvailable = enable;
        data.Availability = new Availability(session, level);
        data.ShouldOpenOnStartup = startup;
        data.Save();
    }

    /// <param name="day">Counted from 1.</param>
    /// <param name="prizes">Coins, hints, targets and multi hints; any other list is ignored.</param>
    public void SetPrizes(int day, List<int>? prizes)
    {
        if (GetDailyRewardLevel(day - 1) is not { } level || prizes is not [var coins, var hints, var targets, var multi])
            return;
        level.SetRewardsAmmount(coins, hints, targets, multi);
        data.Save();
    }

    /// <summary>Whether the player is offered the calendar at all.</summary>
    public bool IsAvailable() => IsInitialized && data.IsAvailable && data.Availability.ShouldBeAvailable(nextLevel: true);

    /// <summary>Whether a gift can be claimed now.</summary>
    public bool IsDailyRewardAvaliable() => handedOver is null && !Days[CurrentIndex].isSolved && Time.Now > data.NextDailyReward;

    public bool ShouldOpenOnStartup() => data.ShouldOpenOnStartup && IsDailyRewardAvaliable();
    public int GetDailyRewardCount() => Days.Count;
    public DailyRewardLevel? GetDailyRewardLevel(int index) => Days.ElementAtOrDefault(index);
    public bool IsCurrentChallenge(int index) => index == CurrentIndex;
    public bool IsRewardedCollected(int index) => GetDailyRewardLevel(index) is { isSolved: true };
    public string GetTimeUntilNextRewardFormatedString() => DailyClock.TimeUntil(Booked.Opening);
    public string GetTimeLeftForThisRewardFormatedString() => DailyClock.TimeLeft(data.NextDailyReward);

    /// <summary>Claims the current day and returns its index. The reward popup pays it, and only then is the claim booked.</summary>
    public int CollectDailyReward()
    {
        var claimed = CurrentIndex;
        HandOver(claimed);

        AnalyticsManager.Instance.LogDailyReward(claimed + 1);
        AdjustManager.Instance.LogEvent(EVENT_ID.USED_DAILY_REWARD);
        OnDailyRewardChangeEvent?.Invoke();
        return claimed;
    }

    /// <summary>Claims the current day for one prize that is paid at once, without the popup.</summary>
    public void CollectDailyReward(LWReward reward, bool hasAdBonus)
    {
        var source = hasAdBonus ? Macros.SOURCE.AD : Macros.SOURCE.DAILY_REWARD;
        Pay(CurrentIndex, data.NextDailyReward, DailyClock.Today, () =>
            GameManager.Instance.GiveHints(reward.type, reward.ammount, Macros.PLACEMENT.DAILY_REWARD, source));
        AnalyticsManager.Instance.LogDailyReward(hasAdBonus);
    }

    /// <summary>
    /// Pays the day whose popup is up, through <paramref name="credit"/>, under a grant named for that day, and books its claim after.
    /// A popup that shows no day of the calendar is paid as it is.
    /// </summary>
    internal void Collect(Action credit)
    {
        if (handedOver is not var (index, opening, claimed))
        {
            credit();
            return;
        }
        handedOver = null;
        Pay(index, opening, claimed, credit);
    }

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) => Controller.Initialized && IsAvailable();

    public int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg) => GetPushIntValue(type, arg, Time.Now);

    /// <summary>The day that the calendar offers at the time of delivery.</summary>
    public int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg, DateTime delivery)
    {
        var index = OfferedAt(delivery);
        return arg switch
        {
            0 => Days[index].GetRewardAmmount(LWReward.REWARD_TYPE.COINS),
            1 => index + 1,
            _ => -1,
        };
    }

    public DateTime GetPushOpening(LOCAL_PUSH_TYPE type) => Booked.Opening;

    // The day and the opening that it was claimable from name the grant, and the date of the claim ends it, for the booking.
    private static string GrantOf(int index, DateTime opening) => $"{GrantPrefix}{SavedTime.Format(opening)}.{index + 1}.";

    private void Pay(int index, DateTime opening, DateTime claimed, Action credit)
    {
        WalletManager.Instance.GrantOnce(GrantOf(index, opening) + DailyClock.DateKey(claimed), credit);
        BookClaim(index, claimed);
    }

    // A kill may have come between the wallet's save and this record's: the day was paid, and is booked now.
    private void BookPaidDay()
    {
        var index = CurrentIndex;
        var grant = GrantOf(index, data.NextDailyReward);
        if (!Days[index].isSolved && WalletManager.Instance.GrantedLike(grant) is { } paid
            && DailyClock.TryParseDateKey(paid[grant.Length..], out var day))
            BookClaim(index, day);
    }

    private void BookClaim(int index, DateTime day)
    {
        (data.CurrentDailyRewardIndex, data.NextDailyReward) = Following(index, day);
        data.NotePaid(day);
        Days[index].isSolved = true;
        data.Save();
        if (data.WasSaved)
            WalletManager.Instance.ForgetGrants(GrantPrefix);
        OnDailyRewardChangeEvent?.Invoke();
    }

    private void HandOver(int index)
    {
        var day = Days[index];
        if (day.GetReward(first: true) is not { } first)
        {
            Pay(index, data.NextDailyReward, DailyClock.Today, () => { });
            return;
        }
        object[] input = [UIPushRewardPopup.ORIGIN.DAILY_REWARD, $"{first.type}", first.ammount];
        if (day.GetReward(first: false) is { } second)
            input = [.. input, $"{second.type}", second.ammount];
        handedOver = (index, data.NextDailyReward, DailyClock.Today);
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

    private void StartDailyRewardRoutine()
    {
        CheckDay();
        daily_routine?.Stop();
        daily_routine = StartRoutine(DailyReward_routine());
    }

    private IEnumerator DailyReward_routine() => DailyClock.EverySecond(CheckDay);

    // The day after one claimed on that date, and the opening from which it may be claimed.
    private (int Index, DateTime Opening) Following(int index, DateTime claimed) => ((index + 1) % Days.Count, claimed.AddDays(1));

    // The calendar as it stands once the day in the popup, if any, is booked on the date of its claim, as paying it books it.
    private (int Index, DateTime Opening, bool IsUntouched) Booked
    {
        get
        {
            if (handedOver is not var (index, _, claimed))
                return (CurrentIndex, data.NextDailyReward, CurrentIndex == 0 && !Days.Any(day => day.isSolved));
            var (next, opening) = Following(index, claimed);
            return (next, opening, false);
        }
    }

    // Whether the day check finds the calendar started over by that time: after its last day, or a day that went by unclaimed.
    private bool IsStartedOverBy(DateTime time)
    {
        var (index, opening, isUntouched) = Booked;
        return time > opening && !isUntouched && (index == 0 || time > opening.AddDays(1));
    }

    // The day that the calendar offers at that time, counted from 0.
    private int OfferedAt(DateTime time) => IsStartedOverBy(time) ? 0 : Booked.Index;

    // A day in the popup belongs to the date it was claimed on: no midnight while it is up may start the calendar over under it.
    private void CheckDay()
    {
        if (handedOver is not null)
            return;
        if (DailyClock.BroughtBack(data.NextDailyReward, data.WasPaidOn) is { } broughtBack)
        {
            data.NextDailyReward = broughtBack;
            announcedOpening = default;
            data.Save();
        }
        var opening = data.NextDailyReward;
        if (Time.Now <= opening)
            return;
        if (IsStartedOverBy(Time.Now))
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
        data.Save();
    }
}
