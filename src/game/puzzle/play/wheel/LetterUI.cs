namespace Brindlecast.Lexiweave;

/// <summary>One letter on the wheel.</summary>
public sealed class LetterUI : UIWidgetBase
{
    private const float Size = 150;
    private const float FontSize = 108;

    private Label letterText = null!;
    private Panel selectedIndicator = null!;
    private ClipPlayer pop = null!;

    public string Text => letterText.Text;

    public static Node Template()
    {
        var letter = new LetterUI();
        var face = new Node("face",
            Kit.Surface(Theme.Orange, Theme.Pill).As(out letter.selectedIndicator),
            Kit.Text("", FontSize, Theme.Ink).As(out letter.letterText));
        letter.pop = new ClipPlayer(new Clip("Pop").Scale(face, (0, 0.8f), (0.1f, 1.16f, Ease.Out), (0.24f, 1)));
        return new Node("letter", face).Sized(Size).With(letter, letter.pop);
    }

    public void Setup(char character, SKColor packColor, float scale)
    {
        UIAnimation.DestroyAllAnimations(Node);
        Node.Scale = new Vector2(scale);
        Node.Children[0].Scale = Vector2.One;
        letterText.Text = $"{character}";
        selectedIndicator.Color = packColor;
        Reset();
    }

    /// <summary>In the wheel's own space, whose origin is its middle.</summary>
    public Vector2 GetCenter() => Node.Position;

    public float DistanceTo(Vector2 point) => Vector2.Distance(GetCenter(), point);

    public void Select()
    {
        letterText.Color = Theme.White;
        selectedIndicator.Enabled = true;
        pop.Play();
    }

    public void Reset()
    {
        letterText.Color = Theme.Ink;
        selectedIndicator.Enabled = false;
    }
}
