using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>A component that draws. The graphics of a node draw in the order they were attached, before its children.</summary>
public abstract class Graphic : Component
{
    private static readonly SKPaint Shared = new() { IsAntialias = true };

    public SKColor Color { get; set => Restyle(ref field, value); } = SKColors.White;

    /// <summary>Draws in the node's local space turned Skia's way up: the origin is the pivot and y points down.</summary>
    /// <param name="alpha">The opacity of the groups above, to be applied to everything drawn.</param>
    protected internal abstract void Draw(SKCanvas canvas, SKRect bounds, float alpha);

    /// <summary>The one paint that graphics share, set to a plain fill. Take off any shader or filter after use.</summary>
    protected static SKPaint Fill(SKColor color, float alpha)
    {
        Shared.Style = SKPaintStyle.Fill;
        Shared.Color = color.Faded(alpha);
        return Shared;
    }

    /// <summary>Asks for a new frame after a change that no property setter saw.</summary>
    protected void Redraw()
    {
        if (IsRunning)
            Stage.Invalidate();
    }
}
