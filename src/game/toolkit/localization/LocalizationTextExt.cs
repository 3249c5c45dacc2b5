using System.Globalization;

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
    /// language, whatever the computer's own settings are: a whole number is written by <see cref="Counts"/>.
    /// </summary>
    internal static string Fill(string text, object?[]? args)
    {
        if (args is null or [])
            return text;
        var localization = LocalizationManager.Instance;
        var format = new CountFormat(localization.GetCulture(), localization.CurrentLanguageCode);
        return string.Format(format, PluralRules.Choose(text, localization.CurrentLanguageCode, args), args);
    }

    // A placeholder with a format of its own, such as {0:00}, keeps it.
    private sealed class CountFormat(CultureInfo culture, string language) : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : culture.GetFormat(formatType);

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
        {
            int or long or short or sbyte or byte or ushort or uint when string.IsNullOrEmpty(format) =>
                Counts.Write(Convert.ToInt64(arg, CultureInfo.InvariantCulture), language),
            IFormattable formattable => formattable.ToString(format, culture),
            _ => arg?.ToString() ?? "",
        };
    }
}
