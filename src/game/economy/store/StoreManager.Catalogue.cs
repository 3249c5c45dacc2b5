/*
 * Defines the built-in products, with their ids, prices, prizes and offer schedules.
 * InitializeProducts builds the list through Product, which fills in a plain product or an offer
 * prepared by FridayOffer or LevelOffer. CreateProductRecords derives the purchase layer's records
 * from the same list, so ids and ownership types cannot drift apart. The order of the list
 * matters, because TryStartOffer takes the first offer that matches.
 */
using System.Globalization;

namespace Brindlecast.Lexiweave;

// The products as they are until remote configuration has been applied.
public sealed partial class StoreManager
{
    public const string REMOVE_ADS = "lxw.removeads";
    public const string COINS1 = "lxw.coins1", COINS2 = "lxw.coins2", COINS3 = "lxw.coins3";
    public const string PACK1 = "lxw.pack1", PACK2 = "lxw.pack2", PACK3 = "lxw.pack3";
    /// <summary>
    /// Buying this pack sets WasStarterPackBought in GivePack, and FindPopupRule passes over its
    /// popup rules once it counts as bought.
    /// </summary>
    public const string PACK_STARTER = "lxw.starterpack";
    public const string PACK_FRIDAY = "lxw.bundle_friday";
    public const string PACK_WEEKEND = "lxw.bundle_weekend";
    public const string PACK_DOUBLE_COINS = "lxw.bundle_doublecoins";
    /// <summary>
    /// Owning this counts as owning ad removal in CheckRemoveAds. Its coins are paid by RemoveAds
    /// on purchase only, since the later check applies the REMOVE_ADS product instead.
    /// </summary>
    public const string PACK_NO_ADS_HALFPRICE = "lxw.removeads_halfprice";
    public const string PACK_BRILLIANT = "lxw.bundle_brilliant";
    public const string PACK_ULTIMATE = "lxw.bundle_ultimate";
    /// <summary>
    /// Listed with an empty prize, because BreakPiggyBank writes the coins actually saved into it
    /// at purchase.
    /// </summary>
    public const string PIGGY_BANK = "lxw.piggy_bank";

    /// <summary>The purchase layer's record of each product. Only ad removal is owned for good.</summary>
    public static List<IAPProduct> CreateProductRecords() => InitializeProducts().ConvertAll(product =>
        new IAPProduct(product.id, product.prize.removeAds ? IAPProductType.NonConsumable : IAPProductType.Consumable));

    /// <summary>Where several offers activate at once, the first of this order wins.</summary>
    private static List<StoreBaseProduct> InitializeProducts() =>
    [
        Product(REMOVE_ADS, "REMOVE_ADS", 6.99f, (0, 0, 0, 0)),
        Product(PACK_STARTER, "IAP_PACK_STARTER", 1.99f, (100, 10, 0, 0), new() { stampKey = "MOST_POPULAR" }),
        Product(PIGGY_BANK, "PIGGY_BANK", 2.99f, (0, 0, 0, 0)),
        Product(COINS1, "", 0.99f, (250, 0, 0, 0)),
        Product(COINS2, "", 1.99f, (600, 0, 0, 0)),
        Product(COINS3, "", 3.99f, (1500, 0, 0, 0)),
        Product(PACK1, "IAP_PACK_1", 5.99f, (2000, 5, 2, 2)),
        Product(PACK2, "IAP_PACK_2", 9.99f, (5000, 20, 5, 5)),
        Product(PACK3, "IAP_PACK_3", 19.99f, (15000, 100, 20, 20)),
        Product(PACK_FRIDAY, "IAP_PACK_FRIDAY", 2.99f, (2000, 5, 2, 2), FridayOffer(hours: 24, isAvailable: true)),
        Product(PACK_WEEKEND, "IAP_PACK_WEEKEND", 4.99f, (5000, 20, 5, 5), FridayOffer(hours: 72, isAvailable: false)),
        Product(PACK_DOUBLE_COINS, "IAP_PACK_DOUBLECOINS", 1.99f, (3000, 0, 0, 0),
            LevelOffer(style: 1, discount: 50, first: 17, every: 10, hours: 6, end: 50)),
        Product(PACK_BRILLIANT, "IAP_PACK_BRILLIANT", 9.99f, (15000, 100, 20, 20),
            LevelOffer(style: 2, discount: 40, first: 24, every: 20, hours: 6)),
        Product(PACK_ULTIMATE, "IAP_PACK_ULTIMATE", 49.99f, (50000, 250, 50, 50),
            LevelOffer(style: 3, discount: 60, first: 36, every: 40, hours: 6)),
        Product(PACK_NO_ADS_HALFPRICE, "REMOVE_ADS", 2.99f, (500, 0, 0, 0),
            LevelOffer(style: 1, discount: 50, first: 20, every: 20, hours: 12)),
    ];

    /// <summary>
    /// An offer passed in is filled in place and returned, so each call needs an offer object of
    /// its own.
    /// </summary>
    private static StoreBaseProduct Product(
        string id, string titleKey, float price, (int Coins, int Hints, int Target, int Multi) prize, StoreBaseProduct? product = null)
    {
        product ??= new StoreBaseProduct();
        (product.id, product.titleKey, product.price, product.currency) = (id, titleKey, price, "USD");
        // The invariant culture fixes the decimal point: 6.99 gives "6.99$" even where the device
        // would write a comma.
        product.formatedPrice_fallback = string.Create(CultureInfo.InvariantCulture, $"{price:0.00}$");
        product.prize.SetPrize(prize.Coins, prize.Hints, prize.Target, prize.Multi);
        // CreateProductRecords reads this flag to choose between a non-consumable and a
        // consumable, so it must be set before the product is returned.
        product.prize.removeAds = IsRemoveAds(id);
        return product;
    }

    /// <summary>
    /// The start date is a Friday, and the step of 7 keeps to that weekday. An offer with
    /// isAvailable false is skipped both among the active offers and when popups look for one to
    /// start.
    /// </summary>
    private static StoreSpecialProduct FridayOffer(int hours, bool isAvailable) => new()
    {
        isAvailable = isAvailable,
        style = 1,
        condition = { startDate = new DateTime(2022, 3, 18), repeatDelta = 7, duration = Minutes(hours) },
    };

    /// <summary>
    /// Here the schedule counts levels instead of dates. The high default for end serves offers
    /// that name no last level of their own.
    /// </summary>
    private static StoreSpecialProduct LevelOffer(int style, int discount, int first, int every, int hours, int end = 10000) => new()
    {
        style = style,
        stampValue = discount,
        condition = { startLevel = first, repeatDelta = every, endLevel = end, duration = Minutes(hours) },
    };

    /// <summary>
    /// The product is a long, and saturating caps it at the int range instead of letting it wrap.
    /// 72 hours give 4320 minutes.
    /// </summary>
    private static int Minutes(int hours) => int.CreateSaturating(hours * TimeSpan.MinutesPerHour);
}
