using Brindlecast.Lexiweave.Builder;

namespace Lexiweave;

/// <summary>Word fitting and level files. Wheels, coin cells and ids come from <see cref="LevelBuilderRuntime"/>.</summary>
public static partial class LevelBuilderUtilities
{
    /// <summary>The words the letters spell, then the longer ones that keep the wheel within <paramref name="length"/>.</summary>
    public static List<RankedWord> GetWordsThatFit(
        string letters, int length, Dictionary<string, List<RankedWord>> wordDictionary, Dictionary<int, List<RankedWord>> wordsByLength)
    {
        var words = GetLetterCombinations(letters).SelectMany(key => wordDictionary.GetValueOrDefault(key) ?? []).ToList();
        for (var wordLength = letters.Length + 1; wordLength <= length; wordLength++)
        {
            var mustShare = letters.Length + wordLength - length;
            if (wordsByLength.TryGetValue(wordLength, out var longer))
                words.AddRange(longer.Where(entry => CountSharedLetters(letters, entry.word) >= mustShare));
        }

        return words;
    }

    /// <summary>Every distinct choice of two or more of the letters, each in sorted order.</summary>
    public static List<string> GetLetterCombinations(string letters)
    {
        var sorted = LevelBuilderRuntime.SortAlphabetically(letters);
        return [.. Extend("", 0).Where(combination => combination.Length >= 2).Distinct()];

        IEnumerable<string> Extend(string prefix, int from) =>
            Enumerable.Range(from, sorted.Length - from).SelectMany(i => Extend(prefix + sorted[i], i + 1)).Prepend(prefix);
    }

    private static int CountSharedLetters(string letters, string word)
    {
        Span<char> unused = stackalloc char[letters.Length];
        letters.CopyTo(unused);
        var shared = 0;
        foreach (var letter in word)
        {
            var index = unused.IndexOf(letter);
            if (index < 0)
                continue;
            unused[index] = '\0';
            shared++;
        }

        return shared;
    }
}
