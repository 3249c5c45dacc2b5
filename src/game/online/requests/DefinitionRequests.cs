namespace Brindlecast.Lexiweave;

/// <summary>Asks for the definitions of one word; the answer is an <see cref="S_SingleWord"/>.</summary>
public sealed class DefinitionsService(string language, string word)
    : BaseServiceRequest("/game/lexiweave/get/def", TokenType.SESSION, new WordData(language, word))
{
    public static void GetDefinition(string language, string word, Action<string>? onSuccess) =>
        new DefinitionsService(language, word).SendFor(onSuccess);
}

/// <summary>Asks for the definitions of several words; the answer is an <see cref="S_WordsDefinitions"/>.</summary>
public sealed class MultipleDefinitionsService : BaseServiceRequest
{
    public MultipleDefinitionsService(string language, List<string> words)
        : base("/game/lexiweave/get/defs", TokenType.SESSION, new WordsData(language, words)) => LogBody();

    public static void GetDefinition(string language, List<string> words, Action<string>? onSuccess) =>
        new MultipleDefinitionsService(language, words).SendFor(onSuccess);

    private sealed class WordsData(string language, List<string> words) : BaseData
    {
        public List<string> w = words;
        public string l = language;
    }
}

/// <summary>Reports that something is wrong with a word or its definition.</summary>
public sealed class ReportDefinitionErrorService : BaseServiceRequest
{
    public ReportDefinitionErrorService(string language, string word, REASON reason)
        : base("/game/lexiweave/log/feedback", TokenType.SESSION, new ReportData(language, word, reason)) => LogBody();

    public enum REASON { orthography, definition, other }
}

/// <summary>One sense as the server sends it.</summary>
public sealed class S_Definition
{
    public string type = "";
    public string def = "";
}

/// <summary>The answer about one word.</summary>
public sealed class S_SingleWord
{
    public bool success;
    public List<S_Definition> data = [];
}

/// <summary>The answer about several words.</summary>
public sealed class S_WordsDefinitions
{
    public List<S_WordData> data = [];
}

/// <summary>One word of that answer with its senses.</summary>
public sealed class S_WordData
{
    public string w = "";
    public List<S_Definition> def = [];
}

file class WordData(string language, string word) : BaseData
{
    public string w = word;
    public string l = language;
}

file sealed class ReportData(string language, string word, ReportDefinitionErrorService.REASON reason) : WordData(language, word)
{
    public string i = reason.ToString();
}
