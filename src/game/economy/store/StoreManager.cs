namespace Brindlecast.Lexiweave;

/// <summary>What the store sells, at what price and when; and the way from a tap on a product to its prize.</summary>
public sealed partial class StoreManager : Singleton<StoreManager>
{
    /// <summary>Where a purchase started. The member names are sent to analytics.</summary>
    public enum ORIGIN { POPUP, STORE, REWARD, PENDING, POPUP_SECRET }

    private readonly List<StoreBaseProduct> allProducts = InitializeProducts();
    private StoreData data = new();

    public static bool IsInitialized { get; private set; }

    private static IAPManager Iap => IAPManager.Instance;
    private static int CurrentLevel => GameManager.Instance.CurrentLevelNumber;

    public static bool IsRemoveAds(string id) => id is REMOVE_ADS or PACK_NO_ADS_HALFPRICE;

    /// <summary>True for a product that removes the ads when they are gone already.</summary>
    public static bool IsNeedless(string id) => IsRemoveAds(id) && Controller.AreAdsDisabled();

    public void Initialize()
    {
        data = StoreData.Load("store_data");
        data.Initialize();
        UpdateBackupPrices();
        Iap.OnProductsUpdated += UpdatePrices;
        if (Iap.IsInitialized)
            CheckRemoveAds();
        else
            Iap.OnInitializeSuccessful += CheckRemoveAds;

        IsInitialized = true;
        if (RemoteConfig.IsInitialized)
            Controller.Instance.UpdateStore();

        // Judged by the built-in conditions, an offer that the remote ones started could be dropped before its time.
        RemoteConfig.ApplyOrSubscribe(UpdateOngoingProducts);
    }

    public bool IsAvailable() => IsInitialized && !Iap.HasError;

    public StoreBaseProduct? GetProcessedProduct(string? id) => allProducts.Find(product => product.id == id);

    public StoreSpecialProduct? GetSpecialProduct(string? id) => GetProcessedProduct(id) as StoreSpecialProduct;

    public bool IsSpecialProduct(string id) => GetSpecialProduct(id) is not null;

    public StoreBaseProduct GetRemoveAds() => GetProcessedProduct(REMOVE_ADS)!;

    public StoreBaseProduct GetStarterPack() => GetProcessedProduct(PACK_STARTER)!;

    public StoreBaseProduct GetPiggyBank() => GetProcessedProduct(PIGGY_BANK)!;

    /// <summary>The coin packs and bundles, available or not.</summary>
    public List<StoreBaseProduct> GetBaseProducts() =>
        allProducts.FindAll(product => !product.IsSpecial() && product.id is not (REMOVE_ADS or PACK_STARTER or PIGGY_BANK));

    public List<StoreBaseProduct> GetAllBaseProducts() => GetBaseProducts();

    public List<StoreBaseProduct> GetActiveBaseProducts() => GetBaseProducts().FindAll(product => product.isAvailable);

    public List<StoreSpecialProduct> GetSpecialProducts() => [.. allProducts.OfType<StoreSpecialProduct>()];

    public bool HasBoughtStarterPack() => data.WasStarterPackBought;

    /// <summary>Takes over the platform's prices and keeps them for launches that cannot reach it.</summary>
    public void UpdatePrices()
    {
        foreach (var product in allProducts)
        {
            if (Iap.GetProduct(product.id) is not { RemoteUpdated: true, LocalizedPriceString.Length: > 0 } listed)
                continue;
            product.currency = listed.IsoCurrencyCode;
            data.BackupPrices[product.id] = product.price = (float)listed.LocalizedPrice;
            data.BackupFormatedPrices[product.id] = product.formatedPrice = listed.LocalizedPriceString;
        }
        data.Save();
    }

    private void UpdateBackupPrices()
    {
        foreach (var product in allProducts)
        {
            product.price = data.BackupPrices.GetValueOrDefault(product.id, product.price);
            product.formatedPrice = data.BackupFormatedPrices.GetValueOrDefault(product.id, product.formatedPrice);
        }
    }
}
