namespace Ravelkit.Essentials;

/// <summary>Hands work from any thread to the main thread, where it runs in order at the start of the next frame.</summary>
public static class MainThreadQueue
{
    public static void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Stage.Post(action);
    }
}
