/*
 * Fills and runs the screen when the result is a riddle's. FillRiddle sets the texts and the
 * visible parts for a solved or failed riddle, and a solved one then goes through AnimateRiddle:
 * reward, points, and a question for feedback. The time until the next riddle is rewritten on
 * fixed steps while its label runs.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UILevelCompleteScreenV2
{
    private const float SharePauseSeconds = 2;

    /// <summary>
    /// For a riddle, the result's isLastLevel flag tells whether it is the new one. An older riddle
    /// shows the waiting time and opens the feedback as repeated.
    /// </summary>
    private bool IsNewRiddle => Result.isLastLevel;

    protected override void OnFixedStep()
    {
        if (riddleNextMessageText.IsRunning)
            WriteTimeUntilNextRiddle();
    }

    private void FillRiddle()
    {
        var solved = Result.wasLevelCompleted;
        PlaceSplendor(height: 0.525f, scale: 0.9f);
        titleText.Text = LocalizationKeyEnum.RIDDLE.Text();
        subTitleText.Text = (solved ? LocalizationKeyEnum.RIDDLE_SOLVED : LocalizationKeyEnum.CHALLENGE_FAILED).Text();
        nextLevelText.SetText(LocalizationKeyEnum.CONTINUE.Text());
        OfferAd(solved && RewardedManager.Instance.ShouldShowLevelCompleteRewardedAdButton());

        riddleFailedMessageContainer.Active = !solved;
        riddleNextMessageText.Node.Active = !IsNewRiddle;
        WriteTimeUntilNextRiddle();
        shareButton.Node.Active = shareButton.Interactable = true;
        feedback.Open(repeated: !IsNewRiddle);
        // A failed riddle starts no routine, so it shows no reward card, counts no points here and
        // asks for no feedback.
        if (solved)
            StartRoutine(AnimateRiddle());
    }

    private void WriteTimeUntilNextRiddle() => riddleNextMessageText.Text =
        LocalizationKeyEnum.RIDDLE_TIME_UNTIL_NEW.Text(RiddlesManager.Instance.GetTimeNextRiddleFormatedString());

    private IEnumerator AnimateRiddle()
    {
        yield return Wait.Seconds(0.5);
        ShowReward();
        yield return Wait.Seconds(CountDelay);
        CountPoints();
        if (RiddlesManager.Instance.IsFeedbackValid)
            feedback.Ask();
    }

    private void ShareRiddle()
    {
        // The button is disabled and its return scheduled before sharing is tried, so it comes
        // back after 2 seconds even if sharing throws.
        shareButton.Interactable = false;
        this.DelayedInvoke(() => shareButton.Interactable = true, SharePauseSeconds);
        try
        {
            if (RiddlesManager.Instance.GetCurrentRiddle() is { } riddle)
                Controller.ShareRiddle(riddle.ID, riddle.riddle, IsNewRiddle);
        }
        catch (Exception error)
        {
            FirebaseManager.LogException(error);
        }
    }
}
