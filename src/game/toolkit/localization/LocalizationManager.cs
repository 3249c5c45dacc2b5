using System.Globalization;

namespace Ravelkit.Localization;

/// <summary>The current language: its texts, direction, culture and fonts. A missing text shows as its key in square brackets.</summary>
public sealed class LocalizationManager(LocalizationDatabase database) : ManagedSingleton<LocalizationManager>
{
    private const string DefaultLangCode = LocalizationDatabase.English;

    private LocalizationData currentData = new();
    private CultureInfo? culture;
    private Action? onLanguageChange;

    public LocalizationManager() : this(LocalizationDatabase.Load()) { }

    /// <summary>Null when the language's font set cannot be loaded.</summary>
    public static FontData? CurrentFontData { get; private set; }

    public string CurrentLanguageCode => currentData.Code;
    public string CurrentLanguageName => currentData.LanguageName;

    /// <summary>The text of a key that data names by a string, with its placeholders filled.</summary>
    public static string Format(string key, params object?[] args) => LocalizationTextExt.Fill(Instance.GetTextValue(key), args);

    /// <summary>A language that is unknown or disabled gives the default one.</summary>
    public void ChangeLanguage(string? languageCode)
    {
        languageCode ??= DefaultLangCode;
        var code = languageCode.ToLowerInvariant();
        Services.Crashes.SetCustomKey("language", code);
        if (currentData.Code != "" && languageCode == CurrentLanguageCode)
            return;

        currentData = database.GetLocalization(IsLanguageSupported(code) ? code : DefaultLangCode);
        CurrentFontData = LoadFonts();
        culture = null;
        onLanguageChange?.Invoke();
    }

    public string GetTextValue(LocalizationKeyEnum key) =>
        currentData.Data.GetValueOrDefault((int)key) is { Length: > 0 } text ? text : $"[{key}]";

    public string GetTextValue(string key) => currentData.Data.GetValueOrDefault(LocalizationKeyHash.Of(key)) ?? $"[{key}]";

    public bool IsLanguageRTL() => currentData.IsRTL;

    /// <summary>The culture for upper-casing; the invariant one when the system knows none for the language.</summary>
    public CultureInfo GetCulture() =>
        culture ??= Array.Find(CultureInfo.GetCultures(CultureTypes.SpecificCultures), IsCurrentLanguage) ?? CultureInfo.InvariantCulture;

    public List<(string Code, string Name)> GetSupportedLanguages() =>
        [.. database.Languages.Where(language => !language.IsDisabled).Select(language => (language.Code, language.LanguageName))];

    public string GetLanguageReadable(string languageCode) => FindSupported(languageCode)?.LanguageName ?? "";

    public bool IsLanguageSupported(string langCode) => FindSupported(langCode) is not null;

    /// <summary>Listeners run in order after each language switch is complete.</summary>
    public void RegisterCallback(Action? action) => onLanguageChange += action;

    public void UnregisterCallback(Action? action) => onLanguageChange -= action;

    protected override void Initialize() => ChangeLanguage(null);

    private FontData? LoadFonts()
    {
        var name = currentData.FontAssetName is "" ? database.DefaultFontData : currentData.FontAssetName;
        FontData? fonts = null;
        EngineLog.Guard(() => fonts = AssetBundleManager.Instance.LoadAsset<FontData>(database.FontBundleName, name));
        return fonts;
    }

    private LocalizationData? FindSupported(string code) =>
        database.Localizations.GetValueOrDefault(code.ToLowerInvariant()) is { IsDisabled: false } language ? language : null;

    private bool IsCurrentLanguage(CultureInfo candidate)
    {
        var name = CurrentLanguageCode.Length == 2 ? candidate.TwoLetterISOLanguageName : candidate.Name;
        return name.Equals(CurrentLanguageCode, StringComparison.OrdinalIgnoreCase);
    }
}
