/*
 * Guards the player's cloud backup against being overwritten, misread or half restored. Most tests
 * boot the game, place a backup with PutBackup or as a raw file, sign in and then use
 * LeaveAndReturn, which is when an upload happens if one is allowed. TopPopup shows whether the
 * player was asked, and CoinsInBackup shows whether the stored document was replaced.
 */
using System.Text.Json;
using Brindlecast.Utils;
using static Brindlecast.FirestoreManager;
using static Brindlecast.Lexiweave.PopupManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class BackupTests : OnlineTest
{
    /// <summary>
    /// Finding this number in the backup shows that no upload has replaced it.
    /// </summary>
    private const int BackedUpCoins = 777;

    /// <summary>
    /// Entries are a language and a positive level. The second row drops a zero, a missing number,
    /// a non-number and an entry with three parts, and the later "fr" replaces the earlier one. An
    /// empty result means that there were entries but none was usable; null means that there were
    /// none at all.
    /// </summary>
    [Theory]
    [InlineData("en-us,120;fr,4;", "[en-us, 120][fr, 4]")]
    [InlineData("fr,1;de,0;es;it,x;nl,1,2;;fr,9", "[fr, 9]")]
    [InlineData("nonsense", "")]
    [InlineData(";;", null)]
    [InlineData(null, null)]
    public void The_progress_text_yields_the_entries_that_make_sense(string? text, string? expected)
    {
        var progress = new UserData { last_level_completed_per_language = text }.GetProcessedProgress();
        Assert.Equal(expected, progress is null ? null : string.Concat(progress));
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("silent")]
    public void A_backup_that_has_not_been_read_is_never_overwritten(string reading)
    {
        Boot();
        PutBackup("account1");
        // Set after PutBackup, which needs the document service to work, and lifted again before
        // leaving, so that a wrongly attempted upload would succeed and be noticed.
        LocalServices.SetMode("documents", reading);
        SignIn();
        LocalServices.SetMode("documents", "ok");

        LeaveAndReturn();
        // After a failure the read is tried again and finds the backup; a read that never answers
        // leads to no question. In neither case may the file change.
        Assert.Equal(reading == "fail" ? POPUP.BACKUP_CONFIRMATION : null, TopPopup);
        Restart();
        Assert.Equal(BackedUpCoins, CoinsInBackup("account1"));
    }

    [Fact]
    public void A_damaged_backup_counts_as_none_and_uploads_go_on()
    {
        Boot();
        var file = Path.Join(DataFolder, "platform", "documents", "backups", "local-account1.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Written directly because the text is cut off in mid-key, which the document service
        // would not produce.
        File.WriteAllText(file, """{ "coins": 650, "hint_hint": 3, "last_level_comp""");
        SignIn();

        LeaveAndReturn();
        // The stored coins now equal the wallet's, so an upload has taken place.
        Assert.Equal((null, WalletManager.Instance.GetCoins()), (TopPopup, CoinsInBackup("account1")));
        Assert.True(File.Exists(file + ".damaged"));
    }

    /// <summary>
    /// The rows break one rule or another: negative coins, far too many hints, 12,001 points for 3
    /// + 9 levels, an unreadable level, an impossibly high level, missing hint counts, points per
    /// language that add up to 31 when the total is 30, and unreadable points.
    /// </summary>
    [Theory]
    [InlineData("""{ "coins": -5, "hint_hint": 1, "hint_target": 1, "hint_multi": 1, "last_level_completed_per_language": "fr,3;" }""")]
    [InlineData("""{ "coins": 5, "hint_hint": 1, "hint_target": 2000000, "hint_multi": 1, "last_level_completed_per_language": "fr,3;" }""")]
    [InlineData("""{ "coins": 5, "hint_hint": 1, "hint_target": 1, "hint_multi": 1, "game_points": 12001, "last_level_completed_per_language": "fr,3;xx,9;" }""")]
    [InlineData("""{ "coins": 5, "hint_hint": 1, "hint_target": 1, "hint_multi": 1, "last_level_completed_per_language": "fr,3;de,x;" }""")]
    [InlineData("""{ "last_level_completed_per_language": "fr,2147483647;" }""")]
    [InlineData("""{ "coins": 5, "game_points": 10, "last_level_completed_per_language": "fr,3;" }""")]
    [InlineData("""{ "coins": 5, "hint_hint": 1, "hint_target": 1, "hint_multi": 1, "game_points": 30, "game_points_per_language": "fr,20;de,11;", "last_level_completed_per_language": "fr,3;de,1;" }""")]
    [InlineData("""{ "coins": 5, "hint_hint": 1, "hint_target": 1, "hint_multi": 1, "game_points": 30, "game_points_per_language": "fr,x;", "last_level_completed_per_language": "fr,3;" }""")]
    public void A_backup_whose_numbers_cannot_be_true_is_set_aside_and_reported_and_uploads_go_on(string backup)
    {
        Boot();
        var file = Path.Join(DataFolder, "platform", "documents", "backups", "local-account1.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, backup);
        SignIn();
        Assert.Equal(POPUP.MESSAGE, TopPopup);
        // The message must be closed first, or it would still be on top when TopPopup is checked
        // below.
        CloseTopPopup();

        LeaveAndReturn();
        Assert.Equal((null, WalletManager.Instance.GetCoins()), (TopPopup, CoinsInBackup("account1")));
        // Nothing of the backup reached the game, and its exact text is kept beside the new one.
        Assert.Equal((0, backup), (GameManager.Instance.GamePoints, File.ReadAllText(file + ".damaged")));
    }

    [Fact]
    public void Uploads_wait_for_an_answer_and_a_question_that_was_swept_away_is_asked_again()
    {
        Boot();
        PutBackup("account1");
        SignIn();
        LeaveAndReturn();
        // Sweeps the question away without an answer, unlike CloseTopPopup below. The next return
        // asks again, and the backup stays as it is.
        PopupManager.Instance.CloseAllPopups();
        Run(1);
        LeaveAndReturn();
        Assert.Equal((POPUP.BACKUP_CONFIRMATION, BackedUpCoins), (TopPopup, CoinsInBackup("account1")));

        CloseTopPopup();
        LeaveAndReturn();
        // Once the player has closed the question, it is not repeated on return, yet the backup is
        // still not overwritten.
        Assert.Equal((null, BackedUpCoins), (TopPopup, CoinsInBackup("account1")));
    }

    [Fact]
    public void Every_sign_in_checks_the_backup_of_its_own_account()
    {
        Boot();
        PutBackup("account2");
        SignIn("account1");
        Assert.Null(TopPopup);

        // The second round shows that closing the question holds only until the next sign-in.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            AuthManager.Instance.Logout();
            SignIn("account2");
            LeaveAndReturn();
            Assert.Equal((POPUP.BACKUP_CONFIRMATION, BackedUpCoins), (TopPopup, CoinsInBackup("account2")));
            CloseTopPopup();
        }
    }

    // A full disk keeps the restored levels in memory: the restore stays under way until they are saved, even past a quit.
    [Fact]
    public void A_restore_whose_levels_a_full_disk_kept_from_the_disk_is_finished_at_the_next_launch()
    {
        Boot();
        PutBackup("account1");
        SignIn();
        RunUntil(() => TopPopup == POPUP.BACKUP_CONFIRMATION);
        var progress = Path.Join(DataFolder, $"{GameData.SaveKey}.dat");
        // A directory in place of the progress file makes saving fail as a full disk would. The
        // real file is kept aside for the next launch.
        File.Move(progress, $"{progress}.kept");
        Directory.CreateDirectory(progress);

        TapRestore();
        Assert.Equal(3, GameManager.Instance.GetProgressData()["fr"]);
        // The swap back happens while the game is stopped, so the last save on quitting fails too
        // and the next launch finds the old progress.
        Restart(whileStopped: () =>
        {
            Directory.Delete(progress);
            File.Move($"{progress}.kept", progress);
        });
        Boot();

        // A lost restore would leave "fr" out, which then reads as 0 and fails the comparison
        // instead of throwing.
        Assert.Equal(3, GameManager.Instance.GetProgressData().GetValueOrDefault("fr"));
    }

    // Reached here while the offer was up, its levels leave nothing to restore, and "Restore" claims none.
    [Fact]
    public void Restoring_levels_that_this_computer_holds_already_says_nothing_of_a_restore()
    {
        Boot();
        PutBackup("account1");
        SignIn();
        RunUntil(() => TopPopup == POPUP.BACKUP_CONFIRMATION);
        // Brings the game to the level in the backup while the question is still open.
        GameManager.Instance.RestoreBackupProgress(new UserData { last_level_completed_per_language = "fr,3;" });

        TapRestore();
        Assert.Null(TopPopup);
    }

    /// <summary>
    /// Presses through real pointer input at the button's position, and throws if no live "restore"
    /// node exists.
    /// </summary>
    private void TapRestore()
    {
        var restore = Stage.Root.Tree().Last(node => node.Name == "restore" && node.IsLive);
        var pixel = Stage.WorldToPixel(restore.WorldCenter);
        Input.PointerDown(pixel);
        Input.PointerUp(pixel);
        Run(1);
    }

    private static void PutBackup(string account) => Services.Documents.Update<UserData>(
        $"backups/local-{account}", _ => new UserData { coins = BackedUpCoins, last_level_completed_per_language = "fr,3;" });

    /// <summary>
    /// Reads the file itself, so the result does not depend on the mode set for the document
    /// service.
    /// </summary>
    private int CoinsInBackup(string account) =>
        JsonFile.ReadObject(Path.Join(DataFolder, "platform", "documents", "backups", $"local-{account}.json"))
            .Deserialize<UserData>()!.coins;
}
