using System.Globalization;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class RiddleJourneys
{
    [Fact]
    public void Seven_letters_solved_at_33_seconds_pay_71_take_a_vote_and_pay_nothing_again_that_week()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        PlayFirstRiddle(game, answer => answer.Length == 7);
        game.Wait(SecondsLeft(game) - (70 - 33));
        Assert.True(game.State.Shows("+71"));

        game.Solve();
        game.Until("thumbs_up");
        Assert.Equal(271, game.Tap("thumbs_up").Wallet.Coins);
        game.Wait(2);
        Assert.Equal(["1"], game.OnServer("SELECT vote FROM riddles"));

        game.Restart();
        game.Until("riddle");
        Assert.True(game.Tap("riddle").Shows("Next riddle in 4 days"));
        game.Tap("play");
        game.Solve();
        Assert.Equal(271, game.Until("LEVEL_COMPLETED").Wallet.Coins);
    }

    [Fact]
    public void An_extra_word_pays_a_coin_a_popup_stops_the_clock_and_a_time_out_pays_nothing()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        PlayFirstRiddle(game, answer => answer == "SPIDER");
        Assert.Equal(201, game.Spell("RIDE").Wallet.Coins);

        game.Tap("dictionary");
        var left = SecondsLeft(game);
        game.Wait(80);
        Assert.Equal(left, SecondsLeft(game));

        game.Tap("close");
        game.Wait(left);
        Assert.True(game.Until("LEVEL_COMPLETED").Shows("Out of time"));
        Assert.Equal(201, game.State.Wallet.Coins);
    }

    /// <summary>Lets weeks pass until the riddle suits, and leaves it running.</summary>
    private static void PlayFirstRiddle(Playtest game, Func<string, bool> suits)
    {
        for (var week = 0; week < 53; week++)
        {
            game.Until("riddle");
            game.Tap("riddle");
            if (suits(game.Tap("play").Words[0]))
                return;
            game.Back();
            game.Skip(TimeSpan.FromDays(7));
        }
        Assert.Fail("No riddle of the year suits.");
    }

    private static double SecondsLeft(Playtest game) =>
        TimeSpan.Parse("00:" + game.State.Texts.Single(text => text is [_, _, ':', _, _]), CultureInfo.InvariantCulture).TotalSeconds;
}
