namespace Ravelkit.Engine;

/// <summary>Scenes by name. One is current; loading another destroys it, except for nodes that survive scene loads.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<Node>> Templates = new(StringComparer.OrdinalIgnoreCase);
    private static SceneLoad? pending;

    public static Node? Current { get; private set; }

    public static void Register(string name, Func<Node> template) => Templates[name] = template;

    public static void Load(string name) => Activate(Build(name));

    /// <summary>Builds the scene on a later frame and switches to it on the one after.</summary>
    public static SceneLoad LoadAsync(string name) => pending = new SceneLoad(name);

    internal static void Reset() => (Current, pending) = (null, null);

    internal static void Advance()
    {
        if (pending is not { } load || load.RequestedAtFrame == Time.Frame)
            return;
        if (load.Scene is null)
        {
            Prepare(load);
        }
        else
        {
            pending = null;
            Activate(load.Scene);
            load.IsDone = true;
        }
    }

    private static void Prepare(SceneLoad load)
    {
        // A template that throws must not be tried again on every frame.
        pending = null;
        EngineLog.Guard(() => (load.Scene, pending) = (Build(load.Name), load));
    }

    private static Node Build(string name)
    {
        var scene = Templates.GetValueOrDefault(name)?.Invoke() ?? throw new ArgumentException($"There is no scene \"{name}\".");
        scene.Name = name;
        return scene;
    }

    private static void Activate(Node scene)
    {
        if (Current is { } old)
        {
            while (old.Tree().Skip(1).FirstOrDefault(node => node.SurvivesSceneLoads) is { } survivor)
                survivor.SetParent(Stage.Root);
            old.DestroyNow();
        }
        Current = scene;
        scene.SetParent(Stage.Root);
        scene.SiblingIndex = 0;
    }
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    public bool IsDone { get; internal set; }

    /// <summary>0 at first, 0.9 once built, 1 once current.</summary>
    public float Progress => IsDone ? 1 : Scene is null ? 0 : 0.9f;

    internal long RequestedAtFrame { get; } = Time.Frame;
    internal Node? Scene { get; set; }
}
