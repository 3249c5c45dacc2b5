namespace Brindlecast.Lexiweave;

/// <summary>
/// The base of every modal panel. It reads its input in <see cref="OnShowing"/> and closes itself with <see cref="Hide"/>:
/// cancelled for a close button or the background, not cancelled for a confirmation.
/// </summary>
public class Popup : UIWidgetBase
{
    public enum State { Shown, Hidden, Showing, Hidding }

    public enum AnimType { Fade, Zoom, Animation }

    public delegate void PopupClosed(bool cancelled, object[]? outData);

    private const float AnimatorSeconds = 1;

    public AnimType animType = AnimType.Zoom;
    public float animDuration = 0.25f;

    /// <summary>The panel that <see cref="AnimType.Zoom"/> scales, along <see cref="animCurve"/>.</summary>
    public Node? animContainer;

    public Curve? animCurve;

    /// <summary>For <see cref="AnimType.Animation"/>; the animator of the popup's node when none is given.</summary>
    public Animator? animAnimator;

    public string animationBoolParameterKey = ViewAnimator.DefaultParameter;
    public bool invertFlag;

    private PopupClosed? callback;
    private Routine? pendingState;

    public PopupManager.POPUP Id { get; internal set; } = PopupManager.POPUP.CONSENT;
    public State AnimationState { get; private set; } = State.Hidden;
    public bool CanAndroidBackClosePopup { get; set; }

    /// <summary>Runs once, when the popup is made.</summary>
    public virtual void Initialize() { }

    /// <summary>Runs at every showing. A popup that cannot use its input may hide itself here.</summary>
    public virtual void OnShowing(object[]? inData) { }

    /// <summary>Runs when the popup starts closing, after the close callback. An override must call this.</summary>
    public virtual void OnHiding() => PopupManager.Instance.OnPopupHiding(this);

    /// <summary>False when the popup is open or still closing. Features go through <see cref="PopupManager.Show"/>.</summary>
    public bool Show(object[]? inData = null, PopupClosed? popupClosed = null)
    {
        callback = popupClosed;
        if (AnimationState != State.Hidden)
            return false;

        AnimationState = State.Showing;
        Node.Active = true;
        Animate(show: true, () => AnimationState = State.Shown);
        OnShowing(inData);
        return true;
    }

    public void Hide(bool cancelled, object[]? outData = null)
    {
        if (AnimationState is State.Hidden or State.Hidding)
        {
            PopupManager.Instance.OnPopupHiding(this);
            return;
        }
        if (AnimationState == State.Showing)
            CancelAnimation();

        AnimationState = State.Hidding;
        Animate(show: false, FinishHiding);
        EngineLog.Guard(() => callback?.Invoke(cancelled, outData));
        OnHiding();
    }

    private void Animate(bool show, Action finished)
    {
        // A closing popup takes no more clicks: the second half of a double click would claim its reward again.
        CG.Interactable = show;
        if (animType == AnimType.Animation)
        {
            StartAnimator(show, finished);
            return;
        }

        var fade = Tween(UIAnimation.Alpha, Node);
        fade.OnAnimationFinished += _ => finished();
        fade.Play(animType == AnimType.Zoom ? UIAnimation.Style.EaseOut : UIAnimation.Style.Linear);
        if (animType == AnimType.Zoom && animContainer is not null)
        {
            Tween(UIAnimation.ScaleX, animContainer).Play(animCurve);
            Tween(UIAnimation.ScaleY, animContainer).Play(animCurve);
        }

        UIAnimation Tween(Func<Node, float, float, float, UIAnimation> factory, Node target)
        {
            var tween = show ? factory(target, 0, 1, animDuration) : factory(target, 1, 0, animDuration);
            tween.startOnFirstFrame = true;
            return tween;
        }
    }

    private void StartAnimator(bool show, Action finished)
    {
        animAnimator ??= Node.Get<Animator>();
        if (!ViewAnimator.TrySet(animAnimator, animationBoolParameterKey, show != invertFlag))
            return;
        CG.Alpha = 1;
        pendingState = this.DelayedInvoke(finished, AnimatorSeconds);
    }

    private void CancelAnimation()
    {
        pendingState?.Stop();
        UIAnimation.DestroyAllAnimations(Node);
        if (animContainer is not null)
            UIAnimation.DestroyAllAnimations(animContainer);
    }

    private void FinishHiding()
    {
        AnimationState = State.Hidden;
        CG.Alpha = 0;
        Node.Active = false;
    }
}
