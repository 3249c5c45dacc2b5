/*
 * Fit turns knots into one slope per knot by solving a TridiagonalSystem, and Evaluate then reads
 * the curve between them, so Fit must come first. SampleCurve handles paths that may turn back in
 * x: it fits x and y separately against the distance travelled along the points, then pairs the
 * two results. That distance always ascends as long as neighbouring points differ.
 */
namespace Brindlecast.Lexiweave;

/// <summary>A cubic spline through knots with ascending x, solved for its slopes.</summary>
public sealed class CubicSpline
{
    /// <summary>In place of an end slope: the curve leaves that end without bending.</summary>
    public const float FreeEnd = float.NaN;

    /// <summary>
    /// Set together by Fit, one entry per knot. The x and y arrays are the caller's own, not
    /// copies, so they must not change afterwards.
    /// </summary>
    private float[] knotsX = [];
    private float[] knotsY = [];
    private float[] slopes = [];

    /// <summary>Evenly spaced samples of a smooth path through the points, of which no two neighbours may be equal.</summary>
    public static List<Vector2> SampleCurve(IReadOnlyList<Vector2> points, int sampleCount)
    {
        // Straight-line distance up to each point: (0,0), (3,4), (3,10) give 0, 5, 11. Two equal
        // neighbours would make an interval of width zero, by which Fit divides.
        var travelled = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
            travelled[i] = travelled[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        // Both ends are included: 3 samples over a length of 11 fall at 0, 5.5 and 11. At least 2
        // samples are needed, since 1 divides zero by zero.
        var samples = Enumerable.Range(0, sampleCount).Select(i => travelled[^1] * i / (sampleCount - 1)).ToArray();
        return [.. Along(point => point.X).Zip(Along(point => point.Y), (x, y) => new Vector2(x, y))];

        float[] Along(Func<Vector2, float> axis)
        {
            var spline = new CubicSpline();
            spline.Fit(travelled, [.. points.Select(axis)]);
            return spline.Evaluate(samples);
        }
    }

    public void Fit(float[] x, float[] y, float startSlope = FreeEnd, float endSlope = FreeEnd)
    {
        if (float.IsInfinity(startSlope) || float.IsInfinity(endSlope))
            throw new ArgumentException("An end slope must be finite.");

        // Each interval adds its share to the equations of the two knots at its ends.
        var system = new TridiagonalSystem(x.Length);
        var rightSide = new float[x.Length];
        for (var i = 0; i < x.Length - 1; i++)
        {
            // The equations make the bend agree on both sides of a knot. For knots (0,0) and (1,2)
            // they are 2a + b = 6 and a + 2b = 6, so both slopes are 2, a straight line.
            var weight = 1 / (x[i + 1] - x[i]);
            var rise = 3 * (y[i + 1] - y[i]) * weight * weight;
            system.C[i] = system.A[i + 1] = weight;
            system.B[i] += 2 * weight;
            system.B[i + 1] += 2 * weight;
            rightSide[i] += rise;
            rightSide[i + 1] += rise;
        }
        // A given slope replaces the end's whole equation with "slope = value"; NaN leaves the
        // free-end equation in place.
        if (!float.IsNaN(startSlope))
            (system.B[0], system.C[0], rightSide[0]) = (1, 0, startSlope);
        if (!float.IsNaN(endSlope))
            (system.B[^1], system.A[^1], rightSide[^1]) = (1, 0, endSlope);
        (knotsX, knotsY, slopes) = (x, y, system.Solve(rightSide));
    }

    public float[] Evaluate(float[] x)
    {
        var interval = 0;
        return Array.ConvertAll(x, position =>
        {
            // Compares with the start of the current interval, which only moves forward; this also
            // rejects positions before the first knot.
            if (position < knotsX[interval])
                throw new ArgumentException("Sample positions must ascend.");
            // Stops at the last interval, which therefore also serves positions beyond the last
            // knot, such as a final sample rounded slightly too high.
            while (interval < knotsX.Length - 2 && position > knotsX[interval + 1])
                interval++;
            return ValueWithin(interval, position);
        });
    }

    private float ValueWithin(int interval, float position)
    {
        var run = knotsX[interval + 1] - knotsX[interval];
        var rise = knotsY[interval + 1] - knotsY[interval];
        var t = (position - knotsX[interval]) / run;
        // How far the end slopes depart from the straight line. The factor t * (1 - t) is zero at
        // both ends, so the curve meets its knots exactly.
        var bulge = float.Lerp(slopes[interval] * run - rise, rise - slopes[interval + 1] * run, t);
        return knotsY[interval] + t * rise + t * (1 - t) * bulge;
    }
}

/// <summary>Linear equations with only a diagonal <see cref="B"/> with <see cref="A"/> below and <see cref="C"/> above.</summary>
public sealed class TridiagonalSystem(int n)
{
    public int N => n;
    /// <summary>
    /// A[0] and the last entry of C lie outside the matrix and do not affect the solution.
    /// </summary>
    public float[] A { get; } = new float[n];
    public float[] B { get; } = new float[n];
    public float[] C { get; } = new float[n];

    public float[] Solve(float[] d)
    {
        if (d.Length != N)
            throw new ArgumentException("The right-hand side needs one value per row.");
        var upper = new float[n];
        var solution = new float[n];
        upper[0] = C[0] / B[0];
        solution[0] = d[0] / B[0];
        for (var i = 1; i < n; i++)
        {
            // Eliminates the entry below the diagonal without swapping rows, so no pivot may
            // become zero. A, B, C and d stay unchanged.
            var pivot = B[i] - upper[i - 1] * A[i];
            upper[i] = C[i] / pivot;
            solution[i] = (d[i] - solution[i - 1] * A[i]) / pivot;
        }
        // The last unknown is final already; each earlier one is corrected by its successor, hence
        // the backward order.
        for (var i = n - 2; i >= 0; i--)
            solution[i] -= upper[i] * solution[i + 1];
        return solution;
    }
}
