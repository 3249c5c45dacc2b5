namespace Brindlecast.Lexiweave.UI;

/// <summary>How a card is titled and left. A bare key or string stands for a blue, closable card of that title.</summary>
public sealed record CardHeader(Caption Title, SKColor? Color = null)
{
    /// <summary>False leaves out the "close" button and makes the dimmer inert.</summary>
    public bool Closable { get; init; } = true;

    /// <summary>What "close" and the dimmer do; unless given, they hide the popup as cancelled.</summary>
    public Action? OnClose { get; init; }

    public float Width { get; init; } = Theme.CardWidth;

    public static implicit operator CardHeader(LocalizationKeyEnum title) => new(Title: title);
    public static implicit operator CardHeader(string title) => new(Title: title);
}

public static partial class Kit
{
    private const float PlateHeight = 128;

    /// <summary>
    /// A whole popup: the dimmer ("background"), and a cream card that zooms in with its "title" plate, its "close" button and
    /// the content in a column. Closing is wired here. A card too tall for the window shrinks.
    /// </summary>
    public static Node Card(Popup popup, CardHeader header, params IEnumerable<Node?> content)
    {
        var node = Dialog(header with { OnClose = header.OnClose ?? (() => popup.Hide(true)) }, content);
        (popup.animContainer, popup.animDuration, popup.animCurve) = (node.Find("zoom"), Theme.PopSeconds, Theme.Pop);
        return node.Named(popup.GetType().Name).With(popup);
    }

    /// <summary>The same look for something that is not a <see cref="Popup"/>; its view animates the node named "zoom".</summary>
    public static Node Dialog(CardHeader header, params IEnumerable<Node?> content)
    {
        var title = BoxedText(header.Title, Theme.TitleText).Named("title").Fill((40, 14));
        var plate = Surface(header.Color ?? Theme.Info, Theme.Block, title);
        var close = header.Closable ? IconButton("close", MaterialIconKind.Close, Theme.Alert, 96) : null;
        var dimmer = Dimmer(Theme.DeepDimmer);
        var background = header.Closable ? dimmer.Named("background").With(new Button()) : dimmer.Blocking();
        close?.Get<Button>()!.Clicked += header.OnClose;
        background.Get<Button>()?.Clicked += header.OnClose;

        var card = Column(content).Named("card").Spaced(32).Padded(new Insets(56, PlateHeight / 2 + 60, 56, 64))
            .On(Theme.Cream, Theme.Sheet).WithWidth(header.Width).With(new ShrinkToFit((24, PlateHeight / 2))).Blocking()
            .Add(plate.Sized(header.Width - 260, PlateHeight).CenteredAt(Anchor.Top, y: 6).Floating().Blocking(),
                close?.CenteredAt(Anchor.TopRight, -34, -34).Floating());
        return new Node("dialog", background, new Node("zoom", card).Fill(new Insets(Top: 130, Bottom: 60)));
    }

    /// <summary>Gives a <see cref="Dialog"/> an animator whose "Hidden", true at first, zooms and fades it away.</summary>
    public static Node Concealable(this Node dialog)
    {
        var (zoom, group) = (dialog.Find("zoom")!, dialog.GetOrAttach<AlphaGroup>());
        return dialog.With(new Animator().Bool(Macros.ANIMATIONS.HIDDEN, Theme.PopSeconds, Pose, initial: true, Ease.Linear));

        void Pose(float hidden)
        {
            zoom.Scale = new Vector2(Theme.Pop(1 - hidden));
            group.Alpha = Ease.Out(1 - hidden);
        }
    }

    /// <summary>A sand strip on a card, with its content from the left. Put a <see cref="Spacer()"/> before what goes right.</summary>
    public static Node ListRow(params IEnumerable<Node?> content) =>
        Row(content).Hugging(Axes.None).Aligned(Anchor.Left).Padded((28, 0)).On(Theme.Sand, Theme.Well).WithHeight(Theme.TouchSize + 8);

    /// <summary>A list row with a glyph and a caption that takes all the room the trailing pieces leave.</summary>
    public static Node ListRow(MaterialIconKind icon, SKColor color, Caption text, params IEnumerable<Node?> trailing) =>
        ListRow([Medallion(icon, color, 76), BoxedText(text, Theme.BodyText, Theme.Ink).Aligned(Anchor.Left), .. trailing]);

    /// <summary>A list row that is a button, with a chevron unless given something else to end with.</summary>
    public static Node ListButton(string name, MaterialIconKind icon, SKColor color, Caption text, Node? trailing = null) =>
        Pressable(name, ListRow(icon, color, text, trailing ?? Icon(MaterialIconKind.ChevronRight, 56, Theme.Quiet)).Fill())
            .WithHeight(Theme.TouchSize + 8);
}
