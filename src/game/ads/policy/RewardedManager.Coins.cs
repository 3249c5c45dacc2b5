using static Macros.PLACEMENT;

namespace Brindlecast.Lexiweave;

// What each placement pays. Its amount moves one step along its list with every ad watched in the run.
public sealed partial class RewardedManager
{
    /// <summary>The player has never started a rewarded ad, and is tempted with more.</summary>
    public bool IsLowValuePlayer => Count == 0;

    public void GameAdWatched()
    {
        GameManager.Instance.ShowedRewardedAds();
        Config.RewardAdGame_Coins.IncrementCounter();
    }

    public void NotEnoughCoinsAdWatched() => Pay(Config.RewardedNotEnoughCoins_Coins, NOT_ENOUGH_COINS);

    /// <summary>Also starts the store's cool-down.</summary>
    public void StoreAdWatched()
    {
        Pay(Config.RewardAdStore_Coins, STORE);
        data._adWatchedTime = SavedTime.Format(Time.Now);
        data.Save();
    }

    /// <summary>In real seconds, which a clock change between makes an hour more or less than the clock's hands say.</summary>
    public double GetTimeElapsedFromLastAd() =>
        -Time.Until(SavedTime.TryParse(data._adWatchedTime, out var watched) ? watched : DateTime.MinValue).TotalSeconds;

    public bool IsAdTimeAvailable() => GetTimeElapsedFromLastAd() > Config.RewardAdStore_TimeNextReward;

    public bool ShouldUseBonusMultiplier() => Config.RewardedLevelCompleted_BonusStamp_Multiplier > 1;

    public bool ShouldUseCategoryFinishedReward(int level, out bool switchButtons)
    {
        switchButtons = IsLowValuePlayer ? data._categoryFinished_LowValue_SwitchButtons : data._categoryFinished_Default_SwitchButtons;
        return data._categoryFinished_IsAvailable
            && Pacing.Lifetime.TotalSessions >= data._categoryFinished_Session && level >= data._categoryFinished_Level;
    }

    /// <summary>What <see cref="LevelCompletedAdWatched"/> pays for the same arguments, and so what the button must show.</summary>
    public int GetLevelCompletedCoins(bool lastLevelOfCategory, bool lowValue, bool useBonus)
    {
        if (lastLevelOfCategory)
            return lowValue ? data._categoryFinished_LowValue_Coins : data._categoryFinished_Default_Coins;

        var coins = Config.RewardLevelCompleteAd_Coins.GetValue();
        if (!useBonus)
            return coins;
        return ShouldUseBonusMultiplier()
            ? coins * Config.RewardedLevelCompleted_BonusStamp_Multiplier
            : coins + (int)(Config.RewardedLevelCompleted_BonusStamp_Percentage * coins);
    }

    public void LevelCompletedAdWatched(bool lastLevelOfCategory, bool lowValue, bool useBonus)
    {
        var coins = GetLevelCompletedCoins(lastLevelOfCategory, lowValue, useBonus);
        EngineLog.Info($"LevelCompletedAdWatched Bonus({useBonus}) Last({lastLevelOfCategory}) Value({coins}) Counter({Count})");
        Pay(Config.RewardLevelCompleteAd_Coins, LEVEL_COMPLETED, coins);
    }

    private static void Pay(ProgressiveValue<int> amounts, string placement, int? coins = null)
    {
        WalletManager.Instance.Add(WALLET_TYPE.COINS, coins ?? amounts.GetValue(), placement, Macros.SOURCE.AD);
        amounts.IncrementCounter();
    }
}
