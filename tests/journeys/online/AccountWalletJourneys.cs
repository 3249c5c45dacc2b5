using System.Text.Json;
using System.Text.Json.Nodes;
using Ravelkit.Platform;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>Computers signed in to one account share its wallet: what any of them buys, earns or spends counts once.</summary>
public sealed class AccountWalletJourneys : OnlineJourney, IDisposable
{
    private static readonly Wallet Pack = new(2000, 5, 2, 2);

    /// <summary>What a new installation starts with, and does not bring to an account that it joins.</summary>
    private static readonly Wallet Starting = new(200, 1, 1, 1);

    private static readonly Wallet SignInReward = new(250, 0, 0, 0);

    private const string SignedOutUnsent =
        "This computer's latest progress couldn't be backed up just now. It stays here and reaches your account the next time you sign in.";

    private readonly string documents = Directory.CreateTempSubdirectory("lexiweave-documents-").FullName;

    private LaunchOptions OnSharedDocuments =>
        Undisturbed with { Settings = JsonSerializer.Serialize(new { documents_folder = documents }) };

    private string BackupFile => Path.Join(documents, "backups", "local-account1.json");

    public void Dispose() => Directory.Delete(documents, recursive: true);

    [Fact]
    public void A_pack_bought_on_one_computer_stays_in_the_account_and_reaches_the_other_whatever_either_answers()
    {
        using var first = LaunchAtHome(OnSharedDocuments, levels: 10);
        SignIn(first);
        first.Focus(false);
        first.Focus(true);

        using var second = LaunchAtHome(OnSharedDocuments with { Locale = "fr-FR" }, levels: 5);
        Assert.Contains("BACKUP_CONFIRMATION", SignIn(second).Popups);
        second.Tap("cancel");
        second.Focus(false);
        var account = WalletInBackup();
        Assert.Equal(account, second.Focus(true).Wallet);

        first.Back();
        var bought = BuyPack(first);
        first.Focus(false);
        var withPack = Plus(account, Pack);
        Assert.Equal((withPack, withPack), (first.State.Wallet, WalletInBackup()));
        Assert.True(bought.Coins < withPack.Coins, "The first computer took the coins that the second brought as it joined.");

        Assert.Equal(withPack, second.Focus(false).Wallet);
        Assert.Equal(withPack, WalletInBackup());

        first.Restart();
        first.Until("BACKUP_CONFIRMATION");
        Assert.Equal(withPack, first.Tap("restore").Wallet);
        first.Focus(false);
        Assert.Equal(withPack, WalletInBackup());
    }

    [Fact]
    public void Restoring_on_a_second_and_a_third_computer_and_syncing_again_and_again_copies_no_coins()
    {
        using var first = LaunchAtHome(OnSharedDocuments, levels: 5);
        SignIn(first);
        first.Back();
        var account = first.Focus(false).Wallet;
        Assert.Equal(account, WalletInBackup());

        List<Playtest> others = [];
        try
        {
            foreach (var locale in (string[])["en-US", "de-DE"])
            {
                var other = LaunchAtHome(OnSharedDocuments with { Locale = locale }, levels: 1);
                others.Add(other);
                account = Plus(account, Plus(Minus(other.State.Wallet, Starting), SignInReward));
                SignIn(other, restore: true);
                Assert.Equal((account, account), (other.State.Wallet, WalletInBackup()));
            }
            foreach (var computer in (Playtest[])[first, .. others, first, .. others])
            {
                computer.Focus(true);
                Assert.Equal(account, computer.Focus(false).Wallet);
                computer.Restart();
                Assert.Equal(account, computer.Wait(2).Wallet);
            }
            Assert.Equal(account, WalletInBackup());
        }
        finally
        {
            others.ForEach(other => other.Dispose());
        }
    }

    [Fact]
    public void A_purchase_made_offline_reaches_the_account_once_with_the_next_upload_that_succeeds()
    {
        using var game = LaunchAtHome(OnSharedDocuments, levels: 3);
        var account = SignInAndUpload(game);

        game.Service("documents", "fail");
        var bought = BuyPack(game);
        game.Focus(false);
        game.Focus(true);
        game.Focus(false);
        Assert.Equal((account, bought), (WalletInBackup(), game.State.Wallet));

        game.Service("documents", "ok");
        game.Focus(true);
        Assert.Equal(Plus(account, Pack), game.Focus(false).Wallet);
        game.Restart();
        game.Wait(2);
        game.Focus(false);
        Assert.Equal((Plus(account, Pack), Plus(account, Pack)), (game.State.Wallet, WalletInBackup()));
    }

    /// <summary>
    /// The backup as the previous version left it: the balances of the computer that uploaded last, named by its installation. Another
    /// computer that was signed in too syncs first after the update, and brings what it earned; the writer then adds nothing twice.
    /// </summary>
    [Fact]
    public void After_the_update_the_balances_of_the_computer_that_wrote_the_backup_are_not_added_again()
    {
        // Signed in offline, so that neither writes a backup of this version before the one of the version before is laid down.
        using var writer = LaunchAtHome(OnSharedDocuments, levels: 6);
        writer.Service("documents", "fail");
        SignIn(writer);
        var written = writer.Back();
        writer.Kill();
        using var other = LaunchAtHome(OnSharedDocuments with { Locale = "fr-FR" }, levels: 2);
        other.Service("documents", "fail");
        var own = Minus(SignIn(other).Wallet, Starting);
        other.Kill();
        Directory.CreateDirectory(Path.GetDirectoryName(BackupFile)!);
        File.WriteAllText(BackupFile, JsonSerializer.Serialize(new
        {
            coins = written.Wallet.Coins,
            hint_hint = written.Wallet.Hint,
            hint_target = written.Wallet.Target,
            hint_multi = written.Wallet.Multi,
            game_points = written.Points,
            last_level_completed = 6,
            last_level_completed_per_language = "en-us,6;",
            user_id = "local-account1",
            device_id = (string?)JsonNode.Parse(File.ReadAllText(Path.Join(writer.DataFolder, "platform", "preferences.json")))!["installation_id"],
        }));

        var account = Plus(written.Wallet, own);
        other.Restart();
        Assert.Equal(account, other.Until("BACKUP_CONFIRMATION").Wallet);
        other.Tap("cancel");
        writer.Restart();
        Assert.Equal(account, writer.Wait(2).Wallet);
        foreach (var computer in (Playtest[])[writer, other, writer])
            Assert.Equal(account, computer.Focus(false).Wallet);
        Assert.Equal(account, WalletInBackup());
    }

    /// <summary>
    /// Another computer's upload is under way in this process, which holds the document from its read to its write while this
    /// computer uploads a pack: the upload waits for it, and the account keeps both.
    /// </summary>
    [Fact]
    public void Two_computers_uploading_at_the_same_moment_take_turns_and_the_account_keeps_both_changes()
    {
        using var game = LaunchAtHome(OnSharedDocuments, levels: 3);
        var account = SignInAndUpload(game);
        BuyPack(game);

        var gift = new Wallet(100, 0, 0, 0);
        Exception? failure = null;
        var upload = new Thread(() =>
        {
            try
            {
                game.Focus(false);
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        new FolderDocumentStore(documents).Update<JsonObject>("backups/local-account1", backup =>
        {
            upload.Start();
            Assert.False(upload.Join(TimeSpan.FromSeconds(2)), "The other computer's upload went on while this one held the document.");
            backup!["coins"] = (int)backup["coins"]! + gift.Coins;
            return backup;
        });
        upload.Join();
        Assert.Null(failure);
        var both = Plus(Plus(account, Pack), gift);
        Assert.Equal(both, game.State.Wallet);
        Assert.Equal(both, WalletInBackup());
    }

    [Fact]
    public void Points_earned_in_a_language_played_on_one_computer_only_are_added_to_the_account_once()
    {
        using var first = LaunchAtHome(OnSharedDocuments, levels: 7);
        PlayNextLevel(first);
        var english = PlayNextLevel(first).Points;
        first.Open("MAIN");
        SignInAndUpload(first);

        using var second = LaunchAtHome(OnSharedDocuments with { Locale = "de-DE" }, levels: 3);
        var german = PlayTwoLevelsAndDecline(second);
        Assert.Equal(("en-us,9;de,5;", english + german), ProgressInBackup());

        foreach (var computer in (Playtest[])[first, second, first])
        {
            computer.Focus(true);
            computer.Focus(false);
        }
        Assert.Equal(("en-us,9;de,5;", english + german), ProgressInBackup());
        first.Restart();
        first.Until("BACKUP_CONFIRMATION");
        Assert.Equal(english + german, first.Tap("restore").Points);
        first.Focus(false);
        Assert.Equal(("en-us,9;de,5;", english + german), ProgressInBackup());
    }

    /// <summary>A backup from before points were kept by language: its points belong to its only language.</summary>
    [Fact]
    public void Points_earned_in_another_language_are_added_to_those_of_an_earlier_backup()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(BackupFile)!);
        File.WriteAllText(BackupFile, """
            { "coins": 450, "hint_hint": 1, "hint_target": 1, "hint_multi": 1, "game_points": 88,
              "last_level_completed_per_language": "en-us,9;" }
            """);
        using var game = LaunchAtHome(OnSharedDocuments with { Locale = "de-DE" }, levels: 3);
        var german = PlayTwoLevelsAndDecline(game);
        Assert.Equal(("en-us,9;de,5;", 88 + german), ProgressInBackup());
    }

    [Fact]
    public void Each_account_keeps_its_own_wallet_and_signing_in_to_another_copies_none_of_it()
    {
        using var game = LaunchAtHome(Undisturbed, levels: 3);
        var first = Plus(SignInAndUpload(game), Pack);
        Assert.Equal(first, BuyPack(game));
        game.Open("MAIN");
        game.Tap("settings");
        game.Tap("logout");
        game.Tap("logout");

        SignIn(game, account: "account2");
        game.Back();
        Assert.Equal(Starting, game.Focus(false).Wallet);
        game.Focus(true);
        game.Tap("settings");
        game.Tap("logout");
        game.Tap("logout");
        SignIn(game);
        game.Back();
        Assert.Equal(first, game.Focus(false).Wallet);
        Assert.Equal(first, WalletIn(game));
    }

    /// <summary>
    /// Account2 has no backup yet: once the sign-in has found none, this computer holds and shows account2's balances, not the
    /// coins that account1 left here, which could otherwise be spent before the next upload.
    /// </summary>
    [Fact]
    public void Signing_in_to_an_account_without_a_backup_shows_its_own_balances_as_soon_as_its_backup_is_found_absent()
    {
        using var game = LaunchAtHome(Undisturbed, levels: 3);
        SignInAndUpload(game);
        var account1 = PlayNextLevel(game).Wallet;
        Assert.Empty(SignOut(game).Popups);

        var signedIn = SignIn(game, account: "account2");
        Assert.Equal((Starting, Starting.Coins), (signedIn.Wallet, signedIn.CounterCoins));
        Assert.Equal(Starting, WalletIn(game, "account2"));
        game.Back();
        Assert.Equal((Starting, Starting), (game.Focus(false).Wallet, WalletIn(game, "account2")));
        Assert.Equal(account1, WalletIn(game));
    }

    /// <summary>
    /// What account1 earns or buys offline and keeps on this computer through its sign-out is account1's alone: account2, which
    /// signs in next, brings only what was earned while nobody was signed in, and account1 gets the rest at its next sign-in here,
    /// once, however often the two accounts take turns.
    /// </summary>
    [Theory]
    [InlineData("level")]
    [InlineData("pack")]
    public void What_an_account_earns_before_an_offline_sign_out_waits_for_it_and_goes_to_no_other_account(string earning)
    {
        using var game = LaunchAtHome(Undisturbed, levels: 3);
        var account1 = SignInAndUpload(game);
        game.Service("documents", "fail");
        var offline = Earn(game, earning);
        Assert.NotEqual(account1, offline);
        Assert.Contains(SignedOutUnsent, SignOut(game).Texts);
        game.Tap("ok");
        var whileSignedOut = Minus(PlayNextLevel(game).Wallet, offline);
        game.Service("documents", "ok");

        var account2 = Plus(Starting, whileSignedOut);
        Assert.Equal((account2, account2), (SignInAndUpload(game, "account2"), WalletIn(game, "account2")));
        account1 = offline;
        Assert.Empty(SignOut(game).Popups);
        Assert.Equal((account1, account1), (SignInAndUpload(game), WalletIn(game)));

        foreach (var (account, wallet) in ((string, Wallet)[])[("account2", account2), ("account1", account1), ("account2", account2), ("account1", account1)])
        {
            SignOut(game);
            Assert.Equal(wallet, SignInAndUpload(game, account));
            game.Restart();
            Assert.Equal(wallet, game.Wait(2).Wallet);
            game.Focus(false);
            Assert.Equal(wallet, game.Focus(true).Wallet);
        }
        Assert.Equal((account1, account2), (WalletIn(game), WalletIn(game, "account2")));
    }

    /// <summary>Account2 signs in offline, before it could ever sync here: what it earns then is its own, not account1's.</summary>
    [Fact]
    public void What_an_account_earns_before_its_first_sync_here_goes_to_it_and_not_to_the_account_before()
    {
        using var game = LaunchAtHome(Undisturbed, levels: 3);
        var account1 = SignInAndUpload(game);
        SignOut(game);
        game.Service("documents", "fail");
        SignIn(game, account: "account2");
        game.Back();
        var earned = Minus(PlayNextLevel(game).Wallet, account1);
        Assert.NotEqual(new Wallet(0, 0, 0, 0), earned);
        Assert.Contains(SignedOutUnsent, SignOut(game).Texts);
        game.Tap("ok");
        game.Service("documents", "ok");

        Assert.Equal(account1, SignInAndUpload(game));
        SignOut(game);
        Assert.Equal(Plus(Starting, earned), SignInAndUpload(game, "account2"));
        Assert.Equal((account1, Plus(Starting, earned)), (WalletIn(game), WalletIn(game, "account2")));
    }

    /// <summary>
    /// The kill comes at a given change to the data folder as account1 signs out offline, or as account2 signs in after it and its
    /// first backup is written; the relaunch goes on from where the kill left it. Account2 never gets what account1 earned, and account1 gets it once.
    /// </summary>
    [Theory]
    [MemberData(nameof(SignOutAndInKills))]
    public void A_kill_as_one_account_signs_out_offline_or_the_next_signs_in_moves_no_coins_between_them(string step, int fatalChange)
    {
        using var game = LaunchAtHome(Undisturbed, levels: 3);
        SignInAndUpload(game);
        game.Service("documents", "fail");
        var account1 = PlayNextLevel(game).Wallet;
        game.Open("MAIN");
        game.Tap("settings");
        game.Tap("logout");
        if (step == "sign-out")
        {
            KillPoint.AssertAt(fatalChange, game.KillAtChange("tap logout", fatalChange));
            game.Restart();
            game.Wait(2);
            SignOutIfSignedIn(game);
        }
        else
        {
            game.Tap("logout");
            game.Tap("ok");
            game.Service("documents", "ok");
            game.Tap("settings");
            game.Tap("login");
            KillPoint.AssertAt(fatalChange, game.KillAtChange("tap account2", fatalChange));
            game.Restart();
            game.Wait(2);
        }

        if (game.Tap("settings").Buttons.Contains("logout"))
            game.Back();
        else
        {
            game.Back();
            SignIn(game, account: "account2");
            game.Back();
        }
        game.Focus(false);
        Assert.Equal((Starting, Starting), (game.Focus(true).Wallet, WalletIn(game, "account2")));
        SignOut(game);
        Assert.Equal((account1, account1), (SignInAndUpload(game), WalletIn(game)));
        game.Restart();
        Assert.Equal(account1, game.Wait(2).Wallet);
    }

    public static TheoryData<string, int> SignOutAndInKills()
    {
        var kills = new TheoryData<string, int>();
        foreach (var change in (int[])[1, 2, 3, 4, 5, 6, 7, 8, KillPoint.AfterAll])
            kills.Add("sign-out", change);
        foreach (var change in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, KillPoint.AfterAll])
            kills.Add("sign-in", change);
        return kills;
    }

    /// <summary>
    /// The kill comes at a given change to the data folder, which holds the account's backup too, while the computer uploads: as it
    /// joins the account that it creates, bringing all of its balances, or once it has bought a pack. The account holds what it
    /// was brought once after the next launch's sync, and this computer shows that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void An_upload_cut_short_by_a_kill_reaches_the_account_once(string upload, int fatalChange)
    {
        using var game = LaunchAtHome(Undisturbed, levels: 3);
        Wallet uploaded;
        if (upload == "purchase")
        {
            uploaded = Plus(SignInAndUpload(game), Pack);
            Assert.Equal(uploaded, BuyPack(game));
        }
        else
        {
            // Signed in offline, the account's backup is read again, found absent and written at the loss of focus.
            game.Service("documents", "fail");
            SignIn(game);
            uploaded = game.Back().Wallet;
            game.Service("documents", "ok");
        }

        var kill = game.KillAtChange("focus off", fatalChange);
        KillPoint.AssertAt(fatalChange, kill);
        game.Restart();
        game.Wait(2);
        game.Focus(false);
        Assert.Equal((uploaded, uploaded), (game.State.Wallet, WalletIn(game)));
        game.Restart();
        Assert.Equal((uploaded, uploaded), (game.Wait(2).Wallet, WalletIn(game)));
    }

    public static TheoryData<string, int> Kills()
    {
        var kills = new TheoryData<string, int>();
        foreach (var change in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, KillPoint.AfterAll])
            kills.Add("join", change);
        foreach (var change in (int[])[1, 2, 3, 4, 5, 6, KillPoint.AfterAll])
            kills.Add("purchase", change);
        return kills;
    }

    /// <summary>Plays the next level or buys a pack; the wallet afterwards.</summary>
    private static Wallet Earn(Playtest game, string earning) => earning == "pack" ? BuyPack(game) : PlayNextLevel(game).Wallet;

    private static void SignOutIfSignedIn(Playtest game)
    {
        if (!game.Tap("settings").Buttons.Contains("logout"))
        {
            game.Back();
            return;
        }
        game.Tap("logout");
        game.Tap("logout");
    }

    private static GameState SignOut(Playtest game)
    {
        game.Open("MAIN");
        game.Tap("settings");
        game.Tap("logout");
        return game.Tap("logout");
    }

    private static Wallet Plus(Wallet one, Wallet other) =>
        new(one.Coins + other.Coins, one.Hint + other.Hint, one.Target + other.Target, one.Multi + other.Multi);

    private static Wallet Minus(Wallet one, Wallet other) =>
        new(one.Coins - other.Coins, one.Hint - other.Hint, one.Target - other.Target, one.Multi - other.Multi);

    private static Wallet BuyPack(Playtest game)
    {
        game.Open("MAIN");
        game.Tap("store");
        game.Tap("lxw.pack1");
        game.Until("buy");
        game.Tap("buy");
        game.Until("PRODUCT_PURCHASED");
        game.Tap("ok");
        return game.Wait(7).Wallet;
    }

    private Wallet WalletInBackup() => WalletOf(BackupFile);

    private (string Progress, int Points) ProgressInBackup()
    {
        var backup = JsonNode.Parse(File.ReadAllText(BackupFile))!;
        return ($"{backup["last_level_completed_per_language"]}", (int)backup["game_points"]!);
    }

    private static Wallet WalletIn(Playtest game, string account = "account1") =>
        WalletOf(Path.Join(game.DataFolder, "platform", "documents", "backups", $"local-{account}.json"));

    private static Wallet WalletOf(string backupFile)
    {
        var backup = JsonNode.Parse(File.ReadAllText(backupFile))!;
        return new((int)backup["coins"]!, (int)backup["hint_hint"]!, (int)backup["hint_target"]!, (int)backup["hint_multi"]!);
    }

    /// <summary>Plays two levels, signs in, says "No, thanks" to the backup and uploads; the points that the levels brought.</summary>
    private static int PlayTwoLevelsAndDecline(Playtest game)
    {
        PlayNextLevel(game);
        var points = PlayNextLevel(game).Points;
        game.Open("MAIN");
        SignIn(game);
        game.Tap("cancel");
        game.Focus(false);
        return points;
    }

    /// <summary>Signs in, to account1 unless told otherwise, and uploads the backup; the account's wallet, which this computer shows.</summary>
    private static Wallet SignInAndUpload(Playtest game, string account = "account1")
    {
        game.Open("MAIN");
        SignIn(game, account: account);
        game.Back();
        var wallet = game.Focus(false).Wallet;
        game.Focus(true);
        return wallet;
    }

    /// <summary>Signs in, to account1 unless told otherwise, and answers the question about its backup when asked to.</summary>
    private static GameState SignIn(Playtest game, bool restore = false, string account = "account1")
    {
        game.Tap("settings");
        game.Tap("login");
        game.Tap(account);
        game.Wait(2);
        if (restore)
            game.Until("BACKUP_CONFIRMATION");
        return restore ? game.Tap("restore") : game.State;
    }
}
