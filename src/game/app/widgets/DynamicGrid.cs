namespace Brindlecast.Lexiweave;

/// <summary>Lays the children out in a fixed number of columns and rows whose cells grow to fill the node. The grid is centred.</summary>
public sealed class DynamicGrid(int col, int row, Vector2 spacing = default, bool square = true) : Component, ILayout
{
    public void Arrange()
    {
        var (area, counts) = (Node.Rect, new Vector2(col, row));
        var cell = (area.Size - spacing * (counts - Vector2.One)) / counts;
        if (square)
            cell = new Vector2(Math.Min(cell.X, cell.Y));

        var step = cell + spacing;
        var bottomLeft = area.Center - (step * counts - spacing) / 2;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Place(new Rect(bottomLeft + step * new Vector2(i % col, row - 1 - i / col), cell));
    }
}
