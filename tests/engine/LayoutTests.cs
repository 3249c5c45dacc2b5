/*
 * Checks the geometry of the stage, its layout components, labels and drawing. Show adds a node
 * and runs one frame, so sizes and world rectangles can be read straight afterwards; a test that
 * changes something later runs its own frame first where layout has to follow. World y grows
 * upwards, and a Rect is given by its lower left corner and its size.
 */
using System.Numerics;
using SkiaSharp;

namespace Ravelkit.Engine.Tests;

public class LayoutTests : StageTest
{
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(1920, 960, 1440, 1920)]
    public void The_play_area_is_centred_and_at_most_three_to_four(int pixelsWide, int pixelsHigh, float width, float height)
    {
        // The 1920 by 960 window is 3840 by 1920 units at half a pixel to a unit, but the root
        // stops at 1920 * 3 / 4 = 1440. The fitted node still covers the whole window.
        Stage.Resize(pixelsWide, pixelsHigh);

        Assert.Equal(new Vector2(width, height), Stage.Root.Rect.Size);
        Assert.Equal(new Vector2(pixelsWide, pixelsHigh) / 2, Stage.WorldToPixel(Stage.Root.WorldCenter));
        Assert.Equal(Stage.Window, Show(new Node().With(new WindowFitter())).WorldRect);
    }

    [Fact]
    public void A_node_can_change_parents_without_moving()
    {
        var node = Box(100, 50).At(Anchor.TopRight, -10, -20);
        var other = Show(Box(300, 300).At(Anchor.BottomLeft, 40, 40));
        other.Scale = new Vector2(2);
        Show(node);
        // The upper right corner is at (1080 - 10, 1920 - 20) = (1070, 1900); less the size of 100
        // by 50 that gives (970, 1850).
        Assert.Equal(new Rect(970, 1850, 100, 50), node.WorldRect);

        // The new parent has another origin and twice the scale, so the node's own placement and
        // scale must both make up for it.
        node.SetParent(other, keepWorldPlacement: true);

        Assert.Equal(new Rect(970, 1850, 100, 50), node.WorldRect);
    }

    [Fact]
    public void A_row_shares_what_is_left_among_stretching_children_and_skips_hidden_ones()
    {
        var (icon, first, second) = (Box(100, 40), new Node(), new Node());
        Show(new Node("", icon, Box(500, 10).Hidden(), first, second).Sized(540, 100).At(Anchor.BottomLeft)
            .With(new StackLayout(Axes.X) { Spacing = 10, Padding = 10 }));

        // Of 540 units, 20 go to padding, 100 to the icon and 20 to two gaps, which leaves 200 for
        // each stretching child. The hidden box takes neither width nor a gap. The icon keeps its
        // height and is centred: (100 - 40) / 2 = 30.
        Assert.Equal(
            [new(10, 30, 100, 40), new(120, 10, 200, 80), new Rect(330, 10, 200, 80)],
            [icon.WorldRect, first.WorldRect, second.WorldRect]);
    }

    [Fact]
    public void Nested_columns_grow_with_wrapping_text_within_one_frame()
    {
        var label = new Label { Text = "one", Wraps = true, Fit = Axes.Y };
        var outer = Show(Column(Column(Column(new Node().With(label)))).WithWidth(200));
        var oneLine = outer.Height;

        label.Text = "several longer phrases";
        Frame();

        // Each of the three words takes a line at this width, and the growth must pass through
        // three columns in the one frame.
        Assert.Equal(3 * oneLine, outer.Height, 0.1f);

        static Node Column(Node child) => new Node("", child).With(new StackLayout(Axes.Y) { Fit = Axes.Y });
    }

    [Fact]
    public void A_node_that_takes_its_contents_size_can_be_placed_before_it_has_one()
    {
        var row = Show(new Node("", Box(100, 40)).With(new StackLayout(Axes.X) { Fit = Axes.Both }).At(Anchor.BottomLeft, 10, 20));

        // The corner given by the anchor stays at (10, 20) while the row grows to fit its child.
        Assert.Equal(new Rect(10, 20, 100, 40), row.WorldRect);
    }

    [Fact]
    public void A_grid_takes_its_rows_height_and_centres_a_short_last_row()
    {
        var grid = Show(new Node("", new Node(), new Node(), new Node())
            .With(new GridLayout { Columns = 2, RowHeight = 50, Spacing = new(10) }));

        // Three children in two columns make two rows: 2 * 50 + 10 = 110. The last row's middle is
        // 110 / 2 - 25 = 30 below the grid's, and its only child sits halfway across.
        Assert.Equal(110, grid.Height);
        Assert.Equal(grid.WorldCenter - new Vector2(0, 30), grid.Children[2].WorldCenter);
    }

    [Theory]
    [InlineData("Play", false)]
    [InlineData("Play level 27", false)]
    [InlineData("Play level twenty-seven right now", true)]
    public void A_label_shrinks_to_its_box_and_says_when_it_cannot(string text, bool overflows) =>
        Assert.Equal(overflows, Show(Box(200, 60)).Attach(new Label { Text = text }).Overflows);

    /// <summary>
    /// Text such as "&lt;3" that forms no tag stays visible even in markup.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b> <color=#FF0000>b</color> <3", true, "a b <3")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    public void Tags_count_only_in_markup(string text, bool isMarkup, string shown)
    {
        Assert.Equal(shown, new Label { Text = text, IsMarkup = isMarkup }.PlainText);
        Assert.Equal(text, new Label { Text = Markup.Escape(text), IsMarkup = true }.PlainText);
    }

    [Fact]
    public void Drawing_honours_layers_and_clips_and_a_still_stage_is_not_redrawn()
    {
        var lifted = Box(100, 100).With(new Panel(SKColors.Red));
        lifted.SortOrder = 1;
        var clipped = Box(400, 400).With(new Panel(SKColors.Blue, new PanelStyle(Lip: 4)));
        Show(new Node("", lifted, new Node("", clipped) { ClipsChildren = true }.Sized(200)));
        var center = Stage.Root.WorldCenter;

        // Red reaches 50 units from the centre and lies on top through its SortOrder, though added
        // first. Blue would reach 200 but is clipped at 100, so 80 shows blue and 150 the
        // background.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black],
            [PixelAt(center), PixelAt(center + new Vector2(80)), PixelAt(center + new Vector2(150))]);
        Run(0.1);
        Assert.False(Stage.NeedsRedraw);
        lifted.Rotation = 5;
        Assert.True(Stage.NeedsRedraw);
    }
}
