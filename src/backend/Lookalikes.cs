using System.Globalization;
using System.Text;

namespace Brindlecast.Backend;

/// <summary>
/// The characters that a nickname may hold which look like others, each with the characters it is mistaken for, as
/// tools/nicknames/lookalikes.cs extracts them from the Unicode confusables into content/nicknames/lookalikes.tsv.
/// </summary>
public sealed class Lookalikes
{
    private readonly Dictionary<char, string> prototypes;
    private readonly Dictionary<string, Dictionary<char, char>> letters = [];

    /// <summary>Reads lines of a character and the characters it looks like, as hexadecimal code points; a third field is a comment.</summary>
    public Lookalikes(IEnumerable<string> lines)
    {
        prototypes = lines
            .Where(line => line != "" && !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .ToDictionary(fields => (char)CodePoint(fields[0]), fields => string.Concat(fields[1].Split(' ').Select(CodePoint).Select(char.ConvertFromUtf32)));

        // Letters that look like one character look like each other; each is read as a letter of the alphabet of the same case.
        var alike = prototypes.Where(pair => pair.Value.Length == 1 && char.IsLetter(pair.Key))
            .GroupBy(pair => pair.Value[0], pair => pair.Key)
            .Select(group => group.Append(group.Key).Where(char.IsLetter).Distinct().ToList());
        foreach (var group in alike)
            foreach (var letter in group)
                foreach (var other in group)
                    if (Nicknames.AlphabetOf(other) is { } alphabet && Nicknames.AlphabetOf(letter) != alphabet && char.IsUpper(other) == char.IsUpper(letter))
                        (letters.TryGetValue(alphabet, out var table) ? table : letters[alphabet] = []).TryAdd(letter, other);
    }

    public static Lookalikes Read(string contentFolder) => new(File.ReadLines(Path.Combine(contentFolder, "nicknames", "lookalikes.tsv")));

    /// <summary>The text with each character replaced by the one it is taken for: two texts that look alike have the same skeleton.</summary>
    public string Skeleton(string text)
    {
        var skeleton = new StringBuilder(text.Length);
        foreach (var character in text.Normalize(NormalizationForm.FormD))
            skeleton.Append(prototypes.TryGetValue(character, out var prototype) ? prototype : character);
        return skeleton.ToString().Normalize(NormalizationForm.FormD);
    }

    /// <summary>
    /// The text with each word whose letters all are of this alphabet or look like one of its letters in the same case read in it:
    /// ЅНІТ in Cyrillic capitals as SHIT.
    /// </summary>
    public string InAlphabet(string text, string alphabet)
    {
        if (!letters.TryGetValue(alphabet, out var table))
            return text;
        var read = new StringBuilder(text);
        for (var (start, at) = (0, 0); at <= text.Length; at++)
        {
            if (at < text.Length && char.IsLetter(text[at]))
                continue;
            var word = text[start..at];
            var capitals = word.Count(char.IsUpper) >= word.Length - 1;
            if (word.Any(letter => Alike(letter, capitals) is not null)
                && word.All(letter => Alike(letter, capitals) is not null || Nicknames.AlphabetOf(letter) == alphabet))
                for (var index = start; index < at; index++)
                    read[index] = Alike(text[index], capitals) ?? text[index];
            start = at + 1;
        }

        return read.ToString();

        // In a word of capitals, a small letter that looks like none of the alphabet's is read as its capital is, as в in вІТСН.
        char? Alike(char letter, bool capitals) => table.TryGetValue(letter, out var same) ? same
            : capitals && char.IsLower(letter) && table.TryGetValue(char.ToUpperInvariant(letter), out var capital) ? char.ToLowerInvariant(capital)
            : null;
    }

    private static int CodePoint(string hexadecimal) => int.Parse(hexadecimal, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
