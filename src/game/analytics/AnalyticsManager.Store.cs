using static Ravelkit.Analytics.AnalyticsParam;

namespace Ravelkit.Analytics;

// Purchases, offers, the piggy bank and cross-promotion.
public sealed partial class AnalyticsManager
{
    private const string ProductPrefix = "lxw.";

    private static readonly string[] ProductsWithOwnEvent =
        ["lxw.piggy_bank", "lxw.bundle_doublecoins", "lxw.removeads_halfprice", "lxw.bundle_brilliant", "lxw.starterpack"];

    public void LogIAPInitFailed(string reason) => LogEvent("IAP_INIT_FAILED", [new(STATUS, reason)]);

    public void LogIAPPurchaseSuccess(string productID, string origin, int levelNumber)
    {
        LogEvent("IAP_PURCHASED", [new(ID, productID), .. Purchase(origin, levelNumber)]);
        if (ProductsWithOwnEvent.Contains(productID))
            LogEvent("IAP_PURCHASED_" + productID[ProductPrefix.Length..], Purchase(origin, levelNumber));
    }

    public void LogIAPPurchaseFailed(string productID, string origin, string reason, int levelNumber) =>
        LogEvent("IAP_FAILED", [new(STATUS, reason), new(ID, productID), .. Purchase(origin, levelNumber)]);

    public void LogIAPPurchaseCanceled(string productID, string origin, int levelNumber) =>
        LogEvent("IAP_CANCELED", [new(ID, productID), .. Purchase(origin, levelNumber)]);

    public void LogIAPPopup(string productID, StoreManager.ORIGIN type, BUTTON_MODE action)
    {
        string OfferIf(BUTTON_MODE mode) => action == mode ? $"{productID}_{type}" : "-";

        LogEvent("IAP_POPUP", [new(ORIGIN, OfferIf(BUTTON_MODE.SHOW)), new(TYPE, $"{type}"), new("clicked", OfferIf(BUTTON_MODE.CLICKED))]);
    }

    public void LogIAPPPurchaseSuccess_NoAds(int level) => LogEvent("IAP_PURCHASED_AFTER_NO_ADS", [new(PARAM_LEVEL, Text(level))]);

    public void LogPiggyBankFull(int level) => LogEvent("PIGGY_BANK_FULL", [new(PARAM_LEVEL, Text(level))]);

    public void LogPiggyBankFree(int coins, int level, string origin, int wastedCoins) =>
        LogPiggyBank("PIGGY_BANK_FREE", coins, level, origin, wastedCoins);

    public void LogPiggyBankBuy(int coins, int level, string origin, int wastedCoins) =>
        LogPiggyBank("PIGGY_BANK", coins, level, origin, wastedCoins);

    public void LogPiggyBankShow(PIGGY_BANK_FROM origin) => LogEvent("PIGGY_BANK_SHOW", [new(ORIGIN, $"{origin}")]);

    public void LogCrossSellingClicked(string game) => LogEvent("CROSS_SELLING", [new("clicked", game), new("installed", "CLICK")]);

    public void LogCrossSellingInstalled(string game) => LogEvent("CROSS_SELLING", [new("clicked", "INSTALL"), new("installed", game)]);

    private static LoggerParameter[] Purchase(string origin, int levelNumber) => [new(ORIGIN, origin), new(PARAM_LEVEL, Text(levelNumber))];

    private static void LogPiggyBank(string eventName, int coins, int level, string origin, int wastedCoins) =>
        LogEvent(
            eventName,
            new(VALUE, Text(coins)),
            new(PARAM_LEVEL, Text(level)),
            new(ORIGIN, origin),
            new("lost_coins", Text(wastedCoins)));
}
