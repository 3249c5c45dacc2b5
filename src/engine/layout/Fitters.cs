namespace Ravelkit.Engine;

/// <summary>Scales a node of its own size down, never up, until it fits inside its parent less a margin.</summary>
public sealed class ShrinkToFit(Insets margins = default) : Component, ILayout
{
    public void Arrange()
    {
        var ratio = (Node.Parent!.Rect.Size - margins.Total) / Node.Rect.Size;
        var scale = Math.Min(ratio.X, ratio.Y);
        Node.Scale = new(scale is > 0 and < 1 ? scale : 1);
    }
}

/// <summary>Stretches the node over the whole window, beyond the play area: for backgrounds and dimmers.</summary>
public sealed class WindowFitter : Component, ILayout
{
    public void Arrange()
    {
        var parent = Node.Parent!;
        var area = Rect.Between(parent.ToLocal(Stage.Window.Min), parent.ToLocal(Stage.Window.Max));
        Node.Place(area);
    }

    // An ancestor may move or scale without any size changing.
    protected override void OnFrame() => Arrange();
}
