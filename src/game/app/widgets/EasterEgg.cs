/*
 * Draws a small rocket from vector paths and flies it over the window. Template builds the node
 * with its image and this component; once started, the component runs a single routine that moves
 * and tilts the node and finally destroys it. The path itself is straight, and only the tilt
 * wobbles.
 */
namespace Brindlecast.Lexiweave;

/// <summary>A spaceship that wobbles across the window once, from the bottom left corner to the top right, and removes itself.</summary>
public sealed class EasterEgg : Component
{
    private const float FlightSeconds = 4;
    /// <summary>
    /// The flight starts and ends this far outside the corners, so the ship does not pop up or
    /// vanish in view.
    /// </summary>
    private static readonly Vector2 Margin = new(200);

    /// <summary>
    /// Painted in this order, so later shapes cover earlier ones.
    /// </summary>
    private static readonly (SKColor Color, string Path)[] SpaceshipShapes =
    [
        (Theme.Gold, "M38 116 Q34 146 50 168 Q66 146 62 116 Z"),
        (Theme.Alert, "M30 76 Q6 96 10 132 L36 114 Z M70 76 Q94 96 90 132 L64 114 Z"),
        (Theme.Cream, "M50 2 Q88 44 66 120 L34 120 Q12 44 50 2 Z"),
        (Theme.Alert, "M50 2 Q63 16 69 34 L31 34 Q37 16 50 2 Z"),
        (Theme.Info, "M37 62 A13 13 0 1 0 63 62 A13 13 0 1 0 37 62 Z"),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so standing below the shapes guarantees
    /// that they exist whenever DrawSpaceship runs.
    /// </summary>
    private static readonly Picture Spaceship = new(100, 170, DrawSpaceship);

    /// <summary>Add it to <see cref="Stage.Root"/>, where it lies above the game.</summary>
    public static Node Template() =>
        new Node("easter-egg") { SortOrder = Theme.Layer.Toasts }.Sized(150, 255).With(new Image(Spaceship), new EasterEgg());

    protected override void OnStart() => StartRoutine(Fly());

    private static void DrawSpaceship(SKCanvas canvas)
    {
        foreach (var (color, data) in SpaceshipShapes)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawPath(path, paint);
        }
    }

    private IEnumerator Fly()
    {
        yield return ExtensionMethod.Progress(FlightSeconds, progress =>
        {
            // A triangle wave between -0.05 and 0.05 with 50 swings per flight: progress 0 gives
            // -0.05, 0.005 gives 0 and 0.01 gives 0.05.
            var wobble = (1 - Math.Abs(progress * 100 % 2 - 1)) / 10 - 0.05f;
            var up = Vector2.Normalize(Stage.Window.Size) + new Vector2(wobble);
            Node.WorldPosition = Vector2.Lerp(-Margin, Stage.Window.Size + Margin, progress);
            // The drawing points up, so the angle is measured from straight up: a direction of
            // equal x and y gives -45 degrees.
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        });
        Node.Destroy();
    }
}
