namespace Lexiweave.Levels;

/// <summary>What a language's sources say about its wheel-sized words, before anything is excluded. Words are in lower case.</summary>
internal interface ILexicon
{
    /// <summary>Every valid word that can be spelled, once, among many forms that are not valid.</summary>
    IEnumerable<string> Candidates(Func<string, bool> canSpell);

    /// <summary>The valid words among these, once each.</summary>
    IEnumerable<string> Valid(IEnumerable<string> words);

    /// <summary>Each word's stems, the word itself among them: the forms of one stem are one word's forms.</summary>
    IReadOnlyDictionary<string, string[]> Stems(IEnumerable<string> words);

    /// <summary>The valid forms of these stems of up to this many letters, the stems among them when they are valid.</summary>
    IEnumerable<string> FormsOf(IEnumerable<string> stems, int maxLength);

    /// <summary>Whether the source marks the word as one never to offer, as spelling dictionaries do with coarse ones.</summary>
    bool IsMarked(string word);

    /// <summary>Each word that is used often enough for a board, once; not all of them need be valid.</summary>
    IEnumerable<EverydayWord> EverydayWords();
}

/// <summary>A frequent word; one used half as often has about twice the rarity.</summary>
internal sealed record EverydayWord(string Text, double Rarity, bool IsInflected);
