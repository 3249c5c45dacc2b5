namespace Brindlecast.Lexiweave;

public partial class LetterWheel
{
    /// <summary>The width of the disc, which is the room that a screen must leave for the wheel.</summary>
    public const float Diameter = 660;

    // Neighbours stay more than two hit radii apart, and a stroke that skips a letter passes outside its circle.
    private static readonly ScaleInfo[] ScaleInfos =
    [
        new(LetterCount: 3, LetterScale: 1.3f, WheelSize: 400),
        new(LetterCount: 4, LetterScale: 1.24f, WheelSize: 424),
        new(LetterCount: 5, LetterScale: 1.14f, WheelSize: 446),
        new(LetterCount: 6, LetterScale: 1.04f, WheelSize: 466),
        new(LetterCount: 7, LetterScale: 0.96f, WheelSize: 484),
    ];

    private UILine uiLine = null!;
    private Button shuffleButton = null!;
    private AlphaGroup shuffleCG = null!;

    /// <summary>The wheel's own rectangle is the circle of the letters' centres; the disc reaches beyond it.</summary>
    public static Node Template(LetterWheel wheel) => new Node("wheel",
        Kit.Surface(Theme.White.Faded(0.93f), Theme.Pill with { Shadow = 14, Border = 7, BorderColor = Theme.White })
            .Named("disc").Sized(Diameter).Blocking(),
        Kit.Pressable("shuffle", Kit.Icon(MaterialIconKind.ShuffleVariant, 84, Theme.Quiet))
            .Sized(120).With(wheel.shuffleCG = new AlphaGroup()).As(out wheel.shuffleButton),
        new Node("line").With(wheel.uiLine = new UILine())).Sized(ScaleInfos[^1].WheelSize).With(wheel);

    private sealed record ScaleInfo(int LetterCount, float LetterScale, float WheelSize);
}
