using System.Numerics;

namespace Ravelkit.Engine;

/// <summary>The words in which templates size and place nodes. Each returns the node. Size first, then place.</summary>
public static class NodeLayout
{
    /// <summary>Stretches over the parent, less the margins.</summary>
    public static Node Fill(this Node node, Insets margins = default)
    {
        (node.AnchorMin, node.AnchorMax, node.Size) = (Vector2.Zero, Vector2.One, -margins.Total);
        node.Position = new Vector2(margins.Left, margins.Bottom) - margins.Total * node.Pivot;
        return node;
    }

    /// <summary>A fixed size, centred unless placed with <see cref="At"/>.</summary>
    public static Node Sized(this Node node, float width, float height) => node.WithWidth(width).WithHeight(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>A fixed width; the height stays as it is.</summary>
    public static Node WithWidth(this Node node, float width) => node.Pin(0, width);

    /// <summary>A fixed height; the width stays as it is.</summary>
    public static Node WithHeight(this Node node, float height) => node.Pin(1, height);

    /// <summary>
    /// Puts the node's own <paramref name="anchor"/> point on the parent's, moved by x and y (up).
    /// An axis that stretches goes on stretching.
    /// </summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        foreach (var layout in node.Components.OfType<ILayout>())
            node.FitTo(node.Size, layout.Fit);
        var (min, max, pivot, position) = (node.AnchorMin, node.AnchorMax, node.Pivot, node.Position);
        for (var axis = 0; axis < 2; axis++)
        {
            if (node.Stretches(axis))
                continue;
            min[axis] = max[axis] = pivot[axis] = anchor[axis];
            position[axis] = axis == 0 ? x : y;
        }
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.Position) = (min, max, pivot, position);
        return node;
    }

    /// <summary>Puts the node's centre on the parent's <paramref name="anchor"/> point, to scale and turn about its middle.</summary>
    public static Node CenteredAt(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.At(anchor, x, y).Pivot = Anchor.Center;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Starts inactive.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Left alone by the parent's row, column or grid.</summary>
    public static Node Floating(this Node node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    /// <summary>Keeps the pointer from what lies beneath.</summary>
    public static Node Blocking(this Node node)
    {
        node.BlocksPointer = true;
        return node;
    }

    /// <summary>Hands the node to a field in the middle of a tree: <c>.As(out view.badge)</c>.</summary>
    public static Node As(this Node node, out Node reference) => reference = node;

    /// <summary>Hands a component of the node, or the first one below it, to a field: <c>.As(out view.title)</c>.</summary>
    public static Node As<T>(this Node node, out T component) where T : Component
    {
        component = node.GetInTree<T>().FirstOrDefault() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>The same for the part of that name somewhere below the node: <c>.As("title", out view.title)</c>.</summary>
    public static Node As<T>(this Node node, string part, out T component) where T : Component
    {
        (node.Find(part) ?? throw new InvalidOperationException($"{node} has no part \"{part}\".")).As(out component);
        return node;
    }

    /// <summary>Sets the size on one axis and stops the node stretching on it.</summary>
    internal static Node Pin(this Node node, int axis, float length)
    {
        var (min, max, size) = (node.AnchorMin, node.AnchorMax, node.Size);
        min[axis] = max[axis] = float.Lerp(min[axis], max[axis], node.Pivot[axis]);
        size[axis] = length;
        (node.AnchorMin, node.AnchorMax, node.Size) = (min, max, size);
        return node;
    }

    /// <summary>Takes the content's size on the given axes.</summary>
    internal static void FitTo(this Node node, Vector2 content, Axes axes)
    {
        if (axes.HasFlag(Axes.X))
            node.Pin(0, content.X);
        if (axes.HasFlag(Axes.Y))
            node.Pin(1, content.Y);
    }
}
