/*
 * Word lookups are answered from one WordDictionary per language, and the server is asked only
 * through GetDefinition, for a single word, or GetDefinitions, for a batch. Each game start sends
 * the words of the coming levels through AddWords, which drops those already cached and requests
 * the rest together. Answers arrive later in callbacks, which store them under the language of the
 * request. CurrentLanguage selects the dictionary for lookups and is empty until OnLanguageChanged
 * has run.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Fetches word definitions from the server and keeps them, per language, until the game ends.</summary>
public sealed class DefinitionsManager : Singleton<DefinitionsManager>
{
    private const int PrefetchedLevels = 3;

    private readonly Dictionary<string, WordDictionary> definitions = [];

    /// <summary>The game's language without its region, such as "pt".</summary>
    public string CurrentLanguage { get; private set; } = "";

    /// <summary>
    /// "pt-BR" becomes "pt", and a code without a hyphen is only lowered.
    /// </summary>
    public void OnLanguageChanged() => CurrentLanguage = Controller.CurrentLanguage.Split('-')[0].ToLowerInvariant();

    /// <summary>
    /// A language asked for the first time gets an empty dictionary, which is kept, so the result
    /// is never null.
    /// </summary>
    public WordDictionary GetDefinitionsForLanguage(string languageCode) =>
        definitions.GetValueOrDefault(languageCode) ?? (definitions[languageCode] = new WordDictionary());

    /// <summary>What is cached; nothing is requested.</summary>
    public WordDefinition? GetWordDefinition(string word) =>
        GetDefinitionsForLanguage(CurrentLanguage).GetDefinition(word, CurrentLanguage);

    /// <summary>Requests one word. The callback gets the answer's body once the word is cached, and is not called otherwise.</summary>
    public void GetDefinition(string word, Action<string>? actionSuccess)
    {
        // Held for the callback: if the player switches language while the request runs, the
        // answer still lands in the dictionary it was asked for.
        var language = CurrentLanguage;
        var key = WordDictionary.ToKey(word, language);
        EngineLog.Info($"Get Definition for: {word}");
        GameServicesTracker.GetService(new DefinitionsService(language, key), request =>
        {
            request.LogOutcome();
            if (request.Successful && GetDefinitionsForLanguage(language).AddWord(key, request.ResponseBody, language))
                actionSuccess?.Invoke(request.ResponseBody);
        });
    }

    /// <summary>Requests, in one call, those of the words that are not cached yet.</summary>
    public void AddWords(IEnumerable<string> words)
    {
        // Keys are lowered by the rules of the language, the same way WordDictionary stores them,
        // so the cache check compares like with like.
        var missing = words.Select(word => WordDictionary.ToKey(word, CurrentLanguage))
            .Where(key => GetWordDefinition(key) is null).ToList();
        if (missing.Count > 0)
            GetDefinitions(CurrentLanguage, missing);
    }

    public void GetDefinitions(string language, List<string> words, Action? actionSuccess = null)
    {
        // Lowered to match the form of CurrentLanguage, or lookups would miss the stored words. A
        // region is not cut off here.
        var code = language.ToLowerInvariant();
        MultipleDefinitionsService.GetDefinition(code, words, body =>
        {
            // An answer that cannot be parsed ends here, without calling actionSuccess.
            if (ServiceAnswers.Parse<S_WordsDefinitions>(body) is not { } answer)
                return;

            answer.data.ForEach(word => GetDefinitionsForLanguage(code).AddWord(word.w, word.def, code));
            actionSuccess?.Invoke();
        });
    }

    public void ReportDefinitionError(string word, ReportDefinitionErrorService.REASON reason)
    {
        var report = new ReportDefinitionErrorService(CurrentLanguage, WordDictionary.ToKey(word, CurrentLanguage), reason);
        GameServicesTracker.GetService(report, ServiceAnswers.LogOutcome);
    }

    protected override void OnStart()
    {
        GameManager.Instance.OnGameStarted += OnGameStarted;
        LocalizationManager.Instance.RegisterCallback(OnLanguageChanged);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // At teardown the other managers may already be gone, so each is checked before its
        // Instance is used.
        if (GameManager.Instantiated)
            GameManager.Instance.OnGameStarted -= OnGameStarted;
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(OnLanguageChanged);
    }

    private void OnGameStarted(bool newCategory)
    {
        var game = GameManager.Instance;
        // At level 7 this covers levels 7, 8 and 9. On the next level, words that were cached are
        // filtered out again.
        AddWords(Enumerable.Range(game.CurrentLevelNumber, PrefetchedLevels).SelectMany(game.GetWordsForLevel));
    }
}
