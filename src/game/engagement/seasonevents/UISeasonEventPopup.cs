/*
 * Shows the running event's progress and lets the player claim, play on or go back. OnShowing
 * leads to UpdateValues, which reads everything anew from SeasonEventManager and fills the
 * controls that Template created. A successful claim closes this popup and opens the prize popup,
 * while a failed one refreshes the values.
 */
using static Brindlecast.Lexiweave.PopupManager;
using static Macros.ANIMATIONS;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The running event: its time left, its four prizes and the way to claim them. The input is true on the home screen.</summary>
public sealed partial class UISeasonEventPopup : Popup
{
    private const float FillDelay = 0.35f, FillSeconds = 0.6f;

    private readonly UISeasonEventPrizeElem[] progressStep = new UISeasonEventPrizeElem[SeasonEvent.StepCount];
    private Image backgroundImage = null!, collectibleImage = null!, progressIconImage = null!, claimButtonIconImage = null!;
    private Label titleText = null!, timeText = null!, descriptionText = null!;
    private Animator progressAnimator = null!;
    private Node claimButton = null!, backButton = null!, playButton = null!;

    private static SeasonEventManager Events => SeasonEventManager.Instance;

    public override void OnShowing(object[]? inData)
    {
        Events.SetFirstTimeShown();
        // Without input, or with anything but true in first place, the popup counts as opened away
        // from the home screen.
        UpdateValues(fromHomeScreen: inData is [true, ..]);
    }

    private static string Describe(SeasonEvent currentEvent)
    {
        if (currentEvent.IsCompleted())
            return $"<b>{LocalizationKeyEnum.CONGRATULATIONS.Text()}</b>\n{LocalizationKeyEnum.CHALLENGE_COMPLETED.Text()}";
        var collectible = currentEvent.info.CollectibleEmojiText;
        if (currentEvent.Collectible is { } art)
        {
            // The picture is registered under the event type's name, which the icon tag below
            // refers to. Without art, the emoji text stays in the sentence.
            Markup.Icons[$"{currentEvent.eventType}"] = art.Image;
            collectible = $"<icon={currentEvent.eventType}>";
        }
        // The current step's threshold less the count so far: 100 and 63 give 37.
        var needed = Events.GetAmmountCollectiblesForNextPrize();
        return LocalizationManager.Format(currentEvent.info.DescriptionKey, $"<b>{Counts.Write(needed)}</b>", collectible);
    }

    private void UpdateValues(bool fromHomeScreen)
    {
        if (Events.GetCurrentEvent() is not { } currentEvent)
        {
            // The event can be over or switched off by now, which leaves nothing to show.
            Hide(cancelled: true);
            return;
        }
        backgroundImage.Picture = currentEvent.Background;
        collectibleImage.Picture = progressIconImage.Picture = claimButtonIconImage.Picture = currentEvent.Collectible?.Image;
        titleText.Text = currentEvent.Title;
        timeText.Text = Events.GetRemainingTime_string();
        UpdateTrack(currentEvent);

        var hasPrize = currentEvent.HasAvailablePrize();
        descriptionText.Text = Describe(currentEvent);
        // A waiting prize hides the description, except in a completed event, where the
        // congratulations stay above the claim button.
        descriptionText.Node.Active = !hasPrize || currentEvent.IsCompleted();
        claimButton.Active = hasPrize;
        playButton.Active = !hasPrize && fromHomeScreen && !GameManager.Instance.IsLastLevelInGameCompleted();
        // Back takes the place of play, so the player has a button even when there is neither a
        // prize to claim nor a level to start.
        backButton.Active = !hasPrize && !playButton.Active;
    }

    private void UpdateTrack(SeasonEvent currentEvent)
    {
        var completed = currentEvent.IsCompleted();
        var fill = currentEvent.GetOverallProgress() * SeasonEvent.StepCount;
        // A completed event shows its full bar at once; otherwise the bar starts empty and
        // FillUpTo animates it.
        progressAnimator.SetFloat(FILL, completed ? fill : 0);
        if (!completed)
            StartRoutine(FillUpTo(fill));

        foreach (var (index, marker) in progressStep.Index())
        {
            if (currentEvent.GetStep(index) is { } step)
                marker.Setup(step.NumberOfElementToCollect, currentEvent.IsCollected(index), index, currentEvent.GetCurrentStepIndex(), completed);
        }
    }

    private IEnumerator FillUpTo(float fill)
    {
        yield return Wait.Seconds(FillDelay);
        yield return ExtensionMethod.Progress(FillSeconds, progress => progressAnimator.SetFloat(FILL, fill * Ease.Out(progress)));
    }

    private void OnClaimClicked()
    {
        // The coins are read before CollectPrize, because that call pays into the wallet and the
        // prize popup is given both balances.
        var before = WalletManager.Instance.GetCoins();
        if (Events.GetCurrentEvent() is not { } currentEvent || !Events.CollectPrize(out var prize))
        {
            // Nothing was claimed, so the popup stays open with fresh values and offers back
            // rather than play.
            UpdateValues(fromHomeScreen: false);
            return;
        }
        Hide(cancelled: false);
        var after = WalletManager.Instance.GetCoins();
        PopupManager.Instance.Show(POPUP.SEASON_EVENT_PRIZE_CLAIM, [prize, currentEvent.info.TitleKey, before, after]);
    }

    private void OnCloseClicked() => Hide(cancelled: true);

    private void OnPlayClicked()
    {
        Hide(cancelled: false);
        // Play is shown only while the game's last level is not completed, so a next level exists.
        GameManager.Instance.StartLevel(GameManager.Instance.LastCompletedLevelNumber + 1);
        ScreenManager.Instance.Show(ScreenManager.SCREENS.GAME);
    }
}
