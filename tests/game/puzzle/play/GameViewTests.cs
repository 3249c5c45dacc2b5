/*
 * Checks what the player sees on the game screen: the board's place, redrawing, collectibles,
 * coins, the clock, riddle letters and backgrounds. Most tests open a level with Play, change
 * cells or the view directly, let time pass with Run or Frames and then read the nodes. State put
 * on cells by hand must come after Play, since opening a level sets the board up again.
 */
using Brindlecast.Lexiweave.SeasonEvents;

namespace Brindlecast.Lexiweave.Tests;

public sealed class GameViewTests : LevelTest
{
    private static UIController View => UIController.Instance;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(432, 960)]
    [InlineData(1920, 1080)]
    public void The_board_keeps_between_the_top_bar_and_the_wheel_when_the_window_changes(int width, int height)
    {
        Play(3, "PLANETS,PLANET,PLANTS,STAPLE,PLATE,LATE,SEAT,TEN,NAP");

        Stage.Resize(width, height);
        Frames();

        // The free area is what the top bar leaves above and the wheel with the selected letters
        // leaves below. Testing the two opposite corners of a cell is enough to place the whole
        // rectangle inside it.
        var free = Stage.Root.WorldRect.Inset(new Insets(Top: Theme.TopBarHeight, Bottom: LetterWheel.Diameter + SelectedLetters.Height));
        Assert.All(Cells.Select(cell => cell.Node.WorldRect), cell => Assert.True(free.Contains(cell.Min) && free.Contains(cell.Max)));
    }

    [Fact]
    public void The_screen_is_not_redrawn_once_a_word_has_played_out()
    {
        Play(3);
        Spell("PLATE", "LEAN");
        Run(4);
        // The canvas discards what is drawn. The draw comes after four seconds, when the word
        // animations are over, so a redraw wanted later would come from something still changing
        // without need.
        using var recorder = new SkiaSharp.SKNoDrawCanvas(540, 960);
        Stage.Draw(recorder);

        Run(3);

        Assert.False(Stage.NeedsRedraw);
    }

    [Fact]
    public void A_collectible_left_on_the_board_is_gone_from_its_cell_in_the_next_level()
    {
        Play(3);
        Cells.ForEach(cell => cell.SetAsCollectible(Art.Points, null));

        Play(2);

        Assert.DoesNotContain(Cells, cell => cell.HasCollectable);
    }

    [Fact]
    public void An_events_collectibles_keep_their_cells_in_a_resumed_level_and_each_counts_once()
    {
        Boot();
        var events = SeasonEventManager.Instance;
        // The event has to be on before the level opens, because that is when the collectibles are
        // placed.
        events.UpdateData(isEnabled: true, session: 1, level: 0, false, false, false, []);
        Play(20);
        var placed = CollectibleCells();
        Game.TogglePlayerSelectingHint();
        // Uncovers the first collectible's cell with a target hint. It must be missing from the
        // resumed board, yet still be part of the level's total at the end.
        Game.OnWordGridCellClicked(placed[0].Row, placed[0].Col);

        Play(20);
        Assert.Equal(placed[1..], CollectibleCells());

        Solve();
        Assert.Equal(events.GetNumberOfCollectiblesPerLevel(20), Game.GetLevelCompletedData()!.collectibleTo);

        static List<(int Row, int Col)> CollectibleCells() =>
            [.. Cells.Where(cell => cell.HasCollectable).Select(cell => (cell.Row, cell.Col))];
    }

    [Fact]
    public void A_coin_cell_pays_once_whether_a_hint_or_one_of_its_words_uncovers_it()
    {
        Play(3, "ACT,CAT");
        var coins = Wallet.GetCoins();
        Cells.ForEach(cell => cell.Setup("A", Theme.Orange, hasCoin: true));

        // The hint uses the one item a new wallet holds and so costs no coins. ACT and CAT cross
        // in one cell, which leaves 3 + 3 - 1 = 5 cells at one coin each, although the hinted cell
        // is uncovered again by its word.
        Game.ShowHint();
        Solve();

        Assert.Equal(coins + 5, Wallet.GetCoins());
    }

    [Fact]
    public void The_clock_waits_for_the_postcards_which_show_only_the_first_time_a_sub_category_opens()
    {
        Boot();
        var opening = Game.PackInfos[0].subCategoryInfos[1].startLevel;
        Assert.InRange(SecondsBeforeTheClockRuns(), CategoryTransition.Duration, 5);
        Solve();

        Assert.InRange(SecondsBeforeTheClockRuns(), 0, 1.5);

        // Gives the seconds that passed while the level's own clock stood still: if Play takes 4
        // seconds and GameTime then reads 1, the clock waited 3. This needs GameTime to start from
        // zero, which holds on the second visit because Solve completed the level.
        double SecondsBeforeTheClockRuns()
        {
            var start = Time.Game;
            Play(opening);
            return Time.Game - start - Game.GameTime;
        }
    }

    [Fact]
    public void A_riddle_letter_loses_its_coin_only_when_its_bar_fills_first()
    {
        var (early, late) = (RiddleLetter(), RiddleLetter());

        // The early letter is revealed before its bar is full and keeps the coin. The late one is
        // still blank at 0.99, and at 1 the bar itself reveals it and takes the coin.
        early.RevealLetter();
        early.SetBarFill(1);
        late.SetBarFill(0.99f);
        Assert.Equal(WordBoardCell.State.Blank, late.CurrentState);
        late.SetBarFill(1);

        Assert.Equal((true, false, WordBoardCell.State.Found), (early.HasCoin, late.HasCoin, late.CurrentState));

        static UIRiddleLetter RiddleLetter()
        {
            Stage.Root.Add(UIRiddleLetter.Template().Sized(120).As(out UIRiddleLetter letter));
            letter.Setup("A", Theme.White, hasCoin: true);
            return letter;
        }
    }

    [Fact]
    public void A_background_that_is_replaced_before_it_has_faded_in_leaves_no_decoration_behind()
    {
        Play(3);

        // No frame runs between the two calls, so the first background is replaced while its fade
        // has hardly begun.
        View.SetBackground(Art.Coin, () => new Node("leaves"), animate: true);
        View.SetBackground(Art.Points, () => new Node("snow"), animate: true);
        Run(1);

        Assert.Equal((false, true), (View.Node.Find("leaves") is not null, View.Node.Find("snow") is not null));
    }
}
