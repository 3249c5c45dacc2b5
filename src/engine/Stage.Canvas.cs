using System.Numerics;
using SkiaSharp;

namespace Ravelkit.Engine;

public static partial class Stage
{
    private const float WidestPlayArea = 3f / 4;
    private const int MostLayoutPasses = 8;
    private static bool layoutIsStale;

    /// <summary>The area that always fits the window, in units.</summary>
    public static Vector2 ReferenceSize { get; } = new(1080, 1920);

    public static Vector2 PixelSize { get; private set; }
    public static float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The whole window in world space.</summary>
    public static Rect Window => new(Vector2.Zero, PixelSize / PixelsPerUnit);

    /// <summary>Something visible has changed since the last drawing.</summary>
    public static bool NeedsRedraw { get; private set; }

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        PixelsPerUnit = Math.Min(PixelSize.X / ReferenceSize.X, PixelSize.Y / ReferenceSize.Y);
        Root.Size = Window.Size with { X = Math.Min(Window.Width, Window.Height * WidestPlayArea) };
        Root.Position = Window.Center;
        InvalidateLayout();
    }

    /// <summary>Window pixels count from the top left corner.</summary>
    public static Vector2 PixelToWorld(Vector2 pixel) => new Vector2(pixel.X, PixelSize.Y - pixel.Y) / PixelsPerUnit;

    public static Vector2 WorldToPixel(Vector2 world) => new(world.X * PixelsPerUnit, PixelSize.Y - world.Y * PixelsPerUnit);

    /// <summary>Draws the stage onto a canvas of <see cref="PixelSize"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        UpdateLayout();
        NeedsRedraw = false;
        canvas.Clear(SKColors.Black);
        DrawList.Draw(canvas);
    }

    /// <summary>The nodes that show in the window, from back to front, each with the part of its bounds that is not clipped.</summary>
    public static List<(Node Node, Rect Area)> VisibleNodes() =>
    [
        .. from placed in DrawList.Build().ToArray()
           let bounds = placed.Rect.Transformed(placed.ToWorld)
           where bounds.Overlaps(placed.Clip)
           select (placed.Node, bounds.Intersect(placed.Clip)),
    ];

    public static void Invalidate() => NeedsRedraw = true;

    /// <summary>Brings every size and position up to date. The frame does this; call it to measure something just built.</summary>
    public static void UpdateLayout()
    {
        for (var pass = 0; layoutIsStale && pass < MostLayoutPasses; pass++)
        {
            layoutIsStale = false;
            Arrange(Root);
        }
    }

    internal static void InvalidateLayout() => layoutIsStale = NeedsRedraw = true;

    // Before the children, so that space flows down; after them, so that content sizes flow up.
    private static void Arrange(Node node)
    {
        if (!node.IsLive)
            return;
        RunLayouts(node);
        for (var i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i]);
        RunLayouts(node);
    }

    private static void RunLayouts(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayout and Component { IsRunning: true } layout)
                layout.Run(static self => ((ILayout)self).Arrange());
        }
    }
}
