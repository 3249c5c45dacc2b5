namespace Lexiweave.Levels;

/// <summary>A language's commonest words that fit a wheel, as the game spells them, the commonest first.</summary>
public static class CommonWords
{
    public static IEnumerable<string> Of(Language language, WordSources sources) =>
        sources.Spoken(language.Spoken!).Select(word => language.Lower(language.Respell(word))).Where(language.FitsWheel).Distinct();
}
