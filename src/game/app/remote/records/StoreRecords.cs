namespace Brindlecast.Lexiweave;

/// <summary>The key "store": the catalogue and its special offers.</summary>
public sealed class RC_Store
{
    public bool use_secret_offer_popup;
    public List<RC_Store_LevelOffer> level_offers = [];
    public List<RC_Store_DateOffer> date_offers = [];
    public RC_Store_BaseOffer starter_pack = new();
    public List<RC_Store_BaseOffer> base_offer = [];
    public List<RC_Store_NonConsumable> nonconsumable = [];
}

/// <summary>A product's look and prize.</summary>
public class RC_Store_BaseOffer
{
    public string id = "";
    public bool is_available;
    public string localized_key = "";
    public int style;
    public string stamp_key = "";
    public int value_stamp;
    public RC_Store_Prize prize = new();
}

/// <summary>A special offer that starts at certain levels.</summary>
public sealed class RC_Store_LevelOffer : RC_Store_BaseOffer
{
    public RC_Store_ConditionsLevel conditions_level = new();
}

/// <summary>The levels at which an offer starts, and its duration in hours.</summary>
public sealed class RC_Store_ConditionsLevel
{
    public int level_start;
    public int repeat_level;
    public int level_end;
    public int duration;
}

/// <summary>A special offer that starts on certain days.</summary>
public sealed class RC_Store_DateOffer : RC_Store_BaseOffer
{
    public RC_Store_ConditionsDate conditions_date = new();
}

/// <summary>An offer's first day ("yyyy-MM-dd"), the days until it repeats and its duration in hours.</summary>
public sealed class RC_Store_ConditionsDate
{
    public string date = "";
    public int repeat;
    public int duration;
}

/// <summary>What a product pays.</summary>
public sealed class RC_Store_Prize : RC_Prize;

/// <summary>A product that is bought once.</summary>
public sealed class RC_Store_NonConsumable
{
    public string id = "";
    public string localized_key = "";
    public bool is_available;
}

/// <summary>The key "store_options".</summary>
public sealed class RC_StoreOptions
{
    public RC_IapPurchaseRemoveAds iap_purchase_remove_ads = new();
}

/// <summary>The ad-free spell that comes with any purchase.</summary>
public sealed class RC_IapPurchaseRemoveAds
{
    public bool is_available;
    public int levels_without_ads;
    public int time_minutes_without_ads;
}

/// <summary>The key "iap_popups": offers that open by themselves.</summary>
public sealed class RC_IAPPopups
{
    public bool is_available = true;
    public List<RC_IAPPopupConf> popups = [];
}

/// <summary>A product and the levels at which it is offered.</summary>
public sealed class RC_IAPPopupConf
{
    public string iap = "";
    public List<int> levels_to_show = [];
    public bool use_secret_offer_popup;
}

/// <summary>The key "iaps", the catalogue that "store" has replaced; read but not applied.</summary>
public sealed class RC_IAPs
{
    public List<RC_Consumable> consumable = [];
    public List<RC_NonConsumable> nonconsumable = [];
}

/// <summary>A product of the older catalogue that can be bought again.</summary>
public sealed class RC_Consumable
{
    public string id = "";
    public string localized_key = "";
    public RC_Prize prize = new();
}

/// <summary>A product of the older catalogue that is bought once.</summary>
public sealed class RC_NonConsumable
{
    public string id = "";
}

/// <summary>The key "cross_selling": promotion of our other games.</summary>
public sealed class RC_CrossSelling
{
    public RC_CS_MainMenu main_menu = new();
    public RC_CS_EndScreen end_screen = new();
    public List<RC_CS_GamesReward> games_rewards = [];
}

/// <summary>The promotion on the home screen.</summary>
public sealed class RC_CS_MainMenu
{
    public bool is_available;
}

/// <summary>The promotion on the level-complete screen.</summary>
public sealed class RC_CS_EndScreen
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public List<string> promo_games = [];
}

/// <summary>The coins for installing one game.</summary>
public sealed class RC_CS_GamesReward
{
    public string game = "";
    public int reward;
}
