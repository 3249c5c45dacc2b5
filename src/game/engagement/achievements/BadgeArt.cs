/*
 * Draws a badge in layers on a 100 by 100 canvas, each covering part of the one before: ribbons, a
 * lowered copy of the rim as its edge, the rim, two discs and the glyph.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The pictures of the achievements.</summary>
public static class BadgeArt
{
    private const int Scallops = 14;

    private static readonly SKPath Ribbons = SKPath.ParseSvgPathData("M30 60L48 68 38 99 30 89 17 91ZM70 60L52 68 62 99 70 89 83 91Z");

    /// <summary>A glyph on a coloured disc, in a scalloped golden rim with two ribbons.</summary>
    public static Picture Rosette(MaterialIconKind glyph, SKColor color) => new(100, 100, canvas =>
    {
        var middle = new SKPoint(50, 43);
        using var cloth = Art.Shading(color.Darker(0.6f), color.Darker(0.1f));
        using var lip = Art.Shading(Theme.Amber, Theme.Amber.Darker(0.24f));
        using var rim = Art.Shading(Theme.Gold.Lighter(0.45f), Theme.Amber);
        using var face = Art.Shading(color.Lighter(0.3f), color.Darker(0.2f));

        // Drawn first, so that the rim hides the ribbons' upper ends.
        canvas.DrawPath(Ribbons, cloth);
        DrawScalloped(canvas, middle + new SKPoint(0, 2.5f), lip);
        DrawScalloped(canvas, middle, rim);
        canvas.DrawCircle(middle, 32, lip);
        // Two units smaller than the disc beneath, which shows as a thin ring around it.
        canvas.DrawCircle(middle, 30, face);
        Art.Icon(glyph).Paint(canvas, SKRect.Create(middle.X - 20, middle.Y - 20, 40, 40));
    });

    private static void DrawScalloped(SKCanvas canvas, SKPoint middle, SKPaint paint)
    {
        // Neighbouring centres lie about 14.7 apart, less than the diameter of 18, so the circles
        // join into one rim. They leave the middle open, which the disc of radius 32 covers.
        for (var i = 0; i < Scallops; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Scallops);
            canvas.DrawCircle(middle + new SKPoint(33 * sin, 33 * cos), 9, paint);
        }
    }
}
