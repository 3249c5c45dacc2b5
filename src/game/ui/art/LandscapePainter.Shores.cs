/*
 * Paints what borders or floats on water: banks, headlands, a lighthouse, islands, floes and
 * cliffs. Outlines gather in the painter's shared shape until Fill draws and empties it, so each
 * batch of one colour must be filled before the next begins. Plants go straight to the canvas
 * through Grow and don't touch that shape. Banks and cliffs plant first and lay the ground
 * afterwards, which buries the feet, while islands add their palms on top.
 */
namespace Brindlecast.Lexiweave.UI;

internal sealed partial class LandscapePainter
{
    /// <summary>Low shores that slope into the water towards the middle of the picture.</summary>
    private void Banks(float level, float height, float nearness, Plant? plant = null, float size = 0)
    {
        // The shore is at water level up to 30 from the middle and reaches its full rise at 290;
        // at 160 the ramp is 0.5. Noise then scales the height by 0.35 to 1.15.
        float Skyline(float x) => level - height * Math.Clamp((Math.Abs(x) - 30) / 260, 0, 1) * (0.75f + 0.4f * Noise(x / 90, 170));
        foreach (var (x, id) in Scatter(9, 171))
        {
            // Near the middle the bank has hardly risen, so plants there would seem to stand in
            // the water.
            if (plant is not null && Math.Abs(x) > 60)
                Grow(plant, x, Skyline(x) + 1, size * Between(0.5f, 1, id, 172), nearness);
        }

        AddGround(Skyline, level);
        Fill(palette.Land(nearness));
    }

    private void Headland(float level, float height, float start, float nearness)
    {
        // Negating the sun's side puts the land opposite the light. With start 95 the slope begins
        // about 95 from the middle and is complete near 185. The clamp also protects the
        // fractional power below, which would give NaN for a negative base.
        float Rise(float x) => Math.Clamp((-SunSide * x - start) / 90 + Noise(x / 17, 180) * 0.12f, 0, 1);
        AddGround(x => level - height * MathF.Pow(Rise(x), 0.8f) * (0.95f + 0.06f * Noise(x / 70, 181)), level);
        Fill(level - height, level, palette.Land(nearness), palette.Land(nearness + 0.15f));
    }

    private void Lighthouse(float x, float foot)
    {
        // The glow comes first so that the tower covers its centre, and it strengthens as daylight
        // falls.
        Glow(x, foot - 72, 60, palette.Light, 0.9f - palette.Daylight);
        AddPolygon(new(x - 11, foot), new(x - 7, foot - 64), new(x + 7, foot - 64), new(x + 11, foot));
        shape.AddRect(new SKRect(x - 5, foot - 78, x + 5, foot - 64));
        Fill(palette.Light.Mix(palette.Far, 0.2f));
        AddPolygon(new(x - 9, foot - 77), new(x, foot - 88), new(x + 9, foot - 77));
        shape.AddRect(new SKRect(x - 10, foot - 67, x + 10, foot - 63));
        // The stripes follow the taper of the tower: 40 above the foot its half-width is 11 - 4 *
        // 40 / 64 = 8.5, the half-width used here.
        shape.AddRect(new SKRect(x - 8.5f, foot - 50, x + 8.5f, foot - 40));
        shape.AddRect(new SKRect(x - 10, foot - 28, x + 10, foot - 18));
        Fill(palette.Middle.Mix(Colors.Rgb(0xE84C50), 0.4f + palette.Daylight * 0.6f));
    }

    private void Island(float x, float level, float radius, float nearness)
    {
        canvas.DrawOval(x, level + 3, radius * 1.25f, radius * 0.11f, Brush(palette.Light.Faded(0.2f)));
        var sand = palette.Haze(nearness).Mix(palette.Light, 0.2f + palette.Daylight * 0.6f);
        canvas.DrawOval(x, level, radius, radius * 0.06f, Brush(sand));
        // The hill starts and ends on the waterline, so the fill closes it with a flat base.
        shape.MoveTo(x - radius * 0.85f, level);
        shape.CubicTo(x - radius * 0.4f, level - radius * 0.15f, x - radius * 0.3f, level - radius * 0.5f, x, level - radius * 0.3f);
        shape.QuadTo(x + radius * 0.4f, level - radius * 0.28f, x + radius * 0.85f, level);
        Fill(palette.Land(nearness));
        Grow(Palm, x + radius * 0.4f, level - radius * 0.12f, radius * 0.62f, nearness);
        Grow(Palm, x - radius * 0.55f, level - radius * 0.08f, radius * 0.48f, nearness);
    }

    private void Floe(float x, float level, float radius)
    {
        var snow = palette.Haze(0).Mix(SKColors.White, 0.2f + palette.Daylight * 0.5f);
        SKPoint[] outline = [new(-1, 0), new(-0.5f, -0.13f), new(0.45f, -0.15f), new(1, -0.02f), new(0.55f, 0.13f), new(-0.4f, 0.15f)];
        (float Drop, SKColor Color)[] layers = [(0.16f, palette.Near.Faded(0.2f)), (0.08f, palette.Far), (0, snow)];
        foreach (var (drop, color) in layers)
        {
            AddPolygon([.. outline.Select(corner => new SKPoint(x + corner.X * radius, level + (corner.Y + drop) * radius))]);
            Fill(color);
        }
    }

    /// <summary>Two wooded rock walls with a gap of twice <paramref name="halfGap"/> between them.</summary>
    private void Cliffs(float top, float foot, float halfGap, float nearness, float treeSize)
    {
        var brow = Rolling(top, 14, 110, roughness: 0.3f);
        // Zero inside the gap, rising to one over about 30 units, with noise to roughen the edge.
        // The clamp keeps the square root in Skyline from getting a negative value.
        float Rise(float x) => Math.Clamp((Math.Abs(x) - halfGap) / 30 + Noise(x / 5, 190) * 0.1f, 0, 1);
        float Skyline(float x) => float.Lerp(foot, brow(x), MathF.Sqrt(Rise(x)));
        // At 38 beyond the gap the ramp is 1.27, more than the noise can take away, so trees stand
        // only where the wall has its full height.
        foreach (var (x, id) in Scatter(treeSize * 0.36f, 191).Where(place => Math.Abs(place.X) > halfGap + 38))
            Grow(Pine, x, brow(x) + 5, treeSize * Between(0.6f, 1.1f, id, 192), nearness);

        AddGround(Skyline, foot);
        Fill(top, foot, palette.Land(nearness), palette.Land(nearness + 0.1f), palette.Haze(nearness));
        // Cracks collect in one shape and are filled together in a faint colour. Their lowest
        // corner is held at the foot: with top 670 and foot 850, a crack starting at 750 would
        // otherwise reach 870.
        foreach (var (x, id) in Scatter(34, 193).Where(place => Math.Abs(place.X) > halfGap + 40))
        {
            var y = top + Between(26, 80, id, 194);
            AddPolygon(new(x, y), new(x + 9, y + 24), new(x + 3, Math.Min(foot, y + 120)), new(x - 4, y + 40));
        }

        Fill(palette.Near.Faded(0.14f));
    }
}
