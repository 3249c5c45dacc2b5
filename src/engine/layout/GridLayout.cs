/*
 * Counts the children that take part, fits the node's height to their rows, then fills the cells
 * left to right from the top down.
 */
using System.Numerics;

namespace Ravelkit.Engine;

/// <summary>Lays the active children out in rows of equal cells and takes their height. A short last row is centred.</summary>
public sealed class GridLayout : Component, ILayout
{
    public int Columns { get; set => Reshape(ref field, Math.Max(value, 1)); } = 1;
    public float RowHeight { get; set => Reshape(ref field, value); } = 100;
    public Vector2 Spacing { get; set => Reshape(ref field, value); }

    public void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += TakesPart(Node.Children[i]) ? 1 : 0;
        // Rounds up: 5 children in 3 columns give (5 + 2) / 3 = 2 rows.
        var rows = (count + Columns - 1) / Columns;
        // Set before Rect is read, as rows are measured down from its top edge. Max keeps an empty
        // grid from getting a height of minus one spacing.
        Node.WithHeight(Math.Max(0, rows * (RowHeight + Spacing.Y) - Spacing.Y));

        var area = Node.Rect;
        var cell = new Vector2((area.Width + Spacing.X) / Columns - Spacing.X, RowHeight);
        var step = cell + Spacing;
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!TakesPart(child))
                continue;
            var (row, column) = Math.DivRem(placed++, Columns);
            // Half the empty cells: 5 children in 3 columns shift the last row by (6 - 5) / 2 =
            // 0.5 steps.
            var indent = row == rows - 1 ? (rows * Columns - count) / 2f : 0;
            child.Place(new Rect(new Vector2(area.Min.X + (column + indent) * step.X, area.Max.Y - row * step.Y - cell.Y), cell));
        }
    }

    private static bool TakesPart(Node child) => child.Active && !child.IgnoresLayout;
}
