namespace Brindlecast.Lexiweave;

/// <summary>Gives its node the placement of whichever reference node was made for the proportions nearest to the play area's.</summary>
public sealed class UIRatioAdjustment(Node for4x3, Node for16x9, Node for18x9) : Component, ILayout
{
    private readonly (float Ratio, Node Reference)[] choices = [(4f / 3, for4x3), (16f / 9, for16x9), (2, for18x9)];
    private Vector2 fittedTo;

    // A window, unlike a phone, changes its proportions while the game runs.
    public void Arrange()
    {
        if (fittedTo != Stage.Root.Size)
            ForceUpdate();
    }

    public void ForceUpdate()
    {
        fittedTo = Stage.Root.Size;
        var chosen = choices.MinBy(choice => Math.Abs(fittedTo.Y / fittedTo.X - choice.Ratio)).Reference;
        (Node.AnchorMin, Node.AnchorMax, Node.Pivot) = (chosen.AnchorMin, chosen.AnchorMax, chosen.Pivot);
        (Node.Position, Node.Size, Node.Rotation, Node.Scale) = (chosen.Position, chosen.Size, chosen.Rotation, chosen.Scale);
    }
}
