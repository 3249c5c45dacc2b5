/*
 * Checks that progress, boards and the wallet survive restarts, failed writes, damaged files,
 * older saves and backups. The usual path is to play or boot, call Restart, change the files in
 * the data folder, boot again and compare. Game shows the state in memory, while SavedLevel reads
 * the record from disk and so shows what was really written. Files are changed only after Restart,
 * since quitting saves as well and would overwrite them.
 */
using System.Text.Json.Nodes;
using Brindlecast.Utils;

namespace Brindlecast.Lexiweave.Tests;

public sealed class ProgressTests : LevelTest
{
    private string ProgressFile => Path.Join(DataFolder, "game_data.dat");

    /// <summary>
    /// Loads the record afresh and gives 0 when the current language has no progress in it.
    /// </summary>
    private static int SavedLevel() => GameData.Load(GameData.SaveKey).CampaignProgressPerLanguage.GetValueOrDefault(Controller.CurrentLanguage);

    [Fact]
    public void An_unfinished_level_comes_back_with_its_words_hints_and_time()
    {
        Play(3);
        Run(5);
        Spell("LATE", "LEAN");
        Game.ShowHint();
        var (states, time) = (Cells.ConvertAll(cell => cell.CurrentState), Game.GameTime);
        // These bytes are taken before quitting and put back after the restart. The level can then
        // only return from what was saved during play, not from a save made on the way out.
        var savedInPlay = File.ReadAllBytes(ProgressFile);

        Restart();
        File.WriteAllBytes(ProgressFile, savedInPlay);
        Play(3);

        Assert.Equal(states, Cells.ConvertAll(cell => cell.CurrentState));
        Assert.Equal(["LATE", "LEAN"], Game.GetWordsFound());
        Assert.Equal(["LEAN"], UIController.Instance.ExtraWords.Words);
        Assert.InRange(Game.GameTime, time, time + 2);
    }

    /// <summary>
    /// With progress in en-us alone, all 88 points belong to it. With progress in two languages
    /// they cannot be divided, so they still count in the total but stay unattributed.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["en-us","fr"],"values":[9,0]}""", "en-us", 0)]
    [InlineData("""{"keys":["en-us","fr"],"values":[9,4]}""", null, 88)]
    public void Points_saved_before_they_were_kept_by_language_belong_to_the_one_language_played(
        string progress, string? language, int unattributed)
    {
        SavedDataFile.Write(ProgressFile, $$"""
            {"_Migrated":true,"_Migrated_bugFix394":true,"_Migrated_progressPerLanguage":true,"_gamePoints":88,
             "_campaignCompletedLastLevelNumber":{{progress}}}
            """);
        Boot();

        Assert.Equal((88, unattributed), (Game.GamePoints, Game.UnattributedPoints));
        Assert.Equal(language is null ? [] : [(language, 88)], Game.GetPointsData().Select(entry => (entry.Key, entry.Value)));
        // Progress stands at 9, so level 10 is new and earns points. They go to the current
        // language, on top of the 88 only where those had been attributed.
        Play(10);
        Solve();
        Assert.True(Game.GamePoints > 88);
        Assert.Equal(Game.GamePoints - 88 + (language is null ? 0 : 88), Game.GetPointsData()[Controller.CurrentLanguage]);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("quit")]
    public void A_level_finished_on_a_full_disk_is_saved_at_the_next_chance(string chance)
    {
        Play(1);
        var write = SavedDataFile.WriteBytes;
        // Replaces the shared write delegate, so each save fails until the real one, kept in
        // write, is put back.
        SavedDataFile.WriteBytes = (_, _) => throw new IOException("No space left on device", 28);
        Solve();
        Assert.Equal(0, SavedLevel());
        // A failed write has to remove its own temporary file.
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp", SearchOption.AllDirectories));

        SavedDataFile.WriteBytes = write;
        // Pausing, losing focus and quitting each have to try the failed save again, without
        // another level being played.
        if (chance == "pause")
            Application.SetPaused(true);
        else if (chance == "focus")
            Application.SetFocused(false);
        else
            Restart();
        Frames();

        Assert.Equal(1, SavedLevel());
        Assert.Empty(Crashes.Exceptions);
    }

    [Fact]
    public void A_full_disk_is_told_once_in_the_players_language_while_the_game_keeps_trying_and_again_after_it_filled_anew()
    {
        Play(1);
        LocalizationManager.Instance.ChangeLanguage("de");
        var write = SavedDataFile.WriteBytes;
        SavedDataFile.WriteBytes = (_, _) => throw new IOException("No space left on device", 28);
        Solve();
        Run(1);
        Assert.Equal(PopupManager.POPUP.MESSAGE, PopupManager.Instance.GetActivePopup()?.Id);
        Assert.Contains(Stage.FindAll<Label>(), label => label.IsRunning && label.PlainText == "Fortschritt nicht gespeichert");
        PopupManager.Instance.CloseActivePopup();
        // Pausing makes the game save again, which fails again. The message was already shown, so
        // no second popup may open.
        Application.SetPaused(true);
        Application.SetPaused(false);
        Run(1);
        Assert.Null(PopupManager.Instance.GetActivePopup());

        SavedDataFile.WriteBytes = write;
        // This save succeeds, which ends the first episode and lets the next failure be told
        // again.
        Application.SetPaused(true);
        Application.SetPaused(false);
        Assert.Equal(1, SavedLevel());
        SavedDataFile.WriteBytes = (_, _) => throw new IOException("No space left on device", 28);
        // Saving another record than the progress is enough to bring the message back.
        Config.Save();
        Run(1);
        Assert.Equal(PopupManager.POPUP.MESSAGE, PopupManager.Instance.GetActivePopup()?.Id);
        SavedDataFile.WriteBytes = write;
    }

    [Fact]
    public void A_temporary_file_left_by_a_cut_short_write_never_takes_the_place_of_the_record()
    {
        Play(1);
        Solve();
        Restart();
        // An empty temporary file is what a write cut off at its start leaves behind. Booting must
        // read the finished record and clear the leftover away.
        File.WriteAllText(ProgressFile + ".tmp", "");

        Boot();
        Assert.Equal(1, Game.LastCompletedLevelNumber);
        Assert.False(File.Exists(ProgressFile + ".tmp"));
    }

    [Fact]
    public void A_board_is_stored_in_the_established_form()
    {
        // Letters are stored as their character codes, 1025 for Ё and 1046 for Ж, while words keep
        // their letters unescaped. The spaces serve readability alone and are removed before the
        // comparison.
        const string stored = """{"found_words":["ЁЖ"],"hint_indices":[{"key":"ЁЖ","value":[true,false]}],"""
            + """ "character_grid":[[1025,1046],[0,32]],"extra_words":[],"time":7}""";

        Assert.Equal(stored.Replace(" ", ""), Utilities.ConvertToJsonString(new LWLevelSaveData(JsonNode.Parse(stored)).Save()));
        // A negative time is raised to 0, and the missing fields are tolerated.
        Assert.Equal(0, new LWLevelSaveData(JsonNode.Parse("""{"time":-5}""")).time);
    }

    [Fact]
    public void A_saved_board_that_does_not_fit_its_level_is_replaced()
    {
        Play(3);
        Spell("LATE");
        // With one row missing, the saved grid no longer matches the level's layout. Opening the
        // level again must begin an empty board that can be solved to the end.
        Board.characterGrid.RemoveAt(0);

        Play(3);

        Assert.Empty(Board.foundWords);
        Solve();
        Assert.Equal(3, Game.LastCompletedLevelNumber);
    }

    [Fact]
    public void Unreadable_boards_do_not_cost_the_campaign_progress()
    {
        Play(3);
        Restart();
        var record = JsonNode.Parse(SavedDataFile.Decode(File.ReadAllBytes(ProgressFile)))!;
        // The boards are a JSON text held inside the record as a string. Cutting off that inner
        // text leaves the record itself readable, so the campaign number, 2 after opening level 3,
        // must survive with one error reported.
        record["_levelsDataString"] = "[{\"id\":";
        SavedDataFile.Write(ProgressFile, record.ToJsonString());

        Boot();

        Assert.Equal(2, Game.LastCompletedLevelNumber);
        Assert.Contains("cannot be read", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The wallet must not depend on the progress file: losing or damaging that file does not make
    /// the player new. The 0 among the balances shows that an empty balance is not taken for a
    /// missing one either.
    /// </summary>
    [Theory]
    [InlineData("kept")]
    [InlineData("missing")]
    [InlineData("damaged")]
    public void Only_a_new_wallet_gets_the_starting_values(string progressFile)
    {
        Boot();
        Assert.Equal([200, 1, 1, 1], Balances());
        Wallet.SetupInitValues(5000, 7, 0, 3);
        Restart();
        if (progressFile == "missing")
            File.Delete(ProgressFile);
        if (progressFile == "damaged")
            File.WriteAllText(ProgressFile, "?");

        Boot();
        Game.SetupInitialCoins();

        Assert.Equal([5000, 7, 0, 3], Balances());
    }

    [Fact]
    public void The_previous_versions_save_is_taken_over_once()
    {
        SavedDataFile.Write(Path.Join(DataFolder, "game_manager"), """
            {"game_points":90,"coins":40,"last_completed_level_number":6,"hint":2,"hint_target":0,"hint_multi":4,
             "levels":[{"id":"old","data":{"found_words":["CAT"]}}]}
            """);
        Boot();
        Assert.Equal([40, 2, 0, 4], Balances());
        // Spending 30 of the 40 coins leaves 10. Taking the old save over a second time would
        // bring back 40.
        Wallet.Use(WALLET_TYPE.COINS, 30);

        Restart();
        Boot();

        Assert.Equal((90, 6, 10), (Game.GamePoints, Game.LastCompletedLevelNumber, Wallet.GetCoins()));
        Assert.Equal(["CAT"], Game.GetLevelSaveData("old")!.foundWords);
    }

    /// <summary>
    /// A backup lists language and level in pairs parted by semicolons. With en-us,12;fr,3 it is
    /// behind in English but ahead in French, so it is worth restoring, and the higher number wins
    /// in each language: 20 and 3.
    /// </summary>
    [Theory]
    [InlineData("en-us,12", false, 20, 0)]
    [InlineData("en-us,21", true, 21, 0)]
    [InlineData("en-us,12;fr,3", true, 20, 3)]
    [InlineData("", false, 20, 0)]
    public void A_backup_is_worth_restoring_when_it_is_ahead_in_some_language(string progress, bool isAhead, int english, int french)
    {
        Boot();
        Game.LastCompletedLevelNumber = 20;
        var backup = new FirestoreManager.UserData { last_level_completed_per_language = progress };

        Assert.Equal(isAhead, Game.ShouldRestoreBackup(backup));
        // Restoring is called even where the backup is not ahead, to show that it does not lower
        // progress.
        Game.RestoreBackupProgress(backup);

        Assert.Equal(english, Game.LastCompletedLevelNumber);
        Controller.ChangeLanguage("fr");
        Assert.Equal(french, Game.LastCompletedLevelNumber);
    }

    /// <summary>
    /// Lists the balances in the order of the enum: coins, hint, target, multi.
    /// </summary>
    private static int[] Balances() => [.. Enum.GetValues<WALLET_TYPE>().Select(Wallet.Get)];

    [Fact]
    public void A_level_that_cannot_be_laid_out_says_so_and_goes_home()
    {
        Boot();
        // CAT and DOG share no letter, so they cannot cross. Index 2 is level 3, and the level
        // data is rebuilt afterwards to take up the new words.
        Controller.Data.GetCurrentDictionary()!.allLevels.levels[2].j = "CAT,DOG";
        Game.CreateCategoryLevelDatas();
        Game.LastCompletedLevelNumber = 2;
        // Popups from booting are closed first, so that the one awaited below belongs to the
        // failed level. Play is not used here because it would wait for the game screen and close
        // popups itself.
        PopupManager.Instance.CloseAllPopups();
        RunUntil(() => !PopupManager.Instance.IsPopupShowing());

        Game.StartLevel(3);
        RunUntil(() => PopupManager.Instance.IsPopupShowing());

        Assert.Equal(ScreenManager.SCREENS.MAIN, Screens.CurrentScreenId);
        Assert.Equal(PopupManager.POPUP.MESSAGE, PopupManager.Instance.GetActivePopup()!.Id);
        Assert.Contains(TakeErrors(), message => message.Contains("no layout"));
    }
}
