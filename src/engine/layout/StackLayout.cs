using System.Numerics;

namespace Ravelkit.Engine;

/// <summary>
/// Lines the active children up, left to right or top to bottom. A child keeps its size on an axis where it has one;
/// where it stretches, it takes the whole breadth, or an equal share of the length that is left.
/// </summary>
public sealed class StackLayout(Axes direction) : Component, ILayout
{
    private readonly int along = direction == Axes.X ? 0 : 1;

    public float Spacing { get; set => Reshape(ref field, value); }
    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>Where the children sit when they leave room, as an <see cref="Anchor"/> point.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The axes on which the node takes its content's size.</summary>
    public Axes Fit { get; set => Reshape(ref field, value); }

    public void Arrange()
    {
        var (content, sharing) = Measure();
        Node.FitTo(content + Padding.Total, Fit);

        var area = Node.Rect.Inset(Padding);
        var spare = area.Size[along] - content[along];
        var share = sharing > 0 ? Math.Max(spare, 0) / sharing : 0;
        var start = area.Min[along] + (spare - share * sharing) * Alignment[along];
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // Columns read downwards while y points up, so they are laid from their last child.
            var child = Node.Children[along == 0 ? i : Node.Children.Count - 1 - i];
            if (!child.Active || child.IgnoresLayout)
                continue;
            var size = child.Rect.Size;
            if (child.Stretches(along))
                size[along] = share;
            if (child.Stretches(1 - along))
                size[1 - along] = area.Size[1 - along];
            var corner = area.Min + (area.Size - size) * Alignment;
            corner[along] = start;
            child.Place(new Rect(corner, size));
            start += size[along] + Spacing;
        }
    }

    private (Vector2 Content, int Sharing) Measure()
    {
        var (content, count, sharing) = (Vector2.Zero, 0, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active || child.IgnoresLayout)
                continue;
            if (count++ > 0)
                content[along] += Spacing;
            if (child.Stretches(along))
                sharing++;
            else
                content[along] += child.Size[along];
            if (!child.Stretches(1 - along))
                content[1 - along] = Math.Max(content[1 - along], child.Size[1 - along]);
        }
        return (content, sharing);
    }
}
