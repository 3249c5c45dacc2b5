/*
 * Builds the plate's nodes, a coloured surface behind a label, and fills the fields that the rest
 * of the class animates; the row starts hidden until ShowText activates it.
 */
namespace Brindlecast.Lexiweave;

public partial class SelectedLetters
{
    /// <summary>The room that a screen must leave for the plate.</summary>
    public const float Height = 104;

    private Node container = null!;
    private Panel backgroundImage = null!;
    private Label selectedLettersText = null!;
    private ClipPlayer pop = null!;

    public static Node Template(SelectedLetters? variant = null)
    {
        // A subclass passes its own instance, so that the fields filled here belong to the
        // component that is attached.
        var preview = variant ?? new SelectedLetters();
        preview.container = Kit.Row(
                Kit.Surface(Theme.Orange, Theme.Pill with { Sheen = 0.2f, Shadow = 6 }).Floating().As(out preview.backgroundImage),
                preview.selectedLettersText = Word(""))
            .Hugging().Padded((40, 6)).With(new AlphaGroup()).Hidden();
        // Starts 8 % too large and settles to full size; ShowText replays it for each change of
        // letters.
        preview.pop = new ClipPlayer(new Clip("Pop").Scale(preview.container, (0, 1.08f), (Theme.QuickSeconds, 1, Ease.Out)));
        return new Node("current word", preview.container).With(preview, preview.pop);
    }

    private static Label Word(string letters) => Kit.Word(letters, 70).Get<Label>()!;
}
