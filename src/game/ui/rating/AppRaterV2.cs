/*
 * Runs one showing of the rating dialog at a time. Show makes a fresh RatingFlow, and taps on
 * hearts, send and close go to that flow, which answers through OnStateChanged. A change of state
 * first hides the panel, then after a delay either reveals the next page or switches the panel
 * off. OnCreate builds the nodes once and they are reused, so Show must reset what the last
 * showing left.
 */
namespace Ravelkit.AppRater;

/// <summary>The rating panel, with all five hearts lit to begin with. When to show it is the <see cref="Controller"/>'s business.</summary>
public sealed class AppRaterV2 : Singleton<AppRaterV2>
{
    private const float PageTurnSeconds = 0.35f, CloseSeconds = 0.5f;

    private Node panel = null!, ratingPage = null!, feedbackPage = null!;
    private Animator animator = null!, rateAnimator = null!;
    private InputField feedback = null!;
    private RatingFlow flow = null!;

    public void Show(RatingHandlers handlers)
    {
        // The new flow starts in InAppRate without reporting it, so this method has to reveal the
        // first page itself.
        flow = new RatingFlow(handlers, OnStateChanged);
        feedback.Text = "";
        // Needs the new flow, since it writes the stars there as well as lighting the hearts.
        OnHeartClicked(RatingFlow.MostStars);
        // A close less than CloseSeconds ago still has a routine waiting that would switch the
        // panel off again.
        StopAllRoutines();
        RevealPage(AppRaterState.InAppRate);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SortOrder = Theme.Layer.Rating;
        var hearts = RatingPages.Marks("heart", MaterialIconKind.Heart, Theme.Alert, OnHeartClicked).As(out rateAnimator);
        // The handlers read flow when tapped, not here, where it is still null.
        panel = Kit.Dialog(RatingPages.Header(OnCloseButtonClicked),
                RatingPages.Rating(hearts, () => flow.OnSendRate()).As(out ratingPage),
                RatingPages.Feedback(out feedback, () => flow.OnSendFeedback(feedback.Text)).As(out feedbackPage))
            .Named(nameof(AppRaterV2)).Concealable().As(out animator).With(new BackKeyCatcher(OnCloseButtonClicked));
        Node.Add(panel.Hidden());
    }

    private void OnCloseButtonClicked() => flow.OnCloseButtonClicked();

    private void OnHeartClicked(int value)
    {
        flow.CurrentStars = value;
        rateAnimator.SetFloat(RatingPages.RateParameter, value);
    }

    private void OnStateChanged(AppRaterState state)
    {
        SetHidden(true);
        StopAllRoutines();
        // Three hearts sent give Feedback, revealed after 0.35 s; five give None, and the panel
        // goes inactive after 0.5 s.
        if (state == AppRaterState.None)
            this.DelayedInvoke(() => panel.Active = false, CloseSeconds);
        else
            this.DelayedInvoke(() => RevealPage(state), PageTurnSeconds);
    }

    private void RevealPage(AppRaterState state)
    {
        panel.Active = true;
        ratingPage.Active = state == AppRaterState.InAppRate;
        feedbackPage.Active = state == AppRaterState.Feedback;
        SetHidden(false);
        feedback.Focus();
    }

    private void SetHidden(bool hidden)
    {
        // Blocks taps while a page is on its way out.
        panel.Get<AlphaGroup>()!.Interactable = !hidden;
        animator.SetBool(Macros.ANIMATIONS.HIDDEN, hidden);
    }
}
