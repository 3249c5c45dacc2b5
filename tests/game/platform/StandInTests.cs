using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave.Tests;

public sealed class StandInTests : GameTest
{
    /// <summary>
    /// Slow is tested from both sides, still waiting after 9 seconds and done after 11. Silent has
    /// given no answer after a minute.
    /// </summary>
    [Theory]
    [InlineData("ok", 0.1, TaskStatus.RanToCompletion)]
    [InlineData("fail", 0.1, TaskStatus.Faulted)]
    [InlineData("slow", 9, TaskStatus.WaitingForActivation)]
    [InlineData("slow", 11, TaskStatus.RanToCompletion)]
    [InlineData("silent", 60, TaskStatus.WaitingForActivation)]
    public void A_stand_in_answers_on_a_later_frame_as_its_mode_says(string mode, double seconds, TaskStatus expected)
    {
        LocalServices.SetMode("remote-config", mode);
        var fetch = Services.RemoteConfig.FetchAsync();
        // No mode may complete inside the call, so callers always have to wait for a later frame.
        Assert.False(fetch.IsCompleted);

        Run(seconds);
        Assert.Equal(expected, fetch.Status);
    }

    /// <summary>
    /// The message must list valid choices: the services when the service is unknown, and the modes
    /// when only the mode is.
    /// </summary>
    [Theory]
    [InlineData("weather", "ok", "remote-config")]
    [InlineData("push", "sulk", "fail")]
    public void An_unknown_service_or_mode_is_answered_with_the_known_ones(string service, string mode, string known) =>
        Assert.Contains(known, Assert.Throws<ArgumentException>(() => LocalServices.SetMode(service, mode)).Message);

    [Fact]
    public void The_data_folder_overrides_settings_key_by_key_and_bad_entries_are_reported()
    {
        // The two errors come from the number given for support_email, which keeps its default,
        // and from the key that no setting has. The privacy address is not in the file but follows
        // the overridden backend_url.
        WriteData("settings.json", """{"backend_url": "http://localhost:9/", "support_email": 5, "suport_email": "x"}""");
        Restart();

        Assert.Equal("http://localhost:9/privacy", Services.Settings.Get("privacy_policy_url"));
        Assert.Equal("support@lexiweave.example", Services.Settings.Get("support_email"));
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void Remote_values_come_as_json_text_and_outlive_a_later_fetch_of_garbage()
    {
        WriteData("settings.json", """{"remote_config_file": "server.json"}""");
        WriteData("server.json", """{"version": "7", "hints": {"cost": [1, 2]}}""");
        Restart();
        Assert.True(FetchAndActivate());

        WriteData("server.json", "{ not json");
        Restart();
        Assert.False(FetchAndActivate());
        string[] keys = ["version", "hints", "only_default", "nowhere"];
        // Version 7 from the first fetch outlives the restart and wins over the default 0.1, which
        // is set again before the second fetch. An object is returned as compact JSON, a key with
        // only a default gives that default, and an unknown key gives an empty string.
        Assert.Equal(["7", """{"cost":[1,2]}""", "kept", ""], keys.Select(Services.RemoteConfig.GetValue));

        bool FetchAndActivate()
        {
            Services.RemoteConfig.SetDefaultsAsync(new Dictionary<string, string> { ["version"] = "0.1", ["only_default"] = "kept" });
            var fetch = Services.RemoteConfig.FetchAsync();
            RunUntil(() => fetch.IsCompleted);
            // Called after a failed fetch too, which must not wipe the values activated earlier.
            Services.RemoteConfig.ActivateAsync();
            return fetch.IsCompletedSuccessfully;
        }
    }

    /// <summary>
    /// The encoding suffix and the script part are left out, the old code iw becomes he, and C,
    /// which names no language, gives English. A locale without a region gives an empty country.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt", "pt-br", "BR")]
    [InlineData("tr_TR.UTF-8", "tr", "tr-tr", "TR")]
    [InlineData("zh-Hans-CN", "zh", "zh-cn", "CN")]
    [InlineData("iw", "he", "he", "")]
    [InlineData("en-IN", "en", "en-in", "IN")]
    [InlineData("C", "en", "en", "")]
    public void The_system_locale_gives_the_language_and_the_country(string locale, string language, string tag, string country)
    {
        // Read before the restart and compared with what the new device returns, as the id must
        // stay the same whatever the locale.
        var id = NativeTools.GetUDIDCode();
        Restart();
        Services.Device = new DesktopDevice(Services.Preferences, Services.Settings, locale) { Graphics = "" };

        Assert.Equal((language, tag, country), (NativeTools.GetLanguageCode(), NativeTools.GetLanguageTag(), NativeTools.GetCountryCode()));
        Assert.Equal(id, NativeTools.GetUDIDCode());
    }

    /// <summary>
    /// A byte order mark before the JSON is skipped and the code is returned in lower case. A
    /// missing key or an answer that is not JSON gives an empty text, not an exception.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"countryCode\":\"PT\"}", "pt")]
    [InlineData("{}", "")]
    [InlineData("<html>", "")]
    public void The_country_lookup_takes_what_it_can_read(string answer, string country) =>
        Assert.Equal(country, Utils.CountryByIP.Parse(answer));

    [Fact]
    public void A_full_journal_keeps_one_older_file_of_whole_lines()
    {
        var path = Path.Join(DataFolder, "journal", "events.jsonl");
        var journal = new JsonLinesFile(path, maxBytes: 300);
        // A hundred entries are far more than two files of 300 bytes hold, so older ones must be
        // dropped. The line break in the name and NaN, for which JSON has no number, test that
        // each entry stays one line that can be parsed.
        for (var number = 0; number < 100; number++)
            journal.AppendEvent("line\nbreak", [new("number", number), new("ratio", double.NaN)]);

        var files = Directory.GetFiles(Path.GetDirectoryName(path)!);
        Assert.Equal(2, files.Length);
        // The limit of 450 leaves room for a last line that runs past the 300 bytes.
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 450));
        Assert.Equal(99, (int)JsonNode.Parse(File.ReadLines(path).Last())!["parameters"]!["number"]!);
    }

    /// <summary>
    /// The paths try to climb out with either kind of slash, or start at the root.
    /// </summary>
    [Theory]
    [InlineData("backups/../../../escaped")]
    [InlineData("backups/..\\..\\escaped")]
    [InlineData("/escaped")]
    public void A_document_stays_in_its_folder_and_is_for_its_owner_only(string path)
    {
        Services.Documents.Update<object>(path, _ => new { coins = 1 });

        // The document and its lock file.
        var files = Directory.GetFiles(DataFolder, "*escaped*", SearchOption.AllDirectories);
        // Compares only what follows from the first ".json", so the test does not fix how the path
        // is turned into a file name.
        Assert.Equal([".json", ".json.lock"], files.Select(file => file[file.IndexOf(".json", StringComparison.Ordinal)..]).Order());
        Assert.All(files, file =>
        {
            Assert.StartsWith(Path.Join(DataFolder, "platform", "documents"), file);
            // Unix file modes are not supported on Windows, where reading them throws.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        });
    }

    /// <summary>
    /// The first text is valid JSON with a value of the wrong type; the second breaks off in the
    /// middle of a key.
    /// </summary>
    [Theory]
    [InlineData("""{"coins": "many"}""")]
    [InlineData("""{"coins": 650, "hint_hi""")]
    public void A_damaged_document_is_set_aside_and_reads_as_none(string damage)
    {
        WriteData("platform/documents/backups/damaged.json", damage);
        var damaged = Services.Documents.ReadAsync<FirestoreManager.UserData>("backups/damaged");
        Frames(3);

        // The task must succeed with null, so a caller handles damage like a document that does
        // not exist.
        Assert.True(damaged is { IsCompletedSuccessfully: true, Result: null });
        // The only file left is the renamed one with its text unchanged, so the old name is free
        // for the next write.
        var keptAside = Assert.Single(Directory.GetFiles(Path.Join(DataFolder, "platform", "documents", "backups")));
        Assert.Equal((damage, "damaged.json.damaged"), (File.ReadAllText(keptAside), Path.GetFileName(keptAside)));
    }

    [Fact]
    public void The_inbox_delivers_each_message_once_a_cut_short_one_again_under_its_id_and_sets_a_broken_one_aside()
    {
        WriteData("platform/inbox/1.json", "{ broken");
        WriteData("platform/inbox/2.json", """{"COINS": 50, "SCREEN": "riddle"}""");
        // A name ending in .claimed marks a message whose delivery was begun but not finished. The
        // part before that ending, "3.json.cut-short", is its id and must be used again.
        WriteData("platform/inbox/3.json.cut-short.claimed", """{"HINT": 2}""");
        var received = new List<string>();
        // A message claimed in this run gets an id with a part that is not known beforehand, so
        // only its contents are compared. For the resumed message the id is compared as well.
        Services.Push.MessageReceived += (id, message) => received.Add(id.StartsWith("2.json.", StringComparison.Ordinal)
            ? string.Concat(message) : $"{id}: {string.Concat(message)}");
        Services.Push.Register();
        Run(5);

        Assert.Equal(["3.json.cut-short: [HINT, 2]", "[COINS, 50][SCREEN, riddle]"], received);
        Assert.EndsWith("1.json.rejected", Assert.Single(Directory.GetFiles(Path.Join(DataFolder, "platform", "inbox"))));
    }

    [Fact]
    public void A_file_is_replaced_whole_or_not_at_all_and_leaves_no_draft_beside_it()
    {
        // Drafts of both name forms are laid out first, because a write has to clear what an
        // interrupted one left behind.
        WriteData("platform/purchases.json.4242.tmp", """{"left": "by a kill"}""");
        WriteData("platform/purchases.json.tmp", """{"left": "by a kill"}""");
        var ledger = Path.Join(DataFolder, "platform", "purchases.json");
        JsonFile.Write(ledger, new JsonObject { ["coins"] = 5 });
        var full = Assert.Throws<IOException>(() => ReplacedFile.Write(ledger, stream =>
        {
            stream.WriteByte((byte)'{');
            // Fails after one byte, so writing straight into the ledger would have left a lone
            // brace there. The caller must get this exception with its code 28, and the ledger
            // must still hold 5.
            throw new IOException("No space left on device", 28);
        }));

        Assert.Equal(28, full.HResult);
        Assert.Equal(["purchases.json"], Directory.GetFiles(Path.GetDirectoryName(ledger)!, "purchases*").Select(Path.GetFileName));
        Assert.Equal(5, (int)JsonFile.ReadObject(ledger)["coins"]!);
    }

    [Fact]
    public void A_message_whose_handler_threw_comes_again_at_the_next_launch_and_no_rejected_one_is_overwritten()
    {
        // This name is already taken, so the new broken message must be set aside under another
        // name that starts the same way. Both texts are checked below.
        WriteData("platform/inbox/1.json.rejected", "{ kept");
        WriteData("platform/inbox/1.json", "{ broken");
        WriteData("platform/inbox/2.json", """{"COINS": 50}""");
        var tries = new List<string>();
        Services.Push.MessageReceived += (id, _) =>
        {
            // Notes the id before throwing, so the test can count the attempts and compare the id
            // after the restart.
            tries.Add(id);
            throw new InvalidOperationException("The handler failed.");
        };
        Services.Push.Register();
        Run(5);

        // A failed message is not tried again in the same run; the next attempt comes after the
        // restart.
        Assert.Single(tries);
        Assert.All(TakeErrors(), error => Assert.Contains("The handler failed.", error));
        var inbox = Path.Join(DataFolder, "platform", "inbox");
        Assert.Equal(["{ kept", "{ broken"], Directory.GetFiles(inbox, "1.json.rejected*").Order().Select(File.ReadAllText));

        Restart();
        var delivered = new List<string>();
        Services.Push.MessageReceived += (id, message) => delivered.Add($"{id}: {string.Concat(message)}");
        Services.Push.Register();
        Run(2);

        // The message returns under the id of the first attempt, by which a handler can recognize
        // a repeat. Once it is handled, no claimed file may remain, or it would be delivered
        // again.
        Assert.Equal([$"{tries[0]}: [COINS, 50]"], delivered);
        Assert.DoesNotContain(Directory.GetFiles(inbox), file => file.EndsWith(".claimed", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://lexiweave.example/a", true)]
    [InlineData("mailto:a@lexiweave.example?subject=a%26b&body=c%0Ad", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool isOpened)
    {
        string? opened = null;
        // The delegate takes the place of the system: it records the address and returns true. For
        // a refused address it must not be called, so opened stays null; an accepted one must
        // arrive unchanged, with its escapes.
        Assert.Equal(isOpened, new SystemOpener(given => (opened = given) is not null).Open(address));
        Assert.Equal(isOpened ? address : null, opened);
    }

    /// <summary>
    /// Takes a path relative to the data folder, creates the folders it needs and overwrites an
    /// existing file. A service that has already read its file may need a Restart to see the
    /// change.
    /// </summary>
    private void WriteData(string name, string contents)
    {
        var path = Path.Join(DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, contents);
    }
}
