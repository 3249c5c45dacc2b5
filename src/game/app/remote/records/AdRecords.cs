namespace Brindlecast.Lexiweave;

/// <summary>The key "ads": pacing and cascades.</summary>
public sealed class RC_Ads
{
    public RC_AvailabilityConditions availability_conditions = new();
    public RC_AdsAvailability availability = new();
    public int interval;
    public RC_Cascade cascade = new();
    public bool use_amazon;
    public string deprecated_variables = "";
}

/// <summary>The pacing rules of each ad format.</summary>
public sealed class RC_AdsAvailability
{
    public RC_Interstitials interstitials = new();
    public RC_Banners banners = new();
    public RC_Ads_AppOpen app_open = new();
}

/// <summary>When and how often interstitials show.</summary>
public sealed class RC_Interstitials
{
    public List<RC_IntervalV2> interval_v2 = [];
    public RC_InterstitialLimitToShow limit_to_show = new();
    public bool delay_fetch;
    public bool show_on_level_start;
    public RC_AvailabilityConditions availability_conditions = new();
    public string DEPRECATED = "";
    public int interval;
}

/// <summary>The interval between interstitials over a range of levels.</summary>
public sealed class RC_IntervalV2
{
    public int start;
    public int end;
    public int interval;
}

/// <summary>Tables that slow interstitials down within a session.</summary>
public sealed class RC_InterstitialLimitToShow
{
    public bool use_count;
    public List<RC_InterstitialCountParam> count_params = [];
    public bool use_value;
    public List<RC_InterstitialValueParam> value_params = [];
}

/// <summary>An interval by the number of interstitials shown in the session.</summary>
public sealed class RC_InterstitialCountParam
{
    public int session_counter_max = 10000;
    public int interval = 1;
}

/// <summary>An interval by the value of the session's interstitials.</summary>
public sealed class RC_InterstitialValueParam
{
    public int session_value_threashold;
    public int interval = 1;
}

/// <summary>When the bottom banner shows.</summary>
public sealed class RC_Banners
{
    public bool show_always = true;
    public bool force_show_hide_refresh;
    public RC_AvailabilityConditions availability_conditions = new();
}

/// <summary>When app-open ads show. The time in the background is in minutes.</summary>
public sealed class RC_Ads_AppOpen
{
    public int cold_start_session;
    public int background_min_session;
    public int splash_timeout;
    public int background_time_to_show_min;
}

/// <summary>Per format, the comma-separated ad-unit keys in the order in which they are tried.</summary>
public sealed class RC_Cascade
{
    public string Banners = "";
    public string Interstitials = "";
    public string Rewarded = "";
    public string AppOpenAds = "";
}

/// <summary>The key "ad_unit_interstitial_android"; read but not applied.</summary>
public sealed class RC_AdUnit
{
    public string premium = "";
    public string normal = "";
}

/// <summary>The key "IDFA": the tracking-permission prompt.</summary>
public sealed class RC_IDFA
{
    public bool ask_on_startup;
    public RC_AvailabilityConditions availability_conditions = new();
    public bool show_popup_first;
}

/// <summary>The key "cmp_consent": the ad consent form.</summary>
public sealed class RC_CMPConsent
{
    public int time_since_last_popup_minutes;
    public bool enabled = true;
}

/// <summary>The key "app_harbr": the ad-quality monitor. The time limit is in seconds.</summary>
public sealed class RC_AppHarbr
{
    public bool enabled = true;
    public int interstitial_time_limit;
    public bool mute_sounds;
    public bool report_incidents;
    public bool report_blocks;
}
