namespace Ravelkit.Ads;

/// <summary>When consent was last asked for, and how often.</summary>
public sealed class CMPConsentData : PersistentDataHelper<CMPConsentData>
{
    // The saved date is UTC ticks in the lower 62 bits, under a marker that says "local time".
    private const long LocalMarker = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    [Saved] private long _Date;
    [Saved] private int _CMPCount;
    [Saved] private bool _Initialized;

    public int CmpCount => _CMPCount;

    /// <summary>In UTC.</summary>
    public DateTime LastUpdateDate => new(Math.Min(_Date & TicksMask, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    public void Init()
    {
        if (_Initialized)
            return;
        _Initialized = true;
        UpdateConsentDate();
    }

    public void UpdateConsentDate()
    {
        _Date = Time.UtcNow.Ticks | LocalMarker;
        Save();
    }

    public void IncreaseCMPShowCount()
    {
        _CMPCount++;
        Save();
    }
}
