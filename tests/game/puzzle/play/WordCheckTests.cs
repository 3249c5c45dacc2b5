/*
 * Plays levels by spelling words, placing hints and letting time pass, then checks what the board,
 * the wallet, the clock and the screens make of it. Most tests start with level 3, some with their
 * own word list, and read the outcome from the game's events or state. The later ones cover how a
 * level is started and how a failed start ends.
 */
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class WordCheckTests : LevelTest
{
    [Fact]
    public void Board_words_and_extra_words_count_once_and_only_extra_words_pay()
    {
        Play(3);
        var coins = Wallet.GetCoins();
        var announced = new List<string>();
        Game.OnWordFound += word => announced.Add($"board {word}");
        Game.OnExtraWordFound += word => announced.Add($"extra {word}");

        // LATE is on the board and LEAN is an extra word. Their repeats, the unknown TLP and the
        // single letter P leave no trace.
        Spell("LATE", "LEAN", "LATE", "LEAN", "TLP", "P");

        Assert.Equal(["board LATE", "extra LEAN"], announced);
        Assert.Equal(["LATE", "LEAN"], Board.foundWords);
        Assert.Equal(["LEAN"], UIController.Instance.ExtraWords.Words);
        // The four cells are those of LATE, since an extra word fills nothing on the board.
        Assert.Equal(4, Cells.Count(cell => cell.CurrentState == WordBoardCell.State.Found));
        Assert.Equal(coins + Config.CoinsPerExtraWord, Wallet.GetCoins());
    }

    [Theory]
    [InlineData("ru", "КРОТ,КОТ", "ТОК", "ТКР")]
    [InlineData("tr", "KIRA,KIR", "ARI", "ARİ")]
    [InlineData("tr", "KİRA,KİR", "İKİ", "IKI")]
    public void Capitals_are_matched_by_the_rules_of_the_language(string language, string words, string extra, string invalid)
    {
        Boot();
        Controller.ChangeLanguage(language);
        Controller.Data.GetCurrentDictionary()!.allWords = ["ток", "arı", "iki"];
        Play(3, words);

        Spell(invalid, extra);
        Assert.Equal([extra], Board.extraWords);

        Solve();
        Assert.Equal(3, Game.LastCompletedLevelNumber);
    }

    [Fact]
    public void A_word_whose_last_cell_is_filled_by_a_crossing_word_is_found_with_it()
    {
        Play(3, "ACT,CAT");
        var (first, second) = (Level.Words[0], Level.Words[1]);
        // Hints fill the letters of the second word that the first does not share. The crossing
        // cell stays open, so the second word is not found yet.
        foreach (var letter in BoardLetter.AllOf(second).Where(letter => !first.Covers(letter.Row, letter.Col)))
        {
            Game.TogglePlayerSelectingHint();
            Game.OnWordGridCellClicked(letter.Row, letter.Col);
        }
        Assert.Empty(Board.foundWords);

        Spell(first.Word);

        // The spelled word comes first, followed by the one it completes.
        Assert.Equal([first.Word, second.Word], Game.GetWordsFound());
        Assert.Equal(GameManager.GAME_STATE.COMPLETED, Game.GameState);
    }

    [Fact]
    public void A_record_counts_guesses_of_three_letters_and_lists_each_invalid_one_once()
    {
        var record = new GameInfoRecord();
        foreach (var guess in new[] { "ABC", "AB", "ABD", "ABC" })
        {
            record.CountGuess(guess);
            record.AddInvalidWord(guess);
        }

        // AB is too short to count or to be listed. ABC counts twice but is listed once, which
        // makes three guesses and two words.
        Assert.Equal((3, "ABC,ABD"), (record.totalGuesses, record.GetInvalidWordsString()));
    }

    [Fact]
    public void The_clock_stands_still_under_a_popup_and_on_other_screens()
    {
        Play(3);
        Assert.InRange(ClockAdvanceIn(2), 1.9, 2.1);

        PopupManager.Instance.Show(PopupManager.POPUP.MESSAGE, [new PopupManager.MessagePopupInfo()]);
        Assert.Equal(0, ClockAdvanceIn(2));

        PopupManager.Instance.CloseAllPopups();
        // Gives the popup time to close before the clock is measured again.
        Run(1);
        Assert.InRange(ClockAdvanceIn(2), 1.9, 2.1);

        Screens.Show(SCREENS.MAIN);
        Assert.Equal(0, ClockAdvanceIn(2));
    }

    [Fact]
    public void Only_the_last_of_two_levels_asked_for_in_a_row_starts()
    {
        Play(3);
        var started = new List<int>();
        Game.OnGameStarted += _ => started.Add(Level.GameLevelNumber);

        Game.StartLevel(1);
        // Waits until the background work for level 1 is done without running a frame, so its
        // result is ready but not yet taken up when level 2 is asked for.
        SpinWait.SpinUntil(() => !Background.IsBusy);
        Game.StartLevel(2);
        SpinWait.SpinUntil(() => !Background.IsBusy);
        // A level number far beyond the list must not displace the pending level 2.
        Game.StartLevel(1_000_000);
        Run(1);

        Assert.Equal([2], started);
    }

    [Fact]
    public void A_level_whose_words_cannot_be_laid_out_ends_in_a_message_on_the_home_screen()
    {
        Play(3);
        // CAT and DOG have no letter in common, so they cannot cross. Index 1 holds level 2, and
        // the level data has to be rebuilt to pick up the change.
        Controller.Data.GetCurrentDictionary()!.allLevels.levels[1].j = "CAT,DOG";
        Game.CreateCategoryLevelDatas();

        Game.StartLevel(2);
        Run(1);

        Assert.Equal(SCREENS.MAIN, Screens.CurrentScreenId);
        Assert.Equal(PopupManager.POPUP.MESSAGE, PopupManager.Instance.GetActivePopup()?.Id);
        Assert.Contains("CAT,DOG", Assert.Single(TakeErrors()));
    }

    private double ClockAdvanceIn(double seconds)
    {
        var before = Game.GameTime;
        Run(seconds);
        return Game.GameTime - before;
    }
}
