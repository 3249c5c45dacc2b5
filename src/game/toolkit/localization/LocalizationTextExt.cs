namespace Ravelkit.Localization;

/// <summary>Localised texts as plain strings, and on labels that keep their own font.</summary>
public static class LocalizationTextExt
{
    /// <summary>The key's text in the current language, with its placeholders filled: <c>LocalizationKeyEnum.LEVEL_X.Text(7)</c>.</summary>
    public static string Text(this LocalizationKeyEnum key, params object?[] args) =>
        Fill(LocalizationManager.Instance.GetTextValue(key), args);

    public static void SetLocalizedText(this Label label, LocalizationKeyEnum key, params object?[] args) => label.Text = key.Text(args);

    /// <summary>Also turns each written "\n" into a line break.</summary>
    public static void SetLocalizedText(this Label label, LocalizationKeyEnum key, bool toUpper, params object?[] args)
    {
        var text = WithLineBreaks(key.Text(args));
        label.Text = toUpper ? text.ToUpper(LocalizationManager.Instance.GetCulture()) : text;
    }

    internal static string WithLineBreaks(string text) => text.Replace("\\n", "\n");

    /// <summary>
    /// Without arguments the text is not a format, so its braces stay. Counts take the words and the number format of the current
    /// language, whatever the computer's own settings are.
    /// </summary>
    internal static string Fill(string text, object?[]? args)
    {
        if (args is null or [])
            return text;
        var localization = LocalizationManager.Instance;
        return string.Format(localization.GetCulture(), PluralRules.Choose(text, localization.CurrentLanguageCode, args), args);
    }
}
