/*
 * Lists the landscapes by name and composes each from the painter's building blocks. Paint adopts
 * a terrain's own ground colours if it has any, paints the sky down to its horizon, runs its
 * delegate and finally lays a darkening band over the bottom. Nothing stores depth, so the order
 * of calls inside each method decides what covers what: distant layers first, foreground late.
 * Heights are in canvas units, where a larger y is lower in the picture.
 */
namespace Brindlecast.Lexiweave.UI;

internal sealed partial class LandscapePainter
{
    /// <summary>
    /// Each delegate receives the painter as an argument, so one static table serves every
    /// instance. A terrain without Ground keeps the palette the painter was given.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Terrain> Terrains = new Dictionary<string, Terrain>
    {
        ["peaks"] = new(painter => painter.Peaks(), Horizon: 560),
        ["hills"] = new(painter => painter.Hills(), Horizon: 590, Ground: "86B8B4 55A060 17482F"),
        ["forest"] = new(painter => painter.Forest(), Horizon: 570),
        ["lake"] = new(painter => painter.Lake(), Horizon: 570),
        ["coast"] = new(painter => painter.Coast(), Horizon: 610),
        ["dunes"] = new(painter => painter.Dunes(), Horizon: 600, Ground: "F2C68C DC9450 6A3226"),
        ["canyon"] = new(painter => painter.Canyon(), Horizon: 590, Ground: "E0A48A C05E3C 4E1E1E"),
        ["ice"] = new(painter => painter.Ice(), Horizon: 590, Ground: "9CC6EA 5E9CD2 173A6A"),
        ["skyline"] = new(painter => painter.Skyline(), Horizon: 620, Ground: "8EB0D8 47699F 16264A"),
        ["islands"] = new(painter => painter.Islands(), Horizon: 610),
        ["meadow"] = new(painter => painter.Meadow(), Horizon: 590, Ground: "8CB6C4 6CB45A 1C5230"),
        ["volcano"] = new(painter => painter.Volcano(), Horizon: 600, Ground: "8E86AC 564C70 201A30"),
        ["jungle"] = new(painter => painter.Jungle(), Horizon: 580, Ground: "72B8A6 25885A 08341F"),
        ["falls"] = new(painter => painter.Falls(), Horizon: 550),
    };

    /// <summary>
    /// The order of calls matters more than the heights: the first firs, at 710, come after the
    /// range at 720 and so are painted over it.
    /// </summary>
    private void Peaks()
    {
        Range(650, 250, 250, 0, snow: 0.33f);
        Range(720, 190, 210, 0.22f, snow: 0);
        Slope(710, 0.42f, Fir, 24, 8);
        Slope(780, 0.6f, Fir, 42, 13);
        Slope(855, 0.8f, Pine, 74, 24);
        Foreground(Pine, 230, 44);
    }

    private void Hills()
    {
        Ridge(Rolling(560, 36, 210, roughness: 0.15f), 560, 0);
        Slope(620, 0.18f, swing: 42);
        Slope(690, 0.38f, Oak, 30, 52, swing: 42);
        Slope(770, 0.58f, Oak, 54, 95, swing: 42);
        Slope(855, 0.78f, swing: 36);
        Foreground(Oak, 190, 120);
    }

    private void Forest()
    {
        Ridge(Rolling(530, 44, 190, roughness: 0.35f), 530, 0);
        Slope(600, 0.16f, Fir, 28, 8);
        Slope(670, 0.34f, Fir, 48, 13);
        Slope(755, 0.55f, Pine, 80, 22);
        // Pines have no separate crown, so a season with a foliage colour needs oaks here to show
        // it.
        Slope(850, 0.77f, palette.Foliage is null ? Pine : Oak, 115, 36);
        Foreground(Pine, 370, 52);
    }

    private void Lake()
    {
        Water(670, () =>
        {
            Range(670, 250, 270, 0.05f, snow: 0.33f);
            // The banks use the same level as the water, so their inner ends run out at the
            // waterline.
            Banks(670, 70, 0.45f, Fir, 34);
        });
        Foreground(Pine, 270, 58);
    }

    private void Coast()
    {
        const float level = 620;
        Water(level, () => Headland(level, 60, 30, 0.1f));
        // Stamp is called directly because the boat needs a light sail colour instead of a land
        // colour. At size 40 its mast top is at 628, just under the waterline of 620.
        Stamp(Sailboat, SunSide * 60, 668, 40, palette.Light.Mix(palette.Sky, 0.2f));
        Headland(715, 125, 95, 0.55f);
        // At 215 from the middle the near headland is at full rise and its top lies between about
        // 589 and 604, so the tower's foot always meets land.
        Lighthouse(-SunSide * 215, 604);

        // Kept in a local, so the sand colours don't replace the palette used by later layers.
        var sand = palette.On("F2D8A4 E2BC80 7A5638");
        var shore = Rolling(835, 20, 260);
        // Three translucent strips of surf run ahead of the sand, widest and faintest first, so
        // that they build up towards the shore. The lead also picks the noise stream, which gives
        // each edge its own ripple.
        foreach (var (lead, strength) in (ReadOnlySpan<(int, float)>)[(44, 0.12f), (22, 0.2f), (7, 0.5f)])
        {
            AddGround(x => shore(x) + SunSide * 50 * MathF.Tanh(x / 300) - lead + Noise(x / 36, lead) * 5, 940);
            Fill(palette.Light.Faded(strength));
        }

        // Repeats the surf's curve without the lead, so the two must change together. The tanh
        // term lowers the shore by up to 50 on the sun's side and raises it on the other. The
        // sand's edge gets no lower than about 909, which hides the strips' floor at 940.
        AddGround(x => shore(x) + SunSide * 50 * MathF.Tanh(x / 300), Height + 1);
        Fill(790, Height, sand.Middle.Mix(palette.Horizon, 0.25f), sand.Near);
        Foreground(Reeds, 110, 30);
    }

    private void Dunes()
    {
        DuneRow(610, 44, 0);
        DuneRow(680, 66, 0.2f);
        DuneRow(770, 90, 0.42f);
        DuneRow(885, 115, 0.66f);
        Foreground(Palm, 250, 125);
    }

    private void Canyon()
    {
        Mesas(620, 130, 48, 0, gap: 40);
        Mesas(700, 170, 70, 0.27f, gap: 120);
        Mesas(810, 210, 110, 0.56f, gap: 200);
        Slope(860, 0.78f, Cactus, 46, 110, swing: 16);
        Foreground(Cactus, 170, 115);
    }

    private void Ice()
    {
        Water(660, () => Range(660, 230, 200, 0.1f, snow: 0.66f));
        // The level sets spacing, random stream and size at once. At 705 floes are about 225 apart
        // with radii of 24 to 40; at 850 they are 370 apart with radii of 60 to 101, which gives
        // the perspective.
        foreach (var level in (int[])[705, 775, 850])
        {
            foreach (var (x, id) in Scatter(level - 480, level))
                Floe(x, level + Between(-16, 16, id, 130), (level - 610) * Between(0.25f, 0.42f, id, 131));
        }

        Foreground(Shard, 130, 60);
        Specks(100, 950, 9, 2.2f, SKColors.White.Faded(0.45f));
    }

    private void Skyline()
    {
        // All three rows of towers share the water's level, and the later ones are given smaller
        // values (300, 220, 125), painted over the earlier.
        Water(740, () =>
        {
            Towers(740, 300, 38, 0.02f);
            Towers(740, 220, 46, 0.35f);
            Towers(740, 125, 54, 0.7f);
        });
        Foreground(Oak, 150, 85);
    }

    private void Islands()
    {
        Water(620, () => Banks(620, 44, 0.05f));
        Island(-SunSide * 110, 675, 120, 0.35f);
        Island(SunSide * 190, 765, 150, 0.62f);
        // Extra islands fill the sides of wide pictures. Centres within 420 of the middle are
        // dropped, which leaves that space to the two fixed islands.
        foreach (var (x, id) in Scatter(380, 140).Where(place => Math.Abs(place.X) > 420))
            Island(x, Between(660, 780, id, 141), Between(90, 150, id, 142), 0.5f);
        Foreground(Palm, 340, 125);
    }

    private void Meadow()
    {
        Range(640, 150, 230, 0, snow: 0.22f);
        Slope(650, 0.25f, Oak, 26, 30, swing: 14);
        Slope(705, 0.42f, Oak, 66, 170, swing: 20);
        Slope(780, 0.58f, swing: 22);
        Slope(860, 0.76f, Reeds, 30, 16, swing: 18);
        Foreground(Reeds, 130, 22);
        SKColor[] petals = [Colors.Rgb(0xFFD85A), Colors.Rgb(0xFF8FB4), Colors.Rgb(0xF4F0FF)];
        // Petals are blended into the ground colour, with a weight of 0.45 in the dark that grows
        // with daylight, so they don't glare at night.
        Specks(735, 960, 3.5f, 3.8f, [.. petals.Select(petal => palette.Middle.Mix(petal, 0.45f + palette.Daylight * 0.6f))]);
    }

    private void Volcano()
    {
        const float rim = 455;
        var x = -SunSide * 55f;
        var lava = Colors.Rgb(0xFF8A3C);
        Range(660, 130, 220, 0, snow: 0);
        // The plume rises 22 per puff but drifts with the square of the index, so it bends towards
        // the sun's side. The last puff is 115 across and 176 up, with radius 90 and strength
        // 0.27.
        for (var puff = 0; puff < 9; puff++)
            Glow(x + puff * puff * 1.8f * SunSide, rim - 14 - puff * 22, 42 + puff * 6, palette.Haze(0.3f), 0.75f - puff * 0.06f);
        Glow(x, rim, 120, lava, 0.7f);

        // Flat for 36 either side of the centre to form the crater, then falling off
        // exponentially: 170 beyond the rim's edge the slope is down to about 635, and it levels
        // out towards 740.
        float Cone(float at) => 740 - (740 - rim) * MathF.Exp(-Math.Max(0, Math.Abs(at - x) - 36) / 170) + Noise(at / 15, 150) * 3;
        AddGround(Cone, 830);
        Fill(rim, 780, palette.Land(0.6f), palette.Land(0.42f), palette.Haze(0.3f));
        foreach (var (start, drift, length) in (ReadOnlySpan<(int, int, int)>)[(-24, -70, 130), (-2, 10, 200), (22, 74, 150)])
        {
            // One edge point of a lava stream. Squaring the step makes the drift gather pace,
            // reaching its full amount at step 20, while the half-width shrinks from 5 to 0.2.
            SKPoint Flow(int step, int side) => new(
                x + start + drift * step * step / 400f + Noise(step / 3f, start) * step * 0.6f + side * (5 - step * 0.24f),
                rim + 2 + length * step / 20f);
            var steps = Enumerable.Range(0, 21);
            // Down one edge and back up the other, so the points enclose a ribbon instead of
            // crossing over.
            AddPolygon([.. steps.Select(step => Flow(step, -1)), .. steps.Reverse().Select(step => Flow(step, 1))]);
            Fill(rim, rim + length, Colors.Rgb(0xFFD266), lava, lava.Faded(0.2f));
        }

        // Painted after the streams to cover their upper ends; its half-width of 36 matches the
        // flat crater.
        canvas.DrawOval(x, rim + 2, 36, 4.5f, Brush(Colors.Rgb(0xFFC85A)));
        Ridge(Rolling(765, 26, 150, roughness: 0.45f), 765, 0.62f);
        Ridge(Rolling(850, 28, 170, roughness: 0.45f), 850, 0.82f);
        Foreground(Shard, 110, 70);
        Specks(480, 940, 22, 2.2f, lava.Faded(0.7f));
    }

    private void Jungle()
    {
        Ridge(Rolling(530, 62, 85, roughness: 0.15f), 530, 0, floor: 700);
        Slope(625, 0.2f, Bush, 30, 20);
        Slope(715, 0.4f, Palm, 100, 75);
        // Each row of bushes comes right after a row of palms and 7 units lower, so the
        // undergrowth is painted over the palms.
        Slope(722, 0.42f, Bush, 44, 32);
        Slope(835, 0.66f, Palm, 175, 120);
        Slope(842, 0.7f, Bush, 66, 50);
        Foreground(Palm, 420, 130);
        Foreground(Frond, 150, 62);
        // The specks are strongest in the dark, at 0.75, and drop to 0.15 in full daylight.
        Specks(640, 930, 26, 2.2f, Colors.Rgb(0xF0FF9C).Faded(0.75f - palette.Daylight * 0.6f));
    }

    private void Falls()
    {
        const float lip = 560;
        const float pool = 790;
        Range(620, 190, 240, 0, snow: 0.22f);
        Water(pool, () => { });
        var foam = palette.Light.Mix(SKColors.White, 0.4f);
        // The sheet of water is deliberately wider than the opening. The far cliffs have a
        // half-gap of 52 and full height by about 85, so they hide its straight sides at 90.
        shape.AddRect(new SKRect(-90, lip, 90, pool));
        Fill(lip, pool, palette.Sky.Mix(foam, 0.35f), palette.Sky.Mix(foam, 0.15f), palette.Sky.Mix(foam, 0.7f));
        for (var streak = 0; streak < 36; streak++)
        {
            var length = Between(25, 60, streak, 160);
            // The oval extends by length both ways, so its centre is kept that far from lip and
            // pool: a length of 60 allows 620 to 730.
            var y = Between(lip + length, pool - length, streak, 161);
            canvas.DrawOval(-72 + streak * 4, y, Between(0.8f, 2.2f, streak, 162), length, Brush(foam.Faded(0.4f)));
        }

        Cliffs(lip - 14, pool + 2, 52, 0.42f, 40);
        // Spray goes between the two pairs of cliffs, so it veils the foot of the far walls while
        // the near ones stay in front of it.
        for (var spray = -2; spray <= 2; spray++)
            Glow(spray * 34, pool - 4, 66, foam, 0.5f);
        Cliffs(lip + 110, pool + 60, 165, 0.7f, 72);
        Foreground(Frond, 130, 70);
    }

    /// <summary>A kind of scenery: what paints it, where its sky ends, and any ground colours of its own, far to near.</summary>
    public sealed record Terrain(Action<LandscapePainter> Paint, float Horizon, string? Ground = null);
}
