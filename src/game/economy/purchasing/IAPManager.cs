namespace Brindlecast.IAP;

/// <summary>
/// The purchase layer: connects to the platform's store, runs one purchase at a time and holds every paid product as pending
/// until the game confirms that it has granted it.
/// </summary>
public sealed class IAPManager : ManagedSingleton<IAPManager>
{
    private const string OnlineServicesTag = "UGS";

    /// <summary>Real seconds that a purchase is waited for. The store stays locked meanwhile, and the busy overlay stays up.</summary>
    public const double LongestPurchaseSeconds = 60;

    /// <summary>The transaction of each pending product.</summary>
    private readonly Dictionary<string, string> transactions = [];

    private int purchasesStarted;

    public event Action<IAPProduct, DateTime>? OnProductPurchaseSuccessful;
    public event Action<IAPProduct, IAPPurchaseFailed>? OnProductPurchaseFailed;
    public event Action? OnInitializeSuccessful;
    public event Action<IAPInitializationFailed>? OnInitializeFailed;
    public event Action? OnProductsUpdated;

    public List<IAPProduct> Products { get; } = StoreManager.CreateProductRecords();
    public List<IAPProduct> Consumables => ProductsOf(IAPProductType.Consumable);
    public List<IAPProduct> NonConsumables => ProductsOf(IAPProductType.NonConsumable);
    public List<IAPProduct> Subscriptions => ProductsOf(IAPProductType.Subscription);

    /// <summary>The ids of completed purchases that have not been granted yet.</summary>
    public HashSet<string> PendingProducts { get; } = [];

    /// <summary>The ids of owned non-consumables and subscriptions.</summary>
    public HashSet<string> ActiveProducts { get; } = [];

    public List<IAPSubscriptionInfo> SubscriptionInfos { get; private set; } = [];
    public Purchaser Purchaser { get; } = new BillingPurchaser();
    public bool IsInitialized => Purchaser.IsInitialized();

    /// <summary>Whether the last attempt to connect failed.</summary>
    public bool HasError { get; private set; }

    public IAPInitializationFailed InitializeFailureReason { get; private set; } = IAPInitializationFailed.Other;

    public void Init() => _ = DoInit();

    /// <summary>Makes a new attempt to reach the platform; does nothing once that has worked.</summary>
    public void InitializePurchaser() => Purchaser.Initialize(this);

    public IAPProduct? GetProduct(string productID) =>
        Products.Find(product => product.ProductID == productID || product.GoogleID == productID);

    public bool ContainsProduct(string productID) => GetProduct(productID) is not null;

    public bool BuyProduct(string productID) => BuyProduct(productID, out _);

    /// <summary>True when the purchase was taken on; its outcome then arrives through the events.</summary>
    public bool BuyProduct(string productID, out string error)
    {
        if (!IsPurchaserAvailable())
        {
            error = "PurchaserNotAvailable";
            InitializePurchaser();
            return false;
        }
        if (Purchaser.IsPurchasing)
        {
            error = "BusyPurchasing";
            EngineLog.Error("[IAPManager] Purchaser is busy purchasing!");
            return false;
        }

        error = "";
        Purchaser.BuyProduct(productID);
        if (Purchaser.IsPurchasing)
            StartRoutine(GiveUpUnanswered(++purchasesStarted));
        return true;
    }

    /// <summary>The transaction that delivered a pending product, if it named one.</summary>
    public string? TransactionOf(string productID) => transactions.GetValueOrDefault(productID);

    /// <summary>Call once the prize is saved. Until then the platform delivers the purchase again at every launch.</summary>
    public void ConfirmPurchase(string productID)
    {
        PendingProducts.Remove(productID);
        transactions.Remove(productID);
        Purchaser.ConfirmPurchase(productID);
    }

    public void ClearPendingProducts() => PendingProducts.ToList().ForEach(ConfirmPurchase);

    public void RegisterPendingProduct(string productID) => PendingProducts.Add(productID);

    public void RegisterActiveProduct(string productID) => ActiveProducts.Add(productID);

    public bool CheckNonConsumableProduct(string productID) =>
        IsPurchaserAvailable()
        && NonConsumables.Exists(product => product.ProductID == productID)
        && Purchaser.CheckNonConsumableProductStatus(productID);

    public void RestorePurchases()
    {
        if (IsPurchaserAvailable())
            Purchaser.RestorePurchases();
    }

    public void CheckSubscriptions(Action? callback = null)
    {
        if (IsPurchaserAvailable())
            SubscriptionInfos = Purchaser.CheckSubscriptions(callback);
    }

    internal void NotifyInitialized()
    {
        HasError = false;
        OnInitializeSuccessful?.Invoke();
    }

    internal void OnPurchaserInitializationFailed(IAPInitializationFailed reason)
    {
        EngineLog.Info($"OnPurchaserInitializationFailed: {reason}");
        (HasError, InitializeFailureReason) = (true, reason);
        if (InternetChecker.Instance.HasInternet)
            AnalyticsManager.Instance.LogIAPInitFailed($"{reason}");
        OnInitializeFailed?.Invoke(reason);
    }

    internal void NotifyProductsUpdated() => OnProductsUpdated?.Invoke();

    internal void NotifyPurchased(IAPProduct product, string transactionId, DateTime date)
    {
        transactions[product.ProductID] = transactionId;
        OnProductAdded(product);
        OnProductPurchaseSuccessful?.Invoke(product, date);
    }

    internal void NotifyPurchaseFailed(IAPProduct product, IAPPurchaseFailed reason) => OnProductPurchaseFailed?.Invoke(product, reason);

    protected override void OnPause(bool paused)
    {
        if (!paused && IsInitialized)
            CheckSubscriptions();
    }

    private async Task DoInit()
    {
        try
        {
            await Services.Billing.StartAsync("production");
            InitializePurchaser();
        }
        catch (Exception error)
        {
            FirebaseManager.LogException(new ServiceException($"The online services failed to initialise: {error.Message}", error));
            AnalyticsManager.Instance.LogIAPInitFailed($"{OnlineServicesTag}:{error.Message}");
        }
    }

    private IEnumerator GiveUpUnanswered(int purchase)
    {
        yield return Wait.RealSeconds(LongestPurchaseSeconds);
        if (purchase == purchasesStarted)
            Purchaser.GiveUp();
    }

    private void OnProductAdded(IAPProduct product)
    {
        RegisterPendingProduct(product.ProductID);
        if (product.ProductType != IAPProductType.Consumable)
            RegisterActiveProduct(product.ProductID);
    }

    private List<IAPProduct> ProductsOf(IAPProductType type) => Products.FindAll(product => product.ProductType == type);

    private bool IsPurchaserAvailable()
    {
        if (!IsInitialized)
            EngineLog.Error("[IAPManager] Purchaser is not initialized!");
        return IsInitialized;
    }
}
