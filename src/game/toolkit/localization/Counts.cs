using System.Globalization;
using System.Text;

namespace Ravelkit.Localization;

/// <summary>
/// Whole numbers as each game language writes them: digits grouped by threes with the language's separator. The table holds
/// CLDR 48's values, so a count reads the same whatever globalisation data the computer has, or none.
/// </summary>
public static class Counts
{
    private const char NoBreakSpace = '\u00A0', NarrowNoBreakSpace = '\u202F';

    // Minimum grouping 2: a four-digit count stays whole ("1000", but "10 000"). Portuguese "pt" is Portugal's.
    private static readonly Dictionary<string, Style> Styles = new()
    {
        ["cs"] = new(NoBreakSpace),
        ["de"] = new('.'),
        ["en"] = new(','),
        ["en-us"] = new(','),
        ["es"] = new('.', MinimumGrouping: 2),
        ["fr"] = new(NarrowNoBreakSpace),
        ["hu"] = new(NoBreakSpace, MinimumGrouping: 2),
        ["id"] = new('.'),
        ["it"] = new('.', MinimumGrouping: 2),
        ["ms"] = new(','),
        ["nl"] = new('.'),
        ["pl"] = new(NoBreakSpace, MinimumGrouping: 2),
        ["pt"] = new(NoBreakSpace, MinimumGrouping: 2),
        ["pt-br"] = new('.'),
        ["ro"] = new('.'),
        ["ru"] = new(NoBreakSpace),
        ["sv"] = new(NoBreakSpace, Minus: '\u2212'),
        ["tr"] = new('.'),
        ["uk"] = new(NoBreakSpace),
        ["vi"] = new('.'),
    };

    /// <summary>The count in the current game language.</summary>
    public static string Write(long count) => Write(count, LocalizationManager.Instance.CurrentLanguageCode);

    /// <summary>A language that the table lacks writes as English does.</summary>
    public static string Write(long count, string language)
    {
        var style = Styles.GetValueOrDefault(language) ?? Styles[LocalizationDatabase.English];
        var digits = Math.Abs((decimal)count).ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder(digits.Length + digits.Length / 3 + 1);
        if (count < 0)
            text.Append(style.Minus);
        var grouped = digits.Length >= 3 + style.MinimumGrouping;
        for (var i = 0; i < digits.Length; i++)
        {
            if (grouped && i > 0 && (digits.Length - i) % 3 == 0)
                text.Append(style.Group);
            text.Append(digits[i]);
        }
        return text.ToString();
    }

    private sealed record Style(char Group, int MinimumGrouping = 1, char Minus = '-');
}
