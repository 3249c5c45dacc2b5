using System.Globalization;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave;

/// <summary>The weekly riddle: which one it is, what it pays as its clock runs, and the results and votes.</summary>
public sealed partial class RiddlesManager : Singleton<RiddlesManager>
{
    public enum ORIGIN { HOME_SCREEN, LOCAL_PUSH, RIDDLE_END }

    /// <summary>
    /// Seconds that a lost letter's share stays in the prize. The riddle screen counts the label down in the first one and a half,
    /// and the rest is a margin for a slow frame.
    /// </summary>
    public const float ShareKeptSeconds = 2;

    private const int NoRiddle = -1;
    private static readonly TimeSpan NewAgainAfter = TimeSpan.FromDays(100);

    private readonly RiddlesData riddlesData = new();
    private readonly Dictionary<string, List<int>> orderByLanguage = [];
    private RiddlesPersistentData data = new();
    private string feedbackID = "";

    // The riddle that was started stays the current one until the player leaves it, even if the week ends meanwhile.
    private (int ID, DateTime Week)? riddleInPlay;

    public static bool IsInitialized { get => field && Instantiated; private set; }

    /// <summary>False once the server is known to take no vote on the last riddle.</summary>
    public bool IsFeedbackValid { get; private set; }

    private static string Language => Controller.CurrentLanguage;

    /// <summary>Results and progress are kept for the riddles of one language, which a regional variant may share.</summary>
    public string RiddleSet => riddlesData.SetOf(Language);
    private static int Sessions => StatisticsManager.Instance.StatsData.TotalSessions;
    private int AnswerLength => GetCurrentRiddle()?.answer.Length ?? 0;

    /// <summary>The ids of the current language's riddles, in this installation's order.</summary>
    private List<int> AvailableRiddles
    {
        get
        {
            if (orderByLanguage.TryGetValue(Language, out var order))
                return order;
            order = Utilities.Randomize([.. riddlesData.GetRiddles(Language).Select(riddle => riddle.ID)], data.seed);
            EngineLog.Info(string.Join(", ", order));
            return orderByLanguage[Language] = order;
        }
    }

    public void SetData(bool isEnabled, int minLevel, int minSession, int time, int coins, List<string> disabledLanguages)
    {
        data.isEnabled = isEnabled;
        data.minimumLevel = minLevel;
        data.minimumSession = minSession;
        data.timeToSolveInSeconds = time;
        data.coinsAward = coins;
        data.disabledLanguages = [.. disabledLanguages];
        data.Save();
    }

    public bool IsRiddleModeEnabled() =>
        IsInitialized
        && data.isEnabled
        && Sessions >= data.minimumSession
        && GameManager.Instance.CurrentLevelNumber >= data.minimumLevel
        && !data.disabledLanguages.Contains(Language.ToLowerInvariant())
        && HasRiddles(Language);

    public bool IsRiddleAvailable() => IsRiddleModeEnabled();
    public bool HasRiddles(string language) => riddlesData.GetRiddles(language).Count > 0;

    /// <summary>Whether this week's riddle still pays. A failed attempt uses it up as well.</summary>
    public bool IsNewRiddleAvailable() => IsRiddleModeEnabled() && IsNew(CurrentRiddleWeek);

    public bool GetRiddleAvailability(out int session, out int level)
    {
        (session, level) = (data.minimumSession, data.minimumLevel);
        return IsRiddleModeEnabled();
    }

    /// <summary>-1 in a language without riddles.</summary>
    public int GetCurrentRiddleID() => CurrentRiddleWeek.ID;

    public int GetNextRiddleID() => RiddleOfWeek(Macros.GetNextWeekOfYear());
    public Riddle? GetCurrentRiddle() => riddlesData.GetRiddle(Language, GetCurrentRiddleID());
    public Riddle? GetNextWeekRiddle() => riddlesData.GetRiddle(Language, GetNextRiddleID());
    public SKColor GetCurrentRiddleColor() => Macros.GetRandomColor(GetCurrentRiddleID());

    /// <summary>Each call draws the wheel's extra letter anew, from the letters that the language's words use.</summary>
    public string GetCurrentRiddleLetters() =>
        GetCurrentRiddle()?.GetLetters(difficulty: 1, Controller.Data.GetCurrentDictionary()?.Letters ?? Riddle.LatinLetters) ?? "";

    public int GetRiddleTime() => data.timeToSolveInSeconds;
    public int GetFullPrize() => data.coinsAward;

    /// <summary>Whether the riddle of the week still pays and was left, or the game killed, after its clock had started.</summary>
    public bool IsRiddleUnderWay() =>
        IsNewRiddleAvailable() && GetProgress(GetCurrentRiddleID()) is { time: > 0 } or { words.Count: > 0 };

    /// <summary>What the riddle of the week offers now: the share that the clock of a riddle left unfinished still keeps.</summary>
    public int GetPrizeLeft() => GetCoinsAwardFor(GetLettersLost(GetProgress(GetCurrentRiddleID())?.time ?? 0));

    /// <summary>The whole seconds before the first letter's slot begins.</summary>
    public int GetFreeTime() => (int)(data.freeTime * data.timeToSolveInSeconds);

    /// <summary>How far a letter's time slot has run: at most 0 before it, at least 1 after it.</summary>
    public float GetTimeLeftPercentageForLetter(int letterIndex, float currentTimeElapsed)
    {
        float freeSeconds = GetFreeTime();
        if (currentTimeElapsed <= freeSeconds || letterIndex >= AnswerLength)
            return 0;
        var slot = (data.timeToSolveInSeconds - freeSeconds) / AnswerLength;
        return (currentTimeElapsed - freeSeconds - slot * letterIndex) / slot;
    }

    /// <summary>The letters whose slots have ended after so many seconds.</summary>
    public int GetLettersLost(float elapsed) =>
        Enumerable.Range(0, AnswerLength).Count(letter => GetTimeLeftPercentageForLetter(letter, elapsed) >= 1);

    /// <summary>The prize's share for the letters that are not lost: what the riddle screen's label shows, or counts down to.</summary>
    public int GetCoinsAwardFor(int lettersLost)
    {
        var lettersKept = AnswerLength - lettersLost;
        return lettersKept <= 0 ? 0 : (int)((long)data.coinsAward * lettersKept / AnswerLength);
    }

    /// <summary>
    /// What the answer pays after so many seconds. A lost letter's share leaves the prize <see cref="ShareKeptSeconds"/> after its
    /// slot ended, once the riddle screen has counted its label down, so that the answer never pays less than the label shows.
    /// </summary>
    public int GetCoinsAward(float elapsed) => GetCoinsAwardFor(GetLettersLost(elapsed - ShareKeptSeconds));

    /// <summary>Whole days, or a countdown on the last one. Weeks begin on Sunday.</summary>
    public string GetTimeNextRiddleFormatedString()
    {
        var now = Time.Now;
        var left = Time.Until(now.Date.AddDays(7 - (int)now.DayOfWeek));
        return left.TotalDays >= 1
            ? LocalizationKeyEnum.X_DAYS.Text(Math.Ceiling(left.TotalDays))
            : DailyClock.Countdown(left.TotalSeconds);
    }

    public void RiddleClicked(ORIGIN origin)
    {
        AnalyticsManager.Instance.LogRiddleStarted($"{GetCurrentRiddleID()}", $"{origin}", IsNewRiddleAvailable());
        if (GetCurrentRiddle() is null)
            FirebaseManager.LogMessage($"Riddle Unavailable for {Language}: {GetCurrentRiddleID()} : {origin}");
        else
            ScreenManager.Instance.Show(SCREENS.RIDDLE_TRANSITION);
    }

    public void TransitionScreen_PlayClicked()
    {
        GameManager.Instance.StartRiddle();

        // As a step back, so that leaving the riddle does not lead to its introduction.
        ScreenManager.Instance.Show(SCREENS.RIDDLE_GAME, back: true, immediate: false);
    }

    public void StartRiddleGame()
    {
        riddleInPlay = CurrentRiddleWeek;
        IsFeedbackValid = true;
        feedbackID = "";
    }

    /// <param name="time">The seconds it took; negative for a failure.</param>
    public void SetRiddleCompleted(float time)
    {
        AnalyticsManager.Instance.LogRiddleFinished(time > 0, $"{GetCurrentRiddleID()}", (int)time, IsNewRiddleAvailable());
        if (FindResult() is not { } result)
            data.record.Add(result = new RiddleRecord { week = GetCurrentRiddleID(), language = RiddleSet });
        result.time = time;
        result.SetDate(Time.UtcNow);
        if (GetProgress(GetCurrentRiddleID()) is { } progress)
            progress.time = 0;
        data.Save();
    }

    /// <summary>Where the player left that riddle in this language, unless it pays anew since.</summary>
    public RiddleProgress? GetProgress(int riddle) => data.progress.Find(kept =>
        kept.language == RiddleSet && kept.riddle == riddle && kept.date >= (Time.UtcNow - NewAgainAfter).ToFileTimeUtc());

    /// <summary>
    /// Remembers the clock and the paid words of a riddle left unfinished, in place of the other riddle of its set: that of the
    /// language it was started in, which may have been changed since.
    /// </summary>
    public void KeepProgress(string set, int riddle, float time, IEnumerable<string> words)
    {
        data.progress.RemoveAll(kept => kept.language == set);
        data.progress.Add(new RiddleProgress
        {
            language = set,
            riddle = riddle,
            time = time,
            words = [.. words],
            date = Time.UtcNow.ToFileTimeUtc(),
        });
        data.Save();
    }

    public void LogScore(GameRiddleInfoRecord record) =>
        RiddleScoreService.LogRiddleScore(record, LeaderboardsManager.Instance.GetUserCountry(), (_, body) =>
        {
            feedbackID = ServiceAnswers.Parse<ScoreAnswer>(body)?.vote_id ?? "";
            IsFeedbackValid = feedbackID != "";
        });

    public void LogFeedback(bool success)
    {
        if (feedbackID != "")
            RiddleFeedbackService.LogRiddleVote(feedbackID, success);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        data = RiddlesPersistentData.Load(RiddlesPersistentData.SaveKey);
        if (data.seed == RiddlesPersistentData.NoSeed)
            data.seed = Time.Now.Millisecond;
        ClaimUnsortedResults();
        IsInitialized = true;
        OnSwitchingScreens += ReleaseRiddle;
        if (RemoteConfig.IsInitialized)
            Controller.Instance.UpdateRiddles();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnSwitchingScreens -= ReleaseRiddle;
    }

    private int RiddleOfWeek(int week) =>
        AvailableRiddles is { Count: > 0 } order ? order[Math.Abs((week + data.buyDelta) % order.Count)] : NoRiddle;

    private RiddleRecord? FindResult() => FindResult(GetCurrentRiddleID());

    private RiddleRecord? FindResult(int riddle) => data.record.Find(result => result.week == riddle && result.language == RiddleSet);

    // Not played in this language, or long enough ago to pay anew, and not paid in its week: the wallet keeps the payment, which a
    // kill can part from the result, and a clock that was once ahead can have paid the week before it came.
    private bool IsNew((int ID, DateTime Week) riddle) =>
        (FindResult(riddle.ID)?.IsOlderThan(NewAgainAfter) ?? true) && !GrantsOf(riddle).Any(WalletManager.Instance.WasGranted);

    /// <summary>Names the prize of this week's riddle in this language, which the wallet pays once.</summary>
    public string CurrentGrant => GrantsOf(CurrentRiddleWeek).First();

    /// <summary>The riddle in play, or this week's, with the Sunday on which its week began.</summary>
    private (int ID, DateTime Week) CurrentRiddleWeek => riddleInPlay ?? RiddleWeekOf(Time.Now);

    private (int ID, DateTime Week) RiddleWeekOf(DateTime time) =>
        (RiddleOfWeek(Macros.GetWeekOfYear(time)), time.Date.AddDays(-(int)time.DayOfWeek));

    // Older versions wrote the week's date in the device's calendar, which may count other years.
    private IEnumerable<string> GrantsOf((int ID, DateTime Week) riddle)
    {
        var name = $"riddle.{RiddleSet}.{riddle.ID.ToString(CultureInfo.InvariantCulture)}.";
        yield return name + riddle.Week.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        yield return name + riddle.Week.ToString("yyyyMMdd", CultureInfo.CurrentCulture);
    }

    // Results were once kept for every language together; they were earned in the language chosen then.
    private void ClaimUnsortedResults()
    {
        var unsorted = data.record.FindAll(result => result.language == "");
        if (unsorted.Count == 0 || RiddleSet == "")
            return;
        unsorted.ForEach(result => result.language = RiddleSet);
        data.Save();
    }

    private void ReleaseRiddle(SCREENS from, SCREENS to)
    {
        if (!KeepsGameInHand(to))
            riddleInPlay = null;
    }

    private sealed class ScoreAnswer
    {
        public string vote_id = "";
    }
}
