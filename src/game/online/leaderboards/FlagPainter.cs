using System.Globalization;

namespace Brindlecast;

/// <summary>
/// Paints a round flag from a recipe: layers such as <c>disc:r:50,50,23</c>, separated by blanks, on a square of 100 with y down.
/// A layer is a shape, one letter per colour, and the shape's numbers. <c>as:FR</c> and <c>canton:GB</c> borrow another flag.
/// </summary>
internal sealed class FlagPainter(SKCanvas canvas, Func<string, string> recipeOf) : IDisposable
{
    private const float Side = 100, Middle = Side / 2;

    private static readonly Dictionary<char, uint> Palette = new()
    {
        ['w'] = 0xFAFAFA, // white
        ['a'] = 0x9AA3B2, // ash
        ['k'] = 0x26282E, // black
        ['r'] = 0xDC2838, // red
        ['m'] = 0x8E1F3A, // maroon
        ['o'] = 0xFF8C26, // orange
        ['y'] = 0xFFD23A, // yellow
        ['g'] = 0x24A350, // green
        ['d'] = 0x0F6E3E, // dark green
        ['t'] = 0x12A0A8, // teal
        ['s'] = 0x58B0EC, // sky
        ['b'] = 0x1C62CC, // blue
        ['n'] = 0x1B3687, // navy
        ['p'] = 0x9455C8, // purple
        ['e'] = 0x8C5A2E, // earth
    };

    private static readonly Dictionary<string, Action<FlagPainter, float[]>> Shapes = new()
    {
        // x, y, width, height
        ["rect"] = (flag, n) => flag.Polygon(n[0], n[1], n[0] + n[2], n[1], n[0] + n[2], n[1] + n[3], n[0], n[1] + n[3]),
        // x, y, x, y, …
        ["poly"] = (flag, n) => flag.Polygon(n),
        // The x of the triangle's tip
        ["hoist"] = (flag, n) => flag.Polygon(0, 0, n[0], Middle, 0, Side),
        // width, x, y, x, y, …
        ["line"] = (flag, n) => flag.Line(n[0], n[1..]),
        // width, and the x of an upright that is off centre
        ["cross"] = (flag, n) => flag.Cross(n[0], n.Length > 1 ? n[1] : Middle),
        ["saltire"] = (flag, n) => flag.Line(n[0], 0, 0, Side, Side, Middle, Middle, Side, 0, 0, Side),
        // x, y, radius; a moon may add the degrees, counter-clockwise from the right, at which it opens
        ["disc"] = (flag, n) => flag.Circle(n[0], n[1], n[2], outline: 0),
        ["ring"] = (flag, n) => flag.Circle(n[0], n[1], n[2], outline: 4),
        ["shield"] = (flag, n) => flag.Shield(n[0], n[1], n[2]),
        ["moon"] = (flag, n) => flag.Moon(n[0], n[1], n[2], n.ElementAtOrDefault(3)),
        // radius, x, y, x, y, …
        ["star"] = (flag, n) => flag.Stars(n[0], Points(n[1..]), rays: 5, waist: 0.4f),
        ["sun"] = (flag, n) => flag.Stars(n[0], Points(n[1..]), rays: 12, waist: 0.62f),
        // radius, then the x, y and radius of their circle, and their number
        ["stars"] = (flag, n) => flag.Stars(n[0], Around(new(n[1], n[2]), (int)n[4], _ => n[3]), rays: 5, waist: 0.4f),
    };

    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <param name="recipeOf">The recipe of a country code, for flags that borrow one.</param>
    public static Picture Draw(string recipe, Func<string, string> recipeOf) => new(Side, Side, canvas =>
    {
        using var painter = new FlagPainter(canvas, recipeOf);
        painter.PaintRound(recipe);
    });

    public void Dispose() => paint.Dispose();

    private static float[] Numbers(string list) => [.. list.Split(',').Select(text => float.Parse(text, CultureInfo.InvariantCulture))];

    private static SKPoint[] Points(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    /// <summary>Evenly spaced points, clockwise from the top.</summary>
    private static SKPoint[] Around(SKPoint centre, int count, Func<int, float> radius) =>
    [
        .. from index in Enumerable.Range(0, count)
           let angle = MathF.Tau * index / count
           select centre + new SKPoint(MathF.Sin(angle) * radius(index), -MathF.Cos(angle) * radius(index)),
    ];

    private void PaintRound(string recipe)
    {
        canvas.SaveLayer();
        Paint(recipe);
        using var round = new SKRoundRect(SKRect.Create(Side, Side), Middle);
        canvas.ClipRoundRect(round, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
        canvas.Restore();

        // The rim keeps a white flag apart from a light card.
        paint.Color = SKColors.Black.Faded(0.14f);
        Circle(Middle, Middle, Middle - 1.25f, outline: 2.5f);
    }

    private void Paint(string recipe)
    {
        foreach (var layer in recipe.Split(' '))
        {
            var fields = layer.Split(':');
            var numbers = fields.Length > 2 ? Numbers(fields[2]) : [];
            switch (fields)
            {
                case ["as" or "canton", var code]:
                    Borrow(code, scale: fields[0] == "as" ? 1 : 0.52f);
                    break;
                case ["h" or "v", var colours, ..]:
                    Stripes(colours, numbers, upright: fields[0] == "v");
                    break;
                case ["glyph", [var colour], _, var icon]:
                    var area = SKRect.Create(numbers[0] - numbers[2], numbers[1] - numbers[2], 2 * numbers[2], 2 * numbers[2]);
                    canvas.DrawGlyph(Enum.Parse<MaterialIconKind>(icon), area, Colors.Rgb(Palette[colour]));
                    break;
                case [var shape, [var colour], _]:
                    paint.Color = Colors.Rgb(Palette[colour]);
                    Shapes[shape](this, numbers);
                    break;
                default:
                    throw new InvalidDataException($"\"{layer}\" is not a layer of a flag.");
            }
        }
    }

    private void Borrow(string code, float scale)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(Side, Side), antialias: true);
        Paint(recipeOf(code));
    }

    // Each stripe runs to the far edge, under the later ones, so that no seam shows between two.
    private void Stripes(string colours, float[] weights, bool upright)
    {
        weights = weights.Length > 0 ? weights : [.. colours.Select(_ => 1f)];
        for (var index = 0; index < colours.Length; index++)
        {
            var start = Side * weights[..index].Sum() / weights.Sum();
            paint.Color = Colors.Rgb(Palette[colours[index]]);
            canvas.DrawRect(upright ? start : 0, upright ? 0 : start, Side, Side, Pen());
        }
    }

    private SKPaint Pen(float outline = 0)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (outline > 0, outline, SKStrokeJoin.Round);
        return paint;
    }

    private void Trace(SKPoint[] points, float outline)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close: outline == 0);
        using var path = builder.Detach();
        canvas.DrawPath(path, Pen(outline));
    }

    private void Polygon(params float[] corners) => Trace(Points(corners), outline: 0);

    private void Line(float width, params float[] points) => Trace(Points(points), width);

    private void Circle(float x, float y, float radius, float outline) => canvas.DrawCircle(x, y, radius, Pen(outline));

    private void Cross(float width, float x)
    {
        Line(width, 0, Middle, Side, Middle);
        Line(width, x, 0, x, Side);
    }

    private void Shield(float x, float y, float radius)
    {
        canvas.DrawRect(x - radius, y - radius, 2 * radius, 1.2f * radius, Pen());
        Circle(x, y + 0.2f * radius, radius, outline: 0);
    }

    private void Moon(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (shift, inner) = (0.3f * radius, 0.8f * radius);
        using var restore = new SKAutoCanvasRestore(canvas);
        using var hollow = new SKRoundRect(SKRect.Create(x + cos * shift - inner, y - sin * shift - inner, 2 * inner, 2 * inner), inner);
        canvas.ClipRoundRect(hollow, SKClipOperation.Difference, antialias: true);
        Circle(x, y, radius, outline: 0);
    }

    private void Stars(float radius, SKPoint[] centres, int rays, float waist)
    {
        foreach (var centre in centres)
            Trace(Around(centre, 2 * rays, corner => corner % 2 == 0 ? radius : radius * waist), outline: 0);
    }
}
