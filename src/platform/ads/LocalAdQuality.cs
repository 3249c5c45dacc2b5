/*
 * Keeps a set of watched format and unit pairs, and draws each verdict from that set and the
 * current mode. A blocked or reported verdict is returned at once, while its event goes through
 * Later, so the caller has the verdict before listeners hear of the incident.
 */
namespace Ravelkit.Platform;

/// <summary>Stands in for the ad-quality service. It passes watched interstitials, unless told to "block" or "report" them.</summary>
public sealed class LocalAdQuality() : StandIn("ad-quality", Block, Report), IAdQualityService
{
    private const string Block = "block";
    private const string Report = "report";

    /// <summary>
    /// Being a set, it needs one Unwatch to drop a pair, however often that was watched.
    /// </summary>
    private readonly HashSet<(AdFormat, string)> watched = [];

    public event Action<AdIncident>? IncidentFound;
    public event Action<AdIncident>? AdBlocked;

    public void Initialize(AdQualityOptions options, Action<string> onComplete) =>
        Later(() => onComplete(Fails ? "The ad-quality service is unavailable." : ""));

    public void Watch(AdFormat format, string unitId) => Attempt(() => watched.Add((format, unitId)));

    public void Unwatch(AdFormat format, string unitId) => Attempt(() => watched.Remove((format, unitId)));

    public AdVerdict GetInterstitialVerdict(string unitId)
    {
        // Format and unit must both match: a unit watched only as Rewarded gives Unknown here,
        // whatever the mode.
        if (!Attempt(() => watched.Contains((AdFormat.Interstitial, unitId))))
            return AdVerdict.Unknown;

        var incident = new AdIncident(nameof(HouseAds), AdFormat.Interstitial, "Analyzed") { UnitId = unitId };
        switch (Mode)
        {
            case Block:
                Later(() => AdBlocked?.Invoke(incident with { BlockReasons = ["Test"] }));
                return AdVerdict.Blocked;
            case Report:
                Later(() => IncidentFound?.Invoke(incident with { ReportReasons = ["Test"] }));
                return AdVerdict.Reported;
            default:
                return AdVerdict.Verified;
        }
    }
}
