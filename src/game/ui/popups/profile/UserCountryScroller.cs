/*
 * Supplies a recycling list with country cells and keeps the one selected index. Open stores the
 * callback and the selection, then reloads the list, which asks this source for its cells. A tap
 * travels from the cell's button to OnSelected, which moves the mark and passes the country's code
 * to the callback.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Fills the recycling list on its node with the countries, one of which is marked.</summary>
public sealed class UserCountryScroller : Component, IListSource
{
    private const float CellHeight = 124;

    private Action<string>? onCountryChanged;
    /// <summary>
    /// An index into CountryDatabase.GetList(); -1 matches no cell, so nothing is marked.
    /// </summary>
    private int currentSelection = -1;

    private RecyclingList List => Node.Get<RecyclingList>()!;

    /// <summary>Marks the country and scrolls it to the top.</summary>
    public void Open(string code, Action<string> countryChanged)
    {
        onCountryChanged = countryChanged;
        // A code that is not found leaves the earlier selection standing. This is settled before
        // Reload, since GetCellView reads currentSelection.
        if (CountryDatabase.IndexOf(code) is var index and >= 0)
            currentSelection = index;
        List.Source = this;
        List.Reload();
        List.JumpTo(currentSelection);
    }

    public int GetNumberOfCells() => CountryDatabase.GetList().Count;

    public float GetCellViewSize(int index) => CellHeight;

    public Node GetCellView(int index, Node? recycled)
    {
        // The click handler is attached once, when the cell is made; a recycled cell only gets new
        // data, so handlers do not pile up.
        var cell = recycled ?? UserCountryItem.Template(OnSelected);
        cell.Get<UserCountryItem>()!.RefreshData(index, currentSelection);
        return cell;
    }

    private void OnSelected(int index)
    {
        if (index == currentSelection)
            return;

        currentSelection = index;
        // Only cells now in the tree need changing; one that scrolls in later gets its mark from
        // RefreshData.
        foreach (var item in Node.GetInTree<UserCountryItem>())
            item.ToggleSelected(item.Index == index);
        onCountryChanged?.Invoke(CountryDatabase.GetList()[index].Code);
    }
}

/// <summary>One cell of the country list; its button is named after the country's code.</summary>
public sealed class UserCountryItem : Component
{
    private Panel strip = null!;
    private CountryLabel country = null!;
    private Node checkItem = null!;

    public int Index { get; private set; }

    public static Node Template(Action<int> onSelected)
    {
        var item = new UserCountryItem();
        var cell = Kit.Pressable("country",
            Kit.ListRow(
                CountryLabel.Template(Theme.Ink).As(out item.country),
                Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, 60).As(out item.checkItem)).Fill((12, 6)).As(out item.strip));
        // Index is read at the time of the click, so a cell made for country 3 and since refreshed
        // for country 40 reports 40.
        cell.Get<Button>()!.Clicked += () => onSelected(item.Index);
        return cell.With(item);
    }

    public void RefreshData(int index, int selectedIndex)
    {
        var code = CountryDatabase.GetList()[index].Code;
        (Index, Node.Name) = (index, $"country_{code}");
        country.Show(code);
        ToggleSelected(index == selectedIndex);
    }

    public void ToggleSelected(bool selected) => (checkItem.Active, strip.Color) = (selected, selected ? Theme.Mint : Theme.Sand);
}
