namespace Lexiweave.Levels;

/// <summary>Operations on wheels, which are written as their letters in ascending order.</summary>
public static class Wheel
{
    public static string Of(string word) => string.Create(word.Length, word, static (letters, word) =>
    {
        word.CopyTo(letters);
        letters.Sort();
    });

    /// <summary>Every distinct choice of the wheel's letters, the empty and the whole one included.</summary>
    public static IEnumerable<string> Parts(string wheel)
    {
        List<string> parts = [""];
        foreach (var letter in wheel)
            parts.AddRange([.. parts.Select(part => part + letter)]);
        return parts.Distinct();
    }
}
