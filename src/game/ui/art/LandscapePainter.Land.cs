/*
 * Paints the layers of land and water in a landscape, from far ridges to the dark foreground. Most
 * methods gather an outline in the shared shape and then call Fill, which colours it from the
 * palette; later calls cover earlier ones, so layers are painted from back to front. The middle of
 * the play area is at x = 0, and y grows downwards. Nearness picks the land and haze colours of a
 * layer, and ids with stream numbers vary each item.
 */
namespace Brindlecast.Lexiweave.UI;

internal sealed partial class LandscapePainter
{
    /// <summary>One layer of land that fades into haze. It ends where the layers in front are sure to hide it.</summary>
    private void Ridge(Func<float, float> skyline, float y, float nearness, float? floor = null)
    {
        // Without a floor the land ends 170 below y, 50 past the end of the fade, so a layer in
        // front has to cover it by then.
        AddGround(skyline, floor ?? y + 170);
        Fill(y - 15, y + 120, palette.Land(nearness), palette.Haze(nearness));
    }

    /// <summary>A rolling layer of land with a row of plants along its top.</summary>
    private void Slope(float y, float nearness, Plant? plant = null, float size = 0, float spacing = 0, float swing = 26)
    {
        var skyline = Rolling(y, swing, 230, roughness: 0.08f);
        if (plant is not null)
        {
            // The height of the layer also feeds Scatter and Noise, so moving a slope can
            // rearrange its plants.
            foreach (var (x, id) in Scatter(spacing, (int)y))
            {
                var thickness = Noise(x / 90, (int)y + 5);
                // Places with noise of -0.55 or less stay bare, and plants grow taller where the
                // noise is high: a draw of 0.8 with noise 0.5 gives 0.9 of the size.
                if (thickness > -0.55f)
                    Grow(plant, x, skyline(x) + size * 0.17f, size * (Between(0.65f, 1, id, 50) + thickness * 0.2f), nearness);
            }
        }

        // Painted after the plants, so that the land covers their feet, which stand below the
        // skyline.
        Ridge(skyline, y, nearness);
    }

    /// <summary>The darkest ground, rising to both sides of the play area, with tall plants that frame it.</summary>
    private void Foreground(Plant? plant = null, float size = 0, float spacing = 0)
    {
        var rolling = Rolling(945, 12, 150, roughness: 0.15f);
        // The ground rises with the square of the distance from the middle: 15 units at x = 150,
        // and the full 60 from 300 outwards.
        float Skyline(float x) => rolling(x) - 60 * Math.Min(1, x * x / (300 * 300));
        if (plant is not null)
        {
            foreach (var (x, id) in Scatter(spacing, 60))
            {
                // Room is 0 within 90 units of the middle and 1 from 260. Plants need more than
                // 0.45, so none stands within about 166 units, and the nearest are the smallest.
                // Noise thins them only from 340 outwards.
                var room = Math.Clamp((Math.Abs(x) - 90) / 170, 0, 1);
                if (room > 0.45f && (Math.Abs(x) < 340 || Noise(x / 130, 62) > -0.1f))
                    Grow(plant, x, Skyline(x) + 14, size * room * Between(0.7f, 1.05f, id, 61), 1);
            }
        }

        AddGround(Skyline, Height + 1);
        Fill(palette.Near);
    }

    /// <summary>
    /// A row of mountains, the tallest painted first so that lower ones stand in front. A foot can
    /// spread 1.45 times the mountain's height to one side, hence the wide reach.
    /// </summary>
    private void Range(float foot, float height, float spacing, float nearness, float snow)
    {
        var summits = Scatter(spacing, (int)foot, reach: height * 1.3f)
            .Select(place => (place.X, place.Id, Height: height * Between(0.62f, 1, place.Id, 70)));
        foreach (var (x, id, tall) in summits.OrderByDescending(summit => summit.Height))
            Mountain(x, foot, tall, id, nearness, snow);
    }

    /// <summary>A craggy mountain with a lit and a shaded face; <paramref name="snow"/> is the share of its height under snow.</summary>
    private void Mountain(float x, float foot, float height, int id, float nearness, float snow)
    {
        const int crags = 9;
        var top = foot - height;
        // Ten points from the summit down to the foot, where the edge is run times the height to
        // the side. The summit has no wobble, so that all three edges meet there.
        SKPoint[] Edge(float run, float jitter, int stream) =>
        [
            .. Enumerable.Range(0, crags + 1).Select(crag =>
            {
                var t = (float)crag / crags;
                var wobble = crag == 0 ? 0 : Between(-jitter, jitter, id + crag, stream);
                return new SKPoint(x + height * (run * MathF.Pow(t, 1.15f) + wobble), top + height * t);
            }),
        ];

        var lit = Edge(SunSide * Between(1.1f, 1.45f, id, 71), 0.055f, 72);
        var shaded = Edge(-SunSide * Between(1.1f, 1.45f, id, 73), 0.055f, 74);
        var spine = Edge(SunSide * 0.2f, 0.1f, 75);
        var rock = palette.Land(nearness);
        var haze = palette.Haze(nearness);
        // One edge is reversed, so that the outline runs down one side and up the other without
        // crossing itself.
        AddPolygon([.. lit, .. shaded.Reverse()]);
        Fill(top, foot, rock.Mix(palette.Horizon, 0.2f), rock.Mix(palette.Horizon, 0.22f), haze);

        if (snow > 0)
        {
            // The snow line is an index into the edges: a share of 0.3 gives 2.7, so point 3. The
            // clamp leaves some snow for any share above 0 and keeps the index inside the edge.
            var line = Math.Clamp((int)MathF.Round(snow * crags), 1, crags);
            // Both edges have the same y at one index, so the teeth hang from a level line: even
            // ones dip below it, odd ones rise above it by less.
            var hem = Enumerable.Range(1, 7).Select(tooth => new SKPoint(
                float.Lerp(lit[line].X, shaded[line].X, tooth / 8f),
                lit[line].Y + height * Between(0.02f, 0.1f, id + tooth, 76) * (tooth % 2 == 0 ? 1 : -0.7f)));
            AddPolygon([.. lit[..(line + 1)], .. hem, .. shaded[..(line + 1)].Reverse()]);
            Fill(rock.Mix(SKColors.White.Mix(palette.Horizon, 0.35f), 0.6f + palette.Daylight * 0.15f));
        }

        // The shaded face comes last and is translucent, so it darkens rock and snow alike and
        // fades to nothing at the foot.
        var shade = rock.Mix(palette.Zenith, 0.6f);
        AddPolygon([.. spine, .. shaded.Reverse()]);
        Fill(top, foot, shade.Faded(0.5f), shade.Faded(0.4f), shade.Faded(0));
    }

    /// <summary>Still water from <paramref name="level"/> down, which mirrors whatever <paramref name="shore"/> paints above it.</summary>
    private void Water(float level, Action shore)
    {
        // The order matters: the water covers what the shore painted below the level, and the
        // reflection goes on top. The shore runs twice and must paint the same picture both times.
        shore();
        var deep = palette.Sky.Mix(palette.Zenith, 0.7f);
        Band(level, Height, palette.Horizon.Mix(palette.Sky, 0.25f), palette.Sky.Mix(deep, 0.3f), deep.Mix(palette.Near, 0.6f));
        Mirror(level, shore);

        for (var row = 0; row < 26; row++)
        {
            // Rows spread out towards the viewer: row 0 lies 4 below the level, row 10 lies 66 and
            // row 25 lies 279.
            var y = level + 4 + row * (3 + row * 0.32f);
            var glint = Between(10, 34, row, 80) + row * 1.4f;
            var x = SunX + Between(-14, 14, row, 81);
            // The column of glints under the sun is left out with an aurora; the scattered ripples
            // stay.
            if (!palette.Aurora)
                Ripple(x, y, glint, 1 + row * 0.05f, 0.6f * (1 - row / 26f));
            foreach (var (place, id) in Scatter(420, 82 + row))
                Ripple(place, y + 2, Between(14, 50, id, 83), 0.6f + row * 0.03f, 0.16f);
        }
    }

    private void Mirror(float level, Action shore)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var faint = new SKPaint { Color = SKColors.White.Faded(0.45f) };
        canvas.SaveLayer(new SKRect(-halfWidth, level, halfWidth, level + 190), faint);
        // Flips about the water line and squashes: what stands 100 above it appears 70 below.
        canvas.Scale(1, -0.7f, 0, level);
        shore();
    }

    private void Ripple(float x, float y, float halfLength, float thickness, float strength) =>
        canvas.DrawOval(x, y, halfLength, thickness, Brush(palette.Light.Faded(strength)));

    /// <summary>Flat-topped rock with steep walls, striped by its strata.</summary>
    private void Mesas(float foot, float height, float wavelength, float nearness, float gap)
    {
        float Skyline(float x)
        {
            // The second term lowers the rock in the middle and lifts it slightly beyond the gap,
            // which keeps the view open.
            var mass = Noise(x / wavelength, (int)foot) * 0.5f + Math.Clamp((Math.Abs(x) - gap) / 220, -1, 0.1f);
            var scree = Math.Clamp((mass + 0.6f) / 0.6f, 0, 1);
            // Each clamp is a steep step between two flat stretches. A mass of 0.1 gives full
            // scree and the first wall, 0.4 + 0.38 = 0.78 of the height; from 0.25 the second wall
            // makes it 1.
            var walls = Math.Clamp(mass / 0.07f, 0, 1) * 0.38f + Math.Clamp((mass - 0.2f) / 0.05f, 0, 1) * 0.22f;
            return foot - height * (scree * scree * 0.4f + walls) + Noise(x / 13, 90) * 2;
        }

        AddGround(Skyline, foot + 130);
        // Holds until the method returns, so that the band and the stripes, drawn across the whole
        // width, show only on the rock.
        using var clip = Clip();
        var rock = palette.Land(nearness);
        Band(foot - height - 4, foot + 130, rock, rock, rock.Mix(palette.Haze(nearness), 0.5f));
        for (var stratum = 0; stratum < 6; stratum++)
        {
            // Stripes start at 94% of the height and step down by 13%, more than their greatest
            // thickness of 7%, so they never touch.
            var y = foot - height * (0.94f - stratum * 0.13f);
            var color = stratum % 2 == 0 ? palette.Horizon : palette.Near.Faded(0.11f);
            canvas.DrawRect(-halfWidth, y, halfWidth * 2, height * Between(0.02f, 0.07f, stratum, 91), Brush(color));
        }
    }

    /// <summary>A row of dunes, each with a sharp winding crest between its lit and its shaded side.</summary>
    private void DuneRow(float foot, float height, float nearness)
    {
        var sand = palette.Land(nearness);
        Band(foot - 1, foot + 130, sand, palette.Haze(nearness));
        foreach (var (x, id) in Scatter(height * 4.2f, (int)foot, reach: height * 4))
        {
            var top = foot - height * Between(0.7f, 1.1f, id, 100);
            var run = height * 3.8f * SunSide;
            // The edge from the foot away from the sun up to the crest. The dune and its shadow
            // both start with it, so that they line up exactly.
            void AddLeeSide()
            {
                shape.MoveTo(x - run, foot);
                shape.CubicTo(x - run * 0.5f, foot - height * 0.1f, x - run * 0.25f, top + height * 0.1f, x, top);
            }

            AddLeeSide();
            shape.CubicTo(x + run * 0.25f, top, x + run * 0.5f, foot - height * 0.2f, x + run * 1.1f, foot);
            Fill(top, foot, sand.Mix(palette.Horizon, 0.4f - nearness * 0.25f), sand);
            AddLeeSide();
            // Winds back down from the crest to below the foot. The shade is already clear at 0.4
            // of the height below the foot, before this outline ends.
            shape.CubicTo(x - run * 0.2f, top + height * 0.5f, x + run * 0.35f, foot - height * 0.3f, x - run * 0.1f, foot + height * 0.5f);
            var shade = palette.Near.Mix(palette.Zenith, 0.2f);
            Fill(top, foot + height * 0.4f, shade.Faded(0.36f), shade.Faded(0.22f), shade.Faded(0));
        }
    }

    private void Towers(float foot, float height, float width, float nearness)
    {
        var lamp = Colors.Rgb(0xFFDC8C).Faded((0.9f - palette.Daylight * 0.6f) * (0.3f + nearness));
        foreach (var (x, id) in Scatter(width * 0.95f, (int)height))
        {
            // The power favours low towers: a chance of 0.5 gives about 0.56 of the height, not
            // 0.68.
            var top = foot - height * (0.35f + 0.65f * MathF.Pow(Chance(id, 110), 1.6f));
            var half = width * Between(0.38f, 0.58f, id, 111);
            shape.AddRect(new SKRect(x - half, top, x + half, foot));
            if (Chance(id, 112) < 0.5f)
                shape.AddRect(new SKRect(x - half * 0.6f, top - 9, x + half * 0.6f, top + 1));
            // The same draw as for the block on the roof, so a spire only stands on a tower that
            // also has the block.
            if (Chance(id, 112) < 0.2f)
                AddPolygon(new(x - 3, top), new(x, top - 44), new(x + 3, top));
            Fill(foot - height, foot + 40, palette.Land(nearness), palette.Land(nearness), palette.Haze(nearness));

            // Three windows to a storey of 11 units: a tower 80 high gets 66 / 11 * 3 = 18, in six
            // rows. Faint, distant towers get none.
            for (var window = 0; nearness > 0.1f && window < (foot - top - 14) / 11 * 3; window++)
            {
                if (Chance(id + window * 31, 113) < 0.35f)
                    canvas.DrawRect(x + (window % 3 - 1) * half * 0.55f - 2, top + 7 + window / 3 * 11, 4, 5, Brush(lamp));
            }
        }
    }

    /// <summary>Dots strewn over a band of the picture, larger towards the viewer: flowers, fireflies, sparks or snow.</summary>
    private void Specks(float top, float bottom, float spacing, float radius, params SKColor[] colors)
    {
        foreach (var (x, id) in Scatter(spacing, (int)top + 120))
        {
            // One draw sets both place and size, so that lower dots are larger: 35% of the radius
            // at the top, all of it at the bottom. At least one colour must be passed, or the
            // index below fails.
            var nearness = Chance(id, 121);
            var color = colors[(int)(Chance(id, 122) * colors.Length)];
            canvas.DrawCircle(x, float.Lerp(top, bottom, nearness), radius * (0.35f + 0.65f * nearness), Brush(color));
        }
    }
}
