using System.CommandLine;

namespace Lexiweave.Levels;

/// <summary>The designers' command line. A command reports bad input by throwing; it ends as one line on standard error and exit code 1.</summary>
public static class LevelTool
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Builds, checks and imports Lexiweave's level content.")
        {
        };

        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            error.WriteLine($"error: {problem.Message}");
            return 1;
        }
    }
}
