/*
 * Fills a product view, keeps its price and countdown current and carries out its purchase.
 * OnCreate wires the button and the price updates and then calls SetupUI, which writes to the
 * elements that the layout factories stored. A click passes the connection check, raises the
 * loading screen and calls BuyProduct, and either outcome comes back through LeavePurchase. The
 * origin decides what is logged and where the countdown appears.
 */
using static Brindlecast.Lexiweave.StoreManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>One product with its contents, ribbons, countdown and buy button, in the store or in an offer popup.</summary>
public sealed partial class UIStoreItemV2(StoreBaseProduct product, ORIGIN origin, bool fromPromo) : Component
{
    private readonly UIStoreItemV2Elements elements = new();

    private static StoreManager Store => StoreManager.Instance;
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void OnIAPClicked()
    {
        if (!Controller.HasConnection())
        {
            UIMessagePopup.Show(LocalizationKeyEnum.OFFLINE_TITLE, LocalizationKeyEnum.OFFLINE_DESCRIPTION, LocalizationKeyEnum.OK);
            return;
        }

        EngineLog.Info($"{product.id} clicked!");
        if (origin is ORIGIN.POPUP or ORIGIN.POPUP_SECRET)
            Analytics.LogIAPPopup(product.id, origin, AnalyticsManager.BUTTON_MODE.CLICKED);
        else if (origin == ORIGIN.REWARD)
            Analytics.LogRewardedIAPAction(AnalyticsManager.REWARDED_IAP.IAP_CLICKED);
        // The loading screen goes up before the purchase starts, because both callbacks take it
        // down. In the reverse order an immediate answer would leave it up.
        LoadingScreen.Activate();
        Store.BuyProduct(product, origin, OnPurchased, OnPurchaseFailed);
    }

    protected override void OnCreate()
    {
        elements.button.Clicked += OnIAPClicked;
        IAPManager.Instance.OnProductsUpdated += RefreshPrice;
        SetupUI();
    }

    protected override void OnDestroy()
    {
        // The manager outlives a single view, so without this it would go on calling destroyed
        // ones. HasInstance keeps the teardown from reaching for a manager that is already gone.
        if (IAPManager.HasInstance)
            IAPManager.Instance.OnProductsUpdated -= RefreshPrice;
    }

    protected override void OnFixedStep() => UpdateCountdown();

    /// <summary>
    /// In OnPurchased this must run before the confirmation is shown, or it would close the
    /// confirmation instead of the offer.
    /// </summary>
    private static void LeavePurchase()
    {
        LoadingScreen.Disactivate();
        PopupManager.Instance.CloseActivePopup();
    }

    private void SetupUI()
    {
        var (prize, isPiggyBank) = (product.prize, product.IsPiggyBanck());
        elements.SetPrice(product.FormatedPrice);
        elements.SetTitle(product.Title);
        elements.SetMessage(
            isPiggyBank ? LocalizationKeyEnum.STORE_PIGGY_DESCRIPTION.Text()
            : prize.removeAds ? LocalizationKeyEnum.REMOVE_ADS_DESCRIPTION.Text()
            : "");
        elements.SetDiscount(product.stampValue > 0 ? LocalizationKeyEnum.STORE_DISCOUNT.Text(product.stampValue) : "");
        // A special product's ribbon is left empty for the countdown, and the starter pack shows
        // no stamp.
        elements.SetHighlight(product.IsSpecial() || product.id == PACK_STARTER ? "" : product.Stamp);
        elements.SetFooter("");
        // A piggy bank sells the coins saved so far, so its amount comes from the manager and not
        // from the prize.
        elements.SetCoins(Counts.Write(isPiggyBank ? PiggyBankManager.Instance.GetCoins() : prize.coins));
        elements.SetHints(Counts.Write(prize.hints));
        elements.SetTarget(Counts.Write(prize.target));
        elements.SetMulti(Counts.Write(prize.multi));
        elements.EnableHints(!isPiggyBank && !prize.removeAds && !prize.IsOnlyCoins());
        elements.EnablePiggyBankFullTag(isPiggyBank && PiggyBankManager.Instance.IsFull());
        // This comes after the highlight and footer have been cleared, so a special product shows
        // its time at once and not only from the next fixed step.
        UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        if (!product.IsSpecial())
            return;
        if (origin == ORIGIN.STORE)
            elements.SetHighlight(Store.TimeLeft_StringShort(product.id));
        else
            elements.SetFooter(Store.TimeLeft_StringLong(product.id));
    }

    private void RefreshPrice() => elements.SetPrice(product.FormatedPrice);

    private void OnPurchased()
    {
        EngineLog.Info($"{product.id} purchase success!");
        if (fromPromo)
            Analytics.LogIAPPPurchaseSuccess_NoAds(GameManager.Instance.CurrentLevelNumber);
        LeavePurchase();
        PopupManager.Instance.Show(PopupManager.POPUP.PRODUCT_PURCHASED, [product]);
    }

    private void OnPurchaseFailed(IAPPurchaseFailed reason)
    {
        EngineLog.Info($"{product.id} failed: {reason}");
        LeavePurchase();
    }
}
