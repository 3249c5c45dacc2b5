/*
 * Draws an icon's vector path, laid out on a 24 by 24 grid, stretched to fill a given rectangle.
 */
namespace Brindlecast;

/// <summary>Puts an icon into a picture that is being painted.</summary>
internal static class GlyphDrawing
{
    private const float Grid = 24;

    public static void DrawGlyph(this SKCanvas canvas, MaterialIconKind icon, SKRect area, SKColor color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(icon));
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // Moving before scaling keeps the offset in canvas units; an area 64 wide then enlarges
        // the path 64 / 24 times.
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / Grid, area.Height / Grid);
        canvas.DrawPath(path, paint);
    }
}
