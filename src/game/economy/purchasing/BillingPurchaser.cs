/*
 * Carries IAPManager's requests to the billing service and the service's answers back. Initialize
 * connects with this object as the listener, and OnInitialized or OnInitializeFailed follows.
 * BuyProduct marks one product as under way; OnPurchaseCompleted, OnPurchaseFailed or GiveUp
 * clears that mark through EndPurchase and then tells IAPManager. Answers are also accepted when
 * no purchase is under way.
 */
namespace Brindlecast.IAP;

/// <summary>Buys through the platform's billing service.</summary>
public sealed class BillingPurchaser : Purchaser, IBillingListener
{
    private bool isConnected;
    private string? productUnderWay;

    public override bool IsPurchasing => productUnderWay is not null;

    private static IBillingService Billing => Services.Billing;

    public override void Initialize(IAPManager iapManager)
    {
        // Must come before Connect, because the listener methods use IapManager, which is null
        // until this call.
        base.Initialize(iapManager);
        if (!isConnected)
            Billing.Connect([.. iapManager.Products.Select(product => product.ToDefinition())], this);
    }

    public override bool IsInitialized() => isConnected;

    public override void BuyProduct(string productID)
    {
        // Covers an unknown id as well as an unavailable product. The mark is not set, so
        // IAPManager starts no timeout.
        if (Find(productID) is not { IsAvailable: true })
        {
            OnPurchaseFailed(productID, IAPPurchaseFailed.ProductUnavailable);
            return;
        }

        EngineLog.Info($"[IAPManager] Purchasing {productID}");
        // Set before the call, since the answer may arrive inside it; set afterwards, it would
        // mark an answered purchase as still under way.
        productUnderWay = productID;
        try
        {
            Billing.Purchase(productID);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            OnPurchaseFailed(productID, IAPPurchaseFailed.Unknown);
        }
    }

    public override void ConfirmPurchase(string productID) => Billing.Confirm(productID);

    public override void GiveUp()
    {
        // Null means that the purchase has been answered already, so there is nothing to end.
        if (productUnderWay is not { } productID)
            return;
        EngineLog.Warning($"[IAPManager] No answer about {productID}; an answer that comes later is still granted.");
        OnPurchaseFailed(productID, IAPPurchaseFailed.Unknown);
    }

    public override List<IAPSubscriptionInfo> CheckSubscriptions(Action? callback = null)
    {
        List<IAPSubscriptionInfo> infos = [];
        foreach (var product in Billing.Products.Where(product => product is { IsAvailable: true, Type: IAPProductType.Subscription }))
            EngineLog.Guard(() => infos.Add(Billing.ReadSubscription(product.Id)));
        callback?.Invoke();
        return infos;
    }

    public override void RestorePurchases()
    {
        if (isConnected && Billing.NeedsRestore)
            _ = Restore();
        else
            EngineLog.Info("[IAPManager] Restoring purchases is not supported.");
    }

    public override void UpdateProductsMetadata()
    {
        foreach (var listed in Billing.Products)
        {
            // GetProduct also matches a GoogleID, so the product's own ProductID is registered
            // below, not the listed id. A listing without a record is skipped.
            var product = IapManager.GetProduct(listed.Id);
            product?.Update(listed);
            if (product?.ProductType == IAPProductType.NonConsumable && listed.HasReceipt)
                IapManager.RegisterActiveProduct(product.ProductID);
        }
        IapManager.NotifyProductsUpdated();
    }

    public override bool CheckNonConsumableProductStatus(string productID) => Find(productID) is { IsAvailable: true, HasReceipt: true };

    public void OnInitialized()
    {
        // Set first, because IAPManager.IsInitialized reads it and refuses purchases until then.
        // The metadata follows before NotifyInitialized, so its handlers find prices and owned
        // products filled in.
        isConnected = true;
        CheckSubscriptions();
        UpdateProductsMetadata();
        IapManager.NotifyInitialized();
    }

    public void OnInitializeFailed(IAPInitializationFailed reason, string? message = null)
    {
        // Only these two reasons are passed on; any other is reported as NoProductsAvailable.
        // isConnected stays false, so a later Initialize connects again.
        var isKnown = reason is IAPInitializationFailed.PurchasingUnavailable or IAPInitializationFailed.AppNotKnown;
        IapManager.OnPurchaserInitializationFailed(isKnown ? reason : IAPInitializationFailed.NoProductsAvailable);
        if (message is not null)
            EngineLog.Error(message);
    }

    public void OnPurchaseCompleted(string productId, string transactionId, DateTime date) =>
        IapManager.NotifyPurchased(EndPurchase(productId), transactionId, date);

    public void OnPurchaseFailed(string productId, IAPPurchaseFailed reason)
    {
        EngineLog.Info($"[IAPManager] Purchase of {productId} failed: {reason}");
        // A number outside the enum is reported as Unknown.
        IapManager.NotifyPurchaseFailed(EndPurchase(productId), Enum.IsDefined(reason) ? reason : IAPPurchaseFailed.Unknown);
    }

    private static BillingProduct? Find(string productID) => Billing.Products.FirstOrDefault(product => product.Id == productID);

    /// <summary>The outcome of an earlier purchase may arrive while another is under way, and does not end that one.</summary>
    private IAPProduct EndPurchase(string productID)
    {
        // If A was given up and B is under way, a late answer about A leaves B marked.
        if (productUnderWay == productID)
            productUnderWay = null;
        // An id without a record still gets its outcome reported. As a consumable it becomes
        // pending when paid, but not active.
        return IapManager.GetProduct(productID) ?? new IAPProduct(productID, IAPProductType.Consumable);
    }

    private async Task Restore()
    {
        IsRestoring = true;
        try
        {
            EngineLog.Info($"[IAPManager] Purchases restored: {await Billing.RestoreAsync()}");
        }
        finally
        {
            // Runs when the restore throws as well, so the flag cannot stay set.
            IsRestoring = false;
        }
    }
}
