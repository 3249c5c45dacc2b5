using System.CommandLine;

namespace Brindlecast.Lexiweave.Hosting;

/// <summary>The command-line option that opens one of the <see cref="DeveloperScenes"/>.</summary>
public static class SceneOption
{
    public static Option<string> Create() =>
        new Option<string>("--scene") { Description = "A developer scene to open in place of the game." }
            .AcceptOnlyFromAmong(DeveloperScenes.Names);
}
