namespace Brindlecast.Lexiweave;

/// <summary>The remote rules of rewarded ads, and what has been shown and earned.</summary>
public sealed class RewardedData : PersistentDataHelper<RewardedData>
{
    public bool _Migrated;

    /// <summary>Of the store's last ad, in local time.</summary>
    public string _adWatchedTime = SavedTime.Format(DateTime.MinValue);

    public int _totalCounter;
    public long _Value;
    public bool _ShouldSendLTV;
    public bool _useLimitValue;
    public List<RewardedGameLimitValue> _limitShowValue = [];
    public bool _categoryFinished_IsAvailable;
    public int _categoryFinished_Session = 2;
    public int _categoryFinished_Level = 10;
    public int _categoryFinished_Default_Coins = 200;
    public bool _categoryFinished_Default_SwitchButtons;
    public int _categoryFinished_LowValue_Coins = 400;
    public bool _categoryFinished_LowValue_SwitchButtons = true;
}

/// <summary>Stretches the wait for the in-level offer, for as long as rewarded ads earn more than that share of the run's first.</summary>
public sealed class RewardedGameLimitValue
{
    public float LimitValue = 1;
    public int timeMultiplier = 1;
}
