/*
 * Checks what the game screen shows in answer to play: praise for words, booster counts and the
 * mark that cancels a target. Each test starts a level, sets up words or the wallet, lets time run
 * and reads the labels on the screen.
 */
using Brindlecast.Utils;

namespace Brindlecast.Lexiweave.Tests;

public class GameScreenTests : LevelTest
{
    [Fact]
    public void Long_words_are_always_cheered_those_of_four_letters_every_second_time_and_short_ones_every_fourth()
    {
        // PLANET is never spelled, so the level does not end during the test.
        Play(6, "PLANET,PLATE,LATE,LEAN,TEN,PAN,LET,NAP");
        var praise = Screens.CurrentScreen!.Node.Find("praise")!;
        List<string> cheered = [];

        foreach (var word in "TEN LATE PAN PLATE LET LEAN NAP".Split(' '))
        {
            Spell(word);
            Run(1);
            if (TextsIn(praise).Length > 0)
                cheered.Add(word);
            Run(1);
        }

        // LEAN is the second word of four letters and NAP the fourth of three, after TEN, PAN and
        // LET; each length keeps its own count.
        Assert.Equal(["PLATE", "LEAN", "NAP"], cheered);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(99)]
    [InlineData(999)]
    [InlineData(9999)]
    [InlineData(99999)]
    public void A_booster_count_of_any_size_fits_its_badge(int count)
    {
        Play(6);
        Wallet.Add(WALLET_TYPE.HINT, count - Wallet.Get(WALLET_TYPE.HINT), "GAME", "AD");
        Run(1);

        // Counts.Write gives the text to look for, so the test follows however a large count is
        // written.
        var badge = Screens.CurrentScreen!.Node.GetInTree<Label>().Single(label => label.IsRunning && label.Text == Counts.Write(count));
        Assert.False(badge.Overflows);
    }

    [Fact]
    public void The_mark_that_cancels_a_target_carries_the_target_count_that_it_covers()
    {
        Play(30);
        Wallet.Add(WALLET_TYPE.TARGET, 3 - Wallet.Get(WALLET_TYPE.TARGET), "GAME", "AD");
        Run(1);

        Click("target");
        Run(1);

        var cancel = Screens.CurrentScreen!.Node.Find("cancel")!;
        Assert.True(cancel.IsLive);
        Assert.Equal(["3"], TextsIn(cancel));
    }
}
