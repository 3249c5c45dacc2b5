/*
 * Starts the server on its own from the command line and keeps it running until it is told to
 * stop. Main turns the arguments into a BackendOptions and hands it to Run, whose result becomes
 * the exit code: 0 after a requested stop, 1 when the server could not start. FindContent supplies
 * the content folder when the caller names none.
 */
using System.CommandLine;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Brindlecast.Backend;

/// <summary>Runs the server alone, for several installations of the game to share.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        var port = new Option<ushort>("--port") { Description = "The loopback port; 0 takes a free one.", DefaultValueFactory = _ => 8470 };
        var data = new Option<string>("--data")
        {
            Description = "The folder of the database.",
            DefaultValueFactory = _ => Path.Combine(userData, "Lexiweave", "server"),
        };
        var content = new Option<string>("--content") { Description = "The content folder.", DefaultValueFactory = _ => FindContent() };
        var region = new Option<string>("--region")
        {
            Description = "The country code that the country lookup answers with.",
            DefaultValueFactory = _ => RegionInfo.CurrentRegion.TwoLetterISORegionName,
        };

        var command = new RootCommand("The Lexiweave server: profiles, leaderboards and definitions.") { port, data, content, region };
        command.SetAction((given, stop) =>
        {
            var options = new BackendOptions(given.GetRequiredValue(data), given.GetRequiredValue(content))
            {
                Port = given.GetValue(port),
                Region = given.GetRequiredValue(region),
            };
            return Run(options, stop);
        });
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>
    /// The backend is disposed on each way out of the try block, so the server is shut down before
    /// the exit code is returned.
    /// </summary>
    private static async Task<int> Run(BackendOptions options, CancellationToken stop)
    {
        try
        {
            await using var backend = LocalBackend.Start(options);
            if (!await backend.Ready)
                return 1;

            Console.WriteLine($"Serving {backend.Address} from {options.DataFolder}. Press Ctrl+C to stop.");
            // Waits without end until the token is cancelled. SuppressThrowing lets the cancelled
            // delay finish quietly, so a normal stop reaches the return of 0 instead of an
            // exception.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (SocketException error)
        {
            Console.Error.WriteLine($"Cannot listen on {IPAddress.Loopback}:{options.Port}: {error.Message}");
            return 1;
        }
    }

    private static string FindContent()
    {
        // Climbs from the program's own folder to the root, and the nearest "content" wins: from
        // /a/b/bin it tries /a/b/bin/content, then /a/b/content, then /a/content.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }

        // Nothing was found on the way up, so this relative path leaves the choice to the working
        // directory.
        return "content";
    }
}
