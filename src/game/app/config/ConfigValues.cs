namespace Brindlecast.Lexiweave;

/// <summary>Free coins, offered once at a campaign level.</summary>
public sealed class LevelOffers
{
    public int coins;
    public int level;
}

/// <summary>The reward ranges of the former daily gift, still part of the saved configuration.</summary>
public sealed class ConfigDailyReward
{
    public ConfigDailyRewardItem hint = new();
    public ConfigDailyRewardItem multiHint = new();
    public ConfigDailyRewardItem targetHint = new();
    public ConfigDailyRewardItem coins = new() { minReward = 50, maxReward = 100 };
}

/// <summary>The range and the chance of one kind of reward.</summary>
public sealed class ConfigDailyRewardItem
{
    public int minReward = 1;
    public int maxReward = 2;
    public float probability = 0.25f;
}
