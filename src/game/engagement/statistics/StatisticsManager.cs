namespace Brindlecast.Lexiweave;

/// <summary>Keeps the player's statistics, for all time and for this run. Most features are gated by them.</summary>
public sealed class StatisticsManager : Singleton<StatisticsManager>
{
    public static event Action? OnStatisticsUpdated;

    public StatisticsData StatsData { get; private set; } = new();

    /// <summary>This run only; never saved.</summary>
    public StatisticsData SessionStatsData { get; private set; } = new();

    /// <summary>Loads the statistics and counts the session. The count is saved only when a level is finished.</summary>
    public void Initialize()
    {
        StatsData = StatisticsData.Load("statistics");
        StatsData.Initialize();
        SessionStatsData = new StatisticsData();
        SessionStatsData.Initialize();
    }

    public void LogGameInfo(string gameID, bool success, int timeMiliSeconds, GameInfoRecord record) =>
        OnGameFinished(new GameRecord
        {
            success = success,
            boardID = gameID,
            gameMode = (int)record.mode,
            hint = record.hint,
            hintMulti = record.hintMulti,
            hintTarget = record.hintTarget,
            shuffle = record.shuffle,
            time = timeMiliSeconds,
            extraWords = record.extraWords,
        });

    public void OnGameFinished(GameRecord record)
    {
        StatsData.Add(record);
        SessionStatsData.Add(record);
        OnStatisticsUpdated?.Invoke();
        SaveData();
    }

    public void SaveData() => StatsData.Save();

    public void ResetData()
    {
        StatsData.Reset();
        SaveData();
    }

    /// <summary>A diagnostic: logs the won levels, how many extra words were found in them, and their distinct words.</summary>
    public void GoThroughRecords()
    {
        var won = StatsData.Records.Where(record => record.success).ToList();
        var words = won.SelectMany(WordsOf).Distinct().Order(StringComparer.Ordinal).ToList();
        EngineLog.Info(string.Join(';', won.Select(record => record.boardID)));
        EngineLog.Info($"{won.Sum(record => record.extraWords)}");
        EngineLog.Info($"{words.Count} {string.Join(',', words)}");
    }

    private static List<string> WordsOf(GameRecord record) =>
        int.TryParse(record.boardID, out var levelIndex) ? GameManager.Instance.GetWordsForLevel(levelIndex + 1) : [];
}
