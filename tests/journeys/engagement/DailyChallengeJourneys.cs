/*
 * Plays the daily challenge through its seven steps and checks the prizes, the wait for the next
 * day and the coin counter. Both tests start from the same undisturbed player with 200 coins.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class DailyChallengeJourneys
{
    [Fact]
    public void The_seven_steps_pay_their_prizes_and_start_again_after_midnight()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        game.Until("daily");
        game.Tap("daily");
        for (var step = 1; step <= 7; step++)
        {
            game.Tap(step == 2 ? "step2" : "play");
            Assert.True(game.Until("GAME").Shows($"Challenge {step}"));
            game.Solve();
            game.Until("DAILY_CHALLENGE");
        }

        Assert.Equal(new Wallet(200 + 490, 3, 3, 1), game.State.Wallet);
        Assert.True(game.Until("MAIN").Shows($"{game.State.Wallet.Coins}"));
        Assert.DoesNotContain("play", game.Tap("daily").Buttons);
        Assert.True(game.State.Shows("Next challenge in 13:"));

        // The label leaves less than 14 hours to midnight, so this skip is sure to cross it.
        game.Skip(TimeSpan.FromHours(14));
        Assert.Contains("step1", game.Wait(2).Buttons);
    }

    [Fact]
    public void The_coin_counter_takes_in_a_prize_when_the_player_leaves_before_it_is_shown()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        game.Until("daily");
        game.Tap("daily");
        game.Tap("play");
        game.Until("GAME");
        game.Do("settle off");
        game.Solve();
        // Short waits catch the first moment after the board, while the counter still lags behind
        // the wallet; the assertion below makes sure that it does.
        while (game.State.Screen == "GAME")
            game.Wait(0.2);
        Assert.NotEqual($"{game.State.Wallet.Coins}", game.State.Counter);

        game.Tap("store");

        game.CheckCoinCounter();
    }
}
