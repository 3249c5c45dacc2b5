namespace Brindlecast.Lexiweave.UI;

/// <summary>A button of the top bar that slides between the place it was laid out in and one off screen, where it is inactive.</summary>
public sealed class SlidingButton(Vector2 away) : Component
{
    private const float TopBarAnimDuration = 0.35f;

    private Routine? slide;

    public void Slide(bool show) => Slide(show, takesClicks: show);

    public void Slide(bool show, bool takesClicks)
    {
        var (from, to) = (Node.Offset, show ? Vector2.Zero : away);
        Node.Active |= show;
        Node.GetOrAttach<AlphaGroup>().Interactable = takesClicks;
        slide?.Stop();
        slide = StartRoutine(ExtensionMethod.Progress(from == to ? 0 : TopBarAnimDuration, progress =>
        {
            Pose(Vector2.Lerp(from, to, Ease.Out(progress)));
            Node.Active = show || progress < 1;
        }));
    }

    public void HideAtOnce()
    {
        Pose(away);
        Node.Active = false;
    }

    protected override void OnCreate() => HideAtOnce();

    // It fades as it goes, because in a wide window the side of the play area is not the edge of the screen.
    private void Pose(Vector2 offset)
    {
        Node.Offset = offset;
        Node.GetOrAttach<AlphaGroup>().Alpha = 1 - offset.Length() / away.Length();
    }
}
