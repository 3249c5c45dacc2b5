namespace Hollowmint;

/// <summary>The base of managers that belong to a scene: they are never made on demand and end with their scene.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static T? instance;

    /// <summary>Null, with a warning, while no scene holds one. Code that may run that early asks <see cref="Exists"/> first.</summary>
    public static T Instance
    {
        get
        {
            if (!Exists())
                instance = Stage.FindAll<T>().Find(component => !component.IsDestroyed);
            if (instance is null)
                EngineLog.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).FullName}.");
            return instance!;
        }
    }

    public static bool Exists() => instance is { IsDestroyed: false };

    protected override void OnCreate() => SetInstance();

    protected bool SetInstance()
    {
        if (Exists() && instance != this)
        {
            EngineLog.Warning($"[SingletonComponent] Instance already set for type {typeof(T).FullName}");
            return false;
        }
        instance = (T)this;
        return true;
    }
}
