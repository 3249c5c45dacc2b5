namespace Lexiweave.Levels;

/// <summary>
/// A language's hand-kept exclusion list. Its words never stand on a board; those under [refused] do not count as extra words either.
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

    public static Exclusions Of(Language language) => new(DataFiles.Lines($"{language.BaseCode}.txt"));

    public bool KeepsOffBoard(string word) => offBoard.Contains(word);

    public bool Refuses(string word) => refused.Contains(word);
}
