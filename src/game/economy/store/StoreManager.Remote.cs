using System.Globalization;

namespace Brindlecast.Lexiweave;

// What remote configuration changes. Ids that are not in the catalogue are ignored.
public sealed partial class StoreManager
{
    public void UpdateRemoveAds(RC_Store_NonConsumable item)
    {
        var product = GetRemoveAds();
        product.titleKey = item.localized_key;
        product.isAvailable = item.is_available && !Controller.AreAdsDisabled();
    }

    public void UpdateBaseProduct(RC_Store_BaseOffer item)
    {
        if (GetProcessedProduct(item.id) is not { } product)
            return;
        (product.isAvailable, product.titleKey, product.style) = (item.is_available, item.localized_key, item.style);
        (product.stampKey, product.stampValue) = (item.stamp_key, item.value_stamp);
        product.prize.SetPrize(item.prize.coins, item.prize.hint, item.prize.target, item.prize.multi);
    }

    public void UpdateSpecialProduct_Level(RC_Store_LevelOffer item)
    {
        if (GetSpecialProduct(item.id) is not { condition: var condition })
            return;
        UpdateBaseProduct(item);
        var remote = item.conditions_level;
        (condition.startLevel, condition.repeatDelta, condition.endLevel) = (remote.level_start, remote.repeat_level, remote.level_end);
        condition.duration = Minutes(remote.duration);
    }

    public void UpdateSpecialProduct_Date(RC_Store_DateOffer item)
    {
        if (GetSpecialProduct(item.id) is not { condition: var condition } product)
            return;
        UpdateBaseProduct(item);
        var remote = item.conditions_date;
        (condition.repeatDelta, condition.duration) = (remote.repeat, Minutes(remote.duration));
        if (DateTime.TryParseExact(remote.date, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var date))
        {
            condition.startDate = date;
            return;
        }
        EngineLog.Warning($"The offer {item.id} is unavailable: \"{remote.date}\" is not a date.");
        product.isAvailable = false;
    }

    public void UpdateIAPPopups(bool enabled, List<RC_IAPPopupConf> popups)
    {
        data.UseIAPPopups = enabled;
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
    public void SetupPurchaseExtraRemoveAds(bool isAvailable, int levels, int time) =>
        (data.IapPurchaseRemoveAds, data.LevelsWithoutAds, data.MinutesWithoutAds, data.UseTime) = (isAvailable, levels, time, time > 0);

    public bool ShouldRemoveAdsTreat() => ShouldUseTimeRemoveAdsTreat() || GetLevelsRemoveAdsTreat() > 0;

    public bool ShouldUseTimeRemoveAdsTreat() => GetTimeRemoveAdsTreat() > 0;

    public int GetTimeRemoveAdsTreat() => data.IapPurchaseRemoveAds ? data.MinutesWithoutAds : 0;

    public int GetLevelsRemoveAdsTreat() => data.IapPurchaseRemoveAds ? data.LevelsWithoutAds : 0;
}
