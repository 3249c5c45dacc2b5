/*
 * Shows the rating dialog as a chain of pages driven by RatingFlow. Show creates a new flow and
 * opens the first page itself; after that the flow reports each change to OnStateChanged, which
 * sends the old page away and brings in the next, or none for AppRaterState.None.
 */
namespace Ravelkit.AppRater;

/// <summary>The earlier rating panel: stars with none lit to begin with, on pages that slide in from below.</summary>
public sealed class AppRater : ManagedSingleton<AppRater>
{
    private const float SlideInSeconds = 0.7f, SlideOutSeconds = 0.5f;

    private RatingFlow flow = null!;
    private Node? page;

    public void Show(RatingHandlers handlers)
    {
        // Assigned before the first page is built, because the page's buttons are bound to this
        // flow.
        flow = new RatingFlow(handlers, OnStateChanged);
        OnStateChanged(AppRaterState.InAppRate);
    }

    protected override void Initialize() => Node.SortOrder = Theme.Layer.Rating;

    /// <summary>
    /// Positions are in dialog heights: a page enters from -1 to 0 and leaves from 0 to 1, so it
    /// keeps moving the same way.
    /// </summary>
    private static IEnumerator Slide(Node dialog, float from, float to, float seconds) => ExtensionMethod.Progress(
        seconds, progress => dialog.Find("card")!.Position = new Vector2(0, float.Lerp(from, to, Ease.Out(progress)) * dialog.Height));

    private void OnStateChanged(AppRaterState state)
    {
        if (page is { } previous)
        {
            StartRoutine(Slide(previous, 0, 1, SlideOutSeconds));
            // Destroy is bound to the old page through the local variable, so it cannot hit the
            // new one that page holds by then.
            this.DelayedInvoke(previous.Destroy, SlideOutSeconds);
        }

        page = null;
        if (state == AppRaterState.None)
            return;

        page = Kit.Dialog(RatingPages.Header(flow.OnCloseButtonClicked), state == AppRaterState.InAppRate ? RatingPage() : FeedbackPage());
        Node.Add(page.With(new BackKeyCatcher(flow.OnCloseButtonClicked)));
        StartRoutine(Slide(page, -1, 0, SlideInSeconds));
    }

    private Node RatingPage()
    {
        var stars = RatingPages.Marks("star", MaterialIconKind.Star, Theme.Gold, OnStarClicked).Named("stars");
        var content = RatingPages.Rating(stars, flow.OnSendRate);
        // Locked until OnStarClicked has stored a value, so no rating can be sent without a star.
        content.Find("send")!.Get<Button>()!.Interactable = false;
        return content;
    }

    private Node FeedbackPage()
    {
        // The initial null lets the lambda capture the variable; the lambda reads it on the click,
        // after Feedback has set it.
        InputField feedback = null!;
        return RatingPages.Feedback(out feedback, () => flow.OnSendFeedback(feedback.Text));
    }

    private void OnStarClicked(int value)
    {
        flow.CurrentStars = value;
        page?.Find("stars")?.Get<Animator>()!.SetFloat(RatingPages.RateParameter, value);
        page?.Find("send")?.Get<Button>()!.Interactable = true;
    }
}
