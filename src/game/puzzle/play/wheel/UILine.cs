namespace Brindlecast.Lexiweave;

/// <summary>A thick line with round ends and joints through points of its node's space.</summary>
public sealed class UILine : MeshGraphic
{
    /// <summary>How far the line reaches to each side of its points.</summary>
    public float Thickness { get; init; } = 13;

    /// <summary>Triangles in each round end and joint.</summary>
    public int LineRoundness { get; init; } = 8;

    /// <summary>Runs a spline through the points in place of straight strokes.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>Samples taken of the spline; raised when the line has more points than this.</summary>
    public int CubicSplinePoints { get; set; } = 48;

    public IReadOnlyList<Vector2> LinePoints { get; private set; } = [];

    public void SetPoints(IReadOnlyList<Vector2> points)
    {
        var path = points.Where((point, i) => i == 0 || point != points[i - 1]).ToList();
        if (IsSmooth && path.Count >= 3)
        {
            CubicSplinePoints = Math.Max(CubicSplinePoints, path.Count);
            path = CubicSpline.SampleCurve(path, CubicSplinePoints);
        }
        if (path.SequenceEqual(LinePoints))
            return;
        LinePoints = path;
        InvalidateMesh();
    }

    protected override void Populate(Mesh mesh)
    {
        if (LinePoints is not [var first, var second, ..])
            return;
        PopulateCircle(mesh, first, first - second, 180);
        var previousSide = Vector2.Zero;
        foreach (var (from, to) in LinePoints.Zip(LinePoints.Skip(1)).Where(segment => segment.First != segment.Second))
        {
            var side = Vector2.Normalize(to - from).Rotate(-90) * Thickness;
            mesh.AddQuad(from - side, to - side, to + side, from + side);
            if (previousSide != Vector2.Zero)
                FillGap(mesh, from, previousSide, side);
            previousSide = side;
        }
        PopulateCircle(mesh, LinePoints[^1], LinePoints[^1] - LinePoints[^2], 180);
    }

    /// <summary>Closes the wedge on the outside of a bend, given the right-hand offsets of the two strokes that meet there.</summary>
    private void FillGap(Mesh mesh, Vector2 joint, Vector2 before, Vector2 after)
    {
        var turn = float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after)));
        if (turn == 0)
            return;
        var outwards = Math.Sign(turn);
        if (IsSmooth)
            mesh.AddTriangle(joint, joint + before * outwards, joint + after * outwards);
        else
            PopulateCircle(mesh, joint, before.Rotate(turn / 2) * outwards, turn);
    }

    /// <summary>A sector of that many degrees, facing in that direction.</summary>
    private void PopulateCircle(Mesh mesh, Vector2 center, Vector2 direction, float angle)
    {
        var start = Vector2.Normalize(direction).Rotate(angle / 2) * Thickness;
        var step = -angle / LineRoundness;
        for (var i = 0; i < LineRoundness; i++)
            mesh.AddTriangle(center, center + start.Rotate(step * i), center + start.Rotate(step * (i + 1)));
    }
}
