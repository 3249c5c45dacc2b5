/*
 * Plays the riddle mode to a timeout, to a solved answer and to a completion before its clock
 * starts. The constructor opens level 3, subscribes to the end of the game and starts a riddle, so
 * a test begins mid-riddle with `endings` empty. That list then gathers false for a timeout and
 * true for a solved riddle.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class RiddleModeTests : LevelTest
{
    private readonly List<bool> endings = [];

    public RiddleModeTests()
    {
        Play(3);
        Game.OnGameFinished += endings.Add;
        Game.StartRiddle();
    }

    [Fact]
    public void A_riddle_that_has_timed_out_takes_no_more_words_and_does_not_end_again()
    {
        Spell("LEAN", "lean");
        RunUntil(() => endings.Count > 0, seconds: RiddlesManager.Instance.GetRiddleTime() + 2);

        // The riddle may be gone after the timeout, hence the fallback to an empty word.
        Spell("TAPE", RiddlesManager.Instance.GetCurrentRiddle()?.answer ?? "");
        Game.RiddleCompleted(true);

        Assert.Equal([false], endings);
        Assert.Equal(["lean"], Game.GetWordsFound());
        Game.GetTimeLeft_Riddle(out var minutes, out var seconds, out var share);
        Assert.Equal((0, 0, 0f), (minutes, seconds, share));
    }

    [Fact]
    public void The_answer_pays_its_letters_and_the_words_found_as_points_and_only_the_first_time()
    {
        RiddlesManager.Instance.SetData(isEnabled: true, minLevel: 1, minSession: 1, time: 70, coins: 100, disabledLanguages: []);
        var answer = RiddlesManager.Instance.GetCurrentRiddle()!.answer;
        Spell("LEAN");
        // LEAN has already been paid for here, so what remains is a point per letter of the
        // answer, plus 2 for the words found by then: LEAN and the answer.
        var paid = (Game.GamePoints + answer.Length + 2, Wallet.GetCoins() + 100);

        Spell(answer);
        Assert.Equal(paid, (Game.GamePoints, Wallet.GetCoins()));

        // The same answer wins again, which adds a second true to `endings` but leaves points and
        // coins as they were.
        Game.StartRiddle();
        Spell(answer);
        Assert.Equal([true, true], endings);
        Assert.Equal(paid, (Game.GamePoints, Wallet.GetCoins()));
        Assert.False(Game.GetLevelCompletedData()!.WasPaid);
    }

    [Fact]
    public void A_riddle_solved_before_its_clock_has_started_stays_completed()
    {
        Game.RiddleCompleted(true);
        Run(3);

        Assert.Equal((GameManager.GAME_STATE.COMPLETED, 0f), (Game.GameState, Game.GameTime));
    }
}
