/*
 * Turns game flags and manager calls into labelled switches, and hands out coins and hints, for
 * the developer tools. A DeveloperSwitch keeps no state of its own: Label and Flip call IsOn each
 * time, which reads the live flag or manager. A button made from Label keeps the text it was built
 * with, so its panel has to build it again after Flip.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A developer's switch, with what its button says while it is on and while it is off.</summary>
public sealed record DeveloperSwitch(string TurnOff, string TurnOn, Func<bool> IsOn, Action<bool> Set)
{
    public string Label => IsOn() ? TurnOff : TurnOn;

    public static DeveloperSwitch For(string feature, Func<bool> isOn, Action<bool> set) =>
        new($"Disable {feature}", $"Enable {feature}", isOn, set);

    public void Flip() => Set(!IsOn());
}

/// <summary>What the developer popup and the store's cheat panel can do to the game.</summary>
public static class Cheats
{
    private const string Placement = "DEBUG", Source = "CHEAT";

    /// <summary>
    /// On means that the locks apply, the inverse of the flag. With DebugDisableLocking false the
    /// label is "Unlock Levels", and Flip calls Set(false), which makes the flag true.
    /// </summary>
    public static readonly DeveloperSwitch LevelLocks =
        new("Unlock Levels", "Lock Levels", () => !Game.DebugDisableLocking, on => Game.DebugDisableLocking = !on);

    public static readonly DeveloperSwitch HintRules =
        new("Show Hints", "Apply Hint Rules", () => !Config.ShowAllHints, on => Config.ShowAllHints = !on);

    public static readonly DeveloperSwitch Ads = DeveloperSwitch.For("Ads", () => !Config.Ads_Disabled, on => Config.Ads_Disabled = !on);

    public static readonly DeveloperSwitch[] Features =
    [
        DeveloperSwitch.For("Game Rewarded Button", () => Config.IsRewardAdGameAvailable, on => Config.IsRewardAdGameAvailable = on),
        DeveloperSwitch.For("Piggy Bank", () => Piggy.IsAvailable(), on => Piggy.SetAvaliability(on)),
        DeveloperSwitch.For("Sale Stamp", () => StoreManager.Instance.HasPromotions(), on => StoreManager.Instance.SetupSaleStamp(on)),
        DeveloperSwitch.For("Green Screen", () => UIController.UseGreenScreen, on => UIController.Instance.EnableGreenScreen(on)),
    ];

    private static GameManager Game => GameManager.Instance;
    private static PiggyBankManager Piggy => PiggyBankManager.Instance;
    private static ConfigData Config => Controller.ConfigData;

    public static void Give(LWReward.REWARD_TYPE type, int amount, bool cheat)
    {
        // The grant comes first, because the coin display is then set from the balance read back
        // from the wallet.
        Game.GiveHints(type, amount, Placement, Source, cheat);
        if (type == LWReward.REWARD_TYPE.COINS)
            CoinAnimationController.Instance.SetCoinsText(WalletManager.Instance.GetCoins());
    }
}
