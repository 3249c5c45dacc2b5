namespace Ravelkit.AppRater;

/// <summary>The page that the rating panel shows.</summary>
public enum AppRaterState { None, InAppRate, Feedback }

/// <summary>
/// The rating panel: five hearts lead to the store page, fewer to a feedback mail. Each showing ends in exactly one of its
/// closed, feedback and store handlers; when to show it is the <see cref="Controller"/>'s business.
/// </summary>
public sealed partial class AppRaterV2 : Singleton<AppRaterV2>
{
    private const int MostHearts = 5;
    private const float PageTurnSeconds = 0.35f;
    private const string RateParameter = "Rate";

    private Node panel = null!;
    private Node ratingPage = null!;
    private Node feedbackPage = null!;
    private Animator animator = null!;
    private Animator rateAnimator = null!;
    private InputField feedback = null!;
    private AppRaterState state;
    private int currentStars;
    private (Action<int> StarsGiven, Action Closed, Action FeedbackSent, Action OpenStore) handlers;

    public void Show(Action<int> onStarsGiven, Action onClosed, Action onFeedbackSent, Action onOpenStore)
    {
        handlers = (onStarsGiven, onClosed, onFeedbackSent, onOpenStore);
        state = AppRaterState.InAppRate;
        feedback.Text = "";
        OnHeartClicked(MostHearts);
        StopAllRoutines();
        RevealPage();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SortOrder = Theme.Layer.Rating;
        Node.Add(panel = BuildPanel().Hidden());
    }

    private void OnHeartClicked(int value)
    {
        currentStars = value;
        rateAnimator.SetFloat(RateParameter, value);
    }

    private void OnCloseButtonClicked()
    {
        if (state != AppRaterState.None)
            Finish(handlers.Closed);
    }

    private void OnSendRate()
    {
        if (currentStars < MostHearts)
            ConcealBefore(AppRaterState.Feedback, RevealPage);
        else
            Finish(handlers.OpenStore);
        handlers.StarsGiven(currentStars);
    }

    private void OnSendFeedback()
    {
        if (string.IsNullOrWhiteSpace(feedback.Text))
            return;
        SupportMail.Compose($"Feedback Lexiweave  Platform: {Services.Device.PlatformName}  Version: {Application.Version}", feedback.Text);
        Finish(handlers.FeedbackSent);
    }

    private void Finish(Action outcome)
    {
        ConcealBefore(AppRaterState.None, () => panel.Active = false);
        outcome();
    }

    private void ConcealBefore(AppRaterState next, Action then)
    {
        state = next;
        SetHidden(true);
        StopAllRoutines();
        this.DelayedInvoke(then, PageTurnSeconds);
    }

    private void RevealPage()
    {
        panel.Active = true;
        ratingPage.Active = state == AppRaterState.InAppRate;
        feedbackPage.Active = state == AppRaterState.Feedback;
        SetHidden(false);
        feedback.Focus();
    }

    private void SetHidden(bool hidden)
    {
        panel.Get<AlphaGroup>()!.Interactable = !hidden;
        animator.SetBool(Macros.ANIMATIONS.HIDDEN, hidden);
    }
}
