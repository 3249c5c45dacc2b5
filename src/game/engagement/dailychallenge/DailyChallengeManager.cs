using static Brindlecast.AdjustManager.AdjustEventDef;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave;

/// <summary>The daily challenge: seven levels with prizes, played within one day or, with the week cycle, a step a day.</summary>
public sealed class DailyChallengeManager : Singleton<DailyChallengeManager>, ILocalPushManagedContent
{
    // Keeps the levels of steps with the same number of letters far apart in their pack.
    private const int RepeatedLettersDelta = 234;
    private const int FallbackLetters = 5;

    private DailyChallengeData data = new();
    private DateTime announcedOpening;

    // The day on which the level in hand was started. That day lasts for the ladder until the player leaves the level.
    private DateTime? dayInPlay;

    public static event Action? OnDailyChallengeChangeEvent;

    /// <summary>Makes the ladder's next showing mark a won step without celebrating it.</summary>
    public bool SkipAnimation { get; set; }

    private DailyChallengeDataPerLanguage Ladder => data.Ladder;
    private IReadOnlyList<DailyChallengeLevel> Steps => Ladder.DailyChallengeLevels;
    private int CurrentIndex => Ladder.CurrentDailyChallengeIndex;

    public void Initialize()
    {
        data = DailyChallengeData.Load(DailyChallengeData.SaveKey);
        data.Initialize();
        BookPaidStep();
        BringBackOpening();
        RemoteConfig.ApplyOrSubscribe(Controller.Instance.UpdateDailyChallengeInfo);
        StartRoutine(DailyChallenge_routine());
        LocalizationManager.Instance.RegisterCallback(OnLanguageChanged);
        OnSwitchingScreens += ReleaseDay;
    }

    /// <param name="day">The step, counted from 0.</param>
    public void UpdateValues(int day, int letters, int coins, int hints, int target, int multi)
    {
        if (GelDailyChallenteLevel(day) is not { } step)
            return;
        step.nLetters = letters;
        step.SetRewardsAmmount(coins, hints, target, multi);
        data.Save();
    }

    public int GetDailyChallengeCount() => Steps.Count;

    /// <summary>The current step, counted from 1.</summary>
    public int GetDailyChallengeStepUI() => CurrentIndex + 1;

    public DailyChallengeLevel? GelDailyChallenteLevel(int index) => Steps.ElementAtOrDefault(index);

    /// <summary>-1 when no step is won.</summary>
    public int GetDailyChallengeLastCompletedLevelIndex() => Enumerable.Range(0, Steps.Count).LastOrDefault(IsChallengeCollected, -1);

    public float GetDailyChallengeProgressPercentage() => (GetDailyChallengeLastCompletedLevelIndex() + 1f) / Steps.Count;
    public bool IsDailyChallengeAvailable() => !Steps[CurrentIndex].isSolved && Time.Now > Ladder.NextDailyChallenge;
    public bool IsDailyChallengeCompleted() => Steps[^1].isSolved;
    public bool IsCurrentChallenge(int index) => index == CurrentIndex;
    public bool IsChallengeCollected(int index) => GelDailyChallenteLevel(index) is { isSolved: true };
    public int GetMaxCoinPrize() => Steps[^1].GetRewardAmmount(LWReward.REWARD_TYPE.COINS);
    public string GetTimeUntilNextChallengeFormatedString() => DailyClock.TimeUntil(Ladder.NextDailyChallenge);
    public string GetTimeLeftForThisChallengeFormatedString() => DailyClock.TimeLeft(Ladder.NextDailyChallenge);

    public void StartDailyGame()
    {
        CheckDay();
        var letters = Steps[CurrentIndex].nLetters;
        var pack = GetCurrentDayDailyPack(letters);
        var category = pack.subCategoryInfos[0];
        var index = Math.Clamp(ChooseLevel(pack, letters), 0, category.LevelDatas.Count - 1);
        EngineLog.Info($"Day Of The Year: {index} - {Time.Now.DayOfYear} - {letters}");

        dayInPlay = DailyClock.Today;
        GameManager.Instance.StartLevel(pack, category, index);
        ScreenManager.Instance.Show(SCREENS.GAME);
        AdjustManager.Instance.LogEvent(EVENT_ID.USED_DAILY_CHALLENGE);
    }

    /// <summary>Pays the current step under a grant named for it, then books it as won and moves on.</summary>
    public void CollectDailyReward(int nLetters)
    {
        var index = CurrentIndex;
        var day = dayInPlay ?? DailyClock.Today;
        var isLast = index == Steps.Count - 1;
        var next = Controller.ConfigData.DailyChallengeUseWeekCycle || isLast ? day.AddDays(1) : Ladder.NextDailyChallenge;
        WalletManager.Instance.GrantOnce($"{GrantOf(index)}{DailyClock.DateKey(day)}.{SavedTime.Format(next)}", () =>
        {
            foreach (var prize in Steps[index].reward)
                GameManager.Instance.GiveHints(prize.type, prize.ammount, Macros.PLACEMENT.DAILY_CHALLENGE, Macros.SOURCE.DAILY_CHALLENGE);
        });
        BookStep(index, day, next, nLetters);
    }

    public void ResetDailyChallenge()
    {
        foreach (var step in Steps)
            step.isSolved = false;
        Ladder.CurrentDailyChallengeIndex = 0;
        Ladder.NextDailyChallenge = announcedOpening = DailyClock.Today;
        data.Save();
        OnDailyChallengeChangeEvent?.Invoke();
    }

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) =>
        Controller.Initialized && Controller.IsDailyChallangeAvailable() && !IsDailyChallengeCompleted() && IsChallengeCollected(0);

    public int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg) => GetPushIntValue(type, arg, Time.Now);

    /// <summary>A day missed by the time of delivery takes the ladder back to its first step.</summary>
    public int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg, DateTime delivery) => arg switch
    {
        0 => GetMaxCoinPrize(),
        1 => delivery > Ladder.NextDailyChallenge.AddDays(1) ? 1 : GetDailyChallengeStepUI(),
        _ => -1,
    };

    public DateTime GetPushOpening(LOCAL_PUSH_TYPE type) => Ladder.NextDailyChallenge;

    public bool GetPushBoolValue(LOCAL_PUSH_TYPE type, int arg) => true;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnSwitchingScreens -= ReleaseDay;
    }

    private static string LanguageGrants => $"challenge.{Controller.CurrentLanguage}.";

    // The language, the step and the opening that it was playable from name the grant. The day it was won on and the opening of the
    // step after it end the name, so that a booking after a kill needs nothing that may have changed since.
    private string GrantOf(int index) => $"{LanguageGrants}{SavedTime.Format(Ladder.NextDailyChallenge)}.{index + 1}.";

    private void BookStep(int index, DateTime day, DateTime next, int nLetters)
    {
        if (index == 0)
            Ladder.NoteStarted(day);
        Steps[index].isSolved = true;
        Ladder.NextDailyChallenge = next;
        Ladder.CurrentDailyChallengeIndex = (index + 1) % Steps.Count;
        Ladder.SetManualLevelAsDone(nLetters);
        data.Save();
        if (data.WasSaved)
            WalletManager.Instance.ForgetGrants(LanguageGrants);
        OnDailyChallengeChangeEvent?.Invoke();
    }

    // A kill may have come between the wallet's save and this record's: the step was paid, and is booked now.
    private void BookPaidStep()
    {
        var index = CurrentIndex;
        var grant = GrantOf(index);
        if (!Steps[index].isSolved && WalletManager.Instance.GrantedLike(grant) is { } paid
            && paid[grant.Length..].Split('.') is [var won, var next] && DailyClock.TryParseDateKey(won, out var day)
            && SavedTime.TryParse(next, out var opening))
            BookStep(index, day, opening, Steps[index].nLetters);
    }

    private LWCategoryInfo GetCurrentDayDailyPack(int letters)
    {
        var game = GameManager.Instance;
        return game.DailyManualInfos.TryGetValue(letters, out var handMade) && Ladder.GetManualLevelIndex(letters) < handMade.endLevel
            ? handMade
            : game.DailyInfos.GetValueOrDefault(letters) ?? game.DailyInfos[FallbackLetters];
    }

    private int ChooseLevel(LWCategoryInfo pack, int letters)
    {
        if (pack.ID.Contains("MANUAL", StringComparison.Ordinal))
        {
            EngineLog.Info($"Using Daily Manual Level: {Ladder.GetManualLevelIndex(letters)}");
            return Ladder.GetManualLevelIndex(letters);
        }
        var repeats = Steps.Take(CurrentIndex).Reverse().TakeWhile(step => step.nLetters == letters).Count();
        return (Time.Now.DayOfYear + RepeatedLettersDelta * repeats) % pack.subCategoryInfos[0].LevelDatas.Count;
    }

    private IEnumerator DailyChallenge_routine() => DailyClock.EverySecond(CheckDay);

    private void CheckDay()
    {
        BringBackOpening();
        var opening = Ladder.NextDailyChallenge;
        if (dayInPlay is not null || Time.Now <= opening)
            return;
        if (DailyClock.IsMissed(opening) || (CurrentIndex == 0 && Steps.Any(step => step.isSolved)))
        {
            ResetDailyChallenge();
        }
        else if (announcedOpening != opening)
        {
            announcedOpening = opening;
            OnDailyChallengeChangeEvent?.Invoke();
        }
    }

    private void BringBackOpening()
    {
        if (DailyClock.BroughtBack(Ladder.NextDailyChallenge, Ladder.WasStartedOn) is not { } opening)
            return;
        Ladder.NextDailyChallenge = opening;
        announcedOpening = default;
        data.Save();
    }

    private void OnLanguageChanged()
    {
        BookPaidStep();
        Controller.Instance.UpdateDailyChallengeInfo();
        CheckDay();
    }

    private void ReleaseDay(SCREENS from, SCREENS to)
    {
        if (dayInPlay is null || KeepsGameInHand(to))
            return;
        dayInPlay = null;
        CheckDay();
    }
}
