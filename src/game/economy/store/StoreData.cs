namespace Brindlecast.Lexiweave;

/// <summary>A rule that opens a product's offer popup at the listed levels.</summary>
public sealed class StoreIAPPopupConf
{
    public string iap = "";
    public List<int> levels_to_show = [];
    public bool use_secret_offer_popup;

    public bool HasLevel(int level) => levels_to_show.Contains(level);
}

/// <summary>The store's saved record: the running offers, the last known prices and the remote options.</summary>
public sealed class StoreData : PersistentDataHelper<StoreData>
{
    [Saved("_Migrated")] private bool migrated;
    [Saved("_ongoingSpecialProducts")] private UDictionary<string, string> ongoing = [];

    // The UTC moments at which level offers started, beside their local times: the clocks repeat an hour a year.
    [Saved("_ongoingSpecialProductsUtc")] private UDictionary<string, string> ongoingUtc = [];

    [field: Saved("_wasStarterPackBought")]
    public bool WasStarterPackBought { get; set; }

    /// <summary>Whether a purchase comes with a spell without ad breaks.</summary>
    [field: Saved("_iapPurchaseRemoveAds")]
    public bool IapPurchaseRemoveAds { get; set; }

    [field: Saved("_useTime")]
    public bool UseTime { get; set; } = true;

    [field: Saved("_levelsWithoutAds")]
    public int LevelsWithoutAds { get; set; }

    [field: Saved("_minutesWithoutAds")]
    public int MinutesWithoutAds { get; set; }

    [field: Saved("_shouldShowSaleStamp")]
    public bool ShouldShowSaleStamp { get; set; } = true;

    [field: Saved("_backupPrices")]
    public UDictionary<string, float> BackupPrices { get; set; } = [];

    [field: Saved("_backupFormatedPrices")]
    public UDictionary<string, string> BackupFormatedPrices { get; set; } = [];

    [field: Saved("_useSecretOfferPopup")]
    public bool UseSecretOfferPopup { get; set; }

    [field: Saved("_useIAPPopups")]
    public bool UseIAPPopups { get; set; } = true;

    [field: Saved("_iapPopups")]
    public List<StoreIAPPopupConf> IapPopups { get; set; } = [];

    /// <summary>Takes over the previous version's store file, once.</summary>
    public void Initialize()
    {
        if (migrated)
            return;

        var (starterPackBought, startTimes) = DataLoaderHelper.ConvertStoreManagerData();
        foreach (var (id, time) in startTimes)
            ongoing[id] = SavedTime.Format(time);
        migrated = true;
        WasStarterPackBought |= starterPackBought;
        Save();
    }

    public List<string> GetOnGoingSpecialProducts_Keys() => [.. ongoing.Keys];

    public bool GetOnGoingSpecialProducts_HasKey(string id) => ongoing.ContainsKey(id);

    public void GetOnGoingSpecialProducts_Add(string id, DateTime time) => GetOnGoingSpecialProducts_Set(id, time);

    /// <summary>Starts an offer at a local time, as a date offer's window opens.</summary>
    public void GetOnGoingSpecialProducts_Set(string id, DateTime time)
    {
        ongoing[id] = SavedTime.Format(time);
        ongoingUtc.Remove(id);
        Save();
    }

    /// <summary>Starts an offer now, as a level offer does, keeping the moment as well as the local time.</summary>
    public void GetOnGoingSpecialProducts_SetNow(string id)
    {
        var now = Time.UtcNow;
        ongoing[id] = SavedTime.Format(Time.ToLocal(now));
        ongoingUtc[id] = SavedTime.Format(now);
        Save();
    }

    /// <summary>
    /// Gives the start, in UTC where it is known, else in local time; and the current time, with false, for an offer that is not
    /// running or whose start cannot be read.
    /// </summary>
    public bool GetOnGoingSpecialProducts_TryToGetDateForKey(string id, out DateTime time)
    {
        if (SavedTime.TryParse(ongoingUtc.GetValueOrDefault(id), out time))
        {
            time = DateTime.SpecifyKind(time, DateTimeKind.Utc);
            return true;
        }
        if (SavedTime.TryParse(ongoing.GetValueOrDefault(id), out time))
            return true;
        time = Time.UtcNow;
        return false;
    }

    public void GetOnGoingSpecialProducts_RemoveKey(string id)
    {
        ongoing.Remove(id);
        ongoingUtc.Remove(id);
        Save();
    }
}
