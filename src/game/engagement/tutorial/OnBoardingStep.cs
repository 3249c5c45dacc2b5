using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave;

/// <summary>One overlay of the tutorial. It dims the screen but for the elements it explains, which stay bright and usable.</summary>
public abstract class OnBoardingStep(OnBoardingManager.STEP step, params SCREENS[] screens) : Component
{
    private const float HandSize = 170;

    private static readonly SKPath HandOutline = SKPath.ParseSvgPathData(
        "M30 13a8 8 0 0 1 16 0V40a7 7 0 0 1 14 2a7 7 0 0 1 13 4a6.5 6.5 0 0 1 13 3"
        + "V70Q86 95 62 95H54Q41 95 33 84L14 59a7.5 7.5 0 0 1 11-9L30 56ZM46 40V52M60 42V54M73 46V56");

    private static readonly Picture HandPicture = new(100, 100, canvas =>
    {
        using var skin = Art.Shading(Theme.White, Theme.Sand);
        using var ink = Art.Shading(Theme.Ink, Theme.Ink);
        (ink.Style, ink.StrokeWidth, ink.StrokeCap, ink.StrokeJoin) = (SKPaintStyle.Stroke, 3.5f, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(HandOutline, skin);
        canvas.DrawPath(HandOutline, ink);
    });

    private readonly List<(Node Element, int? SortOrder)> elementsToHighlight = [];

    public OnBoardingManager.STEP Step => step;

    public bool BelongsOn(SCREENS screen) => screens.Contains(screen);

    public void StartStep()
    {
        Node.Active = true;
        Begin();
    }

    /// <summary>A pointing hand whose pivot is the tip of its finger.</summary>
    protected static Node Hand()
    {
        var hand = Kit.Image(HandPicture, HandSize).Named("hand");
        (hand.Pivot, hand.Rotation) = (new Vector2(0.38f, 0.94f), 20);
        return hand;
    }

    /// <summary>The card that an overlay speaks through; its first label reads markup.</summary>
    protected static Node Bubble(Node? footer = null) =>
        Kit.Column(Kit.Paragraph("", Theme.BodyText + 4, Theme.Ink).WithMarkup(), footer)
            .Spaced(28).Padded((44, 36)).On(Theme.Cream, Theme.Sheet).Sized(Theme.CardWidth, 0).PoppingIn(0.1f);

    /// <summary>The overlay's root: the shade, then what lies beneath the highlighted elements and what lies above them.</summary>
    protected Node Overlay(SKColor shade, Node? beneath, params IEnumerable<Node> above)
    {
        var node = new Node($"{step}",
            Kit.Dimmer(shade).Blocking(),
            beneath,
            new Node("guide", above) { SortOrder = Theme.Layer.Highlighted + 1 });
        var fadeIn = new Clip("FadeIn").Alpha(node, (0, 0), (Theme.PopSeconds, 1));
        return node.Hidden().With(this, new ClipPlayer(fadeIn) { PlayOnEnable = true });
    }

    protected abstract void Begin();

    protected void Highlight(params IEnumerable<Node> elements)
    {
        foreach (var element in elements)
        {
            elementsToHighlight.Add((element, element.SortOrder));
            element.SortOrder = Theme.Layer.Highlighted;
        }
    }

    protected void Complete() => OnBoardingManager.Instance.OnStepCompleted(this);

    protected override void OnDisable()
    {
        foreach (var (element, sortOrder) in elementsToHighlight)
            element.SortOrder = sortOrder;
        elementsToHighlight.Clear();
    }
}
