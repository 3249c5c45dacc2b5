/*
 * Adds light and motion to the base wheel through an animator that drives two stroked circles.
 * Template builds the wheel, passes it to the base template and lays a rim and a ripple over the
 * result. Pointer down and up switch the SELECTED flag, which fades the rim's stroke in and out,
 * while GameManager's word events fire the WORD trigger, which plays the ripple. Choosing letters
 * stays in the base class, which the pointer overrides call first.
 */
namespace Brindlecast.Lexiweave;

/// <summary>The wheel that the game uses: it keeps its size, lights its rim under the pointer and sends out a ring for each word.</summary>
public sealed class LetterWheelV2 : LetterWheel
{
    private readonly Animator animator = new();

    public static Node Template()
    {
        var wheel = new LetterWheelV2 { LineFollowsFinger = true };
        var node = Template(wheel);
        var rim = new Ring();
        var ripple = new Ring();
        var rippleNode = new Node("ripple").Sized(Diameter).With(ripple);
        // The ring's stroke thins from 22 to 0 in the same half second in which it grows from
        // nothing to 1.2 times the disc, so it has vanished when the clip ends.
        var clips = new ClipPlayer(new Clip(Macros.ANIMATIONS.WORD)
            .Scale(rippleNode, (0, 1), (0.5f, 1.2f, Ease.Out))
            .Track(width => ripple.Width = width, (0, 22), (0.5f, 0, Ease.Out)));
        // The colour is read inside the callback because Setup gives the wheel its colour only
        // after this template is built.
        wheel.animator
            .Bool(Macros.ANIMATIONS.SELECTED, Theme.QuickSeconds, lit => (rim.Color, rim.Width) = (wheel.Color, 8 * lit))
            .Trigger(Macros.ANIMATIONS.WORD, () => clips.Play());
        return node.Add(new Node("rim").Sized(Diameter).With(rim), rippleNode).With(wheel.animator, clips);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        animator.SetBool(Macros.ANIMATIONS.SELECTED, true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        animator.SetBool(Macros.ANIMATIONS.SELECTED, false);
    }

    protected override void OnStart()
    {
        GameManager.Instance.OnWordFound += Cheer;
        GameManager.Instance.OnExtraWordFound += Cheer;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        animator.SetBool(Macros.ANIMATIONS.SELECTED, false, immediate: true);
    }

    /// <summary>
    /// Left empty so that Setup, which calls this, does not rescale the parent to the window.
    /// </summary>
    protected override void ScaleParent() { }

    private void Cheer(string word) => animator.SetTrigger(Macros.ANIMATIONS.WORD);

    private sealed class Ring : Graphic
    {
        public float Width { get; set => Restyle(ref field, value); }

        protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
        {
            if (Width <= 0)
                return;
            var paint = Fill(Color, alpha);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Width);
            // A stroke straddles its radius, so half of it is taken off. With bounds of 660 and a
            // width of 8 the radius is 327 and the outer edge 331, one unit past the disc.
            canvas.DrawCircle(bounds.MidX, bounds.MidY, (bounds.Width - Width) / 2 + 1, paint);
        }
    }
}
