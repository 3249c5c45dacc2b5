/*
 * Drives the ad button through a cycle: hidden, polled for once a second, shown, clicked, and back
 * to the start. RestartAdButton is the way into the cycle, both when the screen is shown and after
 * an ad has ended. The poll ends once it has shown the button, so a new offer needs another
 * restart.
 */
namespace Brindlecast.Lexiweave.UI;

// The button that offers coins for an ad to a player who has been stuck for a while.
public sealed partial class UIGameScreenV2
{
    private const string AdOrigin = Macros.PLACEMENT.GAME;

    private Routine? adButtonPoll;

    private static RewardedManager Rewarded => RewardedManager.Instance;

    private static void LogAdButton(AnalyticsManager.BUTTON_MODE mode) =>
        AnalyticsManager.Instance.LogButtonStatus(AnalyticsManager.BUTTON.GAME_REWARD, mode);

    /// <summary>
    /// Stops the former poll before starting another, since two of them would each show the button
    /// and log it.
    /// </summary>
    private void RestartAdButton()
    {
        adButton.Node.Active = false;
        adButtonPoll?.Stop();
        if (Rewarded.IsGameRewardedAdAvailable())
            adButtonPoll = StartRoutine(WaitForAdOffer());
    }

    private IEnumerator WaitForAdOffer()
    {
        // Waits before it asks, so the button appears a second after a restart at the earliest.
        do
        {
            yield return Wait.Seconds(1);
        }
        while (!Rewarded.ShouldShowGameRewardedAdButton());
        ShowAdButton();
        // Logged here and not in ShowAdButton, which also runs when a purchase offer is cancelled
        // and would count the same offer twice.
        LogAdButton(AnalyticsManager.BUTTON_MODE.SHOW);
    }

    private void ShowAdButton()
    {
        adButtonText.Text = $"+{Counts.Write(Config.RewardAdGame_Coins.GetValue())}";
        adButton.Node.Active = adButton.Interactable = true;
        AnalyticsManager.Instance.LogFirebaseRewardAvailable(AdOrigin, Game.CurrentLevelNumber);
    }

    private void OnAdButtonClicked()
    {
        if (!AdsManager.Instance.HasRewarded())
        {
            this.Press(adButton, AdOrigin, ShowAd);
        }
        else if (RewardedAdButton.TryOfferPurchase(AdOrigin, onCancel: ShowAdButton, onTaken: RestartAdButton))
        {
            adButton.Node.Active = false;
        }
        else
        {
            ShowAd();
        }
    }

    private void ShowAd()
    {
        adButton.Node.Active = false;
        LogAdButton(AnalyticsManager.BUTTON_MODE.CLICKED);
        Rewarded.ShowRewarded(AdOrigin, OnAdRewarded, RestartAdButton);
    }

    private void OnAdRewarded()
    {
        CoinAnimationController.Instance.AnimateGrant(Rewarded.GameAdWatched, adCoinsPlaceholder, delay: 1);
        RestartAdButton();
    }
}
