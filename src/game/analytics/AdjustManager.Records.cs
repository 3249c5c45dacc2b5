using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlecast;

public sealed partial class AdjustManager
{
    /// <summary>The token of one event.</summary>
    public sealed record AdjustEventDef(AdjustEventDef.EVENT_ID EventID, string EventToken)
    {
        public enum EVENT_ID
        {
            REACHED_LEVEL_10, REACHED_LEVEL_15, REACHED_LEVEL_20, REACHED_LEVEL_25, REACHED_LEVEL_30, REACHED_LEVEL_50, REACHED_LEVEL_100,
            AD_REVENUE, IAP_PURCHASED, USER_FAST, USER_MEDIUM, USER_SLOW, REWARDED_2_SESSION, REWARDED_5, SESSION_2_OR_MORE,
            USED_5_HINTS, USED_DAILY_CHALLENGE, USED_DAILY_REWARD, USED_EXTRA_HELP, REWARDED_AD_SAW,
            REACHED_LEVEL_200, REACHED_LEVEL_300, REACHED_LEVEL_400, REACHED_LEVEL_500, REACHED_LEVEL_600, REACHED_LEVEL_700,
            REACHED_LEVEL_800, REACHED_LEVEL_900, REACHED_LEVEL_1000, REACHED_LEVEL_1100, REACHED_LEVEL_1200, REACHED_LEVEL_1300,
            REACHED_LEVEL_1400, REACHED_LEVEL_1500, REACHED_LEVEL_1600, REACHED_LEVEL_1700, REACHED_LEVEL_1800, REACHED_LEVEL_1900,
            REACHED_LEVEL_2000,
        }
    }

    /// <summary>The token of one lifetime-value milestone, and the amount that must be passed, in whole units of the currency.</summary>
    public sealed record AdjustLTVEventDef(AdjustLTVEventDef.LTV_ID EventID, string EventToken, float targetAmmount)
    {
        public enum LTV_ID { LTV_0_20, LTV_0_50, LTV_1_00, LTV_2_00, LTV_5_00 }
    }

    /// <summary>What has been sent. Each conversion string has a '1' for every event of its list that has happened.</summary>
    public sealed class Data : PersistentDataHelper<Data>
    {
        public List<string> LTVSent = [];
        public bool IsUserClassified;
        public string SKANFineConversionValues = "000000";
        public string SKANCoarsePostback1 = "000";
        public string SKANCoarsePostback2 = "000";
        public string SKANCoarsePostback3 = "000";
    }

    /// <summary>The designers' tables. An event's place in a conversion list is the bit that it sets.</summary>
    private sealed class Definitions
    {
        private static readonly JsonSerializerOptions EnumsByName = new() { Converters = { new JsonStringEnumConverter() } };

        public List<AdjustEventDef> EventsDefinition { get; init; } = [];
        public List<AdjustLTVEventDef> LTVEventsDefinition { get; init; } = [];
        public List<AdjustEventDef.EVENT_ID> SKANFineEvents { get; init; } = [];
        public List<AdjustEventDef.EVENT_ID> SKANCoarseEventsPostback1 { get; init; } = [];
        public List<AdjustEventDef.EVENT_ID> SKANCoarseEventsPostback2 { get; init; } = [];
        public List<AdjustEventDef.EVENT_ID> SKANCoarseEventsPostback3 { get; init; } = [];

        public static Definitions Load() => JsonSerializer.Deserialize<Definitions>(Resources.ReadText("attribution.json")!, EnumsByName)!;
    }
}
