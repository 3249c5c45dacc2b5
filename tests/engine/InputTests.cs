/*
 * Checks how pointer and key input reaches buttons, scroll views and text fields, and which cells
 * a recycling list keeps. A test shows nodes, which lie centred unless placed, sends strokes or
 * keys through the static Input and reads the outcome after some frames. Clicks are counted in a
 * field that CountingButton's handler raises; xUnit builds a new instance for each test, so the
 * count starts at zero.
 */
using System.Numerics;

namespace Ravelkit.Engine.Tests;

public class InputTests : StageTest
{
    private static readonly Vector2 Center = new(540, 960);
    private int clicks;

    [Fact]
    public void A_covered_button_takes_no_click_until_it_is_lifted_above_the_cover()
    {
        var button = Show(CountingButton());
        // Added later, the cover lies over the button until the higher SortOrder outweighs the
        // order of adding.
        Show(new Node().Blocking());
        Stroke(Center);
        Assert.Equal(0, clicks);

        button.SortOrder = 1;
        Stroke(Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_or_a_release_outside_is_no_click()
    {
        var group = Show(new Node("", CountingButton())).Attach(new AlphaGroup());
        // The box reaches 100 units from its centre, so a release 300 to the right is outside.
        Stroke(Center, Center + new Vector2(300, 0));
        group.Interactable = false;
        Stroke(Center);
        (group.Interactable, Stage.FindAll<Button>()[0].Interactable) = (true, false);
        // The group is enabled again here, so the button's own flag alone must stop this click.
        Stroke(Center);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_that_comes_back_under_a_resting_pointer_still_sinks_when_pressed()
    {
        var face = new Node();
        var button = Show(Box(200, 200).Add(face).With(new Button { Feedback = face }));
        Stroke(Center);
        // The stroke has left the pointer over the button. The frame lets the stage see the button
        // gone, and the press that follows comes without a move.
        button.Active = false;
        Frame();
        button.Active = true;

        Input.PointerDown(Stage.WorldToPixel(Center));
        Run(1);

        Assert.True(face.Scale.X < 1);
    }

    [Fact]
    public void Dragging_a_button_in_a_scroll_view_scrolls_and_coasts_in_place_of_clicking()
    {
        var view = Show(ScrollView.Around(new Node("", CountingButton().Fill()).WithHeight(9000))).Get<ScrollView>()!;
        // Five units are too short for a drag: the view stays put and the button clicks.
        Stroke(Center, Center + new Vector2(0, 5));
        Assert.Equal((1, 0), (clicks, view.Distance));

        Stroke(Center, Center + new Vector2(0, 50), Center + new Vector2(0, 100));
        Run(3);

        Assert.Equal(1, clicks);
        // The drag itself covers 100 units; what lies beyond that is coasting.
        Assert.InRange(view.Distance, 200, view.Range);
        Assert.True(Stage.IsAtRest);
    }

    [Fact]
    public void A_recycling_list_holds_only_the_cells_in_view()
    {
        var list = Show(RecyclingList.Create().Sized(500, 450)).Get<RecyclingList>()!;
        list.Source = new Numbers();
        list.Reload();

        list.JumpTo(700);

        var cells = list.Node.Get<ScrollView>()!.Content.Children;
        // At 100 units a cell, a height of 450 touches five cells. Sorting from the top down keeps
        // the check free of the order of the children.
        Assert.Equal(["700", "701", "702", "703", "704"], cells.OrderByDescending(cell => cell.WorldCenter.Y).Select(cell => cell.Name));
    }

    [Fact]
    public void A_field_takes_keys_while_focused_and_keeps_escape_from_the_game()
    {
        var label = new Label();
        var field = Show(Box(400, 100).With(label)).Attach(new InputField(label) { MaxLength = 5 });
        Input.Type("ignored");
        Stroke(Center);
        // The emoji is two chars long. Two backspaces lead back to "ab" only if it fills two of
        // the five places and one backspace removes it whole.
        Input.Type("ab\n😀cdef");
        Input.Press(Key.Backspace);
        Input.Press(Key.Backspace);
        Input.Press(Key.Back);
        Frame();

        Assert.Equal(("ab", false, false), (field.Text, field.IsFocused, Input.WasPressed(Key.Back)));
    }

    private Node CountingButton()
    {
        var button = new Button();
        button.Clicked += () => clicks++;
        return Box(200, 200).With(button);
    }

    private sealed class Numbers : IListSource
    {
        public int GetNumberOfCells() => 1000;
        public float GetCellViewSize(int index) => 100;
        public Node GetCellView(int index, Node? recycled) => (recycled ?? new Node()).Named($"{index}");
    }
}
