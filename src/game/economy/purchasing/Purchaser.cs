namespace Brindlecast.IAP;

/// <summary>The back end of <see cref="IAPManager"/>, which it tells of every outcome.</summary>
public abstract class Purchaser
{
    public abstract bool IsPurchasing { get; }
    public bool IsRestoring { get; protected set; }

    protected IAPManager IapManager { get; private set; } = null!;

    public virtual void Initialize(IAPManager iapManager) => IapManager = iapManager;

    public abstract bool IsInitialized();

    /// <summary>Ends in exactly one success or failure, which may come before this returns.</summary>
    public abstract void BuyProduct(string productID);

    public abstract void ConfirmPurchase(string productID);

    /// <summary>Ends the purchase under way as failed, as one that will never be answered.</summary>
    public abstract void GiveUp();

    public abstract List<IAPSubscriptionInfo> CheckSubscriptions(Action? callback = null);

    public abstract void RestorePurchases();

    public abstract void UpdateProductsMetadata();

    public abstract bool CheckNonConsumableProductStatus(string productID);
}
