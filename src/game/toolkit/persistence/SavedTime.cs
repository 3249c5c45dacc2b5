using System.Globalization;

namespace Ravelkit.Essentials;

/// <summary>The text form of a time in saved records.</summary>
public static class SavedTime
{
    private const string Pattern = "yyyyMMddHHmmss";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is not such a time.</exception>
    public static DateTime Parse(string text) => DateTime.ParseExact(text, Pattern, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
