using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>
/// Stands in for the ad network with house ads, which the presenter draws. Its own modes: "nofill" has no ads, "nopremium" none
/// for the units whose id ends in "premium", and "noshow" loads full-screen ads that then fail to show.
/// </summary>
public sealed partial class HouseAds() : StandIn("ads", NoFill, NoPremium, NoShow), IAdService
{
    private const string NoFill = "nofill";
    private const string NoPremium = "nopremium";
    private const string NoShow = "noshow";

    /// <summary>Make-believe earnings of an impression, in millionths of a dollar.</summary>
    private static readonly Dictionary<AdFormat, long> Prices = new()
    {
        [AdFormat.Banner] = 500,
        [AdFormat.Interstitial] = 12_000,
        [AdFormat.Rewarded] = 25_000,
        [AdFormat.AppOpen] = 8_000,
    };

    private readonly SortedDictionary<string, string> lastOutcomes = [];
    private bool isInitialized;
    private bool isPlaying;

    public void Initialize() => isInitialized = true;

    public IBannerAd CreateBanner(string unitId, bool atTop) => new BannerAd(this, unitId, atTop, area: null);

    public IBannerAd CreateBanner(string unitId, Node area) => new BannerAd(this, unitId, atTop: false, area);

    public void Load(AdFormat format, string unitId, Bid? bid, Action<IFullScreenAd?, AdError?> onComplete) => Later(() =>
    {
        var error = Request(unitId);
        onComplete(error is null ? new FullScreenAd(this, format, OfferFor(format, unitId, bid)) : null, error);
    });

    public void OpenInspector()
    {
        var report = string.Join('\n', lastOutcomes.Select(unit => $"{unit.Key}: {unit.Value}").Prepend($"Mode: {Mode}"));
        _ = Ask(new StandInDialog(Phrase.Verbatim("Ad inspector"), Phrase.Verbatim(report), [DialogChoice.Dismiss("close", "CONTINUE")]));
    }

    private static bool IsPremium(string unitId) => unitId.EndsWith("premium", StringComparison.Ordinal);

    /// <summary>A premium unit pays double, and a bid wins when it beats the house's price.</summary>
    private static Offer OfferFor(AdFormat format, string unitId, Bid? bid)
    {
        var price = Prices[format] * (IsPremium(unitId) ? 2 : 1);
        var (network, micros) = bid?.Micros > price ? (nameof(LocalBidding), bid.Micros) : (nameof(HouseAds), price);
        return new Offer(network, new AdValue(micros, "USD", AdPrecision.Estimated));
    }

    /// <summary>Null when the unit has an ad.</summary>
    private AdError? Request(string unitId)
    {
        var error = !isInitialized || Fails ? new AdError(2, "The ad network cannot be reached.")
            : Mode == NoFill || (Mode == NoPremium && IsPremium(unitId)) ? new AdError(3, "No fill.")
            : null;
        lastOutcomes[unitId] = error?.Message ?? "Loaded.";
        return error;
    }

    private sealed record Offer(string Network, AdValue Value);
}
