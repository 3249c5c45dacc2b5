namespace Ravelkit.UI;

/// <summary>
/// A tween of one property of its node, in game time. Get one from a factory, adjust it, then call <see cref="Play"/>:
/// <c>UIAnimation.PositionY(node, 0, 0.3f).Play(UIAnimation.Style.EaseOut)</c>.
/// </summary>
public sealed partial class UIAnimation : Component
{
    public enum Type { PositionX, PositionY, ScaleX, ScaleY, RotationZ, Width, Height, Color, Alpha }

    public enum LoopType { None, Repeat, Reverse }

    public enum Style { Linear, EaseIn, EaseOut, Custom }

    /// <summary>Groups tweens for <see cref="PlayAllById"/> and <see cref="StopAllById"/>.</summary>
    public string id = "";

    public Type type;
    public LoopType loopType;
    public Style style;
    public float duration;
    public float startDelay;

    /// <summary>Shows the start value as soon as the tween is played, so during the delay too.</summary>
    public bool startOnFirstFrame;

    public bool useCurrentFrom;
    public bool playOnStart;

    /// <summary>The easing of <see cref="Style.Custom"/>. It may overshoot, except for colours.</summary>
    public Curve? animationCurve;

    public float fromValue;
    public float toValue;
    public SKColor fromColor = SKColors.White;
    public SKColor toColor = SKColors.White;

    private float elapsedTime;
    private bool destroyOnFinish;
    private bool isDiscarded;
    private Routine? pendingStart;
    private Graphic? graphic;
    private AlphaGroup? canvasGroup;
    private bool canvasGroupAdded;

    /// <summary>Raised when a run ends that does not loop. A reused tween keeps its earlier listeners.</summary>
    public event Action<Node>? OnAnimationFinished;

    public bool IsPlaying { get; private set; }

    public UIAnimation Play()
    {
        if (!BindTarget())
            return this;
        if (useCurrentFrom)
            StartFromCurrent();
        if (startOnFirstFrame)
            UpdateAnimation(0);

        pendingStart?.Stop();
        if (startDelay > 0)
            pendingStart = StartRoutine(PlayAnimationAfterDelay());
        else
            PlayAnimation();
        return this;
    }

    public UIAnimation Play(Style easing)
    {
        style = easing;
        return Play();
    }

    public UIAnimation Play(Curve? curve)
    {
        animationCurve = curve;
        return Play(Style.Custom);
    }

    /// <summary>Leaves the property where it is. A run that is still waiting out its delay starts all the same.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Ends the tween for good, without calling its listeners.</summary>
    public void DestroyAnimation()
    {
        isDiscarded = true;
        Stop();
        pendingStart?.Stop();
        Destroy();
    }

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        NoteMotion();
        elapsedTime += Time.Delta;
        UpdateAnimation(elapsedTime);
        if (elapsedTime >= duration)
            Finish();
    }

    protected override void OnDestroy()
    {
        if (!canvasGroupAdded)
            return;

        // A finish listener may already have started the next fade on the same group.
        if (FindReusable(Node, Type.Alpha) is { } successor)
            successor.canvasGroupAdded = true;
        else
            canvasGroup?.DestroyNow();
    }

    private bool BindTarget()
    {
        if (type == Type.Alpha)
        {
            canvasGroupAdded |= Node.Get<AlphaGroup>() is null;
            canvasGroup = Node.Get<AlphaGroup>() ?? Node.Attach(new AlphaGroup { ReceivesPointer = false });
        }
        else if (type == Type.Color && (graphic ??= Node.Get<Graphic>()) is null)
        {
            EngineLog.Error($"[UIAnimation] Cannot animate {type} on {Node.Name}: it has no {nameof(Graphic)}.");
            return false;
        }
        return true;
    }

    private void StartFromCurrent()
    {
        if (type == Type.Color)
            fromColor = graphic!.Color;
        else
            fromValue = Properties[type].Read(this);
    }

    private IEnumerator PlayAnimationAfterDelay()
    {
        for (var start = Time.Game + startDelay; Time.Game < start;)
        {
            NoteMotion();
            yield return null;
        }
        PlayAnimation();
    }

    private void PlayAnimation() => (IsPlaying, elapsedTime) = (true, 0);

    private void NoteMotion()
    {
        if (loopType == LoopType.None)
            Stage.NoteMotion();
    }

    private void UpdateAnimation(float time)
    {
        var t = GetLerpT(time);
        if (type == Type.Color)
            graphic!.Color = fromColor.Mix(toColor, t);
        else
            Properties[type].Write(this, float.Lerp(fromValue, toValue, t));
    }

    private float GetLerpT(float time)
    {
        var t = duration > 0 ? Math.Min(time / duration, 1) : 1;
        return style switch
        {
            Style.EaseIn => Ease.In(t),
            Style.EaseOut => Ease.Out(t),
            Style.Custom when animationCurve is not null => animationCurve(t),
            _ => t,
        };
    }

    private void Finish()
    {
        IsPlaying = false;
        if (loopType == LoopType.None)
        {
            if (destroyOnFinish)
                DestroyAnimation();
            OnAnimationFinished?.Invoke(Node);
            return;
        }

        if (loopType == LoopType.Reverse)
        {
            useCurrentFrom = false;
            (fromValue, toValue) = (toValue, fromValue);
            (fromColor, toColor) = (toColor, fromColor);
        }
        Play();
    }
}
