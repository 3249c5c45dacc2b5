namespace Ravelkit;

public static partial class Utilities
{
    /// <summary>Destroys the children at the end of the frame.</summary>
    public static void DestroyAllChildren(Node parent)
    {
        foreach (var child in parent.Children.Reverse())
            child.Destroy();
    }

    public static void DestroyAllChildrenImmediate(Node parent) => parent.DestroyChildren();

    /// <summary>The <see cref="Node.Position"/> that puts the centre of <paramref name="to"/> on that of <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRect(Node from, Node to)
    {
        var space = to.Parent ?? to;
        return to.Position + space.ToLocal(from.WorldCenter) - space.ToLocal(to.WorldCenter);
    }
}
