namespace Brindlecast.Lexiweave;

// TODO(store)
/// <summary>The store's catalogue, offers and purchases.</summary>
public sealed class StoreManager : Singleton<StoreManager>
{
    public static bool IsInitialized => false;

    public void Initialize() { }

    public void UpdateRemoveAds(RC_Store_NonConsumable item) { }

    public void UpdateBaseProduct(RC_Store_BaseOffer item) { }

    public void UpdateSpecialProduct_Level(RC_Store_LevelOffer item) { }

    public void UpdateSpecialProduct_Date(RC_Store_DateOffer item) { }

    public void UpdatePrices() { }

    public void SetupPurchaseExtraRemoveAds(bool isAvailable, int levels, int time) { }

    public void UpdateIAPPopups(bool enabled, List<RC_IAPPopupConf> popups) { }

    public void SetupIAPPopupOptions(bool use_secret_offer_popup) { }

    public bool ShouldShowIAPStartupPopup(out string productID, out bool useSecretOffer)
    {
        (productID, useSecretOffer) = ("", false);
        return false;
    }

    public void ShowPopup(string productID, bool useSecretOffer, bool fromPromo) { }

    public void CheckForPendingPurchases(Action<string> onSuccess) { }

    public object? GetProcessedProduct(string id) => null;

    public enum ORIGIN { POPUP, STORE, REWARD, PENDING, POPUP_SECRET }

    public bool ShouldShowIAPLevelPopup(out string productID, out bool useSecretOffer) => ShouldShowIAPStartupPopup(out productID, out useSecretOffer);

    public bool IsAvailable() => false;

    public bool HasPromotions() => false;
}
