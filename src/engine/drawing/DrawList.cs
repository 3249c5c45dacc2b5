/*
 * Flattens the live node tree into a list of placements and paints it. Build walks down from the
 * stage's root, Collect handing each child its parent's placement, and then sorts by layer. Draw
 * calls Build itself and sets clip and matrix for the nodes that have graphics. One static list is
 * refilled each time, so a span from an earlier Build must not be in use when Draw runs.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>A visible node with all that its ancestors decide about it.</summary>
internal readonly record struct Placement(Node Node, Rect Rect, Matrix3x2 ToWorld, Rect Clip, float Alpha, int Layer, bool ReceivesPointer)
{
    /// <summary>
    /// Testing in local space keeps the hit exact for turned nodes; a matrix without an inverse
    /// contains no point.
    /// </summary>
    public bool Contains(Vector2 world) =>
        Clip.Contains(world) && Matrix3x2.Invert(ToWorld, out var toLocal) && Rect.Contains(Vector2.Transform(world, toLocal));
}

/// <summary>The visible nodes from back to front. Drawing and the pointer share it, so what is on top is what is hit.</summary>
internal static class DrawList
{
    // Shadows and badges reach beyond their rectangles, so a node just outside its clip may still show.
    private const float Overhang = 80;

    private static readonly List<Placement> Placements = [];

    /// <summary>Valid until the next call.</summary>
    public static ReadOnlySpan<Placement> Build()
    {
        Placements.Clear();
        Collect(Stage.Root, new Placement(Stage.Root, default, Matrix3x2.Identity, Stage.Window, 1, 0, true));
        var list = CollectionsMarshal.AsSpan(Placements);
        SortByLayer(list);
        return list;
    }

    public static void Draw(SKCanvas canvas)
    {
        // World y points up, pixel y down: at 2 pixels per unit and 1000 pixels of height, y 100
        // lands on 800.
        var worldToPixels = new Matrix3x2(Stage.PixelsPerUnit, 0, 0, -Stage.PixelsPerUnit, 0, Stage.PixelSize.Y);
        var clip = Stage.Window;
        var outside = canvas.Save();
        foreach (ref readonly var placed in Build())
        {
            if (placed.Node.Get<Graphic>() is null || IsClippedAway(placed))
                continue;
            if (placed.Clip != clip)
            {
                clip = placed.Clip;
                // A Skia clip can only shrink, so the old one must come off first. This also drops
                // the last graphic's matrix, which would distort the new clip.
                canvas.RestoreToCount(outside);
                canvas.Save();
                var pixels = clip.Transformed(worldToPixels);
                canvas.ClipRect(SKRect.Create(pixels.Min.X, pixels.Min.Y, pixels.Width, pixels.Height));
            }
            // Applied left to right: y down to y up, node to world, world to pixels. The two flips
            // cancel, so drawings stand upright.
            DrawGraphics(canvas, placed, Matrix3x2.CreateScale(1, -1) * placed.ToWorld * worldToPixels);
        }
        canvas.RestoreToCount(outside);
    }

    private static void Collect(Node node, in Placement parent)
    {
        var group = node.Get<AlphaGroup>();
        var alpha = parent.Alpha * (group?.Alpha ?? 1);
        if (!node.IsLive || alpha <= 0 || node.Scale.X * node.Scale.Y == 0)
            return;

        // A SortOrder frees the node from its ancestors' clips as well as their layer, but not
        // from their alpha.
        var placed = new Placement(node, node.RectWithin(parent.Rect), node.LocalToParent(parent.Rect) * parent.ToWorld,
            node.SortOrder is null ? parent.Clip : Stage.Window, alpha, node.SortOrder ?? parent.Layer,
            parent.ReceivesPointer && group is not { ReceivesPointer: false });
        Placements.Add(placed);
        // Changed only after the node was added, so it clips the children and not the node itself.
        // A turned node clips to its bounds.
        if (node.ClipsChildren)
            placed = placed with { Clip = placed.Clip.Intersect(placed.Rect.Transformed(placed.ToWorld)) };
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], placed);
    }

    // An insertion sort: stable, free of allocation, and the list is nearly always in order already.
    private static void SortByLayer(Span<Placement> list)
    {
        for (var i = 1; i < list.Length; i++)
        {
            var slot = i;
            // Only strictly higher layers are passed, so equal ones keep tree order: in layers 0,
            // 5, 0 the last moves to the middle.
            while (slot > 0 && list[slot - 1].Layer > list[i].Layer)
                slot--;
            if (slot == i)
                continue;
            var moved = list[i];
            list[slot..i].CopyTo(list[(slot + 1)..]);
            list[slot] = moved;
        }
    }

    private static bool IsClippedAway(in Placement placed) =>
        !placed.Rect.Transformed(placed.ToWorld).Inset(-Overhang).Overlaps(placed.Clip);

    private static void DrawGraphics(SKCanvas canvas, in Placement placed, Matrix3x2 toPixels)
    {
        // Matrix3x2 works on row vectors and SKMatrix on column vectors, hence M21 before M12.
        var matrix = new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1);
        // With y turned over, a rectangle from y -20 to 30 has its top at -30 and its bottom at
        // 20.
        var bounds = SKRect.Create(placed.Rect.Min.X, -placed.Rect.Max.Y, placed.Rect.Width, placed.Rect.Height);
        for (var i = 0; i < placed.Node.Components.Count; i++)
        {
            if (placed.Node.Components[i] is not Graphic { IsRunning: true } graphic)
                continue;
            try
            {
                canvas.SetMatrix(matrix);
                graphic.Draw(canvas, bounds, placed.Alpha);
            }
            catch (Exception error)
            {
                // One failing graphic is switched off and logged; the node's other graphics still
                // draw.
                graphic.Enabled = false;
                EngineLog.Exception(error);
            }
        }
    }
}
