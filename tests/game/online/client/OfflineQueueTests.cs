/*
 * Checks that a score request is kept in the "OfflineData" store until the server has taken it,
 * across failed answers and restarts. The tests script an answer for a path in Answers, let frames
 * run, and then compare the exchanges in Received with what OfflinePersistentData loads back from
 * disk.
 */
namespace Brindlecast.Lexiweave.Tests;

public class OfflineQueueTests : ScriptedServerTest
{
    private const string Score = "/game/lexiweave/log/score", Vote = "/game/lexiweave/log/riddlevote";

    [Theory]
    [InlineData(Register)]
    [InlineData(Login)]
    [InlineData(Score)]
    public void A_score_that_fails_at_any_step_arrives_once_after_a_restart(string failing)
    {
        // Remembers the scripted answer, or a plain 200 where none is scripted, so that the same
        // step can succeed after the restart.
        var sound = Answers.GetValueOrDefault(failing, (200, "{}"));
        Answers[failing] = (503, "");
        var score = Send(new GameScoreService(new GameInfoRecord { points = 38, invalidWords = { "a;b", "été" } }, "PT"));
        Run(12);

        Restart();
        Answers[failing] = sound;
        // Attempts made before the restart must not count, since Assert.Single below looks for
        // exactly one delivery after it.
        Received.Clear();
        Connect();
        Run(20);

        Assert.Equal(score.GetJson(), Assert.Single(Received, exchange => exchange.Path == Score).Body);
        Assert.False(OfflinePersistentData.Load("OfflineData").HasRequests);
    }

    [Fact]
    public void A_score_is_saved_before_it_is_sent_and_forgotten_once_the_server_has_it()
    {
        GameServicesTracker.GetService(new GameScoreService(new GameInfoRecord { points = 5 }, "PT"));
        // Read back before any frame has run, so the entry must be stored by the time GetService
        // returns.
        Assert.True(OfflinePersistentData.Load("OfflineData").HasRequests);

        Run(12);

        Assert.Single(Received, exchange => exchange.Path == Score);
        Assert.False(OfflinePersistentData.Load("OfflineData").HasRequests);
    }

    [Fact]
    public void Unreadable_foreign_and_refused_entries_do_not_hold_up_the_rest()
    {
        const string Name = "Brindlecast.Lexiweave.";
        string[] entries =
        [
            "System.Diagnostics.Process;e30=",
            Name + "GameScoreService;e30=;e30=",
            Name + "GameScoreService;not base 64",
            Name + "RiddleFeedbackService;e30=",
            Name + "GameScoreService;e30=",
        ];
        // Only the last two entries reach the server. The foreign type, the entry with a part too
        // many and the one that cannot be decoded are dropped, and the 404 for the vote removes it
        // without stopping the score behind it.
        Answers[Vote] = (404, "");
        Restart();
        SavedDataFile.Write(Path.Join(DataFolder, "OfflineData.dat"), $$"""{"_Requests":["{{string.Join("\",\"", entries)}}"]}""");

        Connect();
        Run(20);

        Assert.Equal([Register, Session, Login, Vote, Score], TakePaths());
        Assert.False(OfflinePersistentData.Load("OfflineData").HasRequests);
    }
}
