namespace Ravelkit.Platform;

public enum IAPProductType { Consumable, NonConsumable, Subscription }

/// <summary>Why purchasing did not start. The member names are sent to analytics.</summary>
public enum IAPInitializationFailed { PurchasingUnavailable, NoProductsAvailable, AppNotKnown, Other }

/// <summary>Why a purchase did not go through. The member names are sent to analytics.</summary>
public enum IAPPurchaseFailed
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>A product that the game wants to sell, with the id it has in each store.</summary>
public sealed record BillingDefinition(string Id, IAPProductType Type, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>A product as the store lists it for this player.</summary>
public sealed record BillingProduct(string Id, IAPProductType Type)
{
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public decimal Price { get; init; }
    public string PriceText { get; init; } = "";
    public string Currency { get; init; } = "";
    public bool IsAvailable { get; init; }
    public bool HasReceipt { get; init; }
}

/// <summary>The state of one subscription.</summary>
public sealed record IAPSubscriptionInfo(string ProductId)
{
    public bool IsSubscribed { get; init; }
    public bool IsExpired { get; init; }
    public bool IsCancelled { get; init; }
    public bool IsFreeTrial { get; init; }
    public bool IsAutoRenewing { get; init; }
    public bool IsIntroductoryPricePeriod { get; init; }
    public DateTime PurchaseDate { get; init; }
    public DateTime SubscriptionExpireDate { get; init; }
    public DateTime SubscriptionCancelDate { get; init; }
    public TimeSpan RemainedTime { get; init; }
    public TimeSpan FreeTrialPeriod { get; init; }
    public TimeSpan SubscriptionPeriod { get; init; }
}
