/*
 * Draws a thick line into a bitmap and probes single pixels, then checks the smoothing of a line
 * and the cubic spline fit on numbers that can be worked out by hand.
 */
using SkiaSharp;

namespace Brindlecast.Lexiweave.Tests;

public sealed class UILineTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_line_has_round_ends_and_a_round_outer_corner_whichever_way_it_turns(int side)
    {
        var line = Add(new UILine { Thickness = 40 });
        // The corner point is given twice, so the line has a segment of zero length that must not
        // spoil the joint.
        line.SetPoints([new(-200, 0), new(0, 0), new(0, 0), new(0, 200 * side)]);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);

        Stage.Draw(canvas);

        Assert.All([(-100, 30), (-230, 0), (0, 230), (22, -22)], ((int, int) point) => Assert.True(IsPainted(point)));
        // These points lie 49 or 50 units from the line, against 30 or 31 for the painted ones.
        // Square ends or a mitred corner would cover the last two.
        Assert.All([(-100, 50), (-235, 35), (35, -35)], ((int, int) point) => Assert.False(IsPainted(point)));

        // The origin is the bitmap's centre and a pixel spans two units. Multiplying by `side`
        // mirrors the probe with the line: (-100, 30) reads pixel (220, 465) for 1 and (220, 495)
        // for -1.
        bool IsPainted((int X, int Y) point) => bitmap.GetPixel(270 + point.X / 2, 480 - side * point.Y / 2) == SKColors.White;
    }

    [Fact]
    public void A_smooth_line_is_a_natural_spline_with_at_least_one_sample_a_point()
    {
        var line = new UILine { IsSmooth = true, CubicSplinePoints = 2 };
        Vector2[] arch = [new(0, 0), new(10, 10), new(20, 0)];

        line.SetPoints(arch);
        // Two samples are asked for, yet three points give three samples.
        Assert.Equal(arch, line.LinePoints.Select(point => Vector2.Round(point)));

        line.CubicSplinePoints = 5;
        line.SetPoints(arch);
        // The second of five samples lies halfway to the peak, where the natural spline is 1.875
        // above the straight chord's 5.
        Assert.True(Vector2.Distance(new Vector2(5, 6.875f), line.LinePoints[1]) < 0.001f);
    }

    [Fact]
    public void A_spline_with_given_end_slopes_reproduces_a_cubic()
    {
        var spline = new CubicSpline();

        // The values and end slopes are those of x³, so 2 must give 8.
        spline.Fit([0, 1, 3], [0, 1, 27], startSlope: 0, endSlope: 27);

        Assert.Equal(8, spline.Evaluate([2])[0], tolerance: 0.001);
        // Positions have to ascend.
        Assert.Throws<ArgumentException>(() => spline.Evaluate([2, 0.5f]));
    }
}
