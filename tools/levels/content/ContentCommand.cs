/*
 * Gives the content commands their shared options and their parallel loop. The constructor
 * registers the options and an action that checks the content folder, then calls the derived Run;
 * Run in turn hands its work for one language to ForEachLanguage. That work runs on several
 * threads at a time, so whatever it shares between languages must allow for that.
 */
using System.CommandLine;
using System.Runtime.ExceptionServices;
using Spectre.Console;

namespace Lexiweave.Levels;

/// <summary>A command that works through the content folder several languages at a time, with a progress bar for each.</summary>
public abstract class ContentCommand : Command
{
    private readonly Argument<string[]> codes = new("languages")
    {
        Description = "Language codes. All when left out.",
        HelpName = "languages",
    };

    private readonly Option<DirectoryInfo> content = new("--content")
    {
        Description = "The game's content folder.",
        DefaultValueFactory = _ => new DirectoryInfo("content"),
    };

    private readonly Option<int> threads = new("--threads")
    {
        Description = "Languages to work on at a time.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    protected ContentCommand(string name, string description) : base(name, description)
    {
        Add(codes.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code)]));
        Add(content);
        Add(AtLeastOne(threads));
        SetAction(result => Run(result, new ContentFolder(ExistingFolder(result.GetRequiredValue(content)))));
    }

    /// <returns>The exit code.</returns>
    protected abstract int Run(ParseResult result, ContentFolder folder);

    /// <summary>The folder of the word sources, for the commands that read them.</summary>
    protected static Option<DirectoryInfo> SourcesOption() => new("--sources")
    {
        Description = "The folder that tools/levels/install-sources.sh filled.",
        DefaultValueFactory = _ => new DirectoryInfo("artifacts/word-sources"),
    };

    /// <summary>
    /// Adds the check to the option it is given and returns the same one, so it can wrap the option
    /// in a call to Add.
    /// </summary>
    protected static Option<int> AtLeastOne(Option<int> option)
    {
        option.Validators.Add(result =>
        {
            // A token that is not a number passes here and is left to the parser's own conversion.
            if (result.Tokens.Any(token => int.TryParse(token.Value, out var number) && number < 1))
                result.AddError($"{option.Name} must be at least 1.");
        });
        return option;
    }

    /// <param name="steps">How many times the work calls the action it is given, to advance its bar.</param>
    protected void ForEachLanguage(ParseResult result, int steps, Action<Language, Action> work)
    {
        // Distinct keeps a code given twice from being worked on by two threads that would write
        // the same files.
        var languages = result.GetValue(codes) is { Length: > 0 } chosen ? [.. chosen.Distinct().Select(Language.Of)] : Language.All;
        var options = new ParallelOptions { MaxDegreeOfParallelism = result.GetValue(threads) };
        // The bars go to the error stream, which leaves the standard output to the command's
        // results.
        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(result.InvocationConfiguration.Error) });
        try
        {
            console.Progress().Start(bars => Parallel.ForEach(languages, options, language =>
            {
                var bar = bars.AddTask(language.Code, maxValue: steps);
                work(language, () => bar.Increment(1));
            }));
        }
        catch (AggregateException problems)
        {
            // Parallel.ForEach wraps failures in an AggregateException. Only the first is passed
            // on, with its own stack trace, so the caller sees the plain exception; the rest are
            // dropped.
            ExceptionDispatchInfo.Throw(problems.InnerExceptions[0]);
        }
    }

    /// <summary>
    /// ContentFolder creates missing folders when it writes, so without this check a mistyped path
    /// would quietly start a new content tree.
    /// </summary>
    private static string ExistingFolder(DirectoryInfo folder) => folder.Exists
        ? folder.FullName
        : throw new DirectoryNotFoundException($"There is no folder {folder.FullName}. Run from the repository's root, or give --content.");
}
