using System.CommandLine;

namespace Lexiweave.Levels;

/// <summary>
/// Draws, for each language whose exclusion list names crude roots, the words of its spell checker that start with one into
/// data/roots/LANGUAGE.txt, for a reader to judge; the verdicts given stay.
/// </summary>
public sealed class RootsCommand : ContentCommand
{
    private readonly Option<DirectoryInfo> sources = SourcesOption();

    private readonly Option<DirectoryInfo> lists = new("--lists")
    {
        Description = "The folder of the lists of words with crude roots.",
        DefaultValueFactory = _ => new DirectoryInfo("tools/levels/content/data/roots"),
    };

    public RootsCommand() : base("roots", "Draws the spell checker's words that start with a crude root, for a reader to judge.")
    {
        Add(sources);
        Add(lists);
    }

    protected override int Run(ParseResult result, ContentFolder folder)
    {
        var wordSources = new WordSources(result.GetRequiredValue(sources).FullName);
        var output = result.InvocationConfiguration.Output;
        ForEachLanguage(result, steps: 1, (language, advance) =>
        {
            var exclusions = Exclusions.Of(language);
            if (exclusions.CrudeRoots.Count > 0 && language.Code == language.BaseCode)
            {
                var path = Path.Combine(result.GetRequiredValue(lists).FullName, $"{language.Code}.txt");
                var words = RootWords.Read(path);
                words.Add(RootWords.Draw(language, wordSources, exclusions));
                words.Write(path);
                lock (output)
                    output.WriteLine($"{language.Code}: {words.Unread} words unread in {path}.");
            }

            advance();
        });
        return 0;
    }
}
