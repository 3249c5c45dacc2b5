/*
 * Checks navigation, transitions and layout of the ScreenManager on a stage with four bare
 * screens. The constructor adds the template, takes the manager from its static Instance and shows
 * MAIN at once, so the tests start from a settled home screen. They then move forward and back,
 * let frames pass and compare the active nodes or the state of single screens.
 */
using static Brindlecast.Lexiweave.ScreenManager;
using static Brindlecast.Lexiweave.ScreenManager.SCREENS;
using Motion = Brindlecast.Lexiweave.Screen.TransitionInfo.Type;

namespace Brindlecast.Lexiweave.Tests;

public sealed class ScreenTests : GameTest
{
    private readonly ScreenManager manager;

    public ScreenTests()
    {
        // LEVEL is left out of the template, and the test of an unknown screen depends on that.
        var ids = new[] { MAIN, CATEGORIES, GAME, STORE };
        Stage.Root.Add(Template(ids.ToDictionary(id => id, Func<Node> (id) => () => new Node($"{id}").With(new Screen()))));
        manager = ScreenManager.Instance;
        Frames();
        manager.Show(MAIN, back: false, immediate: true);
    }

    private IEnumerable<string> Visible => manager.Node.Children.Where(node => node.Active).Select(node => node.Name);

    [Fact]
    public void Going_back_retraces_the_forward_moves()
    {
        var shown = new List<SCREENS>();
        // Subscribing after the constructor has shown MAIN keeps that first showing out of the
        // list.
        OnShowingScreen += shown.Add;
        manager.Show(CATEGORIES);
        manager.Show(GAME);
        // Showing the current screen again must neither raise the event nor add a step to the way
        // back.
        manager.Show(GAME);
        manager.Show(STORE);
        manager.BackTo(CATEGORIES);
        manager.Back();
        Run(1);

        Assert.Equal([CATEGORIES, GAME, STORE, CATEGORIES, MAIN], shown);
        Assert.Equal(["MAIN"], Visible);
    }

    [Fact]
    public void Without_a_way_back_the_home_screen_shows()
    {
        manager.Show(GAME);
        // STORE was never visited, so there is nothing to go back to and MAIN shows instead.
        manager.BackTo(STORE);
        Assert.Equal(MAIN, manager.CurrentScreenId);

        manager.Show(GAME);
        manager.ClearBackStack();
        manager.Back();
        Assert.Equal(["MAIN"], Visible);
    }

    [Fact]
    public void An_unknown_screen_is_an_error_that_changes_nothing()
    {
        manager.Show(LEVEL);
        // One request for a missing screen logs two errors that end in its name.
        Assert.Equal(2, TakeErrors().Count(error => error.EndsWith(" LEVEL")));
        Assert.Equal(["MAIN"], Visible);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void A_swipe_moves_both_screens_the_same_way_and_the_leaving_one_takes_no_clicks(bool back, int entersFrom)
    {
        var (leaving, entering) = (manager.GetScreenById(MAIN)!, manager.GetScreenById(STORE)!);
        // A screen moves by its own settings, so the hide transition of one and the show
        // transition of the other must both be set.
        leaving.hideTransition.animationType = entering.showTransition.animationType = Motion.SwipeHorizontal;
        manager.Show(STORE, back, immediate: false);
        // Three frames leave the swipe unfinished; once it had ended, the signs of the positions
        // would say nothing.
        Frames(3);

        Assert.Equal((entersFrom, -entersFrom), (Math.Sign(entering.Node.Position.X), Math.Sign(leaving.Node.Position.X)));
        Assert.Equal((true, false), (entering.CG.Interactable, leaving.CG.Interactable));
    }

    [Theory]
    [InlineData(Motion.Fade)]
    [InlineData(Motion.SwipeVertical)]
    [InlineData(Motion.Animation)]
    public void A_screen_that_returns_while_it_is_leaving_stays(Motion leavesBy)
    {
        var home = manager.GetScreenById(MAIN)!;
        home.Node.Attach(new Animator().Bool("On", 0.5f, _ => { }));
        home.hideTransition.animationType = leavesBy;
        manager.Show(STORE);
        // Long enough for MAIN to start leaving, but too short for it to be gone when Back recalls
        // it.
        Frames(5);
        manager.Back();
        Run(1);

        Assert.Equal(["MAIN"], Visible);
        // An interrupted fade could leave the alpha below 1 and an interrupted swipe the position
        // off zero, so both are compared along with the clicks.
        Assert.Equal((Vector2.Zero, 1, true), (home.Node.Position, home.CG.Alpha, home.CG.Interactable));
    }

    [Fact]
    public void The_room_for_a_banner_keeps_its_height_when_the_window_changes()
    {
        var home = manager.GetScreenById(MAIN)!;
        home.AdjustScreen(useBanner: true, 200);
        Stage.Resize(400, 1000);
        Frames();
        Assert.Equal(200, home.Node.WorldRect.Min.Y, tolerance: 0.1);
    }
}
