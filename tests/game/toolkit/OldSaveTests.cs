/*
 * Boots the game on save files of an older format and checks that their contents reach the current
 * records. `OldFiles` holds one sample for each old file, and `WriteOld` puts them in the data
 * folder before `Start` runs the boot that converts them. `AssertTakenOver` then compares
 * balances, settings and saved records with those samples. The remaining tests feed damaged files,
 * where existing values must survive and errors must be reported.
 */
using System.Text.Json.Nodes;
using Brindlecast.Utils;

namespace Brindlecast.Lexiweave.Tests;

public sealed class OldSaveTests : GameTest
{
    /// <summary>
    /// The second field is the collected flag, spelled both "True" and "true", and entries end with
    /// a comma. The reader has to accept both.
    /// </summary>
    private const string Ladder = """["0,True,0,0,1,0,2,0,3,10,", "1,true,0,0,1,0,2,0,3,20,", "2,False,0,1,1,0,2,0,3,30,"]""";

    /// <summary>
    /// Given to the old file as a Windows file time and expected back as plain digits, year first.
    /// </summary>
    private static readonly DateTime OfferStart = new(2026, 1, 14, 9, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Some samples hold awkward input. Level "a" appears twice and the later entry wins, so CAT is
    /// expected and ACT is not. The start time without a separator is passed over, and the offer
    /// after it is still read.
    /// </summary>
    private static readonly Dictionary<string, string> OldFiles = new()
    {
        ["game_manager"] = """
            {"game_points":90,"coins":740,"last_completed_level_number":16,"hint":2,"hint_target":3,"hint_multi":4,
             "levels":[{"id":"a","data":{"found_words":["ACT"]}},{"id":"a","data":{"found_words":["CAT"]}}]}
            """,
        ["store_manager"] = $$"""
            {"starter_pack":true,"ongoing_start_time":["no time","lxw.removeads_halfprice|{{OfferStart.ToFileTimeUtc()}}"]}
            """,
        ["sound_manager"] = """{"is_music_on":false,"is_sound_effects_on":true}""",
        ["social_manager"] = """{"was_logged":true}""",
        ["invite_friends_manager"] = """{"last_invite":12,"n_invites_main_page":1,"n_invites_level_ended":2,"n_invites_settings":3}""",
        ["reward_manager"] = """{"ad_watched_time":"20260114081500","total_counter":41}""",
        ["onboarding_manager"] = """{"steps":"101"}""",
        ["daily_challenge_manager"] =
            $$"""{"daily_challenge_time":"20260114000000","current_daily_challenge":2,"daily_challenge_progress":{{Ladder}}}""",
        ["daily_reward"] = $$"""{"daily_reward_time":"20260115000000","current_daily_reward":2,"daily_reward_progress":{{Ladder}}}""",
    };

    private static GameManager Game => GameManager.Instance;
    private static WalletManager Wallet => WalletManager.Instance;

    [Fact]
    public void All_nine_files_feed_their_records_and_are_not_read_again()
    {
        foreach (var (name, json) in OldFiles)
            WriteOld(name, json);
        Start();
        AssertTakenOver();

        // A second reading of any of them would now log an error.
        Restart();
        // The plain text replaces the encoded content, so a correct result after this boot must
        // come from the new records.
        foreach (var name in OldFiles.Keys)
            File.WriteAllText(Path.Join(DataFolder, name), "damaged");
        Start();
        AssertTakenOver();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"coins":""")]
    [InlineData("[1]")]
    public void Unreadable_files_are_reported_left_as_they_are_and_lower_nothing(string? json)
    {
        Wallet.SetupInitValues(900, 5, 6, 7);
        Restart();
        // The null case is three raw bytes that were never encoded. The other two are encoded
        // properly but hold cut-off JSON and a list where an object is expected.
        var content = json is null ? [1, 2, 3] : SavedDataFile.Encode(json);
        foreach (var name in OldFiles.Keys)
            File.WriteAllBytes(Path.Join(DataFolder, name), content);

        Start();

        var errors = TakeErrors();
        // Each file is named in exactly one error, so one failure does not keep the others from
        // being tried.
        Assert.All(OldFiles.Keys, name => Assert.Single(errors, error => error.Contains($"\"{name}\"")));
        Assert.All(OldFiles.Keys, name => Assert.Equal(content, File.ReadAllBytes(Path.Join(DataFolder, name))));
        Assert.Equal([900, 5, 6, 7], Balances());
        Assert.True(SoundManager.Instance.IsMusicOn);
        // Without a usable file the reward ladder has its seven default entries.
        Assert.Equal(7, DailyRewardManager.Instance.GetDailyRewardCount());
    }

    [Theory]
    [InlineData("""{"current_daily_reward":2,"daily_reward_time":"tomorrow"}""")]
    [InlineData("""{"current_daily_reward":2,"daily_reward_progress":["0,True,0"]}""")]
    [InlineData("""{"current_daily_reward":2,"daily_reward_progress":7}""")]
    public void A_file_with_one_malformed_member_gives_nothing(string json)
    {
        WriteOld("daily_reward", json);

        // The valid reward number 2 is discarded along with the malformed member, and the result
        // is today's date, 0 and no progress.
        Assert.Equal((Time.Now.Date, 0, null), DataLoaderHelper.ConvertDailyRewardData());
        Assert.Single(TakeErrors());
        Assert.Single(Crashes.Exceptions);
    }

    [Fact]
    public void Offers_are_read_up_to_the_first_whose_time_is_malformed()
    {
        // The negative time of "b" ends the reading, so "c" is lost although it is valid. The
        // offer before it and the starter pack flag are kept.
        WriteOld("store_manager", """{"starter_pack":true,"ongoing_start_time":["a|0","b|-5","c|0"]}""");

        var (starterPack, startTimes) = DataLoaderHelper.ConvertStoreManagerData();

        Assert.True(starterPack);
        Assert.Equal(["a"], startTimes.Keys);
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// The order is that of the arguments to `SetupInitValues`: coins, hint, target, multi.
    /// </summary>
    private static int[] Balances() =>
        [Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.HINT), Wallet.Get(WALLET_TYPE.TARGET), Wallet.Get(WALLET_TYPE.MULTI)];

    private void Start()
    {
        BootScene.Launch();
        // The old files are converted on the way, so nothing may be checked before the
        // bootstrapper has been left.
        RunUntil(() => Controller.LeftBootstrapper);
    }

    private void WriteOld(string name, string json) => SavedDataFile.Write(Path.Join(DataFolder, name), json);

    /// <summary>
    /// Reads a record straight from its file and joins the members' raw JSON with spaces, so
    /// strings keep their quotes. A missing member fails the test here.
    /// </summary>
    private string Saved(string key, params string[] members)
    {
        var record = JsonNode.Parse(DataLoaderHelper.ReadFile(Path.Join(DataFolder, $"{key}.dat")))!;
        return string.Join(' ', members.Select(member => record[member]!.ToJsonString()));
    }

    private void AssertTakenOver()
    {
        Assert.Equal((90, 16), (Game.GamePoints, Game.LastCompletedLevelNumber));
        Assert.Equal([740, 2, 3, 4], Balances());
        Assert.Equal(["CAT"], Game.GetLevelSaveData("a")!.foundWords);
        Assert.Equal((false, true), (SoundManager.Instance.IsMusicOn, SoundManager.Instance.IsSoundEffectsOn));
        Assert.Equal("""true {"keys":["lxw.removeads_halfprice"],"values":["20260114093000"]}""",
            Saved("store_data", "_wasStarterPackBought", "_ongoingSpecialProducts"));
        Assert.Equal("false true", Saved("social_data", "_firstRun", "_wasLoggedIn"));
        Assert.Equal("12 1 2 3",
            Saved("invite_friends_data", "_lastInvite", "_nInvitesMainPage", "_nInvitesLevelEnded", "_nInvitesSettings"));
        Assert.Equal("\"20260114081500\" 41", Saved("rewarded_data", "_adWatchedTime", "_totalCounter"));
        // The old "101" sets the first and third steps, and the step beyond its end is false.
        Assert.StartsWith("[true,false,true,false,", Saved("onboarding_data", "stepState"));

        var (challenge, gift) = (DailyChallengeManager.Instance, DailyRewardManager.Instance);
        // The stored day of the gift is one later than that of the challenge, which is why the
        // challenge is available and the gift is not.
        Assert.True(challenge.IsChallengeCollected(1) && challenge.IsCurrentChallenge(2) && challenge.IsDailyChallengeAvailable());
        Assert.True(gift.IsRewardedCollected(1) && gift.IsCurrentChallenge(2) && !gift.IsDailyRewardAvaliable());
    }
}
