namespace Lexiweave.Levels;

/// <summary>
/// A language's hand-kept exclusion list. Its words never stand on a board; those under [refused] do not count as extra words either.
/// A regional variant adds its own list to the language's, for the other variant's spellings.
/// </summary>
public sealed class Exclusions
{
    private const string RefusedSection = "[refused]";

    private readonly HashSet<string> offBoard = [];
    private readonly HashSet<string> refused = [];

    public Exclusions(IEnumerable<string> lines)
    {
        var section = "";
        foreach (var line in lines)
        {
            if (line.StartsWith('['))
            {
                section = line;
                continue;
            }

            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            offBoard.UnionWith(words);
            if (section == RefusedSection)
                refused.UnionWith(words);
        }
    }

    public static Exclusions Of(Language language) =>
        new(DataFiles.Lines($"{language.BaseCode}.txt")
            .Concat(language.Code == language.BaseCode ? [] : DataFiles.LinesIfAny($"{language.Code}.txt")));

    public bool KeepsOffBoard(string word) => offBoard.Contains(word);

    public bool Refuses(string word) => refused.Contains(word);
}
