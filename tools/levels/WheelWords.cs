using Brindlecast.Lexiweave;

namespace Lexiweave.Levels;

/// <summary>
/// The words that a wheel can show: a tile holds one character, so only lower-case letters, and no more of them than a wheel has.
/// A capital marks a name, and a space, a hyphen or a digit would need a tile that no wheel has.
/// </summary>
internal static class WheelWords
{
    private const int Listed = 5;

    public static bool CanShow(string word) =>
        word.Length is >= LWData.MIN_LETTERS and <= LWData.MAX_LETTERS && word.All(letter => char.IsLetter(letter) && !char.IsUpper(letter));

    /// <summary>The words that can be shown, in their order. Those that cannot are counted in the log, and the first few named.</summary>
    public static List<string> Showable(IEnumerable<string> words, string source)
    {
        var (kept, skipped) = (new List<string>(), new List<string>());
        foreach (var word in words)
            (CanShow(word) ? kept : skipped).Add(word);

        if (skipped.Count > 0)
        {
            var named = string.Join(", ", skipped.Take(Listed).Select(word => $"\"{word}\""));
            var more = skipped.Count > Listed ? ", …" : "";
            Ravelkit.Engine.EngineLog.Warning(
                $"{source}: skipped {skipped.Count} words that a wheel cannot show ({LWData.MIN_LETTERS} to {LWData.MAX_LETTERS} "
                + $"lower-case letters): {named}{more}");
        }

        return kept;
    }
}
