using System.Numerics;
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>Triangles in a node's local space.</summary>
public sealed class Mesh
{
    private readonly List<(Vector2 A, Vector2 B, Vector2 C)> triangles = [];

    public IReadOnlyList<(Vector2 A, Vector2 B, Vector2 C)> Triangles => triangles;

    public void Clear() => triangles.Clear();
    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c) => triangles.Add((a, b, c));

    public void AddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        AddTriangle(a, b, c);
        AddTriangle(c, d, a);
    }
}

/// <summary>A graphic that builds its own mesh and fills it with its colour as one smooth shape.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly Mesh mesh = new();
    private SKPath? outline;

    /// <summary>Has the mesh built again before the next drawing.</summary>
    public void InvalidateMesh()
    {
        outline?.Dispose();
        outline = null;
        Redraw();
    }

    /// <summary>Adds the triangles to an empty mesh.</summary>
    protected abstract void Populate(Mesh mesh);

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha) =>
        canvas.DrawPath(outline ??= BuildOutline(), Fill(Color, alpha));

    private SKPath BuildOutline()
    {
        mesh.Clear();
        Populate(mesh);
        using var path = new SKPathBuilder();
        foreach (var (a, b, c) in mesh.Triangles)
        {
            // Wound the same way, overlapping triangles add up in place of cutting holes.
            var (second, third) = Vector2.Cross(b - a, c - a) > 0 ? (b, c) : (c, b);
            path.MoveTo(a.X, -a.Y);
            path.LineTo(second.X, -second.Y);
            path.LineTo(third.X, -third.Y);
            path.Close();
        }
        return path.Detach();
    }
}
