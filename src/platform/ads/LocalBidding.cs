namespace Ravelkit.Platform;

/// <summary>Stands in for the bidder: it beats the house's ordinary price, but not its premium one.</summary>
public sealed class LocalBidding() : StandIn("bidding"), IBiddingService
{
    private const long BannerMicros = 750;
    private const long InterstitialMicros = 18_000;

    private bool isInitialized;

    public void Initialize(string appId) => isInitialized = true;

    public void RequestBid(AdFormat format, string slotId, Action<Bid?> onComplete) => Later(() =>
        onComplete(isInitialized && !Fails ? new Bid(slotId, format == AdFormat.Banner ? BannerMicros : InterstitialMicros) : null));
}
