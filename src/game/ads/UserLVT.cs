namespace Ravelkit.Ads;

public enum LVT_SOURCE { BANNER, INTERSTITIAL, REWARDED, APPOPENAD }

/// <summary>The player's lifetime value: all that their ads have earned, in millionths of the currency.</summary>
public sealed class UserLVT : PersistentDataHelper<UserLVT>
{
    [field: Saved("_lvt")]
    public long LVT { get; set; }
}

/// <summary>One paid impression. The amount is in millionths of the currency.</summary>
public record UserLVTPaidEventData(long ammount, string currency, string precision, int precisionInt, string adUnit, string? network);

/// <summary>One paid impression, the format that earned it and the lifetime value after it.</summary>
public sealed record UserLVTChangedData : UserLVTPaidEventData
{
    public UserLVTChangedData(UserLVTPaidEventData impression) : base(impression)
    {
    }

    public long LVT { get; init; }

    public LVT_SOURCE source { get; init; }
}
