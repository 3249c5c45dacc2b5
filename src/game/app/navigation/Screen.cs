namespace Brindlecast.Lexiweave;

/// <summary>
/// The base of every full-screen view. A hidden screen's node is inactive. Overrides of Show and Hide call the base first.
/// </summary>
public class Screen : SafeAreaBannerFitter
{
    private const double AnimatorHideSeconds = 0.75;

    public TransitionInfo showTransition = new();
    public TransitionInfo hideTransition = new();

    private UIAnimation? tween;
    private Routine? pendingHide;

    public event Action? evt_OnShowing;
    public event Action? evt_OnHiding;

    public ScreenManager.SCREENS Id { get; internal set; }

    /// <summary>Runs once, when the main scene starts.</summary>
    public virtual void Initialize() { }

    public virtual void Show(bool back, bool immediate)
    {
        Transition(showTransition, back, immediate, show: true);
        evt_OnShowing?.Invoke();
    }

    public virtual void Hide(bool back, bool immediate)
    {
        Transition(hideTransition, back, immediate, show: false);
        evt_OnHiding?.Invoke();
    }

    private void Transition(TransitionInfo info, bool back, bool immediate, bool show)
    {
        // What is left of the last transition must not hide or displace the screen during this one.
        pendingHide?.Stop();
        tween?.DestroyAnimation();
        Node.Position = Vector2.Zero;

        if (info.animate)
        {
            SetVisibility(true);
            if (info.animationType == TransitionInfo.Type.Animation)
                StartAnimator(info, show);
            else
                StartTween(info, immediate ? 0 : info.animationDuration, back, show);
        }
        if (!info.animate || (immediate && !show))
            SetVisibility(show);

        // A screen on its way out takes no more clicks: the second half of a double click would act twice.
        CG.Interactable = CG.ReceivesPointer = show;
        info.RaiseTransition();
    }

    private void StartTween(TransitionInfo info, float duration, bool back, bool show)
    {
        var side = back == show ? -1 : 1;
        tween = info.animationType switch
        {
            TransitionInfo.Type.SwipeHorizontal => Between(UIAnimation.PositionX, away: side * Node.Width, inView: 0),
            TransitionInfo.Type.SwipeVertical => Between(UIAnimation.PositionY, away: side * Node.Height, inView: 0),
            _ => Between(UIAnimation.Alpha, away: 0, inView: 1),
        };
        tween.animationCurve = info.animationCurve;
        tween.startOnFirstFrame = true;
        if (!show)
            tween.OnAnimationFinished += _ => SetVisibility(false);
        tween.Play(info.animationStyle);

        UIAnimation Between(Func<Node, float, float, float, UIAnimation> factory, float away, float inView) =>
            show ? factory(Node, away, inView, duration) : factory(Node, inView, away, duration);
    }

    private void StartAnimator(TransitionInfo info, bool show)
    {
        info.screenAnimator ??= Node.Get<Animator>();
        if (ViewAnimator.TrySet(info.screenAnimator, info.animationBoolParameterKey, show != info.invertFlag) && !show)
            pendingHide = StartRoutine(WaitToHide_routine());
    }

    private IEnumerator WaitToHide_routine()
    {
        yield return Wait.RealSeconds(AnimatorHideSeconds);
        SetVisibility(false);
    }

    private void SetVisibility(bool visible)
    {
        Node.Active = visible;
        CG.Alpha = visible ? 1 : 0;
    }

    /// <summary>How a screen enters or leaves; a short fade unless its template says otherwise.</summary>
    public sealed class TransitionInfo
    {
        public enum Type { Fade, SwipeHorizontal, SwipeVertical, Animation }

        public bool animate = true;
        public Type animationType = Type.Fade;
        public float animationDuration = 0.25f;
        public UIAnimation.Style animationStyle = UIAnimation.Style.EaseOut;
        public Curve? animationCurve;

        /// <summary>For <see cref="Type.Animation"/>; the animator of the screen's node when none is given.</summary>
        public Animator? screenAnimator;

        public string animationBoolParameterKey = ViewAnimator.DefaultParameter;
        public bool invertFlag;

        /// <summary>Raised when the transition has been started.</summary>
        public event Action? onTransition;

        internal void RaiseTransition() => onTransition?.Invoke();
    }
}
