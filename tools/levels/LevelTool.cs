/*
 * Puts the level commands under one root command and runs the one that the arguments name. Run
 * returns the exit code, writes results to the output writer, and sends log entries and errors to
 * the error writer.
 */
using System.CommandLine;
using Ravelkit.Engine;

namespace Lexiweave.Levels;

/// <summary>The designers' command line. Commands throw on bad input, which ends as a message on standard error and exit code 1.</summary>
public static class LevelTool
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Builds, checks and imports Lexiweave's level content.")
        {
            LayoutCommand.Create(),
            BatchCommand.Create(),
            ImportCommand.Create(),
            new BuildCommand(),
            new CheckCommand(),
            new RootsCommand(),
        };

        // The library's own handler is off, so that a command's exception reaches the catch below.
        var configuration = new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false };
        EngineLog.MessageLogged += Print;
        try
        {
            return root.Parse(args).Invoke(configuration);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            error.WriteLine($"error: {problem.Message}");
            return 1;
        }
        finally
        {
            // The event outlives this call, so a handler left on it would print later runs'
            // entries to this writer too.
            EngineLog.MessageLogged -= Print;
        }

        void Print(LogEntry entry) => error.WriteLine(entry);
    }
}
