namespace Brindlecast.Lexiweave;

/// <summary>The pacing rules of interstitials, the ad-free windows, and what has been shown and earned.</summary>
public sealed class InterstitialManagerData : PersistentDataHelper<InterstitialManagerData>
{
    public bool _Migrated;
    public Availability _Availability = new(session: 1, levels: 10);
    public int _Interval = 1;
    public bool _DelayFetch = true;
    public bool _ShowOnLevelStart;
    public int _NoAdsStartLevel = 100000;
    public int _NoAdsDurationLevels;

    /// <summary>In UTC.</summary>
    public string _NoAdsStartDate = SavedTime.Format(DateTime.MinValue);

    public int _NoAdsDurationInSeconds;
    public List<InterstitialInterval> _intervals = [];
    public int _Counter;
    public long _Value;
    public bool _ShouldSendLTV;
    public bool _useLimitCount;
    public List<InterstitialLimitSessionCount> _limitShowCount = [];
    public bool _useLimitValue;
    public List<InterstitialLimitSessionValue> _limitShowValue = [];

    public int GetInterval(int levelNumber)
    {
        var interval = _intervals.Find(rule => rule.StartLevel <= levelNumber && levelNumber <= rule.EndLevel)?.Interval ?? 1;
        EngineLog.Info($"[InterstitialManager] Interval: {interval}");
        return interval;
    }
}

/// <summary>The games between interstitials over a range of levels.</summary>
public sealed class InterstitialInterval
{
    public int StartLevel;
    public int EndLevel = 10000;
    public int Interval = 1;
}

/// <summary>A further interval, for as long as the run has shown no more than <see cref="Count"/> interstitials.</summary>
public sealed class InterstitialLimitSessionCount
{
    public int Count = 10000;
    public int Interval = 1;
}

/// <summary>A further interval, for as long as interstitials earn more than that share of the run's first.</summary>
public sealed class InterstitialLimitSessionValue
{
    public float LimitValue = 1;
    public int Interval = 1;
}
