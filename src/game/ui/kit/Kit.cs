namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// The pieces that screens and popups are assembled from. Each returns a node, to be sized and placed with
/// <see cref="NodeLayout"/>; <c>.As(out view.field)</c> keeps hold of the part that the view needs later.
/// </summary>
public static partial class Kit
{
    static Kit()
    {
        foreach (var (name, picture) in Art.InlineIcons)
            Markup.Icons[name] = picture;
    }

    /// <summary>Children side by side, centred; as wide as its parent and as high as its tallest child.</summary>
    public static Node Row(params IEnumerable<Node?> children) =>
        new Node("row", children).With(new StackLayout(Axes.X) { Spacing = Theme.Gap, Fit = Axes.Y });

    /// <summary>Children one below the other, centred; as wide as its parent and as high as they are together.</summary>
    public static Node Column(params IEnumerable<Node?> children) =>
        new Node("column", children).With(new StackLayout(Axes.Y) { Spacing = Theme.Gap, Fit = Axes.Y });

    public static Node Grid(int columns, float rowHeight, params IEnumerable<Node?> children) =>
        new Node("grid", children).With(new GridLayout { Columns = columns, RowHeight = rowHeight, Spacing = new Vector2(Theme.Gap) });

    /// <summary>Takes the room that is left in a row, or in a column of a given height.</summary>
    public static Node Spacer() => new("spacer");

    public static Node Spacer(float length) => Spacer().Sized(length);

    /// <summary>A scrolling column that fills its parent; add to <see cref="ScrollView.Content"/> later as needed.</summary>
    public static Node Scroll(params IEnumerable<Node?> children) => ScrollView.Around(Column(children).Padded((Theme.Margin, Theme.Gap)));

    /// <summary>The gap between a row's or column's children.</summary>
    public static Node Spaced(this Node stack, float spacing) => stack.Stack(layout => layout.Spacing = spacing);

    public static Node Padded(this Node stack, Insets padding) => stack.Stack(layout => layout.Padding = padding);

    /// <summary>Where a label's text, or a row's or column's children, sit in their room: an <see cref="Anchor"/> point.</summary>
    public static Node Aligned(this Node node, Vector2 alignment)
    {
        node.Get<Label>()?.Alignment = alignment;
        node.Get<StackLayout>()?.Alignment = alignment;
        return node;
    }

    /// <summary>The axes on which a label, row or column takes its content's size, in place of the ones it came with.</summary>
    public static Node Hugging(this Node node, Axes axes = Axes.Both)
    {
        node.Get<Label>()?.Fit = axes;
        node.Get<StackLayout>()?.Fit = axes;
        return node;
    }

    /// <summary>Paints a surface behind the node's children.</summary>
    public static Node On(this Node node, SKColor color, PanelStyle style) => node.With(new Panel(color, style));

    /// <summary>A surface that fills its parent unless sized.</summary>
    public static Node Surface(SKColor color, PanelStyle style, params IEnumerable<Node?> children) =>
        new Node("surface", children).On(color, style);

    /// <summary>Darkens the whole window.</summary>
    public static Node Dimmer(SKColor? color = null) =>
        new Node("dimmer").With(new WindowFitter(), new Panel(color ?? Theme.Dimmer)).Floating();

    public static Node Image(Picture? picture, float size, SKColor? tint = null) =>
        new Node("image").With(new Image(picture) { Color = tint ?? Theme.White }).Sized(size);

    /// <summary>A glyph, white unless given a colour.</summary>
    public static Node Icon(MaterialIconKind kind, float size = 64, SKColor? color = null) =>
        Image(Art.Icon(kind), size, color).Named("icon");

    private static Node Stack(this Node stack, Action<StackLayout> change)
    {
        change(stack.Get<StackLayout>() ?? throw new InvalidOperationException($"{stack} is no row or column."));
        return stack;
    }
}
