/*
 * Wraps a caption, a bar and a gift behind write-only properties that pass straight to the nodes,
 * so the row keeps no progress of its own. Template has to build it, since that is where the
 * labels and the animator are filled in.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A captioned bar with a gift at its end: the way through a sub-category, or through the daily challenges.</summary>
public sealed class ProgressRow : Component
{
    private Label subSectionProgressText = null!;
    private Animator fillBarAnimator = null!;
    private Node littleGiftContainer = null!;

    public string Caption
    {
        set => subSectionProgressText.Text = value;
    }

    /// <summary>
    /// A share from 0 to 1, not a count: finishing step 3 of 10 moves it from 0.2 to 0.3, frame by
    /// frame.
    /// </summary>
    public float Fill
    {
        set => fillBarAnimator.SetFloat(Macros.ANIMATIONS.FILL, value);
    }

    public bool ShowsGift
    {
        set => littleGiftContainer.Active = value;
    }

    public static Node Template()
    {
        var row = new ProgressRow();
        return new Node("progress",
            Kit.Text("").Aligned(Anchor.Left).Fill(new Insets(Left: 36, Right: 160)).WithHeight(56).At(Anchor.Top)
                .As(out row.subSectionProgressText),
            Kit.Bar(height: 54).Fill((24, 0)).WithHeight(54).At(Anchor.Bottom, y: 34).As(out row.fillBarAnimator),
            Kit.Surface(Theme.Alert, Theme.Block with { Radius = 32 }, Kit.Icon(MaterialIconKind.Gift, 76))
                .Sized(120).CenteredAt(Anchor.BottomRight, -66, 66).PoppingIn(0.25f).As(out row.littleGiftContainer))
            .WithHeight(156).With(row);
    }
}
