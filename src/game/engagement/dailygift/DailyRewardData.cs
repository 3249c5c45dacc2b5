namespace Brindlecast.Lexiweave;

/// <summary>One day of the gift calendar. It gives at most two kinds of prize.</summary>
public sealed class DailyRewardLevel : DailyStep
{
    /// <summary>The day's first or second prize; null when it has none.</summary>
    public LWReward? GetReward(bool first) => Prizes.ElementAtOrDefault(first ? 0 : 1);
}

/// <summary>The saved gift calendar and its rules, the same for every language.</summary>
public sealed class DailyRewardData : PersistentDataHelper<DailyRewardData>
{
    public const string SaveKey = "daily_reward_data";

    private static readonly (int Coins, int Hints, int Targets, int Multi)[] StandardDays =
        [(10, 0, 0, 0), (20, 0, 0, 0), (30, 0, 0, 0), (50, 0, 0, 0), (0, 1, 0, 0), (0, 0, 1, 0), (100, 0, 0, 1)];

    [Saved] private bool _Migrated;
    [Saved] private List<DailyRewardLevel> _dailyRewardLevels = SetDefaultValues();
    [Saved] private string _nextDailyReward = SavedTime.Format(DateTime.MinValue);
    [Saved] private int _currentDailyRewardIndex;

    [field: Saved("_shouldOpenOnStartup")]
    public bool ShouldOpenOnStartup { get; set; }

    [field: Saved("_isAvailable")]
    public bool IsAvailable { get; set; } = true;

    [field: Saved("_availability")]
    public Availability Availability { get; set; } = new(2, 4);

    // The dates on which a gift was paid, a year of them, oldest first.
    [Saved] private List<string> _paidDates = [];

    public IReadOnlyList<DailyRewardLevel> DailyRewardLevels => _dailyRewardLevels;

    /// <summary>The moment from which the current day may be claimed.</summary>
    public DateTime NextDailyReward
    {
        get => DailyClock.FromSaved(_nextDailyReward);
        set => _nextDailyReward = SavedTime.Format(value);
    }

    public int CurrentDailyRewardIndex
    {
        get => Math.Clamp(_currentDailyRewardIndex, 0, _dailyRewardLevels.Count - 1);
        set => _currentDailyRewardIndex = value;
    }

    public bool WasPaidOn(DateTime day) => _paidDates.Contains(DailyClock.DateKey(day));

    public void NotePaid(DateTime day) => DailyClock.Remember(_paidDates, day);

    public void Initialize()
    {
        if (!_Migrated)
        {
            (NextDailyReward, _currentDailyRewardIndex, var days) = DataLoaderHelper.ConvertDailyRewardData();
            _dailyRewardLevels = days ?? [];
            _Migrated = true;
        }
        if (_dailyRewardLevels.Count == 0)
            _dailyRewardLevels = SetDefaultValues();
        if (NextDailyReward == DateTime.MinValue)
            NextDailyReward = DailyClock.Today;
        Save();
    }

    private static List<DailyRewardLevel> SetDefaultValues() =>
    [
        .. StandardDays.Select((prizes, index) =>
        {
            var day = new DailyRewardLevel { index = index };
            day.SetRewardsAmmount(prizes.Coins, prizes.Hints, prizes.Targets, prizes.Multi);
            return day;
        }),
    ];
}
