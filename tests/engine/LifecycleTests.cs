/*
 * Checks when component hooks, routines, background work and scene loads take effect relative to
 * frames. Recorder's hooks and the After routine append to one shared list, so its order is the
 * order in which things ran. Time passes only through Frame and Run, which makes the waits exact.
 * AlphaGroup serves here just as a component that can host routines.
 */
using System.Collections;

namespace Ravelkit.Engine.Tests;

public class LifecycleTests : StageTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_in_order_and_only_once_the_node_is_live()
    {
        var node = Show(new Node().With(new Recorder(calls)).Hidden());
        Assert.Empty(calls);

        node.Active = true;
        Frame();
        Application.SetFocused(false);
        node.Destroy();
        Frame();

        // Destroy takes effect late: the node still gets the next frame before it is disabled and
        // destroyed. Losing focus does not stop the frames.
        Assert.Equal(["create", "enable", "start", "frame", "focus False", "frame", "disable", "destroy"], calls);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void An_error_in_a_hook_or_routine_is_logged_and_the_frame_goes_on()
    {
        var host = new Recorder(calls);
        Show(new Node("", new Node().With(new Thrower()), new Node().With(host)));
        // This condition adds one exception to the two that Thrower raises, one in Show's frame
        // and one in the frame below.
        host.StartRoutine(After(Wait.Until(() => throw new InvalidOperationException()), "never"));
        Frame();

        Assert.Equal(2, calls.Count(call => call == "frame"));
        // RemoveAll both counts the entries and takes them out; Dispose would fail the test if
        // they stayed.
        Assert.Equal(3, Logged.RemoveAll(entry => entry.Kind == LogKind.Exception));
    }

    [Fact]
    public void Game_time_waits_follow_the_time_scale_and_real_ones_do_not()
    {
        var host = Show(new Node()).Attach(new AlphaGroup());
        Time.Scale = 0.5f;
        host.StartRoutine(After(Wait.Seconds(1), "game"));
        host.StartRoutine(After(Wait.RealSeconds(1), "real"));
        // A routine used as a wait must finish before the outer one goes on.
        host.StartRoutine(After(After(Wait.EndOfFrame, "inner"), "outer"));

        Run(1.1);
        // After 1.1 real seconds only 0.55 of game time has passed; the next second brings it to
        // 1.05, past the one second wait.
        Assert.Equal(["inner", "outer", "real"], calls);
        Run(1);
        Assert.Equal("game", calls[^1]);
    }

    [Fact]
    public void A_routine_ends_for_good_when_an_ancestor_is_deactivated()
    {
        var host = new AlphaGroup();
        var parent = Show(new Node("", new Node().With(host)));
        host.StartRoutine(After(Wait.Seconds(0.1), "late"));

        parent.Active = false;
        // A routine started on an inactive host is dropped too, and neither comes back when the
        // parent does.
        host.StartRoutine(After(null, "inactive"));
        parent.Active = true;
        Run(0.5);

        Assert.Empty(calls);
    }

    [Fact]
    public void Background_work_resumes_on_the_main_thread_in_a_frame()
    {
        int? resumedOn = null;
        // Await returns here at its first await. Waiting for the work without a tick leaves the
        // continuation to the frame below, so resumedOn would stay null if that frame did not run
        // it.
        Await();
        SpinWait.SpinUntil(() => !Background.IsBusy);
        Frame();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async void Await()
        {
            await Background.Run(() => Task.FromResult(1));
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_one_except_for_survivors()
    {
        var (kept, dropped) = (new Node { SurvivesSceneLoads = true }, new Node());
        // The survivor sits two levels down, so it must be saved from below a parent that is
        // itself destroyed.
        Scenes.Register("first", () => new Node("", new Node("", kept), dropped));
        Scenes.Register("second", () => new Node());
        Scenes.Load("first");

        var load = Scenes.LoadAsync("second");
        // The load is not finished within the call; it needs frames to complete.
        Assert.False(load.IsDone);
        Run(0.1);

        Assert.Equal(("second", true, true, true), (Scenes.Current!.Name, load.IsDone, kept.IsLive, dropped.IsDestroyed));
    }

    private IEnumerator After(object? wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");
        protected override void OnEnable() => calls.Add("enable");
        protected override void OnStart() => calls.Add("start");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnFocus(bool focused) => calls.Add($"focus {focused}");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }
}
