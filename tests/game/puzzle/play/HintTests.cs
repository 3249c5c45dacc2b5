/*
 * Checks the three paid hints and the free surprise: what they cost, which letter they give and
 * when they are refused. Use spends one hint of a given kind, and GetStuck brings a surprise onto
 * the board by guessing wrongly twice with a wait between. Results are read from the wallet, from
 * the saved board and from the cells shown, which have to agree. A new wallet holds one item of
 * each kind, and the expected balances build on that.
 */
using Brindlecast.Utils;

namespace Brindlecast.Lexiweave.Tests;

public sealed class HintTests : LevelTest
{
    private const int LevelWithSurprises = 14;

    [Theory]
    [InlineData(WALLET_TYPE.HINT, 10, 1)]
    [InlineData(WALLET_TYPE.TARGET, 25, 1)]
    [InlineData(WALLET_TYPE.MULTI, 50, 5)]
    public void A_hint_takes_an_item_then_coins_and_reveals_nothing_without_either(WALLET_TYPE kind, int price, int letters)
    {
        Play(3);
        // One coin short of two hints. For the plain hint the balance goes 19, 19, 9, 9: the item
        // pays for the first use, coins for the second, and the third is refused.
        Wallet.Set(WALLET_TYPE.COINS, 2 * price - 1);
        var hidden = HiddenCells;

        Use(kind);
        Assert.Equal((0, 2 * price - 1, hidden - letters), (Wallet.Get(kind), Wallet.GetCoins(), HiddenCells));

        Use(kind);
        Assert.Equal((price - 1, hidden - 2 * letters), (Wallet.GetCoins(), HiddenCells));

        Use(kind);
        Assert.Equal((price - 1, hidden - 2 * letters), (Wallet.GetCoins(), HiddenCells));
        // HiddenCells counts the saved board, so this compares it with what the screen shows.
        Assert.Equal(HiddenCells, Cells.Count(cell => cell.CurrentState == WordBoardCell.State.Blank));
        Assert.Equal(PopupManager.POPUP.NOT_ENOUGH_COINS, PopupManager.Instance.GetActivePopup()?.Id);
    }

    [Fact]
    public void Letter_hints_give_away_every_first_letter_shortest_word_first_before_any_second()
    {
        Play(3);
        // Words that start in the same cell share one hint, hence the distinct positions. Four
        // words need at most four hints, which the one item and the 200 starting coins cover.
        var firstLetters = Level.Words.Select(word => new BoardLetter(word, 0)).DistinctBy(letter => (letter.Row, letter.Col));

        foreach (var (index, letter) in firstLetters.Index())
        {
            // Being still empty proves that no earlier hint gave this letter out of turn.
            Assert.True(Board.IsEmpty(letter));
            Game.ShowHint();
            Assert.True(Board.WasHinted(letter), $"hint {index}");
        }
    }

    [Fact]
    public void A_target_hint_stays_armed_and_unpaid_when_a_filled_cell_is_tapped()
    {
        Play(3);
        Spell("TEN");
        Game.TogglePlayerSelectingHint();

        // Level.Words begins with the shortest word, here TEN, so its first cell has just been
        // filled.
        Game.OnWordGridCellClicked(Level.Words[0].BoardRowStartIndex, Level.Words[0].BoardColStartIndex);

        Assert.Equal((true, 1), (Game.PlayerSelectingHint, Wallet.Get(WALLET_TYPE.TARGET)));
    }

    [Fact]
    public void A_completed_level_takes_no_more_words_or_hints()
    {
        Play(3);
        Solve();
        var before = (Wallet.GetCoins(), Game.GamePoints);

        // LEAN would be accepted as an extra word in an open level, so unchanged points show that
        // the level is closed.
        Spell("LEAN");
        Game.ShowHint();
        Game.ShowMultiHint();

        Assert.False(Game.TogglePlayerSelectingHint());
        Assert.Equal(before, (Wallet.GetCoins(), Game.GamePoints));
        Assert.Equal((1, 1), (Wallet.Get(WALLET_TYPE.HINT), Wallet.Get(WALLET_TYPE.MULTI)));
    }

    [Fact]
    public void A_surprise_is_free_and_revealed_once_even_when_tapped_with_the_target_hint_armed()
    {
        Play(LevelWithSurprises);
        Config.ExtraHelp1_AutoReveal = true;
        var hidden = HiddenCells;
        var letter = GetStuck();
        // While it waits, the surprise is not yet marked as a hint on the board.
        Assert.DoesNotContain(true, Board.hintIndicesUsed.Values.SelectMany(flags => flags));

        // The tap and the automatic reveal now both aim at the same letter. Only one cell may
        // open, and the target item must remain.
        Game.TogglePlayerSelectingHint();
        Game.OnWordGridCellClicked(letter.Row, letter.Col);
        Run(2);

        Assert.True(Board.WasHinted(letter));
        Assert.Equal((hidden - 1, 1, false), (HiddenCells, Wallet.Get(WALLET_TYPE.TARGET), Game.SurpiseBoxEnabled));
        Assert.Empty(Stage.FindAll<SurpriseHelp>());
    }

    [Fact]
    public void A_paid_hint_passes_over_a_waiting_surprise_which_outlasts_a_visit_to_another_screen()
    {
        Play(LevelWithSurprises);
        var letter = GetStuck();

        Game.ShowHint();
        // Enters the screen again without starting the level anew, so the surprise has to be put
        // back on its cell from the game's state.
        EnterGameScreen();

        Assert.Equal(letter, Game.Surprise);
        Assert.Single(Cells, cell => cell.CurrentState == WordBoardCell.State.Surprise);
    }

    [Fact]
    public void Neither_a_surprise_nor_an_armed_target_hint_reaches_the_next_level()
    {
        Play(LevelWithSurprises);
        Config.ExtraHelp1_AutoReveal = true;
        GetStuck();
        Game.TogglePlayerSelectingHint();

        // The flags are read before the screen opens, which shows that StartLevel itself clears
        // them. Entering then lets time pass in which a leftover automatic reveal would show up on
        // the new board.
        Game.StartLevel(2);
        Assert.Equal((false, false), (Game.SurpiseBoxEnabled, Game.PlayerSelectingHint));

        EnterGameScreen();
        Assert.All(Cells, cell => Assert.Equal(WordBoardCell.State.Blank, cell.CurrentState));
    }

    private static void Use(WALLET_TYPE kind)
    {
        // The target hint taps a cell only if arming it succeeded. Without an item or enough coins
        // the toggle returns false and the cell lookup is skipped.
        if (kind == WALLET_TYPE.HINT)
            Game.ShowHint();
        else if (kind == WALLET_TYPE.MULTI)
            Game.ShowMultiHint();
        else if (Game.TogglePlayerSelectingHint() && Cells.First(cell => cell.CurrentState == WordBoardCell.State.Blank) is var cell)
            Game.OnWordGridCellClicked(cell.Row, cell.Col);
    }

    /// <summary>
    /// TLP can be spelled on the wheel but is no word. The first failure offers nothing, and a
    /// second one after ExtraHelp1_Time seconds brings the surprise, whose letter is returned.
    /// </summary>
    private BoardLetter GetStuck()
    {
        Spell("TLP");
        Assert.False(Game.SurpiseBoxEnabled);
        Clock.Advance(TimeSpan.FromSeconds(Config.ExtraHelp1_Time));
        Frames();
        Spell("TLP");
        return Assert.NotNull(Game.Surprise);
    }
}
