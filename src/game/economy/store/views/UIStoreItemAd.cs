/*
 * Runs the older store's ad row, which asks the RewardedManager at each frame whether an ad is due
 * and redraws its button as an invitation or a countdown. A press asks again, then requests the
 * ad, and OnAdRewarded animates the grant.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The older store's row that pays coins for an ad, and counts down to the next one.</summary>
public sealed class UIStoreItemAd : UIStoreItem
{
    private Button button = null!;
    private Panel face = null!;
    private Label timerText = null!;
    private Label coinsText = null!;

    private static RewardedManager Rewarded => RewardedManager.Instance;
    private static int Coins => Controller.ConfigData.RewardAdStore_Coins.GetValue();

    public static Node Template()
    {
        var item = new UIStoreItemAd();
        var button = Kit.Button("ad", "", Theme.Ad, Theme.BodyText).As(out item.button).As(out item.timerText).As(out item.face);
        // SetAdStatus colours the face itself, so the button's own paling is switched off.
        item.button.PalesWhenDisabled = false;
        var coins = Amount(Art.Coin, Coins).As(out item.coinsText);
        return item.Row(StoreArt.StarterGift, LocalizationKeyEnum.WATCH_VIDEO.Text(), [coins], button);
    }

    public override void OnIAPClicked()
    {
        if (Rewarded.IsAdTimeAvailable())
            this.RequestRewardedAd(button, Macros.PLACEMENT.STORE, OnAdRewarded);
        else
            SoundManager.Instance.Play("word-already-found");
    }

    public void SetAdStatus(bool enabled, int seconds)
    {
        button.Interactable = enabled;
        face.Color = enabled ? Theme.Ad : Theme.Quiet;
        // Seconds below 0 show as 00:00:00, and 3725 shows as 01:02:05.
        timerText.Text = enabled ? LocalizationKeyEnum.WATCH.Text() : $@"{TimeSpan.FromSeconds(Math.Max(seconds, 0)):hh\:mm\:ss}";
    }

    // A press without an ad rests the row until the ad on its way has come.
    protected override void OnFrame()
    {
        // With an interval of 3600 and 600 elapsed, 3000 seconds remain. The saturating conversion
        // pins a value beyond the range of int to its limit instead of wrapping it.
        SetAdStatus(
            Rewarded.IsAdTimeAvailable(),
            int.CreateSaturating(Controller.ConfigData.RewardAdStore_TimeNextReward - Rewarded.GetTimeElapsedFromLastAd()));
        // This must follow SetAdStatus, which would otherwise enable the button again at each
        // frame.
        if (RewardedAdButton.IsResting(button))
            (button.Interactable, face.Color) = (false, Theme.Quiet);
    }

    private void OnAdRewarded()
    {
        CoinAnimationController.Instance.AnimateGrant(Rewarded.StoreAdWatched, button.Node, delay: 0.1f);
        coinsText.Text = FormatAmmout(Coins);
    }
}
