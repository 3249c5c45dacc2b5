namespace Ravelkit.Engine;

/// <summary>What a <see cref="RecyclingList"/> asks about its cells.</summary>
public interface IListSource
{
    int GetNumberOfCells();
    float GetCellViewSize(int index);

    /// <summary>The filled cell for that index: <paramref name="recycled"/> when given, else a new one.</summary>
    Node GetCellView(int index, Node? recycled);
}

/// <summary>Fills a <see cref="ScrollView"/> on the same node with only the cells that are in view.</summary>
public sealed class RecyclingList : Component, ILayout
{
    private readonly Dictionary<int, Node> shown = [];
    private readonly Stack<Node> spare = [];
    private readonly List<float> tops = [0];

    public IListSource? Source { get; set; }

    private ScrollView View => Node.Get<ScrollView>()!;

    public static Node Create() => ScrollView.Around(new Node("cells")).With(new RecyclingList());

    /// <summary>Asks the source again for its cells and their contents.</summary>
    public void Reload()
    {
        Recycle(first: 0, end: 0);
        tops.RemoveRange(1, tops.Count - 1);
        for (int index = 0, count = Source?.GetNumberOfCells() ?? 0; index < count; index++)
            tops.Add(tops[index] + Source!.GetCellViewSize(index));
        View.Content.Height = tops[^1];
        Arrange();
    }

    /// <summary>Scrolls that cell to the top, as far as the list allows.</summary>
    public void JumpTo(int index)
    {
        Stage.UpdateLayout();
        View.Distance = tops[Math.Clamp(index, 0, tops.Count - 1)];
    }

    public void Arrange()
    {
        var (first, end) = (IndexAt(View.Distance), Math.Min(IndexAt(View.Distance + Node.Height) + 1, tops.Count - 1));
        Recycle(first, end);
        for (var index = first; index < end; index++)
        {
            if (shown.ContainsKey(index))
                continue;
            var cell = shown[index] = Source!.GetCellView(index, spare.TryPop(out var recycled) ? recycled : null);
            cell.WithHeight(tops[index + 1] - tops[index]).At(Anchor.Top, y: -tops[index]).SetParent(View.Content);
            cell.Active = true;
        }
    }

    protected override void OnCreate() => View.Scrolled += Arrange;

    private int IndexAt(float distance)
    {
        var found = tops.BinarySearch(distance);
        return Math.Max(found >= 0 ? found : ~found - 1, 0);
    }

    private void Recycle(int first, int end)
    {
        foreach (var (index, cell) in shown)
        {
            if (index >= first && index < end)
                continue;
            cell.Active = false;
            spare.Push(cell);
            shown.Remove(index);
        }
    }
}
