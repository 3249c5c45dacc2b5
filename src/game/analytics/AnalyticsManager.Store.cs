/*
 * Reports purchases, store popups, the piggy bank and cross-promotion. Success, failure and
 * cancellation of a purchase share the origin and level built by Purchase, and a success may add a
 * second event named after the product. The piggy bank's free and paid openings differ only in the
 * event name they pass to LogPiggyBank. Levels and amounts are sent as texts.
 */
using static Ravelkit.Analytics.AnalyticsParam;

namespace Ravelkit.Analytics;

// Purchases, offers, the piggy bank and cross-promotion.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Each entry of ProductsWithOwnEvent must begin with this, because its length is cut from the
    /// product ID to build the event name.
    /// </summary>
    private const string ProductPrefix = "lxw.";

    /// <summary>
    /// Matched exactly and with case. Adding a product here creates a new event name in the
    /// reports.
    /// </summary>
    private static readonly string[] ProductsWithOwnEvent =
        ["lxw.piggy_bank", "lxw.bundle_doublecoins", "lxw.removeads_halfprice", "lxw.bundle_brilliant", "lxw.starterpack"];

    public void LogIAPInitFailed(string reason) => LogEvent(EVENT_IAP_INIT_FAILED, [new(STATUS, reason)]);

    public void LogIAPPurchaseSuccess(string productID, string origin, int levelNumber)
    {
        LogEvent(EVENT_IAP_PURCHASED, [new(ID, productID), .. Purchase(origin, levelNumber)]);
        // For "lxw.starterpack" the second event's name ends in "_starterpack". It carries no
        // product ID, as the name already tells the product, and being a ready text it needs no
        // entry in the event table.
        if (ProductsWithOwnEvent.Contains(productID))
            LogEvent($"{EVENT_IAP_PURCHASED}_{productID[ProductPrefix.Length..]}", Purchase(origin, levelNumber));
    }

    public void LogIAPPurchaseFailed(string productID, string origin, string reason, int levelNumber) =>
        LogEvent(EVENT_IAP_FAILED, [new(STATUS, reason), new(ID, productID), .. Purchase(origin, levelNumber)]);

    public void LogIAPPurchaseCanceled(string productID, string origin, int levelNumber) =>
        LogEvent(EVENT_IAP_CANCELED, [new(ID, productID), .. Purchase(origin, levelNumber)]);

    public void LogIAPPopup(string productID, StoreManager.ORIGIN type, BUTTON_MODE action)
    {
        // Fills one of the two parameters and puts a dash in the other: on SHOW the offer stands
        // under ORIGIN, on CLICKED under PARAM_CLICKED.
        string OfferIf(BUTTON_MODE mode) => action == mode ? $"{productID}_{type}" : "-";

        LogEvent(
            EVENT_IAP_POPUP,
            new(ORIGIN, OfferIf(BUTTON_MODE.SHOW)),
            new(TYPE, $"{type}"),
            new(PARAM_CLICKED, OfferIf(BUTTON_MODE.CLICKED)));
    }

    public void LogIAPPPurchaseSuccess_NoAds(int level) => LogEvent(EVENT_IAP_PURCHASED_AFTER_NO_ADS, [new(PARAM_LEVEL, Text(level))]);

    public void LogPiggyBankFull(int level) => LogEvent(EVENT_PIGGY_BANK_FULL, [new(PARAM_LEVEL, Text(level))]);

    public void LogPiggyBankFree(int coins, int level, string origin, int wastedCoins) =>
        LogPiggyBank(EVENT_PIGGY_BANK_FREE, coins, level, origin, wastedCoins);

    public void LogPiggyBankBuy(int coins, int level, string origin, int wastedCoins) =>
        LogPiggyBank(EVENT_PIGGY_BANK, coins, level, origin, wastedCoins);

    public void LogPiggyBankShow(PIGGY_BANK_FROM origin) => LogEvent(EVENT_PIGGY_BANK_SHOW, [new(ORIGIN, $"{origin}")]);

    /// <summary>
    /// Clicks and installs share one event. The game's name stands in the column of the step that
    /// happened, and the other column holds a fixed word.
    /// </summary>
    public void LogCrossSellingClicked(string game) =>
        LogEvent(EVENT_CROSS_SELLING, [new(PARAM_CLICKED, game), new(PARAM_INSTALLED, "CLICK")]);

    public void LogCrossSellingInstalled(string game) =>
        LogEvent(EVENT_CROSS_SELLING, [new(PARAM_CLICKED, "INSTALL"), new(PARAM_INSTALLED, game)]);

    /// <summary>
    /// A change here reaches the purchased, failed and canceled events and the product's own event
    /// at once.
    /// </summary>
    private static LoggerParameter[] Purchase(string origin, int levelNumber) => [new(ORIGIN, origin), new(PARAM_LEVEL, Text(levelNumber))];

    private static void LogPiggyBank(string eventName, int coins, int level, string origin, int wastedCoins) =>
        LogEvent(
            eventName,
            new(VALUE, Text(coins)),
            new(PARAM_LEVEL, Text(level)),
            new(ORIGIN, origin),
            new(PARAM_WASTED_COINS, Text(wastedCoins)));
}
