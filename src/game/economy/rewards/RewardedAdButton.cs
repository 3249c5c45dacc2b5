namespace Brindlecast.Lexiweave.UI;

/// <summary>What the buttons that offer an ad have in common when they are pressed.</summary>
public static class RewardedAdButton
{
    /// <summary>
    /// Shows an ad if one is ready. Online, once the last request for one failed, the player is told that no video can be shown and
    /// the button stays ready for another try; while one is on its way or consent is asked for, the button rests until an ad is
    /// ready, for as long as the host is active.
    /// </summary>
    public static void RequestRewardedAd(this Component host, Button button, string placement, Action onReward)
    {
        var ads = AdsManager.Instance;
        if (ads.HasRewarded())
        {
            ShowAd();
        }
        else if (Controller.HasConnection() && !ads.IsConsentRequiredForRewarded() && Rewarded.State != RewardedState.Requesting)
        {
            AdsManagerReporter.Instance.ReportRewardedNotReady(placement);
            PopupManager.Instance.Show(PopupManager.POPUP.FREE_COINS_OFFLINE);
        }
        else if (RestWithoutAd(button, placement, ShowAd))
            host.StartRoutine(AdsManager.Instance.RewardedAdCheck(button));

        void ShowAd() => RewardedManager.Instance.ShowRewarded(placement, onReward, null);
    }

    /// <summary>Answers a press while no ad is ready. True when the button was switched off; offline it stays on.</summary>
    /// <param name="reportedOrigin">Under which the missing ad is reported, if at all.</param>
    /// <param name="showAd">Called when only consent is missing, which showing an ad asks for.</param>
    public static bool RestWithoutAd(Button button, string? reportedOrigin, Action showAd)
    {
        if (!Controller.HasConnection())
        {
            PopupManager.Instance.Show(PopupManager.POPUP.FREE_COINS_OFFLINE);
            return false;
        }

        button.Interactable = false;
        if (AdsManager.Instance.IsConsentRequiredForRewarded())
            showAd();
        else if (reportedOrigin is not null)
            AdsManagerReporter.Instance.ReportRewardedNotReady(reportedOrigin);
        return true;
    }

    /// <summary>Offers a purchase beside the ad. False when none is due, none is left or the decision failed: show the ad then.</summary>
    /// <param name="onTaken">The player chose the purchase or watched the ad.</param>
    public static bool TryOfferPurchase(string origin, Action onCancel, Action onTaken)
    {
        try
        {
            var policy = RewardedManager.Instance;
            return policy.ShouldShowIAPPopup(origin) && policy.ShowIAPPopup(onCancel, onTaken, onTaken);
        }
        catch (Exception error)
        {
            FirebaseManager.LogException(error);
            return false;
        }
    }
}
