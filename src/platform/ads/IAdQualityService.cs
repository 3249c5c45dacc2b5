namespace Ravelkit.Platform;

/// <summary>Inspects the ads served to the units it is told to watch. Any call may throw.</summary>
public interface IAdQualityService
{
    event Action<AdIncident>? IncidentFound;

    event Action<AdIncident>? AdBlocked;

    /// <param name="onComplete">Gets an error's message, or an empty text.</param>
    void Initialize(AdQualityOptions options, Action<string> onComplete);

    void Watch(AdFormat format, string unitId);

    void Unwatch(AdFormat format, string unitId);

    AdVerdict GetInterstitialVerdict(string unitId);
}

public enum AdVerdict { Unknown, Verified, Blocked, Reported }

/// <summary>The account's key, and what is imposed on ads.</summary>
public sealed record AdQualityOptions(string ApiKey, bool MuteAds, int FullScreenSecondsLimit);

/// <summary>What was found wrong with one ad.</summary>
public sealed record AdIncident(string Network, AdFormat Format, string Result)
{
    public string UnitId { get; init; } = "";

    public string CreativeId { get; init; } = "";

    public IReadOnlyList<string> BlockReasons { get; init; } = [];

    public IReadOnlyList<string> ReportReasons { get; init; } = [];
}
