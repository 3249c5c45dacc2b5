/*
 * Checks the lifetime of Singleton and ManagedSingleton objects, and the delayed or queued work
 * that runs in frames. Small private classes stand for the kinds of singleton: one made on demand,
 * one placed in a scene by hand and one whose template does not exist. Instance either finds or
 * makes the object, and the tests then move frames, scenes or a restart along to see which object
 * survives.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void A_manager_is_made_once_on_first_use_and_anew_after_a_restart()
    {
        Assert.False(Manager.Instantiated);
        var manager = Manager.Instance;
        Assert.Same(manager, manager.SeenAtCreation);
        Assert.Same(manager, Manager.Instance);

        Restart();
        Assert.False(Manager.Instantiated);
        Assert.NotSame(manager, Manager.Instance);
    }

    [Fact]
    public void The_first_manager_of_a_scene_is_kept_and_outlives_the_scene()
    {
        var (first, second) = (new Manager(), new Manager());
        // Both managers sit in one scene. The first must survive even the move to an empty scene,
        // while the second is destroyed as a duplicate.
        Scenes.Register("two", () => new Node("", new Node().With(first), new Node().With(second)));
        Scenes.Register("none", () => new Node());

        Scenes.Load("two");
        Frames();
        Scenes.Load("none");

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Manager.Instance);
        Assert.True(first.IsRunning);
    }

    [Fact]
    public void A_service_asked_for_before_it_wakes_is_initialised_once()
    {
        var service = new Service();
        var node = new Node { Active = false }.With(service);
        Stage.Root.Add(node);

        // Asking for Instance initialises the service while its node is still inactive; waking the
        // node afterwards must not do it again, so the count stays at 1.
        Assert.Equal(1, Service.Instance.Initialisations);
        node.Active = true;
        var copy = Add(new Service());
        Frames();

        Assert.Same(service, Service.Instance);
        Assert.Equal((1, 0), (service.Initialisations, copy.Initialisations));
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void A_missing_template_is_an_error_that_names_it() =>
        Assert.Contains("\"nowhere\"", Assert.Throws<InvalidOperationException>(() => Templated.Instance).Message);

    [Fact]
    public void A_delayed_call_follows_game_time_and_ends_with_its_host()
    {
        var calls = new List<string>();
        Manager.Instance.DelayedInvoke(() => calls.Add("now"), 0);
        Manager.Instance.DelayedInvoke(() => calls.Add("later"), 0.5f);
        Service.Instance.DelayedInvoke(() => calls.Add("never"), 0.1f);
        Service.Instance.Node.Active = false;
        // Even a delay of 0 waits for a frame.
        Assert.Empty(calls);

        // At half speed 0.9 seconds are 0.45 of game time, short of the 0.5 that "later" needs;
        // 0.2 more makes 0.55. "never" was due at 0.1, but its host is inactive.
        Time.Scale = 0.5f;
        Run(0.9);
        Assert.Equal(["now"], calls);
        Run(0.2);
        Assert.Equal(["now", "later"], calls);
    }

    [Fact]
    public void Work_from_another_thread_and_awaits_resume_in_a_frame()
    {
        var steps = new List<string>();
        _ = Fetch();
        var worker = new Thread(() => MainThreadQueue.Enqueue(() => steps.Add("queued")));
        worker.Start();
        worker.Join();
        Assert.Empty(steps);

        RunUntil(() => steps.Count == 3, seconds: 1);
        // Sorted, because the queued step may run before or after the awaited ones.
        Assert.Equal(["answered", "queued", "resumed"], steps.Order());

        async Task Fetch()
        {
            await new WebRequest("not an address").Send();
            steps.Add("answered");
            await Task.Yield();
            steps.Add("resumed");
        }
    }

    private sealed class Manager : Singleton<Manager>
    {
        public Manager? SeenAtCreation { get; private set; }

        /// <summary>
        /// Instance must already return this object while OnCreate runs, or a manager that uses it
        /// there would not find itself.
        /// </summary>
        protected override void OnCreate()
        {
            base.OnCreate();
            SeenAtCreation = Instance;
        }
    }

    [SingletonTemplate("nowhere")]
    private sealed class Templated : Singleton<Templated>;

    private sealed class Service : ManagedSingleton<Service>
    {
        public int Initialisations { get; private set; }

        protected override void Initialize() => Initialisations++;
    }
}
