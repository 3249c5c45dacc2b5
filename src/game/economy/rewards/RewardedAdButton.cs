using System.Runtime.CompilerServices;

namespace Brindlecast.Lexiweave.UI;

/// <summary>What the buttons that offer an ad have in common when they are pressed.</summary>
public static class RewardedAdButton
{
    // The wait of each button that rests, so that a second press neither starts a second wait nor plays a second ad.
    private static readonly ConditionalWeakTable<Button, Routine> Waits = [];

    private static AdsManager Ads => AdsManager.Instance;

    /// <summary><see cref="Press"/> for a button whose ready ad is shown as it is.</summary>
    public static void RequestRewardedAd(this Component host, Button button, string placement, Action onReward) =>
        host.Press(button, placement, () => RewardedManager.Instance.ShowRewarded(placement, onReward, null));

    /// <summary>
    /// Answers a press on a button that offers an ad, and never loses it: shows the ad if one is ready; while one is on its way, or
    /// consent is asked for, the button rests, for as long as the host is live, and the ad that comes is shown; otherwise the player
    /// is told that there is no connection or no video, and the button stays ready for another try.
    /// </summary>
    /// <param name="reportedOrigin">Under which the missing ad is reported, if at all.</param>
    /// <param name="showAd">Shows the ready ad, or asks for consent, which showing an ad does.</param>
    public static void Press(this Component host, Button button, string? reportedOrigin, Action showAd)
    {
        if (IsResting(button))
            return;
        if (Ads.HasRewarded())
        {
            showAd();
        }
        else if (!Controller.HasConnection())
        {
            PopupManager.Instance.Show(PopupManager.POPUP.FREE_COINS_OFFLINE);
        }
        else if (Ads.IsConsentRequiredForRewarded())
        {
            button.Interactable = false;
            showAd();
            Waits.AddOrUpdate(button, host.StartRoutine(Ads.RewardedAdCheck(button)));
        }
        else if (Ads.IsRewardedOnItsWay())
        {
            button.Interactable = false;
            Waits.AddOrUpdate(button, host.StartRoutine(ShowOnArrival(button, reportedOrigin, showAd)));
        }
        else
        {
            SayNoVideo(reportedOrigin);
        }
    }

    /// <summary>Whether the button waits for an ad after a press. A host that stops being live ends the wait.</summary>
    public static bool IsResting(Button button) => Waits.TryGetValue(button, out var wait) && !wait.IsDone;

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

    // A button that was put away meanwhile, as when its offer was taken, wants no ad any more.
    private static IEnumerator ShowOnArrival(Button button, string? reportedOrigin, Action showAd)
    {
        yield return Wait.Until(() => !Ads.IsRewardedOnItsWay() || Ads.HasRewarded());
        button.Interactable = true;
        if (!button.Node.IsLive)
            yield break;
        if (Ads.HasRewarded())
            showAd();
        else
            SayNoVideo(reportedOrigin);
    }

    private static void SayNoVideo(string? reportedOrigin)
    {
        if (reportedOrigin is not null)
            AdsManagerReporter.Instance.ReportRewardedNotReady(reportedOrigin);
        PopupManager.Instance.Show(PopupManager.POPUP.FREE_COINS_OFFLINE);
    }
}
