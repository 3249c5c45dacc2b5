/*
 * Feeds finished games to the StatisticsManager and checks the totals, both within a session and
 * across restarts.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class StatisticsTests : GameTest
{
    [Fact]
    public void Only_won_games_count_towards_times_help_and_extra_words()
    {
        var statistics = StartSession();
        Assert.Equal(0, statistics.StatsData.ShortestWinTime);

        // Four shuffles do not count as help, so this win is the one without help.
        statistics.OnGameFinished(new GameRecord { success = true, time = 1000, shuffle = 4, extraWords = 2 });
        statistics.OnGameFinished(new GameRecord { success = true, time = 3001, gameMode = 1, hint = 1, hintMulti = 2, hintTarget = 3 });
        statistics.OnGameFinished(new GameRecord { success = false, time = 5, hint = 9, extraWords = 9 });

        var totals = statistics.StatsData;
        Assert.Equal((3, 2, 1), (totals.TotalGamesPlayed, totals.TotalGamesWon, totals.TotalGamesLost));
        // The first win replaces the initial shortest time of 0 instead of losing to it. The
        // average of 1000 and 3001 is 2000.5 and comes out as 2000.
        Assert.Equal((1000, 3001, 2000), (totals.ShortestWinTime, totals.LongestWinTime, totals.AvgWinTime));
        Assert.Equal((1, 6, 2), (totals.WinsWithoutHelp, totals.TotalHintsUsed, totals.ExtraWordsFound));
        // Indexed by gameMode, which is 0 where the record does not set it.
        Assert.Equal([1, 1, 0], totals.GamesWon);
        Assert.Equal([1, 0, 0], totals.GamesLost);
    }

    [Fact]
    public void A_session_is_remembered_only_when_a_level_was_finished_in_it()
    {
        StartSession();
        Restart();
        var second = StartSession();
        // The first session finished no game and left no trace, so this one counts as number 1.
        Assert.Equal(1, second.StatsData.TotalSessions);

        second.OnGameFinished(new GameRecord { success = true, boardID = "1", time = 700 });
        Restart();
        var third = StartSession();
        Assert.Equal((2, 700), (third.StatsData.TotalSessions, third.StatsData.AvgWinTime));
        // The session figures start afresh, while the totals above carry on from the save.
        Assert.Equal((1, 0), (third.SessionStatsData.TotalSessions, third.SessionStatsData.TotalGamesPlayed));
    }

    private static StatisticsManager StartSession()
    {
        StatisticsManager.Instance.Initialize();
        return StatisticsManager.Instance;
    }
}
