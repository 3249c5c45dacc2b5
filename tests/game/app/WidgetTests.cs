/*
 * Checks three interface parts by letting time pass or resizing the stage: the busy overlay's size
 * and time limit, the choice of placement by window proportions, and the cell layout of a grid.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class WidgetTests : GameTest
{
    [Fact]
    public void The_busy_overlay_covers_a_wide_window_until_it_is_taken_down_or_the_purchase_is_long_given_up()
    {
        Stage.Root.Add(LoadingScreen.Template());
        Stage.Resize(1920, 1080);
        Run(4);
        LoadingScreen.Activate();
        Run(10);

        var overlay = Stage.Root.Find("busy")!;
        Assert.True(overlay is { IsLive: true, BlocksPointer: true } && overlay.Width >= Stage.Window.Width - 1);
        LoadingScreen.Disactivate();
        Assert.False(LoadingScreen.IsActive);

        LoadingScreen.Activate();
        // The overlay must outlast the longest purchase and then take itself down within ten more
        // seconds.
        Run(Brindlecast.IAP.IAPManager.LongestPurchaseSeconds);
        Assert.True(LoadingScreen.IsActive);
        Run(10);
        Assert.False(LoadingScreen.IsActive);
    }

    [Theory]
    [InlineData(1536, 2048, 1)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1080, 1920, 2)]
    [InlineData(1080, 2400, 3)]
    public void The_placement_for_the_nearest_proportions_is_taken(int width, int height, float chosen)
    {
        // The widths 1, 2 and 3 serve as labels: the width the adjusted node ends up with tells
        // which placement was taken.
        var adjustment = Add(new UIRatioAdjustment(new Node().Sized(1), new Node().Sized(2), new Node().Sized(3)));
        Frames();
        Stage.Resize(width, height);
        Frames();
        Assert.Equal(chosen, adjustment.Node.Width);
    }

    [Theory]
    [InlineData(false, 95)]
    [InlineData(true, 280 / 3f)]
    public void Grid_cells_fill_their_node_from_the_top_left(bool square, float cellHeight)
    {
        // Three columns with gaps of 10 in a width of 300 give cells of 280 / 3, and two rows in a
        // height of 200 give 95. Square cells take the smaller of the two for their height.
        var grid = Add(new DynamicGrid(col: 3, row: 2, new Vector2(10), square)).Node.Sized(300, 200);
        grid.Add(Enumerable.Range(0, 4).Select(_ => new Node()));
        Frames();

        Assert.Equal(cellHeight, grid.Children[0].Height, tolerance: 0.01);
        // The fourth child opens the second row, one cell and one gap left of the centre and half
        // of that step below it.
        Assert.Equal(0, Vector2.Distance(new Vector2(-310 / 3f, -(cellHeight + 10) / 2), grid.Children[3].LocalPosition), tolerance: 0.01);
    }
}
