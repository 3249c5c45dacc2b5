using static Brindlecast.Lexiweave.LWReward;

namespace Brindlecast.Lexiweave;

// From a product to a purchase, and from a purchase to its prize.
public sealed partial class StoreManager
{
    private const int TreatGraceSeconds = 30;

    /// <summary>Granted, but the wallet could not be saved. If it never is, the platform delivers them again at the next launch.</summary>
    private readonly List<string> unsavedPurchases = [];

    // How long an attempt to reach the platform's store again may take before purchases count as still unavailable.
    private const double ReconnectSeconds = 10;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// Tries to reach the platform's store again when purchases are unavailable, and calls back once it answers or gives no answer in
    /// time; at once when they are available. Then <see cref="IsAvailable"/> tells whether the player can buy.
    /// </summary>
    public void Reconnect(Action answered)
    {
        if (Iap.IsInitialized && IsAvailable())
            answered();
        else
            StartRoutine(Reconnecting(answered));
    }

    public void BuyProduct(string productId, ORIGIN origin, Action? onSuccess, Action<IAPPurchaseFailed>? onFailed)
    {
        if (GetProcessedProduct(productId) is { } product)
            BuyProduct(product, origin, onSuccess, onFailed);
        else
            onFailed?.Invoke(IAPPurchaseFailed.ProductUnavailable);
    }

    /// <summary>
    /// Success is reported after the prize has been granted. A failure is explained to the player and takes the busy overlay away;
    /// it is then reported as <see cref="IAPPurchaseFailed.PurchasingUnavailable"/>, whatever its reason.
    /// </summary>
    public void BuyProduct(StoreBaseProduct product, ORIGIN origin, Action? onSuccess, Action<IAPPurchaseFailed>? onFailed)
    {
        if (!Iap.IsInitialized)
        {
            Reconnect(() =>
            {
                if (Iap.IsInitialized)
                    BuyProduct(product, origin, onSuccess, onFailed);
                else
                    ManagePurchaserProblems(Iap.InitializeFailureReason, onFailed);
            });
            return;
        }
        if (!Iap.ContainsProduct(product.id))
        {
            Fail(IAPPurchaseFailed.ProductUnavailable, "Doesn'tExists");
            EngineLog.Info($"ID doesn't exists [{product.id}]");
            return;
        }

        GameManager.Instance.IAPStoreOpened();
        Iap.OnProductPurchaseSuccessful += OnPurchased;
        Iap.OnProductPurchaseFailed += OnFailed;
        if (!Iap.BuyProduct(product.id, out var refusal))
            Fail(IAPPurchaseFailed.Unknown, refusal);

        // An earlier payment of the product, delivered again, is only confirmed, and the flow waits on for its own.
        void OnPurchased(IAPProduct bought, DateTime date)
        {
            if (bought.ProductID != product.id || !Fulfil(product, origin))
                return;
            StopListening();
            StartTreat();
            onSuccess?.Invoke();
        }

        void OnFailed(IAPProduct failed, IAPPurchaseFailed reason)
        {
            if (failed.ProductID == product.id)
                Fail(reason, $"{reason}");
        }

        void Fail(IAPPurchaseFailed reason, string status)
        {
            StopListening();
            if (reason == IAPPurchaseFailed.UserCancelled)
                Analytics.LogIAPPurchaseCanceled(product.id, $"{origin}", CurrentLevel);
            else
                Analytics.LogIAPPurchaseFailed(product.id, $"{origin}", status, CurrentLevel);
            ManagePurchaserProblems(reason, onFailed);
        }

        void StopListening()
        {
            Iap.OnProductPurchaseSuccessful -= OnPurchased;
            Iap.OnProductPurchaseFailed -= OnFailed;
        }
    }

    /// <summary>Grants the purchases that completed while nobody was waiting for them, and reports each one's id.</summary>
    public void CheckForPendingPurchases(Action<string>? onPurchaseSuccess)
    {
        if (!Iap.IsInitialized)
            return;
        foreach (var product in Iap.PendingProducts.Select(GetProcessedProduct).OfType<StoreBaseProduct>().ToList())
        {
            if (Fulfil(product, ORIGIN.PENDING))
                onPurchaseSuccess?.Invoke(product.id);
        }
        Iap.ClearPendingProducts();
        ConfirmSavedPurchases();
    }

    /// <summary>Applies owned ad removal again, without the coins that came with it.</summary>
    public void CheckRemoveAds()
    {
        if (Iap.CheckNonConsumableProduct(REMOVE_ADS) || Iap.CheckNonConsumableProduct(PACK_NO_ADS_HALFPRICE))
            ApplyProductReward(GetRemoveAds(), Macros.PLACEMENT.STORE);
    }

    public void Restore() => Iap.RestorePurchases();

    public void ApplyProductReward(StoreBaseProduct product, string placement)
    {
        if (IsRemoveAds(product.id))
            RemoveAds(product, placement);
        else if (product.IsPiggyBanck())
            BreakPiggyBank(product, placement);
        else
            GivePack(product, placement);
    }

    protected override void OnQuit() => ConfirmSavedPurchases();

    private static string PlacementOf(ORIGIN origin) => origin switch
    {
        ORIGIN.POPUP => Macros.PLACEMENT.IAP_POPUP,
        ORIGIN.REWARD => Macros.PLACEMENT.REWARD_POPUP,
        ORIGIN.PENDING => Macros.PLACEMENT.PENDING,
        _ => Macros.PLACEMENT.STORE,
    };

    private static void RemoveAds(StoreBaseProduct product, string placement)
    {
        Controller.ConfigData.Ads_Disabled = true;
        WalletManager.Instance.SaveAfterGrant(() => Controller.ConfigData.Save());
        AdsManager.Instance.HideBanner();
        if (product.id == PACK_NO_ADS_HALFPRICE)
            GameManager.Instance.GiveCoinsIAP(product.prize.coins, placement, Macros.SOURCE.IAP);
    }

    private static void BreakPiggyBank(StoreBaseProduct product, string placement)
    {
        var piggy = PiggyBankManager.Instance;
        var wasted = piggy.GetWastedCoins();
        var coins = piggy.ConsumeCoins(savings => GameManager.Instance.GiveCoinsIAP(savings, placement, Macros.SOURCE.IAP));

        // The purchase popup shows the product's prize.
        product.prize.coins = coins;
        Analytics.LogPiggyBankBuy(coins, CurrentLevel, $"{ScreenManager.Instance.CurrentScreenId}", wasted);
    }

    private static IEnumerator Reconnecting(Action answered)
    {
        var isAnswered = false;
        void OnConnected() => isAnswered = true;
        void OnFailed(IAPInitializationFailed reason) => isAnswered = true;
        Iap.OnInitializeSuccessful += OnConnected;
        Iap.OnInitializeFailed += OnFailed;
        try
        {
            Iap.InitializePurchaser();
            var giveUp = Time.Real + ReconnectSeconds;
            yield return Wait.Until(() => isAnswered || Iap.IsInitialized || Time.Real >= giveUp);
        }
        finally
        {
            Iap.OnInitializeSuccessful -= OnConnected;
            Iap.OnInitializeFailed -= OnFailed;
        }
        answered();
    }

    private static void ReportRevenue(string productID)
    {
        if (Iap.GetProduct(productID) is { LocalizedPrice: var price, IsoCurrencyCode: var currency })
            AdjustManager.Instance.LogRevenueEvent(AdjustManager.AdjustEventDef.EVENT_ID.IAP_PURCHASED, (double)price, currency);
    }

    private void GivePack(StoreBaseProduct product, string placement)
    {
        var game = GameManager.Instance;
        game.GiveCoinsIAP(product.prize.coins, placement, Macros.SOURCE.IAP);
        game.GiveHints(REWARD_TYPE.HINT, product.prize.hints, placement, Macros.SOURCE.IAP);
        game.GiveHints(REWARD_TYPE.TARGET, product.prize.target, placement, Macros.SOURCE.IAP);
        game.GiveHints(REWARD_TYPE.MULTI_HINT, product.prize.multi, placement, Macros.SOURCE.IAP);
        var changed = product.id == PACK_STARTER;
        if (changed)
            data.WasStarterPackBought = true;

        // A date offer bought in the store before its popup came starts with the purchase, so that no popup offers it again.
        changed |= GetSpecialProduct(product.id) is { } offer && ProcessSpecialProduct_Date(offer);
        if (changed)
            WalletManager.Instance.SaveAfterGrant(() => data.Save());
    }

    /// <summary>
    /// The wallet keeps the transactions it was paid for, and the purchase is confirmed straight after the grant has been saved,
    /// so that neither a kill in between nor a failing report can make it pay twice.
    /// </summary>
    /// <returns>False for a purchase that was granted before, and is only confirmed now.</returns>
    private bool Fulfil(StoreBaseProduct product, ORIGIN origin)
    {
        var transaction = Iap.TransactionOf(product.id);
        Iap.PendingProducts.Remove(product.id);
        void Grant() => ApplyProductReward(product, PlacementOf(origin));
        if (transaction is null)
        {
            Grant();
        }
        else if (!WalletManager.Instance.GrantOnce(transaction, Grant))
        {
            EngineLog.Info($"{product.id} was granted before ({transaction}), and is confirmed again.");
            Iap.ConfirmPurchase(product.id);
            return false;
        }

        unsavedPurchases.Add(product.id);
        ConfirmSavedPurchases();
        GameManager.Instance.IAPPurchased();
        Analytics.LogIAPPurchaseSuccess(product.id, $"{origin}", CurrentLevel);
        IAPService.LogIAP(product.id, CurrentLevel, origin, Controller.CurrentLanguage, product.price, product.currency);
        EngineLog.Guard(() => ReportRevenue(product.id));
        return true;
    }

    private void ConfirmSavedPurchases()
    {
        if (unsavedPurchases.Count == 0 || !WalletManager.Instance.EnsureSaved())
            return;
        unsavedPurchases.ForEach(Iap.ConfirmPurchase);
        unsavedPurchases.Clear();
    }

    private void StartTreat()
    {
        if (ShouldUseTimeRemoveAdsTreat())
            InterstitialManager.Instance.SetupNoAdsTime(int.CreateSaturating(GetTimeRemoveAdsTreat() * 60L + TreatGraceSeconds));
        else if (ShouldRemoveAdsTreat())
            InterstitialManager.Instance.SetupNoAdsLevel(CurrentLevel, GetLevelsRemoveAdsTreat());
    }
}
