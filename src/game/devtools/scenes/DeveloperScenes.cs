namespace Brindlecast.Lexiweave;

/// <summary>Scenes that try out one piece of the game. They run in place of the game and leave the player's progress alone.</summary>
public static class DeveloperScenes
{
    private static readonly Dictionary<string, Func<Node>> Templates = new()
    {
        ["generator"] = UILevelGeneratorScreen.Template,
        ["boards"] = TestLevelGenRuntime.Template,
        ["definitions"] = TestDefinitions.Template,
        ["backgrounds"] = TestSprites.Template,
    };

    public static string[] Names => [.. Templates.Keys];

    /// <summary>The host calls this in place of <see cref="BootScene.Launch"/>.</summary>
    public static void Launch(string name)
    {
        Scenes.Register(name, Templates[name]);
        Scenes.Load(name);
    }
}
