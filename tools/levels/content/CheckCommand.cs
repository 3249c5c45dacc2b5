/*
 * Checks each chosen language's dictionary as it stands in the content folder and changes nothing
 * there. The languages run in parallel, each gathering its problems from DictionaryChecker and,
 * where there are word sources, from SpellingRules. Printing waits until all are done, and the
 * exit code tells whether anything was found.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Lexiweave.Levels;

/// <summary>
/// Prints every rule that the shipped dictionaries break. Only the rules on spelling need the word sources, and are left out, with a
/// note, where there are none.
/// </summary>
public sealed class CheckCommand : ContentCommand
{
    private readonly Option<int> sample = new("--sample")
    {
        Description = "Lay out only every n-th level; the other rules are always checked in full.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<DirectoryInfo> sources = new("--sources")
    {
        Description = "The folder that tools/levels/install-sources.sh filled, for the rules on spelling.",
        DefaultValueFactory = _ => new DirectoryInfo("artifacts/word-sources"),
    };

    public CheckCommand() : base("check", "Verifies the dictionaries' words, spelling, levels, curve, packs and layouts.")
    {
        Add(AtLeastOne(sample));
        Add(sources);
    }

    protected override int Run(ParseResult result, ContentFolder folder)
    {
        // Concurrent because several languages store their lists at once; each writes only under
        // its own code.
        ConcurrentDictionary<string, List<string>> problems = [];
        var wordSources = new WordSources(result.GetRequiredValue(sources).FullName);
        // Goes to the error stream, so that the standard output holds just the problems and the
        // count.
        if (!wordSources.Exist)
            result.InvocationConfiguration.Error.WriteLine($"Spelling is not checked: there are no word sources in {result.GetRequiredValue(sources).FullName}.");
        ForEachLanguage(result, DictionaryBuilder.LevelsToPick, (language, advance) =>
        {
            var dictionary = folder.ReadDictionary(language);
            var checker = new DictionaryChecker(language, dictionary);
            var riddleAnswers = folder.ReadRiddleAnswers(language);
            problems[language.Code] =
            [
                .. checker.Problems(riddleAnswers),
                .. wordSources.Exist ? SpellingProblems(language, dictionary.allWords, riddleAnswers) : [],
                .. checker.LayoutProblems(result.GetValue(sample), advance),
            ];

            IEnumerable<string> SpellingProblems(Language language, List<string> accepted, List<string> ours)
            {
                var exclusions = Exclusions.Of(language);
                // The crude forms are read from the file that the build command wrote, not worked
                // out again; without that file only the exclusions' own refused words count.
                HashSet<string> refused = [.. exclusions.RefusedWords, .. folder.ReadCrudeForms(language)];
                return new SpellingRules(language, wordSources).Problems(accepted, ours, refused);
            }
        });

        var output = result.InvocationConfiguration.Output;
        // Languages finish in any order, so sorting by code keeps the report the same from run to
        // run.
        foreach (var (code, found) in problems.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            found.ForEach(problem => output.WriteLine($"{code}: {problem}"));

        var count = problems.Values.Sum(found => found.Count);
        output.WriteLine($"Dictionaries checked: {problems.Count}. Problems: {count}.");
        // A problem gives exit code 1, so a script can rely on it; missing word sources alone do
        // not.
        return count == 0 ? 0 : 1;
    }
}
