/*
 * Draws the coins, gems, sack, chest and gift box of the store's pictures from a few primitives.
 * Still supplies a canvas of 100 by 100 units with a shadow on the ground, and the props are laid
 * out in those units. Small things are described around the origin and moved into position by
 * Placed. There is no depth, so the order of the calls decides what covers what.
 */
namespace Brindlecast.Lexiweave.UI;

// The things that the pictures are arranged from.
public static partial class StoreArt
{
    /// <summary>
    /// The shadow comes first so that the things stand on it. It is centred at y 87, about where
    /// the sack, chest and gift box end.
    /// </summary>
    private static Picture Still(float shadowWidth, Action<SKCanvas> draw) => new(100, 100, canvas =>
    {
        Oval(canvas, 50, 87, shadowWidth, 15, Theme.Night.Faded(0.18f));
        draw(canvas);
    });

    /// <summary>Coins lying on each other; the lowest has its middle at x, y.</summary>
    private static void Stack(SKCanvas canvas, float x, float y, int coins, float width = 32)
    {
        // For a width of 32 a coin is 13.44 deep and 5.44 thick.
        var (depth, thickness) = (width * 0.42f, width * 0.17f);
        for (var i = 0; i < coins; i++)
        {
            // The sine shifts each coin by at most 3.5% of the width, which looks careless but
            // comes out the same on each repaint. Going up by one thickness puts a coin's
            // underside level with the top of the one below.
            var (middle, top) = (x + MathF.Sin(i * 2.4f + x) * width * 0.035f, y - (i + 0.5f) * thickness);
            Oval(canvas, middle, top + thickness, width, depth, Theme.Amber.Darker(0.24f));
            Box(canvas, middle - width / 2, top, width, thickness, 0, Theme.Amber.Darker(0.24f), sheen: 0);
            Oval(canvas, middle, top + thickness * 0.7f, width, depth, Theme.Amber);
            Oval(canvas, middle, top, width, depth, Theme.Gold.Lighter(0.35f));
            Oval(canvas, middle, top, width * 0.68f, depth * 0.6f, Theme.Gold.Mix(Theme.Amber, 0.45f));
        }
    }

    /// <summary>A coin standing on its edge.</summary>
    private static void Face(SKCanvas canvas, float x, float y, float size, float tilt = 0) => Placed(canvas, x, y, size, tilt, () =>
    {
        // Slightly larger than the coin's square and a little lower, so a dark rim shows, thickest
        // at the bottom.
        Oval(canvas, 0, 0.02f, 1.04f, 1.08f, Theme.Amber.Darker(0.3f));
        Art.Coin.Paint(canvas, SKRect.Create(-0.5f, -0.5f, 1, 1));
    });

    /// <summary>
    /// The star reaches from -1 to 1, so the size passed to Placed is its radius, not its width.
    /// </summary>
    private static void Glint(SKCanvas canvas, float x, float y, float radius) => Placed(canvas, x, y, radius, 0, () =>
        Shape(canvas, "M0-1Q.15-.15 1 0Q.15 .15 0 1Q-.15 .15-1 0Q-.15-.15 0-1Z", Theme.Gold.Lighter(0.55f)));

    /// <summary>
    /// The tilt follows the place: a gem at x 62 leans 12 degrees clockwise and one at 50 stands
    /// upright, so a row fans out from the middle.
    /// </summary>
    private static void Gem(SKCanvas canvas, float x, float y, float size, SKColor color) => Placed(canvas, x, y, size, x - 50, () =>
    {
        // The full outline goes down first; the lighter facets then cover parts of it.
        Shape(canvas, "M-.3-.38H.3L.52-.1 0 .48-.52-.1Z", color.Darker(0.18f), sheen: 0);
        Shape(canvas, "M-.3-.38H.3L.52-.1H-.52Z", color.Lighter(0.3f), sheen: 0);
        Shape(canvas, "M-.2-.1H.2L0 .48Z", color, sheen: 0);
        Shape(canvas, "M0-.38 .2-.1H-.2Z", color.Lighter(0.75f), sheen: 0);
    });

    private static void Sack(SKCanvas canvas, SKColor cloth)
    {
        // From back to front: the dark opening, the coins, then the lip and the body, which hide
        // the coins' lower halves.
        Oval(canvas, 50, 22, 44, 13, cloth.Darker(0.4f));
        Face(canvas, 41, 19, size: 18, tilt: -20);
        Face(canvas, 59, 19, size: 18, tilt: 20);
        Face(canvas, 50, 15, size: 19);
        Shape(canvas, "M27 21Q38 30 50 25Q62 30 73 21Q70 33 61 39H39Q30 33 27 21Z", cloth.Lighter(0.12f));
        Shape(canvas, "M39 37C22 48 13 66 19 79Q24 89 50 89Q76 89 81 79C87 66 78 48 61 37Z", cloth.Darker(0.2f));
        // A little smaller than the darker body beneath, which stays visible as a shaded edge.
        Shape(canvas, "M39 37C22 48 14 64 20 76Q25 84 48 84Q70 84 75 75C81 63 74 48 60 37Z", cloth, sheen: 0.28f);
        Box(canvas, 35, 34, 30, 6, 3, Theme.Gold);
        Face(canvas, 49, 62, size: 28);
    }

    private static void OpenChest(SKCanvas canvas, SKColor color)
    {
        const string lid = "M16 52L20 22Q22 12 32 12H68Q78 12 80 22L84 52Z";
        Shape(canvas, lid, Theme.Amber, sheen: 0.45f);
        // The inside is inset from the lid, leaving an amber border.
        Shape(canvas, "M21 52L24.5 23Q26 16.5 32 16.5H68Q74 16.5 75.5 23L79 52Z", color.Darker(0.42f));
        // Listed from the back row to the front, as later coins overlap earlier ones. Multiplying
        // x by 7 merely varies the tilt.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(50, 34), (38, 39), (62, 39), (27, 47), (73, 47), (43, 48), (58, 48)])
            Face(canvas, x, y, size: 18, tilt: x * 7);

        // The front is drawn after the coins and cuts off those that reach below it.
        Box(canvas, 15, 52, 70, 36, 6, color.Darker(0.12f), sheen: 0.25f);
        Box(canvas, 15, 66, 70, 1.2f, 0, color.Darker(0.35f), sheen: 0);
        Box(canvas, 15, 77, 70, 1.2f, 0, color.Darker(0.35f), sheen: 0);
        Box(canvas, 23, 52, 8, 36, 1, Theme.Amber, sheen: 0.4f);
        Box(canvas, 69, 52, 8, 36, 1, Theme.Amber, sheen: 0.4f);
        // Rim and lock are each drawn twice, the dark copy 2 units lower, which gives them a lower
        // edge.
        Box(canvas, 12, 52, 76, 8, 3, Theme.Amber.Darker(0.25f), sheen: 0);
        Box(canvas, 12, 50, 76, 8, 3, Theme.Gold, sheen: 0.45f);
        Box(canvas, 42, 55, 16, 19, 5, Theme.Amber.Darker(0.25f), sheen: 0);
        Box(canvas, 42, 53, 16, 19, 5, Theme.Gold, sheen: 0.45f);
        Shape(canvas, "M48.6 62.5A3 3 0 1 1 51.4 62.5L52.3 68H47.7Z", Wood.Darker(0.5f), sheen: 0);
    }

    private static void GiftBox(SKCanvas canvas, SKColor color)
    {
        // The bow comes before the box so that the lid covers its foot.
        Shape(canvas, "M50 33C40 6 18 12 25 26Q30 34 50 33C60 6 82 12 75 26Q70 34 50 33Z", Theme.Gold, sheen: 0.4f);
        Shape(canvas, "M47 31C39 17 29 18 32 24Q35 29 47 31ZM53 31C61 17 71 18 68 24Q65 29 53 31Z", Theme.Amber.Darker(0.15f));
        Box(canvas, 21, 44, 58, 44, 6, color.Darker(0.1f));
        // The lid ends at y 49, so only the last 4 units of this band show, as its shadow.
        Box(canvas, 21, 44, 58, 9, 0, color.Darker(0.3f), sheen: 0);
        Box(canvas, 16, 32, 68, 17, 5, color, sheen: 0.35f);
        Box(canvas, 43, 49, 14, 39, 0, Theme.Amber, sheen: 0.3f);
        Box(canvas, 42, 32, 16, 17, 0, Theme.Gold, sheen: 0.4f);
        Box(canvas, 44, 25, 12, 9, 4, Theme.Gold.Mix(Theme.Amber, 0.5f));
    }

    /// <summary>Draws something of size 1 around the origin at that place, size and tilt.</summary>
    private static void Placed(SKCanvas canvas, float x, float y, float size, float tilt, Action draw)
    {
        // Restores the canvas when the method ends, also if draw throws, so the transform does not
        // leak into later shapes.
        using var restore = new SKAutoCanvasRestore(canvas);
        // Points are scaled first, then turned, then moved: at size 18 without tilt, (0.5, 0)
        // lands 9 units right of x.
        canvas.Translate(x, y);
        canvas.RotateDegrees(tilt);
        canvas.Scale(size);
        draw();
    }

    /// <summary>
    /// Here x and y are the middle, whereas Box takes the top left corner.
    /// </summary>
    private static void Oval(SKCanvas canvas, float x, float y, float width, float height, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawOval(x, y, width / 2, height / 2, paint);
    }

    private static void Box(SKCanvas canvas, float x, float y, float width, float height, float radius, SKColor color, float sheen = 0.15f)
    {
        var box = SKRect.Create(x, y, width, height);
        using var paint = LitFromAbove(box, color, sheen);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void Shape(SKCanvas canvas, string pathData, SKColor color, float sheen = 0.15f)
    {
        // The data must be valid SVG path syntax: the parser returns null otherwise, and reading
        // Bounds would throw.
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = LitFromAbove(path.Bounds, color, sheen);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The caller owns the paint and has to dispose of it, as Box and Shape do.
    /// </summary>
    private static SKPaint LitFromAbove(SKRect bounds, SKColor color, float sheen)
    {
        // The paint holds its own native reference to the shader, so the wrapper can be disposed
        // of on return.
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [color.Lighter(sheen), color], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }
}
