using System.Numerics;

namespace Ravelkit.Engine;

// Units are the canvas's reference units and y points up. Local space has its origin at the pivot;
// world space has it at the window's bottom left corner.
public sealed partial class Node
{
    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); }

    /// <summary>The upper right anchor. Where the two differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>The point, as a fraction of the node's own rectangle, that is positioned, scaled and turned about.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the size itself when they coincide.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>Where the pivot is, relative to the anchors.</summary>
    public Vector2 Position { get; set => Restyle(ref field, value); }

    /// <summary>A further displacement for animations. Layouts never touch it.</summary>
    public Vector2 Offset { get; set => Restyle(ref field, value); }

    public Vector2 Scale { get; set => Restyle(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    /// <summary>Lifts this subtree into that drawing layer, for the pointer as well. Everything else inherits layer 0.</summary>
    public int? SortOrder { get; set => Restyle(ref field, value); }

    public bool ClipsChildren { get; set => Restyle(ref field, value); }

    /// <summary>Keeps the pointer from what lies beneath. Nodes with a pointer listener always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The parent's row, column or grid leaves this node alone.</summary>
    public bool IgnoresLayout { get; set => Reshape(ref field, value); }

    /// <summary>The node's rectangle in local space.</summary>
    public Rect Rect => RectWithin(ParentRect);

    public float Width
    {
        get => Rect.Width;
        set => Size = Size with { X = value - AnchorSpan(ParentRect).X };
    }

    public float Height
    {
        get => Rect.Height;
        set => Size = Size with { Y = value - AnchorSpan(ParentRect).Y };
    }

    /// <summary>Where the pivot is in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + Position;
        set => Position = value - AnchorPoint(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Offset;
    }

    public Vector2 WorldCenter => ToWorld(Rect.Center);
    public Rect WorldRect => Rect.Transformed(LocalToWorld);
    public Matrix3x2 LocalToWorld => LocalToParent(ParentRect) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    private Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Makes the node cover a rectangle of the parent's local space, whatever its anchors.</summary>
    public void Place(Rect area)
    {
        Size = area.Size - AnchorSpan(ParentRect);
        LocalPosition = area.Min + area.Size * Pivot;
    }

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    internal Rect RectWithin(Rect parent)
    {
        var size = AnchorSpan(parent) + Size;
        return new Rect(-size * Pivot, size);
    }

    internal Matrix3x2 LocalToParent(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + Position + Offset;
        return matrix;
    }

    internal void InvalidateLayout()
    {
        if (IsLive)
            Stage.InvalidateLayout();
    }

    private Vector2 AnchorSpan(Rect parent) => parent.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private (Vector2 Position, Vector2 Scale, Vector2 Size) CapturePlacement() => (WorldPosition, ParentScale() * Scale, Rect.Size);

    private void RestorePlacement((Vector2 Position, Vector2 Scale, Vector2 Size) placement)
    {
        var inherited = ParentScale();
        if (inherited.X != 0 && inherited.Y != 0)
            Scale = placement.Scale / inherited;
        Size = placement.Size - AnchorSpan(ParentRect);
        WorldPosition = placement.Position;
    }

    private Vector2 ParentScale() => Parent is null ? Vector2.One : Parent.ParentScale() * Parent.Scale;

    // Layouts repeat until nothing changes, so rounding noise must not count as a change.
    private void Reshape(ref Vector2 storage, Vector2 value)
    {
        if (Vector2.DistanceSquared(storage, value) > 1e-6f)
            Reshape<Vector2>(ref storage, value);
    }

    private void Reshape<T>(ref T storage, T value)
    {
        if (Restyle(ref storage, value))
            InvalidateLayout();
    }

    private bool Restyle<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        if (IsLive)
            Stage.Invalidate();
        return true;
    }
}
