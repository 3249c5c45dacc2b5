namespace Ravelkit;

public static partial class Utilities
{
    /// <summary>Destroys the children at the end of the frame. <see cref="Node.DestroyChildren"/> does so at once.</summary>
    public static void DestroyAllChildren(Node parent)
    {
        foreach (var child in parent.Children.Reverse())
            child.Destroy();
    }

    /// <summary>The <see cref="Node.Position"/> that puts the centre of <paramref name="to"/> on that of <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRect(Node from, Node to)
    {
        var space = to.Parent ?? to;
        return to.Position + space.ToLocal(from.WorldCenter) - space.ToLocal(to.WorldCenter);
    }
}
