namespace Brindlecast;

// TODO(ads)
/// <summary>The attribution front end.</summary>
public sealed class AdjustManager : Singleton<AdjustManager>
{
    public void Initialize() { }

    public void LogEvent(AdjustEventDef.EVENT_ID id) { }

    public void ClassifyUser(int time, int threashold_fast, int threashold_slow) { }

    /// <summary>One attribution event.</summary>
    public sealed class AdjustEventDef
    {
        public enum EVENT_ID { SESSION_2_OR_MORE = 14, USED_5_HINTS, USED_EXTRA_HELP = 18, IAP_PURCHASED, USED_DAILY_CHALLENGE, USED_DAILY_REWARD }
    }

    public void LogRevenueEvent(AdjustEventDef.EVENT_ID id, double amount, string currency) { }
}
