using System.Text;
using System.Text.Json;
using WeCantSpell.Hunspell;

namespace Lexiweave.Levels;

/// <summary>Reads the third-party word lists from the folder that install-sources.sh fills.</summary>
public sealed class WordSources(string folder)
{
    static WordSources() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public WordList Hunspell(string name) => WordList.CreateFromFiles(Find("hunspell", $"{name}.dic"));

    /// <summary>The hunspell program on the same dictionary.</summary>
    public SpellChecker SpellChecker(string name) => new(Path.ChangeExtension(Find("hunspell", $"{name}.dic"), null));

    public bool Exist => Directory.Exists(folder);

    /// <summary>The English words of a spelling variant up to a SCOWL size: 35 is a small dictionary, 70 a large one.</summary>
    public IEnumerable<string> Scowl(string variant, int maxSize) =>
        from size in (int[])[10, 20, 35, 40, 50, 55, 60, 70]
        where size <= maxSize
        from list in (string[])["english", variant]
        from word in File.ReadLines(Find("scowl", $"{list}-words.{size}"))
        select word;

    /// <summary>English words with their counts in 51 million words of subtitles, capitalised when they mostly are.</summary>
    public IEnumerable<WordCount> Subtlex() =>
        JsonSerializer.Deserialize<WordCount[]>(File.ReadAllBytes(Find("subtlex", "index.json")), JsonSerializerOptions.Web) ?? [];

    /// <summary>The most common words, the commonest first.</summary>
    public IEnumerable<string> Spoken(string name) => File.ReadLines(Find("common", $"{name}.txt")).Select(line => line.Trim());

    /// <summary>The single words of a language model; its lines of word pairs have a third field.</summary>
    public IEnumerable<WordCount> Written(string name) =>
        File.ReadLines(Find("onboard", $"{name}.lm"))
            .Select(line => line.Split(' '))
            .Where(fields => fields.Length == 2 && fields[0].All(char.IsAsciiDigit))
            .Select(fields => new WordCount(fields[1], long.Parse(fields[0])));

    public IEnumerable<string> Apertium(string name) => File.ReadLines(Find("apertium", $"{name}.txt"));

    /// <summary>Words that may offend, from both lists; empty for the languages that have neither.</summary>
    public IEnumerable<string> Naughty(string code)
    {
        var list = Path.Combine(folder, "naughty", $"{code}.json");
        var second = Path.Combine(folder, "profanity", $"{code}.txt");
        return (File.Exists(list) ? JsonSerializer.Deserialize<string[]>(File.ReadAllBytes(list)) ?? [] : [])
            .Concat(File.Exists(second) ? File.ReadLines(second) : []);
    }

    /// <summary>Crude slang and chat words that only nicknames refuse, by game language; empty for the languages that have none.</summary>
    public IEnumerable<string> Slang(string code)
    {
        var list = Path.Combine(folder, "slang", $"{code}.txt");
        return File.Exists(list) ? File.ReadLines(list) : [];
    }

    private string Find(string source, string name)
    {
        var path = Path.Combine(folder, source, name);
        return File.Exists(path)
            ? path
            : throw new FileNotFoundException($"The word source {path} is missing. Run tools/levels/install-sources.sh first.");
    }
}

/// <summary>How often a corpus uses a word.</summary>
public sealed record WordCount(string Word, long Count);
