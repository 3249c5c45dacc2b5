/*
 * Shows a letter on a coloured disc that is visible only while the letter is selected. Template
 * builds the nodes once, and Setup gives them a character, colour and scale, and clears whatever
 * an earlier use left behind. Select and Reset then switch between the two looks, while GetCenter
 * and DistanceTo locate the letter on the wheel.
 */
namespace Brindlecast.Lexiweave;

/// <summary>One letter on the wheel.</summary>
public sealed class LetterUI : UIWidgetBase
{
    private const float Size = 150;
    private const float FontSize = 108;

    private static readonly SKColor NormalTextColor = Theme.Ink;
    private static readonly SKColor SelectedTextColor = Theme.White;

    private Node face = null!;
    private Label letterText = null!;
    private Panel selectedIndicator = null!;
    private ClipPlayer pop = null!;

    public string Text => letterText.Text;

    public static Node Template()
    {
        var letter = new LetterUI();
        letter.face = new Node("face",
            Kit.Surface(Theme.Orange, Theme.Pill).As(out letter.selectedIndicator),
            Kit.Text("", FontSize, NormalTextColor).As(out letter.letterText));
        // Scales the face rather than the outer node, whose scale Setup assigns, so the pop does
        // not overwrite it.
        letter.pop = new ClipPlayer(new Clip("Pop").Scale(letter.face, (0, 0.8f), (0.1f, 1.16f, Ease.Out), (0.24f, 1)));
        return new Node("letter", letter.face).Sized(Size).With(letter, letter.pop);
    }

    public void Setup(char character, SKColor packColor, float scale)
    {
        UIAnimation.DestroyAllAnimations(Node);
        Node.Scale = new Vector2(scale);
        // A pop cut short by the line above could leave the face at an in-between size.
        face.Scale = Vector2.One;
        letterText.Text = $"{character}";
        selectedIndicator.Color = packColor;
        Reset();
    }

    /// <summary>In the wheel's own space, whose origin is its middle.</summary>
    public Vector2 GetCenter() => Node.Position;

    public float DistanceTo(Vector2 point) => Vector2.Distance(GetCenter(), point);

    public void Select()
    {
        letterText.Color = SelectedTextColor;
        selectedIndicator.Enabled = true;
        pop.Play();
    }

    public void Reset()
    {
        letterText.Color = NormalTextColor;
        selectedIndicator.Enabled = false;
    }
}
