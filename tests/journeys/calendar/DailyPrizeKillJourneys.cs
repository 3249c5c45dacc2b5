/*
 * Kills the game while the day's gift or the challenge's first step is being paid, then checks
 * that the prize ends up paid exactly once. Kills supplies the prize and the number of the fatal
 * change; KillClaiming or KillWinning plays up to the last command and hands it to KillAtChange.
 * After the restart the test takes the prize if it is still offered, then moves on a day to see
 * that the next one has come up.
 */
using static Brindlecast.Lexiweave.Journeys.ClockJourneys;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class DailyPrizeKillJourneys
{
    private const int GiftCoins = 25;
    private const int StepCoins = 10;

    /// <summary>
    /// The kill comes at a given change to the data folder while the day's gift or the challenge's first step is paid. Whether the
    /// game then offers it again or not, it is paid once, and the calendar or the ladder has moved on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void A_daily_prize_cut_short_by_a_kill_at_any_moment_is_paid_once(string prize, int fatalChange)
    {
        using var game = Playtest.Launch(WeekCyclePlayer with { Now = Moment("2027-01-05T10:00") });
        var before = game.Until("gift").Wallet.Coins;
        var coins = prize == "gift" ? GiftCoins : StepCoins;
        KillPoint.AssertAt(fatalChange, prize == "gift" ? KillClaiming(game, fatalChange) : KillWinning(game, fatalChange));

        game.Restart();
        game.Until("gift");
        game.Wait(2);
        // The taps in these conditions also open the screen: an unpaid gift leads to DAILY_REWARD,
        // a paid one stays on MAIN. ClaimCalendar and WinCurrentStep carry on from there.
        if (prize == "gift" && game.Tap("gift").Screen == "DAILY_REWARD")
            ClaimCalendar(game);
        else if (prize == "step" && game.Tap("daily").Buttons.Contains("play"))
            WinCurrentStep(game);
        GoHome(game);
        // For the gift, a lost prize would leave the balance as it was and a double one would add
        // 50; only 25 more passes.
        Assert.Equal(before + coins, game.Wait(2).Wallet.Coins);

        // Nothing more today; tomorrow the next day or step.
        if (prize == "gift")
        {
            Assert.Equal("MAIN", game.Tap("gift").Screen);
            game.Restart(after: TimeSpan.FromDays(1));
            game.Until("gift");
            game.Tap("gift");
            game.Tap("claim");
            Assert.True(game.Until("PUSH_REWARD").Shows("40"));
        }
        else
        {
            Assert.DoesNotContain("play", game.Tap("daily").Buttons);
            game.Back();
            game.Restart(after: TimeSpan.FromDays(1));
            game.Until("gift");
            game.Tap("daily");
            game.Tap("play");
            Assert.True(game.Until("GAME").Shows("Challenge 2"));
        }
    }

    public static TheoryData<string, int> Kills()
    {
        var kills = new TheoryData<string, int>();
        foreach (var change in new[] { 1, 2, 3, 4, 5, 6, KillPoint.AfterAll })
            kills.Add("gift", change);
        foreach (var change in new[] { 5, 6, 7, 8, 9, 10, KillPoint.AfterAll })
            kills.Add("step", change);
        return kills;
    }

    private static KillPoint KillClaiming(Playtest game, int fatalChange)
    {
        game.Tap("gift");
        game.Tap("claim");
        game.Until("PUSH_REWARD");
        return game.KillAtChange("tap collect", fatalChange);
    }

    private static KillPoint KillWinning(Playtest game, int fatalChange)
    {
        game.Tap("daily");
        game.Tap("play");
        var board = game.Until("GAME");
        // Leaves one word open, so that the step is won by the very spell that is killed. With A,
        // B and C unfound, it spells A and B, and C remains for KillAtChange.
        foreach (var word in board.Words.Except(board.Found).SkipLast(1))
            game.Spell(word);
        return game.KillAtChange($"spell {board.Words.Except(game.State.Found).Last()}", fatalChange);
    }

    private static void ClaimCalendar(Playtest game)
    {
        game.Tap("claim");
        if (game.Until("PUSH_REWARD").Popups.Contains("PUSH_REWARD"))
            game.Tap("collect");
    }

    private static void WinCurrentStep(Playtest game)
    {
        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        game.Until("DAILY_CHALLENGE");
    }

    private static void GoHome(Playtest game)
    {
        // Each look comes after a second's wait, so a popup that opens late is still met and left.
        for (var step = 0; step < 4 && game.Wait(1) is not { Screen: "MAIN", Popups: [] }; step++)
            game.Back();
    }
}
