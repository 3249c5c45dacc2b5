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

        CoinAnimationController.Instance.AnimateGrant(Pay, from, delay: 0.1f, coinsPerFlyingCoin);
        auth.SetRewardCollected(platform);
        return true;

        void Pay() => WalletManager.Instance.Add(WALLET_TYPE.COINS, auth.GetRewardForPlatform(platform), placement, Macros.SOURCE.LOGIN);
    }
}
