namespace Brindlecast.Lexiweave.UI;

/// <summary>The older store's row that pays coins for an ad, and counts down to the next one.</summary>
public sealed class UIStoreItemAd : Component
{
    private Button button = null!;
    private Panel face = null!;
    private Label timerText = null!;

    private static RewardedManager Rewarded => RewardedManager.Instance;

    public static Node Template()
    {
        var item = new UIStoreItemAd();
        var button = Kit.Button("ad", "", Theme.Ad, Theme.BodyText).As(out item.button).As(out item.timerText).As(out item.face);
        item.button.PalesWhenDisabled = false;
        item.button.Clicked += () => item.RequestRewardedAd(item.button, Macros.PLACEMENT.STORE, item.OnAdRewarded);
        return UIStoreItem.Row(StoreArt.StarterGift, LocalizationKeyEnum.WATCH_VIDEO.Text(),
            [(Art.Coin, Controller.ConfigData.RewardAdStore_Coins.GetValue())], button).With(item);
    }

    public void SetAdStatus(bool enabled, int seconds)
    {
        button.Interactable = enabled;
        face.Color = enabled ? Theme.Ad : Theme.Quiet;
        timerText.Text = enabled ? LocalizationKeyEnum.WATCH.Text() : $@"{TimeSpan.FromSeconds(Math.Max(seconds, 0)):hh\:mm\:ss}";
    }

    protected override void OnFrame() => SetAdStatus(
        Rewarded.IsAdTimeAvailable() && AdsManager.Instance.HasRewarded(),
        int.CreateSaturating(Controller.ConfigData.RewardAdStore_TimeNextReward - Rewarded.GetTimeElapsedFromLastAd()));

    private void OnAdRewarded() => CoinAnimationController.Instance.AnimateGrant(Rewarded.StoreAdWatched, button.Node, delay: 0.1f);
}
