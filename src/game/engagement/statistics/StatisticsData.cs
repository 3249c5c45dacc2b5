/*
 * Keeps the list of finished levels and the figures worked out from it. Add, Reset and Initialize
 * each change the records or the session count and then call UpdateStats, which recomputes the
 * figures from the whole list, so they can't drift from the records. Nothing here writes to disk:
 * StatisticsManager calls Save on its all-time copy after a change, and keeps a second instance
 * for the current run.
 */
namespace Brindlecast.Lexiweave;

/// <summary>One finished level. Its time is in milliseconds; its mode is 0 for the campaign, 1 for a daily game.</summary>
public struct GameRecord
{
    public bool success;
    /// <summary>
    /// StatisticsManager.GoThroughRecords parses this as a zero-based level index: "4" is looked up
    /// as level 5, and text that isn't a number yields no words.
    /// </summary>
    public string boardID;
    public int gameMode;
    public int hint;
    public int hintMulti;
    public int hintTarget;
    public int shuffle;
    public int time;
    public int extraWords;
}

/// <summary>A player's sessions and finished levels. Every other figure is derived from the records.</summary>
public sealed class StatisticsData : PersistentDataHelper<StatisticsData>
{
    /// <summary>
    /// The length of the per-mode lists. A record whose mode is outside 0 to 2 still counts in the
    /// totals, but in neither list.
    /// </summary>
    private const int GameModes = 3;

    [Saved] private int _TotalSessions;
    [Saved] private int _TotalGamesPlayed;
    [Saved] private int _TotalGamesWon;
    [Saved] private int _TotalGamesLost;
    [Saved] private List<int> _GamesWon = [0, 0, 0];
    [Saved] private List<int> _GamesLost = [0, 0, 0];
    [Saved] private int _ShortestWinTime;
    [Saved] private int _LongestWinTime;
    [Saved] private int _AvgWinTime;
    [Saved] private int _WinsWithoutHelp;
    [Saved] private int _ExtraWordsFound;
    [Saved] private int _HintUsed;
    [Saved] private int _MultiHintUsed;
    [Saved] private int _TargetHintUsed;
    [Saved] private List<GameRecord> _Records = [];

    public int TotalSessions { get => _TotalSessions; set => _TotalSessions = value; }
    public int TotalGamesPlayed => _TotalGamesPlayed;
    public int TotalGamesWon => _TotalGamesWon;
    public int TotalGamesLost => _TotalGamesLost;

    /// <summary>Wins by game mode.</summary>
    public IReadOnlyList<int> GamesWon => _GamesWon;

    public IReadOnlyList<int> GamesLost => _GamesLost;
    public int ShortestWinTime => _ShortestWinTime;
    public int LongestWinTime => _LongestWinTime;
    public int AvgWinTime => _AvgWinTime;
    public int WinsWithoutHelp => _WinsWithoutHelp;
    public int ExtraWordsFound => _ExtraWordsFound;
    public int HintUsed => _HintUsed;
    public int MultiHintUsed => _MultiHintUsed;
    public int TargetHintUsed => _TargetHintUsed;
    public int TotalHintsUsed => HintUsed + MultiHintUsed + TargetHintUsed;

    /// <summary>Every finished level, oldest first.</summary>
    public IReadOnlyList<GameRecord> Records => _Records;

    /// <summary>Counts a new session.</summary>
    public void Initialize()
    {
        _TotalSessions++;
        // Recomputing here also replaces the figures that were loaded with ones that match the
        // loaded records.
        UpdateStats();
    }

    public void Add(GameRecord record)
    {
        _Records.Add(record);
        UpdateStats();
    }

    /// <summary>Forgets every finished level. The session count stays.</summary>
    public void Reset()
    {
        _Records.Clear();
        UpdateStats();
    }

    private void UpdateStats()
    {
        var won = _Records.FindAll(record => record.success);
        var lost = _Records.FindAll(record => !record.success);
        // Min, Max and Average throw on an empty sequence of numbers, so with no wins
        // DefaultIfEmpty supplies a single 0 and the three times come out as 0.
        var winTimes = won.Select(record => record.time).DefaultIfEmpty().ToList();

        _TotalGamesPlayed = _Records.Count;
        _TotalGamesWon = won.Count;
        _TotalGamesLost = lost.Count;
        _GamesWon = CountByMode(won);
        _GamesLost = CountByMode(lost);
        _ShortestWinTime = winTimes.Min();
        _LongestWinTime = winTimes.Max();
        // The cast drops the fraction: wins of 1000 and 1501 ms average 1250.5 and are stored as
        // 1250.
        _AvgWinTime = Math.Max(0, (int)winTimes.Average());
        // Help means the three kinds of hint; a win with shuffles still counts. The sums below
        // take in won levels only.
        _WinsWithoutHelp = won.Count(record => record is { hint: 0, hintMulti: 0, hintTarget: 0 });
        _ExtraWordsFound = won.Sum(record => record.extraWords);
        _HintUsed = won.Sum(record => record.hint);
        _MultiHintUsed = won.Sum(record => record.hintMulti);
        _TargetHintUsed = won.Sum(record => record.hintTarget);
    }

    private static List<int> CountByMode(List<GameRecord> records) =>
        [.. Enumerable.Range(0, GameModes).Select(mode => records.Count(record => record.gameMode == mode))];
}
