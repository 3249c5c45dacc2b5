/*
 * Plays the game from sign-in to sign-out to check what an account's backup takes from each
 * computer and gives back. Launches that share one documents folder act as several computers on
 * account1, and they meet only in its backup file. A typical test launches with some levels done,
 * signs in, answers or ignores the offer of the backup, then loses focus, quits or signs out, as
 * those make the game upload. It then compares the game's state with the JSON in that file. Order
 * matters: a prepared backup has to be in place before the sign-in that reads it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Ravelkit.Essentials;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class AccountJourneys : OnlineJourney, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets an empty folder of its own
    /// and no backup passes from one to the next.
    /// </summary>
    private readonly string documents = Directory.CreateTempSubdirectory("lexiweave-documents-").FullName;

    /// <summary>
    /// Every launch with these options keeps its documents in the one folder, while its other saved
    /// data stays its own. That is what makes two launches two computers on one account.
    /// </summary>
    private LaunchOptions OnSharedDocuments =>
        Undisturbed with { Settings = JsonSerializer.Serialize(new { documents_folder = documents }) };

    /// <summary>
    /// Compared with a whole text on the screen, not a part of one, so it has to match the game's
    /// wording exactly.
    /// </summary>
    private const string Unusable = "Your account's backup could not be used. The progress on this computer is safe.";

    private const string SignedOutUnsent =
        "This computer's latest progress couldn't be backed up just now. It stays here and reaches your account the next time you sign in.";

    /// <summary>
    /// Account1's backup only. The file is absent until a game uploads or PutBackup writes it, and
    /// reading it before then throws.
    /// </summary>
    private string BackupFile => Path.Join(documents, "backups", "local-account1.json");

    public void Dispose() => Directory.Delete(documents, recursive: true);

    [Fact]
    public void Signing_in_pays_once_and_lasts_until_signing_out()
    {
        using var game = LaunchAtHome();
        var before = game.State.Wallet.Coins;
        game.Open("LOGIN");
        game.Tap("login");
        // Going back from the choice of account closes that choice alone: LOGIN stays open and
        // nobody is signed in, so the reward must not have been paid yet.
        Assert.Equal(["LOGIN"], game.Back().Popups);
        game.Tap("login");
        game.Tap("account1");
        Assert.Empty(game.Wait(2).Popups);
        Assert.Equal(before + 250, game.State.Wallet.Coins);

        game.Restart();
        GoHome(game);
        Assert.True(game.Tap("settings").Shows("Player ID: local-account1"));
        game.Tap("logout");
        // Signing out takes two taps on logout, and only after the second are the popups gone.
        Assert.Empty(game.Tap("logout").Popups);
        // The reward is not paid again, and the new account starts with its own balances, not account1's.
        Assert.Equal(before, SignIn(game, "account2").Wallet.Coins);
    }

    [Fact]
    public void A_second_installation_is_offered_the_backup_that_the_first_wrote_as_it_quit()
    {
        using var first = LaunchAtHome(OnSharedDocuments, levels: 3);
        PlayNextLevel(first);
        first.Open("MAIN");
        var saved = SignIn(first);
        first.Quit();

        using var second = LaunchAtHome(OnSharedDocuments);
        // Three levels at launch and one played make four completed, and the offer names the level
        // to play next, so it says 5.
        Assert.True(SignIn(second).Shows("Level 5"));
        second.Tap("store");
        // The offer is still unanswered here. It has to outlast a visit to the store and a loss of
        // focus, or there would be no restore button to tap.
        second.Focus(false);
        second.Focus(true);
        second.Tap("restore");
        var restored = second.Back();
        // The coins are compared with the file as it is now, not with the first computer's wallet,
        // because the second changed the account's balance when it joined.
        Assert.Equal((4, saved.Points, InBackup().Coins), (restored.Completed, restored.Points, restored.Wallet.Coins));
        Assert.Empty(restored.Popups);
    }

    [Fact]
    public void Computers_on_one_account_add_to_its_backup_and_saying_no_thanks_keeps_what_it_holds()
    {
        using var first = LaunchAtHome(OnSharedDocuments, levels: 9);
        SignIn(first);
        first.Focus(false);
        first.Focus(true);

        using var second = LaunchAtHome(OnSharedDocuments);
        SignIn(second);
        second.Tap("restore");
        second.Back();
        PlayNextLevel(second);
        var ahead = PlayNextLevel(second);
        second.Focus(false);

        // SignIn leaves SETTINGS open, so it is closed before the next level can be played.
        first.Back();
        var behind = PlayNextLevel(first);
        var synced = first.Focus(false);
        Assert.True(behind.Points < ahead.Points);
        // The first computer uploads last but has only 10 levels against the 11 in the backup (9
        // restored and 2 played). An upload must therefore merge and keep the higher level and
        // points, not replace the file.
        Assert.Equal(("en-us,11;", ahead.Points, synced.Wallet.Coins), InBackup());

        using var third = LaunchAtHome(OnSharedDocuments with { Locale = "de-DE" }, levels: 8);
        Assert.Contains("- English (US): Level 12", SignIn(third).Texts);
        third.Tap("cancel");
        third.Focus(false);
        // Declining keeps English at 11 and adds German beside it. The eight German levels set at
        // launch leave the points as they were.
        Assert.Equal(("en-us,11;de,8;", ahead.Points, third.State.Wallet.Coins), InBackup());
    }

    [Fact]
    public void The_backup_is_offered_for_what_this_computer_lacks_and_after_no_thanks_only_once_it_holds_more()
    {
        using var english = LaunchAtHome(OnSharedDocuments, levels: 10);
        SignIn(english);
        english.Focus(false);
        english.Focus(true);

        // This computer's backup record comes from the version before, which kept no declines.
        using var french = LaunchAtHome(OnSharedDocuments with { Locale = "fr-FR", Prepare = PutRecordOfThePreviousVersion }, levels: 5);
        SignIn(french);
        french.Tap("cancel");
        french.Focus(false);
        french.Restart();
        Assert.DoesNotContain("BACKUP_CONFIRMATION", french.Wait(2).Popups);

        // Three levels further without a loss of focus, then the power goes.
        english.Progress(13);
        // A kill leaves the game no chance to upload as Quit would, so the backup still says 10
        // for English while this computer has 13.
        english.Kill();
        english.Restart();
        var offer = english.Until("BACKUP_CONFIRMATION").Texts;
        // The texts that start with a dash are the languages on offer. English is missing because
        // 13 here is beyond the backup's 10; French is at 5, so its next level is 6.
        Assert.Equal(["- Français: Level 6"], offer.Where(text => text.StartsWith('-')));
        english.Tap("cancel");
        english.Restart();
        Assert.DoesNotContain("BACKUP_CONFIRMATION", english.Wait(2).Popups);

        // The sixth French level takes the backup past what was declined, which is what brings the
        // offer back, now with level 7.
        PlayNextLevel(french);
        french.Focus(false);
        english.Restart();
        Assert.Contains("- Français: Level 7", english.Until("BACKUP_CONFIRMATION").Texts);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("back")]
    public void Closing_the_offer_of_a_backup_leaves_it_alone_until_the_player_says_no_thanks(string how)
    {
        using var first = LaunchAtHome(OnSharedDocuments, levels: 10);
        SignIn(first);
        first.Quit();

        // Signing in syncs the wallet, which is the account's whatever the answer; the progress waits for one.
        using var second = LaunchAtHome(OnSharedDocuments, levels: 2);
        Assert.Equal(["SETTINGS", "BACKUP_CONFIRMATION"], SignIn(second).Popups);
        // Read after the sign-in, which has already written the wallet. From here on the file must
        // stay the same, character for character, until the offer is answered.
        var backup = File.ReadAllText(BackupFile);
        Assert.Equal(["SETTINGS"], (how == "back" ? second.Back() : second.Tap(how)).Popups);
        second.Focus(false);
        Assert.Empty(second.Focus(true).Popups.Except(["SETTINGS"]));
        second.Quit();
        Assert.Equal(backup, File.ReadAllText(BackupFile));

        second.Restart();
        second.Until("BACKUP_CONFIRMATION");
        second.Tap("cancel");
        second.Focus(false);
        Assert.NotEqual(backup, File.ReadAllText(BackupFile));
        // Saying no lets this computer upload again, but its 2 levels must not lower the 10 in the
        // backup.
        Assert.Contains("en-us,10;", File.ReadAllText(BackupFile));
    }

    [Fact]
    public void Restoring_keeps_the_better_level_of_each_language_and_the_points_of_the_backup_and_leaves_the_account_its_wallet()
    {
        PutBackup("""
            { "coins": 70, "hint_hint": 4, "hint_target": 5, "hint_multi": 6, "game_points": 900,
              "last_level_completed_per_language": "en-us,40;fr,3;" }
            """);
        // English is further here, 50 against 40, so it is the three French levels that cause the
        // offer.
        using var game = LaunchAtHome(OnSharedDocuments, levels: 50);
        var offer = SignIn(game);
        Assert.Empty(offer.Overflows);
        Assert.Contains("900", offer.Texts);
        var restored = game.Tap("restore");
        // Each value follows its own rule: the level is the higher one (50, not 40), the points
        // are the backup's 900, and the wallet is the one already held when the offer appeared.
        Assert.Equal((50, 900, offer.Wallet), (restored.Completed, restored.Points, restored.Wallet));

        // A backup that does not say which computer's balances it holds keeps the higher of each.
        Assert.Equal((4, 5, 6), (offer.Wallet.Hint, offer.Wallet.Target, offer.Wallet.Multi));
        Assert.True(offer.Wallet.Coins > 70);

        game.Focus(false);
        Assert.Contains("en-us,50;fr,3;", $"{JsonNode.Parse(File.ReadAllText(BackupFile))!["last_level_completed_per_language"]}");
    }

    /// <summary>Two ordinary computers whose clocks are ten minutes apart: the one ahead writes a backup dated after the other's clock.</summary>
    [Fact]
    public void A_backup_is_offered_only_for_levels_further_than_this_computers_whatever_its_date_and_restoring_says_so_once()
    {
        var tenMinutes = TimeSpan.FromMinutes(10);
        using var ahead = LaunchAtHome(OnSharedDocuments with { Now = OnSharedDocuments.Now + tenMinutes }, levels: 10);
        SignIn(ahead);
        ahead.Focus(false);

        using var behind = LaunchAtHome(OnSharedDocuments, levels: 12);
        // The backup is dated ten minutes ahead of this clock but holds 10 levels against 12 here.
        // A game that went by dates would offer it.
        Assert.Equal(["SETTINGS"], SignIn(behind).Popups);
        behind.Focus(false);
        Assert.Equal("en-us,12;", InBackup().Progress);

        ahead.Restart(after: -tenMinutes);
        Assert.Contains("- English (US): Level 13", ahead.Until("BACKUP_CONFIRMATION").Texts);
        // Single fails on a second text with "restored" as well as on none, so the message has to
        // appear exactly once.
        Assert.Equal("Your progress has been restored.", ahead.Tap("restore").Texts.Single(text => text.Contains("restored")));
        Assert.Equal(12, ahead.Tap("ok").Completed);
        ahead.Focus(false);
        // Once restored, the backup must not be offered again, whether the clock then moves
        // forward or back.
        foreach (var clock in (TimeSpan[])[tenMinutes, -tenMinutes])
        {
            ahead.Restart(after: clock);
            Assert.DoesNotContain("BACKUP_CONFIRMATION", ahead.Wait(2).Popups);
        }
    }

    /// <summary>The kill comes as the restore saves the progress, the wallet or the restore itself, or after all of it.</summary>
    [Theory]
    [InlineData("backup_data.dat", 1)]
    [InlineData("game_data.dat", 1)]
    [InlineData("backup_data.dat", 2)]
    [InlineData(null, KillPoint.AfterAll)]
    public void A_restore_cut_short_by_a_kill_is_finished_at_the_next_launch(string? file, int fatalChange)
    {
        PutBackup("""
            { "coins": 5000, "hint_hint": 7, "hint_target": 2, "hint_multi": 3, "game_points": 58,
              "last_level_completed_per_language": "en-us,9;" }
            """);
        using var game = LaunchAtHome(OnSharedDocuments);
        Assert.Contains("BACKUP_CONFIRMATION", SignIn(game).Popups);
        // The kill comes at the given change to the named file, counted from the tap on restore.
        // AssertAt then checks that it came where the case wants it, so a case cannot pass without
        // its kill.
        var kill = game.KillAtChange("tap restore", fatalChange, file);
        KillPoint.AssertAt(fatalChange, kill);

        game.Restart();
        var relaunched = game.Wait(2);
        // The coins for signing in came once the account was signed in, so they are the account's.
        var restored = (9, 58, new Wallet(5000 + 250, 7, 2, 3));
        // Two outcomes pass: all of the restore is in place, or the offer is shown again. Levels,
        // points and wallet are compared together, so a half-finished restore without an offer
        // fails.
        Assert.True(
            (relaunched.Completed, relaunched.Points, relaunched.Wallet) == restored || relaunched.Popups.Contains("BACKUP_CONFIRMATION"),
            $"Killed {kill}, the game holds {relaunched.Completed} levels, {relaunched.Points} points and {relaunched.Wallet}.");
        game.Focus(false);
        // Holds for both outcomes: 5000 from the backup and 250 for signing in, each counted once,
        // without the coins that a new installation starts with.
        Assert.Equal(5000 + 250, InBackup().Coins);
    }

    [Fact]
    public void A_backup_cut_short_is_kept_aside_and_the_next_one_is_written_in_its_place()
    {
        PutBackup("""{ "coins": 650, "hint_hint": 3, "game_points": 114, "last_level_comp""");
        using var game = LaunchAtHome(OnSharedDocuments, levels: 2);

        // A file that breaks off in the middle is set aside without a message, unlike one that
        // parses but has unusable values.
        Assert.Empty(SignIn(game).Popups.Except(["SETTINGS"]));
        game.Focus(false);

        Assert.Equal(2, (int)JsonNode.Parse(File.ReadAllText(BackupFile))!["last_level_completed"]!);
        Assert.StartsWith("{ \"coins\": 650", File.ReadAllText(BackupFile + ".damaged"));
    }

    [Theory]
    [InlineData("en-us,abc;;,,de")]
    [InlineData("en-us,-5;")]
    [InlineData(null)]
    public void A_backup_that_is_partly_unreadable_or_lacks_its_balances_is_kept_aside_and_the_player_is_told_once(string? progress)
    {
        // The null case has readable progress but no hint balances; the other cases have all the
        // balances but progress with no valid level. The doubled dollar sign lets single braces
        // stand for themselves in the JSON.
        var refused = progress is null
            ? """{ "coins": 5000, "game_points": 14, "last_level_completed_per_language": "en-us,5;" }"""
            : $$"""{ "coins": 650, "hint_hint": 3, "hint_target": 1, "hint_multi": 1, "last_level_completed_per_language": "{{progress}}" }""";
        using var game = SignInToUnusable(refused);
        game.Focus(false);
        Assert.Equal(refused, File.ReadAllText(BackupFile + ".damaged"));
        // The new backup is built from this computer alone: the two levels from SignInToUnusable
        // and its own coins, with nothing taken from the refused file.
        Assert.Equal(("en-us,2;", game.State.Wallet.Coins), (InBackup().Progress, InBackup().Coins));
        game.Restart();
        Assert.Empty(game.Wait(2).Popups);
    }

    [Fact]
    public void A_backup_with_a_level_beyond_the_last_of_its_language_is_reported_once_and_never_overwritten()
    {
        const string Newer = """
            { "coins": 70, "hint_hint": 4, "hint_target": 5, "hint_multi": 6, "game_points": 900,
              "last_level_completed_per_language": "en-us,99999;", "timestamp": 134000000000000000 }
            """;
        using var game = SignInToUnusable(Newer);
        game.Focus(false);
        game.Restart();
        Assert.Empty(game.Wait(2).Popups);
        game.Focus(false);
        // This backup is not moved aside as damaged ones are. It has to stay in place unchanged
        // through two losses of focus and a restart, even though this computer has progress to
        // upload.
        Assert.Equal(Newer, File.ReadAllText(BackupFile));
    }

    [Fact]
    public void A_backup_offers_and_restores_only_the_languages_that_the_game_has_and_keeps_the_others()
    {
        PutBackup("""
            { "coins": 70, "hint_hint": 1, "hint_target": 1, "hint_multi": 1, "game_points": 900,
              "last_level_completed_per_language": "xx,5;en-us,60;" }
            """);
        using var game = LaunchAtHome(OnSharedDocuments, levels: 50);

        Assert.Contains("- English (US): Level 61", SignIn(game).Texts);
        Assert.Equal(60, game.Tap("restore").Completed);
        game.Focus(false);
        // The game has no language xx, so it neither offers nor restores it, but the upload has to
        // carry the entry over or that progress would be lost.
        Assert.Equal("xx,5;en-us,60;", $"{JsonNode.Parse(File.ReadAllText(BackupFile))!["last_level_completed_per_language"]}");
    }

    [Fact]
    public void Signing_out_backs_up_the_levels_played_since_the_last_loss_of_focus()
    {
        using var game = LaunchAtHome(OnSharedDocuments, levels: 3);
        SignIn(game);
        game.Back();
        // No loss of focus follows this level, so only the sign-out can have brought the fourth
        // level into the backup.
        var played = PlayNextLevel(game);
        game.Open("MAIN");
        game.Tap("settings");
        game.Tap("logout");
        Assert.Empty(game.Tap("logout").Popups);

        var backup = JsonNode.Parse(File.ReadAllText(BackupFile))!;
        Assert.Equal(("en-us,4;", played.Points), ($"{backup["last_level_completed_per_language"]}", (int)backup["game_points"]!));
    }

    [Fact]
    public void Signing_out_when_the_backup_cannot_be_written_says_so_and_the_levels_reach_the_account_at_its_next_sign_in()
    {
        using var game = LaunchAtHome(OnSharedDocuments, levels: 3);
        SignIn(game);
        game.Back();
        // Puts three levels in the backup while writing still works, so that the failed upload at
        // sign-out can be told from one that succeeded.
        game.Focus(false);
        game.Focus(true);
        var played = PlayNextLevel(game);
        game.Service("documents", "fail");
        game.Open("MAIN");
        game.Tap("settings");
        game.Tap("logout");
        Assert.Contains(SignedOutUnsent, game.Tap("logout").Texts);
        Assert.Empty(game.Tap("ok").Popups);
        Assert.Equal("en-us,3;", InBackup().Progress);

        game.Restart();
        game.Wait(2);
        SignIn(game);
        // Read straight after signing in, with no loss of focus between, so the sign-in itself has
        // to upload the level. The failure set above does not outlast the restart.
        Assert.Equal(("en-us,4;", played.Points), (InBackup().Progress, InBackup().Points));
    }

    /// <summary>
    /// Passed as Prepare, so the record is in the data folder before the game first reads it.
    /// </summary>
    private static void PutRecordOfThePreviousVersion(string folder) =>
        SavedDataFile.Write(Path.Join(folder, "backup_data.dat"), """{ "restore": null, "unusableBackup": 0 }""");

    /// <summary>
    /// Overwrites any backup there is. It creates the folder first because no game has uploaded yet
    /// when the tests call it.
    /// </summary>
    private void PutBackup(string document)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(BackupFile)!);
        File.WriteAllText(BackupFile, document);
    }

    /// <summary>A player with two levels signs in to an account whose backup cannot be used, and is told so.</summary>
    private Playtest SignInToUnusable(string backup)
    {
        PutBackup(backup);
        var game = LaunchAtHome(OnSharedDocuments, levels: 2);
        // The caller disposes of the game it gets back, but a failed assertion here returns none,
        // so the game is disposed of before the exception goes on.
        try
        {
            Assert.Contains(Unusable, SignIn(game).Texts);
            game.Tap("ok");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Progress is the raw text, a language and its highest completed level in each entry, so
    /// comparisons also check the order of languages. Missing progress reads as empty text, while
    /// missing points or coins throw.
    /// </summary>
    private (string Progress, int Points, int Coins) InBackup()
    {
        var backup = JsonNode.Parse(File.ReadAllText(BackupFile))!;
        return ($"{backup["last_level_completed_per_language"]}", (int)backup["game_points"]!, (int)backup["coins"]!);
    }

    /// <summary>
    /// Needs the home screen with no popup open. It waits for the sync but does not answer an
    /// offer, so SETTINGS, and the offer if there is one, are still open when it returns.
    /// </summary>
    private static GameState SignIn(Playtest game, string account = "account1")
    {
        game.Tap("settings");
        game.Tap("login");
        game.Tap(account);
        return game.Wait(2);
    }
}
