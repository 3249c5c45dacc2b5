namespace Ravelkit.Engine;

/// <summary>What the engine is started with.</summary>
public sealed record StageOptions(string DataFolder)
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes <see cref="Application.Random"/> repeatable.</summary>
    public int? Seed { get; init; }
}

/// <summary>The running program: its folders, its focus and its end.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where saves and settings are written.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>The shipped, read-only files.</summary>
    public static string ContentFolder { get; private set; } = new StageOptions("").ContentFolder;

    /// <summary>The shared generator for draws that need not repeat. Main thread only.</summary>
    public static Random Random { get; private set; } = new();

    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsFocused { get; private set; } = true;
    public static bool IsPaused { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>For a host that will not end the program after all.</summary>
    public static void CancelQuit() => QuitRequested = false;

    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Stage.Broadcast(component => component.Focus(focused));
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Stage.Broadcast(component => component.Pause(paused));
    }

    internal static void Reset(StageOptions options)
    {
        DataFolder = options.DataFolder;
        ContentFolder = options.ContentFolder;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        (IsFocused, IsPaused, QuitRequested) = (true, false, false);
    }
}
