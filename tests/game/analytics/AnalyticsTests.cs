/*
 * Checks the exact events that analytics sends, from the call in the game to the line in the
 * journal. A table pairs each occurrence with a logging call and the lines it must produce, and
 * one theory runs through its keys. Other tests give AnalyticsManager its own name tables and
 * loggers, to see what is left out and whether a failing logger holds up the next. The numeric
 * values of the identifiers are checked against their names.
 */
using System.Globalization;
using System.IO.Hashing;
using System.Text;
using System.Text.Json.Nodes;
using Ravelkit.Analytics;
using static Ravelkit.Analytics.AnalyticsManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class AnalyticsTests : GameTest
{
    // As they reach the journal, without the quotes around names: texts keep theirs, integers have none.
    private static readonly Dictionary<string, (Action<AnalyticsManager> Log, string[] Sent)> Catalogue = new()
    {
        ["campaign start"] = (hub => hub.LogGameStarted(false, 1200, 0), ["GAME_STARTED level_id='1200'", "level_start level_number=1200"]),
        ["daily win"] = (hub => hub.LogGameWon(true, 3, 2), ["DAILY_GAME_FINISHED level_id='3' step='2'"]),
        ["hint from the wallet"] = (hub => hub.LogHintUsed(HINTS.TARGET, false, 50, 7),
        [
            "HINT_USED type='TARGET' payment='hints' level_id='7'",
            "spend_virtual_currency item_name='TARGET' virtual_currency_name='TARGET' value_number=1 level_number=7",
        ]),
        ["tracked product"] = (hub => hub.LogIAPPurchaseSuccess("lxw.starterpack", "STORE", 12),
        [
            "IAP_PURCHASED id='lxw.starterpack' origin='STORE' level_id='12'",
            "IAP_PURCHASED_starterpack origin='STORE' level_id='12'",
        ]),
        ["plain product"] = (hub => hub.LogIAPPurchaseSuccess("lxw.coins1", "POPUP", 1),
            ["IAP_PURCHASED id='lxw.coins1' origin='POPUP' level_id='1'"]),
        ["revenue with gaps"] = (hub => hub.LogFirebaseLTV(5, "", 1, null, "house"),
            ["paid_ad_impression valuemicros=5 currency='-' precision=1 adunitid='-' network='house'"]),
        ["event progress"] = (hub => hub.LogSeasonEvent_Screen("WINTER", "HOME", 0.0725f),
            ["SEASON_EVENT_SCREEN id='WINTER' origin='HOME' status='007.25%'"]),
        ["second language first"] = (hub => hub.LogInitialLanguageChoice("fr", "fr", "fr"),
            ["INITIAL_LANGUAGE_2ND_CHOICE first='fr' second='fr' status='(fr,fr) -> fr'"]),
        ["rewarded ad"] = (hub => hub.LogShowRewarded("GAME", 9),
        [
            "REWARDED type='REWARDED_STARTED' origin='GAME' level_id=9",
            "ADS type='REWARDED_STARTED' origin='GAME'",
            "rewarded_opt_in placement='GAME' level_number='9'",
        ]),
        ["changed language"] = (hub => hub.LogInitialLanguageSelection(true, "fi", "it"),
            ["INITIAL_LANGUAGE value='IT' origin='fi' status='FI -> IT'"]),
        ["screen"] = (_ => LogScreen("MAIN"), ["screen_view screen_name='MAIN'", "SCREEN type='MAIN'"]),
    };

    /// <summary>
    /// Only the names go to the theory; the test looks up the delegate and the expected lines
    /// itself.
    /// </summary>
    public static TheoryData<string> Occurrences => [.. Catalogue.Keys];

    [Theory]
    [MemberData(nameof(Occurrences))]
    public void An_occurrence_reaches_the_journal_in_its_fixed_form_whatever_the_culture(string occurrence)
    {
        var culture = CultureInfo.CurrentCulture;
        // Turkish turns "i" into a dotted capital and writes a decimal comma. Culture-sensitive
        // code would therefore break "FI -> IT" and "007.25%".
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        Services.Analytics.EnableCollection();
        new AnalyticsManager().Initialize();
        Catalogue[occurrence].Log(Instance);
        // The culture is put back before the journal is read, so only the logging runs under
        // Turkish rules.
        CultureInfo.CurrentCulture = culture;

        var sent = File.ReadLines(Path.Join(DataFolder, "platform", "analytics.jsonl")).Select(line => JsonNode.Parse(line)!);
        // The whole journal is compared in order, so an extra, missing or swapped event fails as
        // well as a wrong parameter.
        Assert.Equal(Catalogue[occurrence].Sent, sent.Select(Describe));

        // Quotes mark the JSON type: a string gives level_id='1200' and a number gives
        // level_number=1200. A parameter that changes from one to the other therefore fails even
        // if its digits stay the same.
        static string Describe(JsonNode line) => line["event"] + string.Concat(line["parameters"]!.AsObject().Select(
            p => p.Value!.AsValue().TryGetValue(out string? text) ? $" {p.Key}='{text}'" : $" {p.Key}={p.Value}"));
    }

    [Fact]
    public void What_the_tables_lack_is_dropped_and_a_failing_back_end_stops_nothing()
    {
        var sent = new List<string>();
        // The failing logger comes first, so the second receives the event only if the exception
        // is contained.
        AnalyticsLogger[] loggers = [new Logger(_ => throw new IOException()), new Logger(sent.Add)];
        var events = new AnalyticsEventDictionary { [AnalyticsEvent.SHARE] = "shared" };
        new AnalyticsManager(events, new AnalyticsParamDictionary { [AnalyticsParam.ID] = "key" }, loggers).Initialize();

        // LVT has no entry in the table of events, so it must leave no trace in the list.
        LogEvent(AnalyticsEvent.LVT);
        // TYPE is missing from the parameter table and is dropped without losing the event. ID is
        // translated to "key", and a parameter named by a plain string goes through under that
        // name.
        LogEvent(AnalyticsEvent.SHARE, new(AnalyticsParam.TYPE, "dropped"), new(AnalyticsParam.ID, 4), new("own", 0.5));
        Assert.Equal(["shared key:4 own:0.5"], sent);
    }

    /// <summary>
    /// Each value is the CRC-32 of the member's ASCII name, reinterpreted as a signed integer, so
    /// it can be negative. Renaming a member therefore requires a new value, and a new member needs
    /// its checksum.
    /// </summary>
    [Fact]
    public void An_identifier_is_the_checksum_of_its_name() => Assert.All(
        Enum.GetValues<AnalyticsEvent>().Cast<Enum>().Concat(Enum.GetValues<AnalyticsParam>().Cast<Enum>()),
        id => Assert.Equal((int)Crc32.HashToUInt32(Encoding.ASCII.GetBytes($"{id}")), Convert.ToInt32(id)));

    /// <summary>
    /// Turns each event into one line of text and hands it to a delegate, which lets a test collect
    /// the lines or throw.
    /// </summary>
    private sealed class Logger(Action<string> send) : AnalyticsLogger
    {
        public override void LogEvent(string eventName, IReadOnlyList<LoggerParameter> parameters) =>
            send($"{eventName} {string.Join(' ', parameters)}");
    }
}
