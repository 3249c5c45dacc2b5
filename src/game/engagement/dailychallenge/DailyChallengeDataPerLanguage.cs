namespace Brindlecast.Lexiweave;

/// <summary>One language's ladder of seven daily challenges, and how far the player has climbed it.</summary>
public sealed class DailyChallengeDataPerLanguage
{
    private static readonly (int Letters, int Coins, int Hints, int Targets, int Multi)[] StandardSteps =
    [
        (4, 10, 0, 0, 0),
        (5, 20, 0, 0, 0),
        (6, 30, 0, 0, 0),
        (6, 30, 1, 0, 0),
        (7, 30, 0, 1, 0),
        (7, 50, 1, 1, 0),
        (7, 100, 1, 1, 1),
    ];

    [Saved] private List<DailyChallengeLevel> _dailyChallengeLevels = [];
    [Saved] private string _nextDailyChallenge = SavedTime.Format(DateTime.MinValue);
    [Saved] private int _currentDailyChallengeIndex;
    [Saved] private int _manualIndex4, _manualIndex5, _manualIndex6, _manualIndex7;

    // The dates on which a run of the ladder was started by winning its first step, a year of them, oldest first.
    [Saved] private List<string> _startedDates = [];

    public IReadOnlyList<DailyChallengeLevel> DailyChallengeLevels => _dailyChallengeLevels;

    /// <summary>The moment from which the current step may be played.</summary>
    public DateTime NextDailyChallenge
    {
        get => DailyClock.FromSaved(_nextDailyChallenge);
        set => _nextDailyChallenge = SavedTime.Format(value);
    }

    public int CurrentDailyChallengeIndex
    {
        get => Math.Clamp(_currentDailyChallengeIndex, 0, _dailyChallengeLevels.Count - 1);
        set => _currentDailyChallengeIndex = value;
    }

    public bool WasStartedOn(DateTime day) => _startedDates.Contains(DailyClock.DateKey(day));

    public void NoteStarted(DateTime day) => DailyClock.Remember(_startedDates, day);

    public static List<DailyChallengeLevel> PopulateStandardLevels() =>
    [
        .. StandardSteps.Select((step, index) =>
        {
            var level = new DailyChallengeLevel { index = index, nLetters = step.Letters };
            level.SetRewardsAmmount(step.Coins, step.Hints, step.Targets, step.Multi);
            return level;
        }),
    ];

    /// <summary>Gives a ladder that lacks them its steps and its first day.</summary>
    public void Initialize()
    {
        if (_dailyChallengeLevels.Count == 0)
            _dailyChallengeLevels = PopulateStandardLevels();
        if (NextDailyChallenge == DateTime.MinValue)
            (NextDailyChallenge, CurrentDailyChallengeIndex) = (DailyClock.Today, 0);
    }

    /// <summary>Takes over the ladder of an earlier version.</summary>
    public void UpdateData(IEnumerable<DailyChallengeLevel> steps, string next, int currentIndex, (int, int, int, int) manualIndices)
    {
        foreach (var old in steps)
        {
            if (_dailyChallengeLevels.Find(step => step.index == old.index) is { } step)
                (step.isSolved, step.nLetters, step.reward) = (old.isSolved, old.nLetters, old.reward);
        }
        _nextDailyChallenge = next;
        _currentDailyChallengeIndex = currentIndex;
        (_manualIndex4, _manualIndex5, _manualIndex6, _manualIndex7) = manualIndices;
    }

    /// <summary>How many hand-made levels of that many letters are used up; all of them, for a count that has none.</summary>
    public int GetManualLevelIndex(int nLetters) => nLetters switch
    {
        4 => _manualIndex4,
        5 => _manualIndex5,
        6 => _manualIndex6,
        7 => _manualIndex7,
        _ => int.MaxValue,
    };

    public void SetManualLevelAsDone(int nLetters) => _ = nLetters switch
    {
        4 => _manualIndex4++,
        5 => _manualIndex5++,
        6 => _manualIndex6++,
        7 => _manualIndex7++,
        _ => 0,
    };
}
