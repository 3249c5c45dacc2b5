/*
 * Checks how values from the configuration server, the built-in defaults and the shipped file
 * reach the game. A test hands JSON to Receive, which returns once the configuration is
 * initialized, and then looks at the live Config, at the save loaded afresh, at the log or at the
 * records the Parse methods return. Those methods are found by reflection from the key constants,
 * so keys, constants and method names have to stay in step.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Brindlecast.Lexiweave.Tests;

public sealed class RemoteValuesTests : RemoteConfigTest
{
    [Fact]
    public void An_offline_first_run_applies_and_saves_the_built_in_defaults()
    {
        // The service fails here, yet Receive still waits for initialization, so a failed fetch
        // must complete it too.
        LocalServices.SetMode("remote-config", "fail");
        Receive("{}");

        // Reading the save back, not the live Config, shows that the defaults were both applied
        // and written.
        var saved = ConfigData.Load(ConfigData.SaveKey);
        Assert.Equal("0.1", RemoteConfig.Version);
        Assert.Equal((100, 150, 200), (saved.CoinCostPerHint, saved.CoinCostPerTargetHint, saved.CoinCostPerMultiHint));
        Assert.Equal("session:1 level:22", saved.MultiHintAvailability.ToString());
        Assert.Equal("session:2 level:4", saved.Leaderboard_Availability.ToString());
        Assert.Equal(("admob_premium,admob", ""), (saved.Ads_Cascade!.Rewarded, saved.Ads_Cascade.AppOpenAds));
        Assert.Equal([150], saved.RewardAdStore_Coins.values);
        Assert.Equal(0.5f, saved.RewardedLevelCompleted_BonusStamp_Percentage);
        Assert.Equal([(24, 600), (34, 500), (50, 500)], saved.LevelOffers.Select(offer => (offer.level, offer.coins)));
        Assert.Equal(2, saved.LevelDifficultStamp_OutlierThreashold);
        Assert.Equal(new SKColor(224, 242, 142), (SKColor)saved.InviteFriends_LevelCompleted_ButtonColor);
        Assert.False(saved.UseExitConfirmation);
        Assert.True(saved.CMP_Enabled && saved.InitLanguage_IsAvailable);
    }

    /// <summary>
    /// The last of two HINT entries wins, so 1 and then 3 gives 3. A null entry and an unknown
    /// member are passed over, and 7.0 reads as 7. A missing cost reads as 0, while a cost of the
    /// wrong type falls back to the shipped 100. Member names are case-sensitive. The cost of 10 is
    /// what Config holds when no HINT entry was applied.
    /// </summary>
    [Theory]
    [InlineData("""{"hints":[{"name":"HINT","cost":1},{"name":"OTHER","cost":2},{"name":"HINT","cost":3}]}""", 3)]
    [InlineData("""{"hints":[null,{"name":"HINT","cost":7.0,"availability_conditions":null}],"unknown":1}""", 7)]
    [InlineData("""{"hints":[{"name":"HINT"}]}""", 0)]
    [InlineData("""{"Hints":[{"name":"HINT","cost":1}]}""", 10)]
    [InlineData("""{"hints":[{"name":"HINT","cost":"cheap"}]}""", 100)]
    [InlineData("[1]", 10)]
    [InlineData("\"{ not JSON\"", 10)]
    public void A_key_is_read_leniently_or_skipped_and_the_later_keys_still_apply(string hints, int cost)
    {
        // The second key stands after the hints, so its 9 arrives only if trouble with the first
        // did not stop the pass.
        Receive($$"""{ "hints": {{hints}}, "app_harbr": { "interstitial_time_limit": 9 } }""");

        Assert.Equal(cost, Config.CoinCostPerHint);
        Assert.Equal(9, Config.AppHarbr_InterstitialTimeLimit);
    }

    /// <summary>
    /// The shipped values: a hint costs 100, the starter pack gives 1,500 coins, a game starts with 200 coins, the levels with a
    /// difficulty stamp are 24, 34 and 50, the first daily prize has a chance of 0.4. The outlier threshold ships with none: 200.
    /// </summary>
    [Theory]
    [InlineData("hints", """{"hints":[{"name":"HINT","cost":-100},{"name":"TARGET","cost":170}]}""", "hints[0].cost", "100")]
    [InlineData("hints", """{"hints":[{"name":"HINT","cost":-100},{"name":"TARGET","cost":170}]}""", "hints[1].cost", "170")]
    [InlineData("hints", """{"hints":[{"name":"HINT","cost":4294967296}]}""", "hints[0].cost", "100")]
    [InlineData("store", """{"starter_pack":{"id":"lxw.starterpack","prize":{"coins":99999999999,"hint":12}}}""", "starter_pack.prize.coins", "1500")]
    [InlineData("store", """{"starter_pack":{"id":"lxw.starterpack","prize":{"coins":99999999999,"hint":12}}}""", "starter_pack.prize.hint", "12")]
    [InlineData("game_setup", """{"start_coins":5000000,"coins_per_category":40}""", "start_coins", "200")]
    [InlineData("game_setup", """{"start_coins":5000000,"coins_per_category":40}""", "coins_per_category", "40")]
    [InlineData("game_setup", """{"start_coins":1e40}""", "start_coins", "200")]
    [InlineData("level_settings", """{"difficult_stamp":{"other_levels":[-24,35,-1e12,"x"]}}""", "difficult_stamp.other_levels", "[24,35,50]")]
    [InlineData("level_settings", """{"difficult_stamp":{"outlier_threashold":-3,"use_outliers":true}}""", "difficult_stamp.outlier_threashold", "200")]
    [InlineData("daily_reward", """{"rewards":[{"probability":-0.4},{"probability":0.25}]}""", "rewards[0].probability", "0.4")]
    [InlineData("daily_reward", """{"rewards":[{"probability":-0.4},{"probability":0.25}]}""", "rewards[1].probability", "0.25")]
    [InlineData("rewarded_ads", """{"store":{"coins_v2":[150,-5,75]}}""", "store.coins_v2", "[150,75]")]
    public void A_number_out_of_range_or_too_big_for_its_field_keeps_the_shipped_value_and_the_rest_of_its_key_applies(
        string key, string remote, string path, string expected)
    {
        Receive($$"""{ "{{key}}": {{remote}} }""");
        // The key leads to the constant that holds it, and the constant's name, without
        // underscores and case, to the Parse method with the same ending. Single throws if no
        // method or more than one fits.
        var parse = typeof(RemoteConfig).GetMethods().Single(method => method.Name.StartsWith("Parse", StringComparison.Ordinal)
            && method.ReturnType == typeof(bool) && Keyed(method.Name["Parse".Length..]) == Keyed(KeyName(key)));
        // Invoke writes the parsed record back into this slot, because the parameter is passed by
        // reference.
        object?[] arguments = [null];

        Assert.True((bool)parse.Invoke(RemoteConfig.Instance, arguments)!);
        // Follows the path through the record written back as JSON. A step such as rewards[0] is
        // split at the bracket into the member rewards and the index 0; other steps are plain
        // member names.
        var read = path.Split('.').Aggregate(JsonNode.Parse(Json.Write(arguments[0]!)), (node, step) => step.EndsWith(']')
            ? node![step[..step.IndexOf('[')]]![int.Parse(step[(step.IndexOf('[') + 1)..^1], CultureInfo.InvariantCulture)]
            : node![step]);
        // Lists are repaired item by item. With 24, 34 and 50 shipped, [-24,35,-1e12,"x"] becomes
        // [24,35,50]: the first and third take the shipped number at their position, and the
        // fourth, which has none, is dropped. In the same way -5 disappears from [150,-5,75].
        Assert.Equal(expected, read!.ToJsonString());
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains($"\"{key}\": "));
        // The key as a whole must not be rejected because one of its numbers was.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("unreadable", StringComparison.Ordinal));

        static string Keyed(string name) => name.Replace("_", "").ToLowerInvariant();
        static string KeyName(string key) => typeof(RemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Static)
            .First(field => field.IsLiteral && (field.GetRawConstantValue() as string) == key).Name;
    }

    [Fact]
    public void A_negative_hint_price_leaves_the_shipped_price_and_each_field_is_told_once()
    {
        Receive("""{ "hints": {"hints":[{"name":"HINT","cost":-100},{"name":"TARGET","cost":170}]} }""");
        // Applies the same values a second time; the bad price must not be logged again.
        Controller.Instance.OnRemoteConfigUpdated();

        Assert.Equal((100, 170), (Config.CoinCostPerHint, Config.CoinCostPerTargetHint));
        Assert.Single(Logged, entry => entry.Message.Contains("hints[0].cost is -100", StringComparison.Ordinal));
    }

    [Fact]
    public void A_key_or_listener_that_throws_is_reported_and_stops_neither_the_rest_nor_the_save()
    {
        // The missing object makes applying one of the keys throw. That is one of the two errors
        // counted below, and the throwing listener is the other.
        Config.HintAvailability = null!;
        var heard = false;
        // The throwing listener is registered ahead of the good one, so hearing the second proves
        // that the round went on.
        RemoteConfig.ApplyOrSubscribe(() => throw new InvalidOperationException());
        RemoteConfig.ApplyOrSubscribe(() => heard = true);

        Receive("""{ "app_harbr": { "interstitial_time_limit": 9 } }""");

        Assert.Equal(2, TakeErrors().Count);
        Assert.True(heard);
        Assert.Equal(9, ConfigData.Load(ConfigData.SaveKey).AppHarbr_InterstitialTimeLimit);
    }

    [Fact]
    public void A_defaults_asset_replaces_the_built_in_list_unless_it_is_unreadable()
    {
        var fromAsset = RemoteConfig.ChooseDefaults("""{ "version": "2", "hints": { "hints": [] } }""");

        Assert.Equal(new Dictionary<string, string> { ["version"] = "2", ["hints"] = "" }, fromAsset);
        // Broken JSON gives the 26 built-in entries, not an empty list.
        Assert.Equal(26, RemoteConfig.ChooseDefaults("{ broken").Count);
    }

    [Fact]
    public void Every_shipped_value_is_readable_and_escape_asks_before_quitting()
    {
        Receive(Resources.ReadText("remote-config.json")!);

        // The results are ignored here, since a key that cannot be read shows up in the log, which
        // is searched below.
        foreach (var parse in typeof(RemoteConfig).GetMethods().Where(method => method.Name.StartsWith("Parse", StringComparison.Ordinal)))
            parse.Invoke(RemoteConfig.Instance, [null]);

        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("unreadable", StringComparison.Ordinal));
        // The built-in defaults leave this off, so true can only have come from the shipped file.
        Assert.True(Config.UseExitConfirmation);
    }

    [Fact]
    public void Every_shipped_key_gives_every_member_of_its_record()
    {
        var shipped = JsonNode.Parse(Resources.ReadText("remote-config.json")!)!.AsObject();
        Receive(shipped.ToJsonString());
        // ToDictionary throws if two method names become equal once simplified, which keeps the
        // lookup unambiguous.
        var parsers = typeof(RemoteConfig).GetMethods()
            .Where(method => method.Name.StartsWith("Parse", StringComparison.Ordinal) && method.ReturnType == typeof(bool))
            .ToDictionary(method => Simplified(method.Name["Parse".Length..]));
        var keys = typeof(RemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && !field.Name.StartsWith("VAR_", StringComparison.Ordinal))
            .ToDictionary(field => (string)field.GetRawConstantValue()!, field => Simplified(field.Name));

        // Gaps are collected and reported together, so one run lists them all.
        List<string> missing = [];
        foreach (var (key, value) in shipped.Where(entry => entry.Key != RemoteConfig.VERSION))
        {
            // Two lookups lead from the key to its constant's name and on to its parser; if either
            // fails, the result is null and the next line names the key.
            var parse = keys.TryGetValue(key, out var name) ? parsers.GetValueOrDefault(name) : null;
            Assert.True(parse is not null, $"{key} is read by nothing");
            object?[] arguments = [null];
            Assert.True((bool)parse.Invoke(RemoteConfig.Instance, arguments)!, $"{key} is unreadable");
            Missing(JsonNode.Parse(Json.Write(arguments[0]!)), value, key, missing);
        }

        Assert.True(missing.Count == 0, string.Join("\n", missing));

        static string Simplified(string name) => name.Replace("_", "").ToLowerInvariant();
    }

    /// <summary>The members of the record's full form that the shipped value leaves out, which would read as 0 or false.</summary>
    private static void Missing(JsonNode? full, JsonNode? given, string path, List<string> missing)
    {
        // The record's full form leads the walk, so members that only the shipped value has go
        // unnoticed. Any other pair, such as two numbers, ends the recursion.
        switch (full, given)
        {
            case (JsonObject record, JsonObject value):
                foreach (var (member, inner) in record)
                {
                    // A member shipped as an explicit null counts as given, because the lookup
                    // asks whether the name is present.
                    if (value.TryGetPropertyValue(member, out var present))
                        Missing(inner, present, $"{path}.{member}", missing);
                    else
                        missing.Add($"{path}.{member}");
                }

                break;
            case (JsonArray items, JsonArray values):
                // Stops at the length of the shipped list, which keeps the index within range if
                // the record holds more items.
                foreach (var (index, item) in items.Index().Take(values.Count))
                    Missing(item, values[index], $"{path}[{index}]", missing);
                break;
        }
    }
}
