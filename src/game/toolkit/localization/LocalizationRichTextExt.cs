using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ravelkit.Localization;

/// <summary>Puts a text on a label with the current language's direction, casing and font.</summary>
public static partial class LocalizationRichTextExt
{
    private const string Greek = "el";

    public static void SetLocalizedText(this Label? label, LocalizationKeyEnum key, FontKeyEnum fontID, bool toUpper, params object?[] args)
    {
        if (key == LocalizationKeyEnum.None)
            label?.Text = "[No Translation Assigned]";
        else if (label is not null)
            Apply(label, key.Text(args), fontID, toUpper ? LocalizationManager.Instance.GetCulture() : null);
    }

    /// <summary>For a text that is not in the tables; it is upper-cased by the device's rules, not the language's.</summary>
    public static void SetLocalizedTextLiteral(this Label? label, string text, FontKeyEnum fontID, bool toUpper, params object?[] args)
    {
        if (label is not null)
            Apply(label, LocalizationTextExt.Fill(text, args), fontID, toUpper ? CultureInfo.CurrentCulture : null);
    }

    public static string RemoveDiacritics(string text) =>
        NonSpacingMark().Replace(text.Normalize(NormalizationForm.FormD), "").Normalize(NormalizationForm.FormC);

    /// <summary>Reverses each run of digits, so that it reads forwards on a label that runs from right to left.</summary>
    public static string ReverseNumbers(string text) => Digits().Replace(text, run => string.Concat(run.Value.Reverse()));

    private static void Apply(Label label, string text, FontKeyEnum fontID, CultureInfo? upperCasing)
    {
        var localization = LocalizationManager.Instance;
        text = LocalizationTextExt.WithLineBreaks(text);
        if (upperCasing is not null)
        {
            text = text.ToUpper(upperCasing);

            // Greek capitals carry no accents.
            if (localization.CurrentLanguageCode == Greek)
                text = RemoveDiacritics(text);
        }
        label.RightToLeft = localization.IsLanguageRTL();
        label.Text = label.RightToLeft ? ReverseNumbers(text) : text;

        if (LocalizationManager.CurrentFontData?.Find(fontID) is { } font)
            label.Font = font;
        else
            EngineLog.Error("Font data not initialized!");
    }

    [GeneratedRegex(@"\p{Mn}")]
    private static partial Regex NonSpacingMark();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
