/*
 * Keeps plant, rock and boat silhouettes as vector outlines and draws them at a given place and
 * height. The outlines are parsed once into static fields and shared by all painters, so drawing
 * code must leave the paths unchanged. Grow derives colours from nearness and hands over to Stamp,
 * which does the drawing with the painter's canvas and shared brush. In an outline y is negative
 * upwards, and many feet dip below zero so that they sink into the ground.
 */
namespace Brindlecast.Lexiweave.UI;

internal sealed partial class LandscapePainter
{
    private static readonly Plant Pine = new(
        "M0-100Q5-86 11-77L5-78Q10-64 17-56L8-58Q14-43 22-34L11-37Q18-21 27-12L3-15V6H-3V-15L-27-12Q-18-21-11-37L-22-34Q-14-43-8-58"
        + "L-17-56Q-10-64-5-78L-11-77Q-5-86 0-100Z");

    private static readonly Plant Fir = new("M0-100L13-60H7L21-28H12L28 6H-28L-12-28H-21L-7-60H-13Z");

    /// <summary>
    /// Trunk and crown are separate paths, and this is the only silhouette here with a crown, so it
    /// is the one that can show the foliage colour.
    /// </summary>
    private static readonly Plant Oak = new(
        "M-4 8L-2-40H2L4 8Z",
        Crown: "M-22-26A17 17 0 0 1-33-56A19 19 0 0 1-19-83A21 21 0 0 1 19-84A19 19 0 0 1 33-57A17 17 0 0 1 22-26Q0-20-22-26Z");

    private static readonly Plant Bush = new("M-60 14A32 32 0 0 1-42-40A36 36 0 0 1 24-54A30 30 0 0 1 54-20A24 24 0 0 1 60 14Z");

    private static readonly Plant Palm = new(
        "M-3 6Q-3-45 11-80L13-79Q2-45 3 6ZM12-79Q-10-94-28-68Q-10-81 12-79ZM12-79Q-2-104-22-93Q-3-92 12-79ZM12-79Q10-102 28-104"
        + "Q19-94 12-79ZM12-79Q32-100 50-80Q32-87 12-79ZM12-79Q38-82 43-56Q31-73 12-79ZM12-79Q-10-78-11-53Q-2-70 12-79Z"
        + "M12-79Q27-70 24-52Q19-67 12-79Z");

    private static readonly Plant Cactus = new(
        "M-7 6V-30Q-28-30-28-50V-66A5.5 5.5 0 0 1-17-66V-50Q-17-41-7-41V-93A7 7 0 0 1 7-93V-55Q16-55 16-63V-76"
        + "A5.5 5.5 0 0 1 27-76V-63Q27-44 7-44V6Z");

    private static readonly Plant Reeds = new(
        "M-3 6Q-8-50-26-78Q-4-56 1 6ZM-1 6Q-3-60 4-100Q2-55 3 6ZM1 6Q8-45 30-68Q13-40 5 6ZM-6 6Q-16-26-36-40Q-12-30-2 6Z"
        + "M4 6Q18-22 38-28Q20-16 8 6Z");

    private static readonly Plant Frond = new(
        "M0 6Q-26-50-4-100Q18-50 0 6ZM0 6Q-50-20-56-76Q-12-48 0 6ZM0 6Q14-52 54-80Q48-24 0 6ZM0 6Q-48 2-76-34Q-30-28 0 6Z"
        + "M0 6Q34-32 78-34Q48 4 0 6Z");

    private static readonly Plant Shard = new("M-30 8L-24-44L-12-26L-2-100L14-40L22-58L34 8Z");

    private static readonly Plant Sailboat = new("M0-100Q34-60 40-18H0ZM-6-84V-18H-36ZM-44-12H48L34 4H-32Z");

    /// <summary>
    /// The foliage tint weakens towards the front: its factor is 0.51 at nearness 0.7 and 0 at
    /// nearness 1. Without a foliage colour the crown falls back to the land colour.
    /// </summary>
    private void Grow(Plant plant, float x, float y, float size, float nearness) =>
        Stamp(plant, x, y, size, palette.Land(nearness), palette.Foliage is { } leaves ? leaves.Faded(1.7f * (1 - nearness)) : null);

    private void Stamp(Plant plant, float x, float y, float size, SKColor color, SKColor? leaves = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // Scaling after the translation keeps the foot at (x, y) while the plant grows upwards;
        // size 40 gives a scale of 0.4. Right of the middle the negative x scale mirrors it.
        canvas.Scale(size / 100 * (x > 0 ? -1 : 1), size / 100);
        canvas.DrawPath(plant.Body, Brush(color));
        // The tint's alpha serves as the mixing weight, not as transparency, so the crown doesn't
        // become see-through where the tint is weak.
        if (plant.Leaves is not null)
            canvas.DrawPath(plant.Leaves, Brush(leaves is { } tint ? color.Mix(tint.WithAlpha(255), tint.Alpha / 255f) : color));
    }

    /// <summary>A silhouette 100 units tall that stands on the origin, as SVG path data. A crown takes the season's colour.</summary>
    private sealed record Plant(string Outline, string? Crown = null)
    {
        public SKPath Body { get; } = SKPath.ParseSvgPathData(Outline);

        public SKPath? Leaves { get; } = Crown is null ? null : SKPath.ParseSvgPathData(Crown);
    }
}
