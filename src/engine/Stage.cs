using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>The live tree and its frame loop. A host calls <see cref="Start"/>, then <see cref="Tick"/> once a frame.</summary>
public static partial class Stage
{
    private static readonly List<Component> Running = [];
    private static readonly List<Routine> Routines = [];
    private static readonly Queue<Action> FrameEndWork = [];
    private static MainThread mainThread = new();
    private static SynchronizationContext? hostContext;
    private static long lastMotionFrame;

    /// <summary>The play area: as high as the window, centred, and at most 3:4 wide.</summary>
    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>No finite animation ran in the last frame.</summary>
    public static bool IsAtRest => Time.Frame > lastMotionFrame;

    /// <summary>Starts with an empty tree, on the thread that will be the main thread.</summary>
    public static void Start(StageOptions options)
    {
        // Until this is called Skia draws with its oldest vector instructions, whatever the processor has.
        SKGraphics.Init();
        Routines.Clear();
        FrameEndWork.Clear();
        lastMotionFrame = 0;
        Application.Reset(options);
        Time.Reset(options.Clock);
        Scenes.Reset();
        Input.Reset();
        Root = Node.CreateRoot();
        Resize(540, 960);
        hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread = new MainThread());
    }

    public static void Tick()
    {
        // A host, such as a test runner, may have put a context of its own in place since the last frame.
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Time.Advance();
        mainThread.Drain();
        Input.Deliver();
        StartNewComponents();
        while (Time.TakeFixedStep())
            Running.ForEach(static component => component.FixedStep());
        Running.ForEach(static component => component.Frame());
        ResumeRoutines(endOfFrame: false);
        Scenes.Advance();
        StartNewComponents();
        UpdateLayout();
        ResumeRoutines(endOfFrame: true);
        while (FrameEndWork.TryDequeue(out var work))
            work();
        UpdateLayout();
    }

    /// <summary>Runs the quit hooks, then destroys the tree.</summary>
    public static void Stop()
    {
        Broadcast(static component => component.Quit());
        Root.DestroyChildren();
        SynchronizationContext.SetSynchronizationContext(hostContext);
    }

    /// <summary>Every such component on the stage, on inactive nodes too, in tree order.</summary>
    public static List<T> FindAll<T>() => [.. Root.GetInTree<T>()];

    /// <summary>Runs the action at the start of the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => mainThread.Post(_ => action(), null);

    /// <summary>Called every frame by an animation that will end, so that <see cref="IsAtRest"/> can tell.</summary>
    /// <param name="inRealTime">The animation goes on while game time is stopped; any other counts as at rest meanwhile.</param>
    public static void NoteMotion(bool inRealTime = false)
    {
        if (inRealTime || Time.Scale > 0)
            lastMotionFrame = Time.Frame;
    }

    internal static void AtFrameEnd(Action work) => FrameEndWork.Enqueue(work);

    internal static void Schedule(Routine routine)
    {
        Routines.Add(routine);
        routine.ResumeIfDue(endOfFrame: false);
    }

    internal static void Broadcast(Action<Component> hook)
    {
        var components = new List<Component>();
        Root.CollectRunning(components);
        components.ForEach(hook);
    }

    private static void StartNewComponents()
    {
        for (var startedAny = true; startedAny;)
        {
            Running.Clear();
            Root.CollectRunning(Running);
            startedAny = false;
            foreach (var component in Running)
                startedAny |= component.EnsureStarted();
        }
    }

    private static void ResumeRoutines(bool endOfFrame)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].ResumeIfDue(endOfFrame);
        Routines.RemoveAll(static routine => routine.IsDone);
    }
}
