/*
 * Applies the remote shop catalogue, its options and offer popups, and the promotion of other
 * games. UpdateStore feeds the products to the manager and then calls the two smaller store
 * methods, which parse keys of their own; when the catalogue is unreadable, that pass reaches
 * neither. UpdateCrossSelling divides its key between config and its manager.
 */
namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    public void UpdateStore()
    {
        if (!StoreManager.IsInitialized || !Remote.ParseStore(out var catalogue))
            return;

        var store = StoreManager.Instance;
        foreach (var removeAds in catalogue.nonconsumable.Where(product => product.id == StoreManager.REMOVE_ADS))
            store.UpdateRemoveAds(removeAds);

        catalogue.base_offer.ForEach(store.UpdateBaseProduct);
        store.UpdateBaseProduct(catalogue.starter_pack);
        catalogue.level_offers.ForEach(store.UpdateSpecialProduct_Level);
        catalogue.date_offers.ForEach(store.UpdateSpecialProduct_Date);
        // Runs after the product updates, so that it finds the new products in place.
        store.UpdatePrices();
        UpdateStoreOptions();
        UpdateStoreIAPPopups();
        store.SetupIAPPopupOptions(catalogue.use_secret_offer_popup);
    }

    /// <summary>
    /// Makes no manager check of its own: UpdateStore has done so beforehand, and a direct caller
    /// needs StoreManager to have started.
    /// </summary>
    public void UpdateStoreOptions()
    {
        if (!Remote.ParseStoreOptions(out var options))
            return;

        var treat = options.iap_purchase_remove_ads;
        StoreManager.Instance.SetupPurchaseExtraRemoveAds(treat.is_available, treat.levels_without_ads, treat.time_minutes_without_ads);
    }

    public void UpdateStoreIAPPopups()
    {
        if (Remote.ParseStoreIAPPopups(out var offers))
            StoreManager.Instance.UpdateIAPPopups(offers.is_available, offers.popups);
    }

    public void UpdateCrossSelling()
    {
        // Until the manager has started, the config flags below keep their present values too.
        if (!CrossSellingManager.IsInitialized || !Remote.ParseCrossSelling(out var promotion))
            return;

        config.IsCrossSellingAvailable_MainMenu = promotion.main_menu.is_available;
        config.IsCrossSellingAvailable_EndScreen = promotion.end_screen.is_available;
        config.CrossSelling_EndScreen_Availability.Set(promotion.end_screen.availability_conditions);
        CrossSellingManager.Instance.SetPromoGames(promotion.end_screen.promo_games);
        foreach (var entry in promotion.games_rewards)
            CrossSellingManager.Instance.SetGameReward(entry.game, entry.reward);
    }
}
