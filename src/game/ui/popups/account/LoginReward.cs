namespace Brindlecast.Lexiweave.UI;

/// <summary>The coins for a first sign-in, paid by whichever popup offered it.</summary>
public static class LoginReward
{
    /// <summary>Pays the platform's reward; false when nobody is signed in or it was paid before.</summary>
    public static bool TryPay(AuthManager.PLATFORMS platform, string placement, Node from, int coinsPerFlyingCoin = 10)
    {
        var auth = AuthManager.Instance;
        if (!auth.IsUserLogged() || auth.WasRewardCollectForPlatform(platform))
            return false;

        var wallet = WalletManager.Instance;
        var before = wallet.GetCoins();
        wallet.Add(WALLET_TYPE.COINS, auth.GetRewardForPlatform(platform), placement, Macros.SOURCE.LOGIN);
        auth.SetRewardCollected(platform);

        var flying = Math.Max(0, wallet.GetCoins() - before) / coinsPerFlyingCoin;
        CoinAnimationController.Instance.AnimateCoins(before, wallet.GetCoins(), [.. Enumerable.Repeat(from, flying)], 0.1f, 0);
        return true;
    }
}
