/*
 * Writes remote store settings over the ones in use: prizes, stamps and conditions go into the
 * catalogue's products in place, popup and ad-break options into data. The level and date updates
 * first make sure that the id names a special offer, then leave the shared fields to
 * UpdateBaseProduct and set the condition themselves. Prize, stamp, condition and treat numbers
 * pass through Checked or CheckedMinutes, so a refused one leaves the earlier value standing.
 * Initialize replaces data with what it loads, so options set before it are lost.
 */
using System.Globalization;

namespace Brindlecast.Lexiweave;

// What remote configuration changes. Ids that are not in the catalogue are ignored, and so is each number out of range.
public sealed partial class StoreManager
{
    private const int LargestRemoteNumber = RemoteConfig.LargestNumber;
    private const int MostPercent = 100;

    /// <summary>
    /// Holds "id.field" for the numbers refused so far. Entries are not removed, so a second bad
    /// value for the same field stays silent.
    /// </summary>
    private readonly HashSet<string> refusedRemoteValues = [];

    public void UpdateRemoveAds(RC_Store_NonConsumable item)
    {
        var product = GetRemoveAds();
        product.titleKey = item.localized_key;
        product.isAvailable = item.is_available && !Controller.AreAdsDisabled();
    }

    /// <summary>
    /// Texts and style are copied unchecked; ProductLook.Of falls back to its first colour for a
    /// style that it does not know.
    /// </summary>
    public void UpdateBaseProduct(RC_Store_BaseOffer item)
    {
        if (GetProcessedProduct(item.id) is not { } product)
            return;
        (product.isAvailable, product.titleKey, product.style) = (item.is_available, item.localized_key, item.style);
        product.stampKey = item.stamp_key;
        // A remote 120 exceeds 100, so a product with a stamp of 30 keeps 30, while 0 is accepted
        // and clears the discount.
        product.stampValue = Checked(item.id, "value_stamp", item.value_stamp, product.stampValue, MostPercent);
        // This is the product's own prize object, so SetPrize reaches whoever holds the product.
        var (prize, remote) = (product.prize, item.prize);
        prize.SetPrize(
            Checked(item.id, "prize.coins", remote.coins, prize.coins),
            Checked(item.id, "prize.hint", remote.hint, prize.hints),
            Checked(item.id, "prize.target", remote.target, prize.target),
            Checked(item.id, "prize.multi", remote.multi, prize.multi));
    }

    /// <summary>
    /// The start date stays untouched, since it alone makes a condition a date or a level one. With
    /// start 10, repeat 5 and end 21 the offer activates at levels 10, 15 and 20.
    /// </summary>
    public void UpdateSpecialProduct_Level(RC_Store_LevelOffer item)
    {
        if (GetSpecialProduct(item.id) is not { condition: var condition })
            return;
        UpdateBaseProduct(item);
        var remote = item.conditions_level;
        condition.startLevel = Checked(item.id, "level_start", remote.level_start, condition.startLevel);
        condition.repeatDelta = Checked(item.id, "repeat_level", remote.repeat_level, condition.repeatDelta);
        condition.endLevel = Checked(item.id, "level_end", remote.level_end, condition.endLevel);
        condition.duration = CheckedMinutes(item.id, remote.duration, condition.duration);
    }

    public void UpdateSpecialProduct_Date(RC_Store_DateOffer item)
    {
        if (GetSpecialProduct(item.id) is not { condition: var condition } product)
            return;
        UpdateBaseProduct(item);
        var remote = item.conditions_date;
        // Counted in days here, not levels: 7 with a duration of 2880 minutes opens a two-day
        // window each week, and 0 leaves a single window.
        condition.repeatDelta = Checked(item.id, "repeat", remote.repeat, condition.repeatDelta);
        condition.duration = CheckedMinutes(item.id, remote.duration, condition.duration);
        if (DateTime.TryParseExact(remote.date, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var date))
        {
            condition.startDate = date;
            return;
        }
        EngineLog.Warning($"The offer {item.id} is unavailable: \"{remote.date}\" is not a date.");
        // This has to follow UpdateBaseProduct, which has just copied is_available and would
        // otherwise put the offer back on sale.
        product.isAvailable = false;
    }

    public void UpdateIAPPopups(bool enabled, List<RC_IAPPopupConf> popups)
    {
        data.UseIAPPopups = enabled;
        // Rules whose product is unknown are dropped, and the levels are copied into a new
        // collection, so data does not share them with the configuration.
        data.IapPopups = popups.FindAll(rule => GetProcessedProduct(rule.iap) is not null).ConvertAll(rule => new StoreIAPPopupConf
        {
            iap = rule.iap,
            levels_to_show = [.. rule.levels_to_show],
            use_secret_offer_popup = rule.use_secret_offer_popup,
        });
    }

    public void SetupIAPPopupOptions(bool use_secret_offer_popup)
    {
        data.UseSecretOfferPopup = use_secret_offer_popup;
        data.Save();
    }

    public bool ShouldUseSecretOfferPopup() => data.UseSecretOfferPopup;

    public void SetupSaleStamp(bool enabled) => data.ShouldShowSaleStamp = enabled;

    /// <summary>The treat: a spell without ad breaks after any purchase, of <paramref name="time"/> minutes or else of levels.</summary>
    public void SetupPurchaseExtraRemoveAds(bool isAvailable, int levels, int time)
    {
        const string Treat = "iap_purchase_remove_ads";
        data.IapPurchaseRemoveAds = isAvailable;
        data.LevelsWithoutAds = Checked(Treat, "levels_without_ads", levels, data.LevelsWithoutAds);
        data.MinutesWithoutAds = Checked(Treat, "time_minutes_without_ads", time, data.MinutesWithoutAds);
        // Taken from the stored minutes, not from time: when time is refused, the earlier minutes
        // still decide.
        data.UseTime = data.MinutesWithoutAds > 0;
    }

    public bool ShouldRemoveAdsTreat() => ShouldUseTimeRemoveAdsTreat() || GetLevelsRemoveAdsTreat() > 0;

    public bool ShouldUseTimeRemoveAdsTreat() => GetTimeRemoveAdsTreat() > 0;

    public int GetTimeRemoveAdsTreat() => data.IapPurchaseRemoveAds ? data.MinutesWithoutAds : 0;

    /// <summary>
    /// With 30 minutes and 3 levels this still returns 3, so ask ShouldUseTimeRemoveAdsTreat first
    /// to let the minutes win.
    /// </summary>
    public int GetLevelsRemoveAdsTreat() => data.IapPurchaseRemoveAds ? data.LevelsWithoutAds : 0;

    /// <summary>The remote number, unless it is negative or absurd: then the field keeps what it has, and this is said once.</summary>
    private int Checked(string id, string field, int remote, int kept, int most = LargestRemoteNumber) =>
        Accepts(id, field, remote, most) ? remote : kept;

    /// <summary>
    /// The range is tested in hours, before the conversion; the kept value is in minutes already
    /// and must not be converted again.
    /// </summary>
    private int CheckedMinutes(string id, int remoteHours, int keptMinutes) =>
        Accepts(id, "duration", remoteHours, LargestRemoteNumber) ? Minutes(remoteHours) : keptMinutes;

    private bool Accepts(string id, string field, int remote, int most)
    {
        if (remote >= 0 && remote <= most)
            return true;
        if (refusedRemoteValues.Add($"{id}.{field}"))
            EngineLog.Warning($"[StoreManager] {id}: the remote {field} {remote} is out of range and ignored.");
        return false;
    }
}
