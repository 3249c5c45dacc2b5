/*
 * Asks whether a riddle was liked and reports the answer to analytics. Open marks a riddle as
 * unreported, Ask optionally shows the question, and Close hides it. A vote reports at once and
 * clears the mark, so Close only reports riddles that still carry it, as having no vote. Open
 * therefore has to come before Close for each riddle.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Thumbs up or down for a riddle. Each riddle played is reported once, with the vote or without one.</summary>
public sealed class RiddleFeedback : Component
{
    private const float FadeSeconds = 0.5f, ThanksSeconds = 2;

    private readonly AlphaGroup feedbackContainer = new();
    private Label feedbackText = null!;
    private Button thumbsUpButton = null!, thumbsDownButton = null!;
    private bool isUnreported;
    private bool isRepeated;

    public static Node Template()
    {
        var view = new RiddleFeedback();
        var row = Kit.Row(
            Kit.IconButton("thumbs_down", MaterialIconKind.ThumbDown, Theme.Alert, 104).As(out view.thumbsDownButton),
            Kit.BoxedText("").As(out view.feedbackText),
            Kit.IconButton("thumbs_up", MaterialIconKind.ThumbUp, Theme.Go, 104).As(out view.thumbsUpButton));
        view.thumbsUpButton.Clicked += () => view.Vote(positive: true);
        view.thumbsDownButton.Clicked += () => view.Vote(positive: false);
        return row.Hugging(Axes.None).WithHeight(130).Hidden().With(view, view.feedbackContainer);
    }

    /// <summary>A riddle has ended, whether or not the player will be asked about it.</summary>
    public void Open(bool repeated) => (isUnreported, isRepeated) = (true, repeated);

    public void Ask()
    {
        // The thumbs are switched on one by one because an earlier vote hid them.
        Node.Active = thumbsUpButton.Node.Active = thumbsDownButton.Node.Active = true;
        feedbackText.Text = LocalizationKeyEnum.LIKED_RIDDLE.Text();
        feedbackText.Node.Get<AlphaGroup>()?.DestroyNow();
        feedbackContainer.AnimateAlpha(this, 0, 1, FadeSeconds);
    }

    public void Close()
    {
        Node.Active = false;
        // Skipped after a vote, and when Close is called again or without Open.
        if (isUnreported)
            Report(hasVoted: false, positive: false);
    }

    private void Vote(bool positive)
    {
        Report(hasVoted: true, positive);
        RiddlesManager.Instance.LogFeedback(positive);
        // With both thumbs gone, a second vote cannot be cast and reported.
        thumbsUpButton.Node.Active = thumbsDownButton.Node.Active = false;
        feedbackText.FadeAnimateText(feedbackText.Text, LocalizationKeyEnum.THANKS_FEEDBACK.Text(), FadeSeconds);
        // Only fades the row to nothing after 2 seconds; the node stays active until Close.
        this.DelayedInvoke(() => feedbackContainer.AnimateAlpha(this, 1, 0, FadeSeconds), ThanksSeconds);
    }

    private void Report(bool hasVoted, bool positive)
    {
        isUnreported = false;
        // Without an initialized manager the id carries the language instead; with one but no
        // current riddle, it is empty.
        var id = RiddlesManager.IsInitialized ? $"{RiddlesManager.Instance.GetCurrentRiddle()?.ID}" : $"error_{Controller.CurrentLanguage}";
        AnalyticsManager.Instance.LogRiddleFeedback(id, hasVoted, positive, isRepeated);
    }
}
