namespace Brindlecast.Lexiweave.UI;

/// <summary>What the reward popups do when their ad button is pressed.</summary>
public static class RewardedAdButton
{
    /// <summary>Shows an ad if one is ready. Otherwise the button rests until one is, for as long as the host is active.</summary>
    public static void RequestRewardedAd(this Component host, Button button, string placement, Action onReward)
    {
        var ads = AdsManager.Instance;
        if (ads.HasRewarded())
        {
            RewardedManager.Instance.ShowRewarded(placement, onReward, null);
            return;
        }
        if (!Controller.HasConnection())
        {
            PopupManager.Instance.Show(PopupManager.POPUP.FREE_COINS_OFFLINE);
            return;
        }

        button.Interactable = false;
        if (ads.IsConsentRequiredForRewarded())
            RewardedManager.Instance.ShowRewarded(placement, onReward, null);
        else
            AdsManagerReporter.Instance.ReportRewardedNotReady(placement);
        host.StartRoutine(ads.RewardedAdCheck(button));
    }
}
