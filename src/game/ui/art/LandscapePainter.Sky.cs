/*
 * Paints the backdrop that the scenery is laid over, from the top edge to the bottom of the
 * canvas. PaintSky runs before the terrain and works from far to near: gradients, stars, aurora or
 * sun, clouds and then birds. The palette decides which of these appear, and the horizon height
 * places the sun and the birds. Positions and sizes come from seeded draws, so the same seed
 * repeats the same sky.
 */
namespace Brindlecast.Lexiweave.UI;

internal sealed partial class LandscapePainter
{
    private void PaintSky(float horizon)
    {
        var upper = palette.Zenith.Mix(palette.Sky, 0.45f);
        var lower = palette.Sky.Mix(palette.Horizon, 0.45f);
        Band(0, horizon, palette.Zenith, upper, palette.Sky, lower, palette.Horizon);
        // Starts with the colour the upper band ended on, so no seam shows, and runs to the bottom
        // so that gaps in the terrain reveal haze.
        Band(horizon, Height, palette.Horizon, palette.Haze(0), palette.Haze(0.5f));

        if (palette.Stars > 0)
            Stars();
        // The aurora takes the place of the sun or moon. Otherwise the disc is 170 above the
        // horizon at night, and by day 75 to 135 above it as daylight goes from 0 to 1.
        if (palette.Aurora)
            Aurora();
        else
            Sun(horizon - (palette.IsNight ? 170 : 75 + palette.Daylight * 60));

        Clouds();
        if (palette.Stars == 0)
            Birds(horizon - 190);
    }

    private void Stars()
    {
        foreach (var (x, id) in Scatter(5, 10))
        {
            var y = Chance(id, 11) * 430;
            // The fifth power keeps most stars small: a draw of 0.5 gives a radius of about 0.65,
            // while the largest approach 2.1.
            var radius = 0.6f + MathF.Pow(Chance(id, 12), 5) * 1.5f;
            canvas.DrawCircle(x, y, radius, Brush(SKColors.White.Faded((palette.Stars - y / 460) * Between(0.4f, 1, id, 13))));
        }
    }

    private void Sun(float y)
    {
        // A low sun is bigger: 50 at no daylight, 32 at full.
        var radius = palette.IsNight ? 30 : 50 - palette.Daylight * 18;
        Glow(SunX, y, 210, palette.Light.Mix(palette.Horizon, 0.4f), palette.IsNight ? 0.35f : 0.6f);
        canvas.DrawCircle(SunX, y, radius * 1.35f, Brush(palette.Light.Faded(0.13f)));
        canvas.DrawCircle(SunX, y, radius, Brush(palette.Light.Mix(Colors.Rgb(0xFFDC82), palette.IsNight ? 0 : 0.35f)));
        if (!palette.IsNight)
            return;

        // Only the moon gets these spots, all of which lie within its radius of 30.
        shape.AddCircle(SunX - 9, y - 8, 7);
        shape.AddCircle(SunX + 11, y + 5, 5);
        shape.AddCircle(SunX - 4, y + 15, 3.5f);
        Fill(palette.Horizon.Faded(0.25f));
    }

    private void Aurora()
    {
        const float step = 6;
        (float Y, SKColor Color)[] curtains = [(250, Colors.Rgb(0x8A6CFF)), (360, Colors.Rgb(0x4CF5B4))];
        foreach (var (y, color) in curtains)
        {
            var hem = Rolling(y, 70, 210);
            List<SKPoint> points = [];
            List<SKColor> colors = [];
            // Adds one pair to a triangle strip: a coloured point on the hem and a transparent one
            // at distance lift, leaning sideways by 15 percent. The order within the pair matters
            // to the strip.
            void Stitch(float x, float lift)
            {
                var strength = 0.42f + 0.12f * Noise(x / 11, 20) + 0.2f * Noise(x / 110, (int)y);
                points.AddRange(new SKPoint(x, hem(x)), new SKPoint(x + lift * 0.15f, hem(x) - lift));
                colors.AddRange(color.Faded(strength), color.Faded(0));
            }

            // The first strip fades upwards over 170 units, the second downwards over 22, which
            // softens the hem. The lists are emptied between them so that the strips don't join.
            foreach (var lift in (float[])[170, -22])
            {
                // Starting on a multiple of the step keeps the sample points the same at any
                // width. The margin of 36 covers the lean of 25.5.
                for (var x = -MathF.Ceiling(halfWidth / step + 6) * step; x < halfWidth + 36; x += step)
                    Stitch(x, lift);
                canvas.DrawVertices(SKVertexMode.TriangleStrip, [.. points], [.. colors], Brush(SKColors.White));
                points.Clear();
                colors.Clear();
            }
        }
    }

    private void Clouds()
    {
        var color = SKColors.White.Mix(palette.Horizon, 1 - palette.Daylight);
        foreach (var (x, id) in Scatter(165, 30, reach: 130))
        {
            // Neighbouring ids fall in different rows of three, which keeps adjacent clouds apart
            // in height; y stays between 170 and about 427. Math.Abs is needed because the
            // remainder of a negative id would be negative.
            var y = 170 + (Math.Abs(id) % 3 + Chance(id, 31) * 0.7f) * 95;
            var size = Between(0.7f, 1.25f, id, 32);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.Scale(Chance(id, 33) < 0.5f ? -size : size, size);
            // Cuts the puffs off at the cloud's own zero line to give a flat base. It must follow
            // the transforms, as the rectangle is in cloud units.
            canvas.ClipRect(new SKRect(-130, -70, 130, 0));
            shape.AddOval(new SKRect(-112, -9, 128, 15));
            foreach (var (offset, radius) in (ReadOnlySpan<(int, int)>)[(-84, 15), (-56, 27), (-20, 33), (14, 21), (44, 25), (76, 16)])
                shape.AddCircle(offset, -radius * 0.3f, radius * Between(0.85f, 1.1f, id, offset));
            Fill(-50, 2, color.Faded(palette.IsNight ? 0.16f : 0.36f), color.Faded(0.03f));
        }
    }

    private void Birds(float height)
    {
        for (var bird = 0; bird < 4; bird++)
        {
            // The flock flies on the side away from the sun, at intervals of 24.
            var x = -SunX + bird * 24 - 40;
            var y = height + Between(-22, 22, bird, 40);
            var span = Between(6, 10, bird, 41);
            shape.MoveTo(x - span, y - span * 0.3f);
            shape.QuadTo(x - span * 0.4f, y - span * 0.6f, x, y);
            shape.QuadTo(x + span * 0.4f, y - span * 0.7f, x + span, y - span * 0.5f);
            shape.QuadTo(x + span * 0.4f, y - span * 0.4f, x, y + 2);
            shape.QuadTo(x - span * 0.4f, y - span * 0.3f, x - span, y - span * 0.3f);
        }

        Fill(palette.Near.Faded(0.4f));
    }
}
