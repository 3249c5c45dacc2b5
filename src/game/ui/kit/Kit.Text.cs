namespace Brindlecast.Lexiweave.UI;

public static partial class Kit
{
    /// <summary>
    /// One bold line, as wide as its parent, that shrinks to fit.
    /// White text, the default, gets a shadow; on cream use <see cref="Theme.Ink"/>.
    /// </summary>
    public static Node Text(Caption text, float size = Theme.BodyText, SKColor? color = null) =>
        Label(text, new Label { Font = Font.Bold, Fit = Axes.Y }, size, color ?? Theme.White);

    /// <summary>One bold line that is only as wide as its text, up to a limit: for rows and pills.</summary>
    public static Node Word(Caption text, float size = Theme.BodyText, SKColor? color = null, float maxWidth = Theme.CardWidth) =>
        Label(text, new Label { Font = Font.Bold, Fit = Axes.Both, MaxWidth = maxWidth }, size, color ?? Theme.White);

    /// <summary>Running text that wraps and grows downwards; meant for cream unless given a colour.</summary>
    public static Node Paragraph(Caption text, float size = Theme.BodyText, SKColor? color = null) =>
        Label(text, new Label { Font = Font.Medium, Fit = Axes.Y, Wraps = true }, size, color ?? Theme.Ink.Mix(Theme.Muted, 0.5f));

    /// <summary>Text that fills the box it is given, wrapping and then shrinking to stay inside.</summary>
    public static Node BoxedText(Caption text, float size = Theme.BodyText, SKColor? color = null) =>
        Label(text, new Label { Font = Font.Bold, Wraps = true }, size, color ?? Theme.White);

    /// <summary>A screen's name, between the top bar's buttons; beside the coin counter, within the middle that any count leaves free.</summary>
    public static Node ScreenTitle(Caption title, bool besideCounter = false) =>
        BoxedText(title, Theme.TitleText).Named("title").Sized(besideCounter ? 300 : 400, 108).CenteredAt(Anchor.Top, y: -100);

    /// <summary>Lets a label whose text the view sets from the game's own tables read markup.</summary>
    public static Node WithMarkup(this Node label)
    {
        label.Get<Label>()!.IsMarkup = true;
        return label;
    }

    private static Node Label(Caption text, Label label, float size, SKColor color)
    {
        (label.Text, label.FontSize, label.Color) = (text.Literal ?? "", size, color);
        label.MinFontSize = Math.Min(size, Math.Max(size * 0.55f, Theme.SmallestText));
        label.Shadow = color == Theme.White || color == Theme.Gold ? Theme.TextShadow : default;
        var node = new Node("text").With(label);
        var font = label.Font == Font.Bold ? FontKeyEnum.MEDIUM : FontKeyEnum.LIGHT;
        if (text.Key is { } key)
            node.WithMarkup().With(new LocalizationAutoUpdater(key) { FontKey = font });
        return node;
    }
}
