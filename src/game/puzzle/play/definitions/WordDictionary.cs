namespace Brindlecast.Lexiweave;

/// <summary>One sense of a word: its part of speech and its text.</summary>
public sealed record Definition(string Type, string Description)
{
    /// <summary>A numbered line of markup, in which the server's words show as they stand.</summary>
    public string ToDefinitionString(int index) => $"<b>{index}.</b> {Markup.Escape($"({Type.ToLowerInvariant()}) {Description}")}";

    public override string ToString() => $"{Type} - {Description}";
}

/// <summary>All senses of a word, in the server's order.</summary>
public sealed record WordDefinition(string Word, IReadOnlyList<Definition> Definitions)
{
    public string GetDefinitionString() => string.Concat(Definitions.Select((sense, index) => sense.ToDefinitionString(index + 1) + "\n"));

    public override string ToString() => $"{Word}\n{string.Concat(Definitions.Select(sense => $"{sense}\n"))}";
}

/// <summary>The definitions known in one language, by their words in lower case.</summary>
public sealed class WordDictionary
{
    private readonly Dictionary<string, WordDefinition> words = [];

    public static string ToKey(string word, string language) => word.ToLower(LWDictionary.CultureOf(language));

    /// <summary>Adds or replaces a word from the body of a single-word answer; false when that holds no usable sense.</summary>
    public bool AddWord(string word, string json, string language) =>
        ServiceAnswers.Parse<S_SingleWord>(json) is { success: true } answer && AddWord(word, answer.data, language);

    public bool AddWord(string word, List<S_Definition> senses, string language)
    {
        var definitions = senses.ConvertAll(sense => new Definition(Unquote(sense.type), Unquote(sense.def)));
        definitions.RemoveAll(definition => string.IsNullOrWhiteSpace(definition.Description));
        if (definitions.Count > 0)
            words[ToKey(word, language)] = new WordDefinition(word, definitions);
        return definitions.Count > 0;
    }

    public bool HasWord(string word, string language) => words.ContainsKey(ToKey(word, language));

    public WordDefinition? GetDefinition(string word, string language) => words.GetValueOrDefault(ToKey(word, language));

    public override string ToString() => string.Concat(words.Values.Select(word => $"{word}\n"));

    private static string Unquote(string text) => text is ['"', .. var inner, '"'] ? inner : text;
}
