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

    /// <summary>Reads lines of a character and the characters it looks like, as hexadecimal code points; a third field is a comment.</summary>
    public Lookalikes(IEnumerable<string> lines) => prototypes = lines
        .Where(line => line != "" && !line.StartsWith('#'))
        .Select(line => line.Split('\t'))
        .ToDictionary(fields => (char)CodePoint(fields[0]), fields => string.Concat(fields[1].Split(' ').Select(CodePoint).Select(char.ConvertFromUtf32)));

    public static Lookalikes Read(string contentFolder) => new(File.ReadLines(Path.Combine(contentFolder, "nicknames", "lookalikes.tsv")));

    /// <summary>The text with each character replaced by the one it is taken for: two texts that look alike have the same skeleton.</summary>
    public string Skeleton(string text)
    {
        var skeleton = new StringBuilder(text.Length);
        foreach (var character in text.Normalize(NormalizationForm.FormD))
            skeleton.Append(prototypes.TryGetValue(character, out var prototype) ? prototype : character);
        return skeleton.ToString().Normalize(NormalizationForm.FormD);
    }

    private static int CodePoint(string hexadecimal) => int.Parse(hexadecimal, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
