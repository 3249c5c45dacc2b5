namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    private static readonly string[] PlainLanguages =
        ["az", "cs", "de", "es", "fr", "hu", "id", "it", "ms", "nl", "pl", "ro", "ru", "sv", "tr", "uk", "vi", "en-us", "pt-br"];

    /// <summary>The lower-case code of the game language.</summary>
    public static string CurrentLanguage => ConfigData.CurrentLanguage;

    /// <summary>Switches the texts and the levels to a language, and remembers it.</summary>
    public static void ChangeLanguage(string code)
    {
        ConfigData.CurrentLanguage = code;
        LocalizationManager.Instance.ChangeLanguage(code);
        GameManager.Instance.CreateCategoryLevelDatas();
        ConfigData.Save();
    }

    /// <summary>A second language to offer beside <paramref name="currentLanguage"/>: the country's own, or a sibling.</summary>
    public static string GetSuggestedLanguage(string? currentLanguage)
    {
        var localization = LocalizationManager.Instance;
        var country = NativeTools.GetCountryCode().ToLowerInvariant();
        if (string.IsNullOrEmpty(currentLanguage))
            currentLanguage = localization.CurrentLanguageCode.ToLowerInvariant();

        EngineLog.Info($"{country} - {currentLanguage}");
        if (currentLanguage != country && localization.IsLanguageSupported(country))
            return country;

        return currentLanguage switch
        {
            "en" => "en-us",
            "pt" => "pt-br",
            _ => currentLanguage.Contains("pt", StringComparison.Ordinal) ? "pt" : "en",
        };
    }

    /// <summary>Guesses a new player's language. It neither saves the choice nor switches the texts.</summary>
    public void SetupInitLanguage()
    {
        var code = NativeTools.GetLanguageCode();
        if (data.supportedLanguages.Contains(CountryByIP.Country))
        {
            EngineLog.Info($"Changing country: {code} => {CountryByIP.Country}");
            code = CountryByIP.Country;
        }

        config.CurrentLanguage = MatchGameLanguage(code, NativeTools.GetLanguageTag()) ?? config.InitLanguage_DefaultLanguage;
    }

    private static string? MatchGameLanguage(string code, string deviceTag) => code switch
    {
        "en" => deviceTag == "en-us" ? "en-us" : "en",
        "pt" or "pt-pt" => deviceTag == "pt-br" ? "pt-br" : "pt",
        _ => PlainLanguages.Contains(code) ? code : null,
    };
}
