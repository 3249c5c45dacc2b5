using System.Reflection;

namespace Ravelkit.Essentials;

/// <summary>
/// Tells a singleton base how to make its instance: from the resource template of that name, and whether it outlives scenes.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonTemplateAttribute(string name, bool persistent = false) : Attribute
{
    public SingletonTemplateAttribute(bool persistent) : this("", persistent) { }

    public string Name => name;
    public bool Persistent => persistent;
}

/// <summary>The base of the game's managers: one instance, taken from the stage or made on first use, and kept across scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly SingletonTemplateAttribute? Creation = typeof(T).GetCustomAttribute<SingletonTemplateAttribute>();
    private static T? instance;

    /// <summary>A scene's own instance is only found once that scene is on the stage, so templates must not ask for it.</summary>
    public static T Instance
    {
        get
        {
            if (!Instantiated)
                CreateInstance();
            return instance!;
        }
    }

    /// <summary>Whether <see cref="Instance"/> can be used without making one.</summary>
    public static bool Instantiated { get => field && IsRegistered; private set; }

    private static bool IsPersistent => Creation?.Persistent ?? true;
    private static bool IsRegistered => instance is { IsDestroyed: false };

    /// <summary>An override calls this first. A second copy loses its node here.</summary>
    protected override void OnCreate()
    {
        if (!IsRegistered)
            CreateInstance();

        if (instance == this)
            Node.SurvivesSceneLoads = IsPersistent;
        else
            Node.DestroyNow();
    }

    protected override void OnDestroy() => Instantiated = false;

    private static void CreateInstance()
    {
        var found = Stage.FindAll<T>().FindAll(component => !component.IsDestroyed);
        if (found.Count > 1)
        {
            EngineLog.Warning($"There is more than one instance of Singleton of type \"{typeof(T).FullName}\". "
                + "Keeping the first one. Destroying the others.");
            found[1..].ForEach(copy => copy.Node.Destroy());
        }

        // Registered before it wakes, so that its own creation hook can use the instance.
        instance = found.FirstOrDefault() ?? Build();
        Instantiated = true;
        if (found.Count == 0)
            Stage.Root.Add(instance.Node);
        instance.Node.Active = true;
    }

    private static T Build() => SingletonFactory.Build<T>(Creation?.Name)
        ?? throw new InvalidOperationException($"Could not find the template \"{Creation?.Name}\" for the singleton {typeof(T).FullName}.");
}
