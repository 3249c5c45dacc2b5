namespace Ravelkit.Platform;

/// <summary>Header bidding: an outside bidder's offer for a slot, to be handed to the ad network with the load.</summary>
public interface IBiddingService
{
    /// <summary>Starts the service for live ads, without geolocation.</summary>
    void Initialize(string appId);

    /// <summary>Completes on a later frame, with null when nobody bids.</summary>
    void RequestBid(AdFormat format, string slotId, Action<Bid?> onComplete);
}

/// <summary>An offer for one impression, in millionths of a dollar.</summary>
public sealed record Bid(string SlotId, long Micros);
