namespace Brindlecast.Lexiweave;

/// <summary>The key "hints": prices and gates.</summary>
public sealed class RC_Hints
{
    public List<RC_Hint> hints = [];
}

/// <summary>One kind of hint, named "HINT", "TARGET" or "MULTI_HINT".</summary>
public sealed class RC_Hint
{
    public string name = "";
    public int cost;
    public RC_AvailabilityConditions availability_conditions = new();
}

/// <summary>The key "extra_helps".</summary>
public sealed class RC_ExtraHelps
{
    public RC_ExtraHelp1 extra_help_1 = new();
}

/// <summary>The surprise help that shows after <c>time</c> seconds without a found word.</summary>
public sealed class RC_ExtraHelp1
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public int time = 60;
    public bool auto_reveal;
}

/// <summary>The key "level_settings": free coins and difficulty marks by level.</summary>
public sealed class RC_LevelSettings
{
    public List<RC_LevelSettings_CoinOffer> coin_offer = [];
    public RC_LevelSettings_DifficultStamp difficult_stamp = new();
}

/// <summary>Free coins at one campaign level.</summary>
public sealed class RC_LevelSettings_CoinOffer
{
    public int level;
    public int coins;
}

/// <summary>Which levels are marked as difficult. The outlier threshold is in hundredths.</summary>
public sealed class RC_LevelSettings_DifficultStamp
{
    public bool use_outliers = true;
    public int outlier_threashold = 200;
    public RC_LastLevels last_levels = new();
    public List<int> other_levels = [];
}

/// <summary>Marks the last level of each category, from a level number on.</summary>
public sealed class RC_LastLevels
{
    public bool enabled;
    public int from_level;
}

/// <summary>The key "dictionaries": word definitions.</summary>
public sealed class RC_Dictionaries
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public List<string> languages_enabled = [];
    public List<string> languages_disabled = [];
}
