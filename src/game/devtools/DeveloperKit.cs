namespace Brindlecast.Lexiweave.UI;

/// <summary>The plain controls that the developer tools are made of. Their texts are English only.</summary>
public static class DeveloperKit
{
    private const float ControlHeight = 120, ConsoleText = 28;

    /// <summary>Controls that share the width equally.</summary>
    public static Node Row(params IEnumerable<Node> controls) => Kit.Row(controls).Spaced(16);

    public static Node Button(string text, Action callback) =>
        Kit.Pressable($"Button_{text}", Kit.Surface(Theme.Info, Theme.Tile, Kit.BoxedText(text, Theme.SmallText + 2).Fill((14, 8))))
            .WithHeight(ControlHeight).OnClick(callback);

    public static Node Field(string name, string text, out InputField field)
    {
        var node = Kit.Field($"InputField_{name}", name).WithHeight(ControlHeight).As(out field);
        field.Text = text;
        return node;
    }

    /// <summary>A dark, scrolling area that takes the height its column leaves.</summary>
    public static Node Console(out Label text)
    {
        var lines = Kit.Paragraph("", ConsoleText, Theme.Cream).Aligned(Anchor.TopLeft).As(out text);
        text.MinFontSize = ConsoleText;
        return Kit.Surface(Theme.Night, Theme.Well, ScrollView.Around(Kit.Column(lines).Padded((16, 0))).Fill((12, 24))).Named("console");
    }

    /// <summary>A whole scene: its title, and the content in a column on a sheet.</summary>
    public static Node Page(string title, params IEnumerable<Node> content) =>
        new("page",
            Kit.Dimmer(Theme.Ink),
            Kit.Text(title, Theme.TitleText).At(Anchor.Top, y: -56),
            Kit.Column(content).Hugging(Axes.None).Padded(36).On(Theme.Cream, Theme.Sheet)
                .Fill(new Insets(Theme.Gap, Theme.TopBarHeight, Theme.Gap, Theme.Gap)));
}
