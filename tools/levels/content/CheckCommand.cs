using System.Collections.Concurrent;
using System.CommandLine;

namespace Lexiweave.Levels;

/// <summary>Prints every rule that the shipped dictionaries break. It needs no word sources.</summary>
public sealed class CheckCommand : ContentCommand
{
    private readonly Option<int> sample = new("--sample")
    {
        Description = "Lay out only every n-th level; the other rules are always checked in full.",
        DefaultValueFactory = _ => 1,
    };

    public CheckCommand() : base("check", "Verifies the dictionaries' words, levels, curve, packs and layouts.") => Add(AtLeastOne(sample));

    protected override int Run(ParseResult result, ContentFolder folder)
    {
        ConcurrentDictionary<string, List<string>> problems = [];
        ForEachLanguage(result, DictionaryBuilder.LevelsToPick, (language, advance) =>
        {
            var checker = new DictionaryChecker(language, folder.ReadDictionary(language));
            problems[language.Code] =
                [.. checker.Problems(folder.ReadRiddleAnswers(language)), .. checker.LayoutProblems(result.GetValue(sample), advance)];
        });

        var output = result.InvocationConfiguration.Output;
        foreach (var (code, found) in problems.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            found.ForEach(problem => output.WriteLine($"{code}: {problem}"));

        var count = problems.Values.Sum(found => found.Count);
        output.WriteLine($"Dictionaries checked: {problems.Count}. Problems: {count}.");
        return count == 0 ? 0 : 1;
    }
}
