namespace Brindlecast.Lexiweave;

// Special offers: when they start, how long they have left and which popup presents them.
public sealed partial class StoreManager
{
    /// <summary>A level offer that is not running counts as active from its first level on; it then has no countdown.</summary>
    public List<StoreSpecialProduct> GetActiveSpecialProducts()
    {
        UpdateOngoingProducts();
        return GetSpecialProducts().FindAll(offer =>
        {
            data.GetOnGoingSpecialProducts_TryToGetDateForKey(offer.id, out var start);
            return offer.isAvailable && offer.condition.CheckCondition(start, CurrentLevel);
        });
    }

    /// <summary>Also starts the countdown of the level offer that it answers with.</summary>
    public bool ShouldShowIAPLevelPopup(out string productID, out bool useSecretOffer)
    {
        EngineLog.Info($"ShouldShowIAPLevelPopup for level: {CurrentLevel}");
        if (data.UseIAPPopups && FindPopupRule() is { } rule)
        {
            (productID, useSecretOffer) = (rule.iap, rule.use_secret_offer_popup);
            return true;
        }
        return TryStartOffer(ProcessSpecialProducts_Level, out productID, out useSecretOffer);
    }

    /// <summary>Also starts the countdown of the date offer that it answers with.</summary>
    public bool ShouldShowIAPStartupPopup(out string productID, out bool useSecretOffer) =>
        TryStartOffer(ProcessSpecialProduct_Date, out productID, out useSecretOffer);

    public void ShowPopup(string productID, bool useSecretOffer, bool fromPromo)
    {
        if (productID == PACK_NO_ADS_HALFPRICE && Controller.AreAdsDisabled())
        {
            EngineLog.Info("Remove ads already purchased. Don't show popup again");
            return;
        }
        EngineLog.Info($"Show IAP Popup - {productID}");
        if (GetProcessedProduct(productID) is null)
            return;
        PopupManager.Instance.Show(useSecretOffer ? PopupManager.POPUP.IAP_SECRET : PopupManager.POPUP.IAP, [productID, fromPromo]);
        GameManager.Instance.IAPPopupShowed();
    }

    /// <summary>Whether the top bar shows its sale badge.</summary>
    public bool HasPromotions() =>
        data.ShouldShowSaleStamp && data.GetOnGoingSpecialProducts_Keys().Exists(id => HasTimeLeft(id) && !IsNeedless(id));

    /// <summary>False for anything but a running offer. The time is negative once it is over.</summary>
    public bool TimeLeft(string productID, out TimeSpan timeLeft)
    {
        timeLeft = default;
        if (GetSpecialProduct(productID) is not { } offer || !data.GetOnGoingSpecialProducts_TryToGetDateForKey(productID, out var start))
            return false;
        timeLeft = offer.condition.TimeLeft(start);
        return true;
    }

    public string TimeLeft_StringShort(string productID) => Countdown(productID, left =>
        $"{LocalizationKeyEnum.TIME_LEFT.Text()} {(left.Days > 0 ? DailyClock.Units(left) : $@"{left:hh\:mm\:ss}")}");

    public string TimeLeft_StringLong(string productID) => Countdown(productID, left =>
    {
        string[] units =
        [
            left.Days > 0 ? $"{left.Days}{LocalizationKeyEnum.TIME_DAYS.Text()}" : "",
            left.TotalHours > 0 ? $"{left.Hours:00}{LocalizationKeyEnum.TIME_HOURS.Text()}" : "",
            $"{left.Minutes:00}{LocalizationKeyEnum.TIME_MINUTES.Text()}",
            $"{left.Seconds:00}{LocalizationKeyEnum.TIME_SECONDS.Text()}",
        ];
        return $"{LocalizationKeyEnum.LIMITED_TIME.Text()}: {string.Join(' ', units.Where(unit => unit != ""))}";
    });

    /// <summary>Stops at zero, for an offer that ends while it is on show.</summary>
    private string Countdown(string productID, Func<TimeSpan, string> format) =>
        TimeLeft(productID, out var left) ? format(left > TimeSpan.Zero ? left : TimeSpan.Zero) : "";

    private bool HasTimeLeft(string productID) => TimeLeft(productID, out var left) && left > TimeSpan.Zero;

    private StoreIAPPopupConf? FindPopupRule()
    {
        EngineLog.Info($"ShouldShowIAPLevelPopup 1.1{data.IapPopups.Count}");
        return data.IapPopups.Find(rule => rule.HasLevel(CurrentLevel) && !(rule.iap == PACK_STARTER && HasBoughtStarterPack()));
    }

    private bool TryStartOffer(Predicate<StoreSpecialProduct> starts, out string productID, out bool useSecretOffer)
    {
        useSecretOffer = data.UseSecretOfferPopup;
        productID = GetSpecialProducts().Find(offer => offer.isAvailable && starts(offer))?.id ?? "";
        return productID.Length > 0;
    }

    /// <summary>An offer that activates while it is running starts over without a second popup.</summary>
    private bool ProcessSpecialProducts_Level(StoreSpecialProduct offer)
    {
        if (!offer.condition.ShouldActivateProduct(CurrentLevel))
            return false;
        var wasRunning = data.GetOnGoingSpecialProducts_HasKey(offer.id);
        data.GetOnGoingSpecialProducts_SetNow(offer.id);
        return !wasRunning;
    }

    private bool ProcessSpecialProduct_Date(StoreSpecialProduct offer)
    {
        if (data.GetOnGoingSpecialProducts_HasKey(offer.id) || !offer.condition.ShouldActivateProduct(Time.Now, out var windowStart))
            return false;
        data.GetOnGoingSpecialProducts_Add(offer.id, windowStart);
        return true;
    }

    private void UpdateOngoingProducts()
    {
        foreach (var id in data.GetOnGoingSpecialProducts_Keys().Where(id => !IsStillRunning(id)))
            data.GetOnGoingSpecialProducts_RemoveKey(id);
    }

    // The time left matters for a date offer too: the window that is open now may be a later one than it was started in.
    private bool IsStillRunning(string id) =>
        HasTimeLeft(id) && data.GetOnGoingSpecialProducts_TryToGetDateForKey(id, out var start)
        && GetSpecialProduct(id)!.condition.CheckCondition(start, CurrentLevel);
}
