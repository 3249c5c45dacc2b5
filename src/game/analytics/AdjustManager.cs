/*
 * Sends game events, purchases and ad revenue to the attribution service, finding each event's
 * token in tables loaded from JSON. LogEvent and LogRevenueEvent both go through Track, which
 * sends the token and then sets the event's bits in the conversion strings. Lifetime-value
 * milestones take their own path through ProcessLTV, which remembers the sent tokens in the saved
 * data. Until Initialize has run the tables are empty, so events and milestones are dropped
 * silently.
 */
using static Brindlecast.AdjustManager.AdjustEventDef;
using static Brindlecast.AdjustManager.AdjustLTVEventDef;

namespace Brindlecast;

/// <summary>Tells the attribution service of milestones and revenue, under the tokens of <c>content/attribution.json</c>.</summary>
public sealed partial class AdjustManager : Singleton<AdjustManager>
{
    /// <summary>
    /// A float, so that the division keeps the fraction: 1,500,000 becomes 1.5.
    /// </summary>
    private const float MicrosPerUnit = 1_000_000;
    private const int FineBits = 6;
    private const int CoarseBits = 3;

    private Definitions definitions = new();
    private Data data = new();

    private static IAttributionService Attribution => Services.Attribution;

    public void Initialize()
    {
        data = Data.Load("adjust_data");
        definitions = Definitions.Load();
        Attribution.Start(Services.Settings.Get("attribution_app_token"));
    }

    /// <summary>An event without a token is not sent.</summary>
    public void LogEvent(EVENT_ID id) => Track(id, Attribution.TrackEvent);

    /// <summary>
    /// Sets the same conversion bits as LogEvent. The amount is passed on as given, without the
    /// division that LogRevenue does.
    /// </summary>
    public void LogRevenueEvent(EVENT_ID id, double amount, string currency) =>
        Track(id, token => Attribution.TrackEvent(token, amount, currency));

    /// <param name="adValue">In millionths of the currency.</param>
    public void LogRevenue(long adValue, string currencyCode, string revenueSource) =>
        Attribution.TrackAdRevenue(revenueSource, adValue / MicrosPerUnit, currencyCode);

    public void ProcessLTVMicro(long microUnit) => ProcessLTV(microUnit / MicrosPerUnit);

    /// <summary>Sends each milestone that the lifetime value has passed, once in the life of the installation.</summary>
    public void ProcessLTV(float value)
    {
        foreach (var milestone in definitions.LTVEventsDefinition)
        {
            // The target itself is not enough: 0.5 does not pass a target of 0.5. A jump to 1.2
            // passes 0.2, 0.5 and 1 in a single call.
            if (value <= milestone.targetAmmount || HasSentEvent(milestone.EventToken))
                continue;
            LogLTVEvent(milestone.EventID);
            // Saved after each milestone, so that an interruption later in the loop does not cause
            // this one to be sent again.
            MarkLTVEventAsSent(milestone.EventToken);
        }
    }

    /// <summary>Only the first call of an installation counts. All times are seconds.</summary>
    public void ClassifyUser(int time, int threashold_fast, int threashold_slow)
    {
        if (data.IsUserClassified)
            return;

        // Both limits are inclusive. With 60 and 180, a time of 60 is fast, 61 to 179 medium and
        // 180 slow.
        LogEvent(time <= threashold_fast ? EVENT_ID.USER_FAST : time >= threashold_slow ? EVENT_ID.USER_SLOW : EVENT_ID.USER_MEDIUM);
        data.IsUserClassified = true;
        data.Save();
    }

    /// <summary>
    /// Gives 0 to 63, and 0 for a string of the wrong length. "101000" is 1 + 4 = 5.
    /// </summary>
    public static int ConvertToSkanFineConversionValue(string bits) => bits.Length == FineBits ? NumberOf(bits) : 0;

    /// <summary>
    /// Above 3 means that the third character is set, whatever the others are: "001" is 4 and high,
    /// "110" is 3 and low.
    /// </summary>
    public static string ConvertToSkanCoarseValue(string bits) => bits.Length == CoarseBits && NumberOf(bits) > 3 ? "high" : "low";

    /// <summary>The first character is the lowest bit.</summary>
    private static int NumberOf(string bits) => bits.Select((bit, position) => bit == '1' ? 1 << position : 0).Sum();

    /// <summary>Sets the character at the event's place in the list. False when it has none.</summary>
    private static bool SetBit(ref string bits, List<EVENT_ID> events, EVENT_ID id)
    {
        // An event listed twice takes its last place. A place beyond the end of the string is
        // ignored.
        var position = events.LastIndexOf(id);
        if (position < 0 || position >= bits.Length)
            return false;
        // Place 2 turns "000000" into "001000". Bits are only ever set, so the resulting number
        // cannot fall.
        bits = $"{bits[..position]}1{bits[(position + 1)..]}";
        return true;
    }

    private AdjustEventDef? GetEventDefinition(EVENT_ID id) => definitions.EventsDefinition.Find(row => row.EventID == id);

    /// <summary>
    /// Throws when there is no such row. Its id comes from a row of this same list, so one is
    /// found.
    /// </summary>
    private AdjustLTVEventDef GetLTVEventDefinition(LTV_ID id) => definitions.LTVEventsDefinition.First(row => row.EventID == id);

    private void LogLTVEvent(LTV_ID id) => Attribution.TrackEvent(GetLTVEventDefinition(id).EventToken);

    private bool HasSentEvent(string token) => data.LTVSent.Contains(token);

    private void MarkLTVEventAsSent(string token)
    {
        data.LTVSent.Add(token);
        data.Save();
    }

    private void Track(EVENT_ID id, Action<string> send)
    {
        // An event missing from the table is not sent and sets no bit either.
        if (GetEventDefinition(id) is not { } definition)
            return;
        send(definition.EventToken);
        UpdateSKANData(id);
    }

    private void UpdateSKANData(EVENT_ID id)
    {
        if (SetBit(ref data.SKANFineConversionValues, definitions.SKANFineEvents, id))
            Attribution.UpdateConversionValue(ConvertToSkanFineConversionValue(data.SKANFineConversionValues));
        // An event can have a different place in each list, or none, so each string is updated by
        // itself.
        SetBit(ref data.SKANCoarsePostback1, definitions.SKANCoarseEventsPostback1, id);
        SetBit(ref data.SKANCoarsePostback2, definitions.SKANCoarseEventsPostback2, id);
        SetBit(ref data.SKANCoarsePostback3, definitions.SKANCoarseEventsPostback3, id);
    }
}
