namespace Brindlecast.Lexiweave;

// Grants from the store, the ads and the daily features, and the counters they leave in the level's record.
public sealed partial class GameManager
{
    private static readonly Dictionary<LWReward.REWARD_TYPE, WALLET_TYPE> WalletEntries = new()
    {
        [LWReward.REWARD_TYPE.HINT] = WALLET_TYPE.HINT,
        [LWReward.REWARD_TYPE.MULTI_HINT] = WALLET_TYPE.MULTI,
        [LWReward.REWARD_TYPE.TARGET] = WALLET_TYPE.TARGET,
        [LWReward.REWARD_TYPE.COINS] = WALLET_TYPE.COINS,
    };

    // In real seconds: the start of the wait after which the game screen offers a rewarded ad.
    private double lastFoundWordTime;

    public void GiveHints(LWReward.REWARD_TYPE hint, int ammount, string placement, string source, bool cheat = false)
    {
        if (ammount == 0 || !WalletEntries.TryGetValue(hint, out var entry))
            return;
        Wallet.Add(entry, ammount, placement, source);
        if (!cheat)
            Analytics.LogFirebaseCurrencyEarned($"{hint}", ammount, placement, source, CurrentLevelNumber);
        OnHintUsed?.Invoke();
    }

    /// <param name="from">Where the coins fly from; without it the counter counts up a second later.</param>
    public void GiveCoinsIAP(int coins, string placement, string source, Node? from = null)
    {
        var before = Wallet.GetCoins();
        Wallet.Add(WALLET_TYPE.COINS, coins, placement, source);
        if (from is null)
            CoinAnimationController.Instance.SetCoinsTextAnimateDelayed(before, Wallet.GetCoins(), 1);
        else
            CoinAnimationController.Instance.AnimateCoins(before, Wallet.GetCoins(), from, 0, 0);
    }

    public void SetGamePoints(int points) => GamePoints = points;

    /// <summary>Does nothing to a wallet that has been used or was saved in an earlier run.</summary>
    public void SetupInitialCoins() => Wallet.SetupInitCoins(Config.CoinsToStart);

    public bool ShouldShowRewardedAds() =>
        Time.Real - lastFoundWordTime > Config.RewardAdGame_TimeShowButton * RewardedManager.Instance.GetGameRewardedTimeMultiplier();

    /// <summary>Pays for a rewarded ad watched during a level.</summary>
    public void ShowedRewardedAds()
    {
        record.watchedRewarded++;
        lastFoundWordTime = Time.Real;
        Wallet.Add(WALLET_TYPE.COINS, Config.RewardAdGame_Coins.GetValue(), Macros.PLACEMENT.GAME, Macros.SOURCE.AD);
    }

    public void IAPPopupShowed() => record.iapPopupShowed++;
    public void IAPStoreOpened() => record.iapStoreOpened++;
    public void IAPPurchased() => record.iapPurchased++;
    public void CollectCollectible(int ammount) => record.nCollectibles += ammount;
}
