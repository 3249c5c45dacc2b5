using System.Reflection;

namespace Ravelkit.Essentials;

/// <summary>The base of services: one instance, which has run <see cref="Initialize"/> by the time anyone can reach it.</summary>
public abstract class ManagedSingleton<T> : Component where T : ManagedSingleton<T>
{
    private static T? instance;

    /// <summary>Null only for a class whose <see cref="SingletonTemplateAttribute"/> names no registered template.</summary>
    public static T Instance => HasInstance ? instance! : FindOrCreate()!;

    public static bool HasInstance => instance is { IsDestroyed: false };

    protected virtual bool PersistOnLoad => true;

    /// <summary>Runs once, on the instance that is kept.</summary>
    protected virtual void Initialize() { }

    protected override void OnCreate()
    {
        if (!HasInstance)
            Register();
        else if (instance != this)
            Node.Destroy();
    }

    private void Register()
    {
        instance = (T)this;
        Node.SurvivesSceneLoads = PersistOnLoad;
        Initialize();
    }

    private static T? FindOrCreate()
    {
        if (Stage.FindAll<T>().FindAll(component => !component.IsDestroyed) is [var first, .. var copies])
        {
            copies.ForEach(copy => copy.Node.DestroyNow());
            first.Register();
            return first;
        }

        var templateName = typeof(T).GetCustomAttribute<SingletonTemplateAttribute>()?.Name;
        var created = templateName == "" ? null : SingletonFactory.Build<T>(templateName);
        Stage.Root.Add(created?.Node);
        return created;
    }
}
