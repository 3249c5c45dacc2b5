using System.Text;

namespace Ravelkit.Localization;

/// <summary>
/// Counts in texts. A text chooses its words for a number with <c>{0, plural, one {# coin} other {# coins}}</c>, where # stands for
/// the number; the categories are each language's own for whole numbers, and a category that a text lacks falls back to "other".
/// </summary>
public static class PluralRules
{
    private const string Marker = ", plural,";

    /// <summary>The category of a whole number in a language of the game: "one", "few", "many" or "other".</summary>
    public static string Category(string language, long number)
    {
        var n = Math.Abs(number);
        var (tens, hundreds) = (n % 10, n % 100);
        var isMillions = n != 0 && n % 1_000_000 == 0;
        return language switch
        {
            "cs" => n == 1 ? "one" : n is >= 2 and <= 4 ? "few" : "other",
            "pl" => n == 1 ? "one" : tens is >= 2 and <= 4 && hundreds is not (>= 12 and <= 14) ? "few" : "many",
            "ru" or "uk" => tens == 1 && hundreds != 11 ? "one"
                : tens is >= 2 and <= 4 && hundreds is not (>= 12 and <= 14) ? "few" : "many",
            "ro" => n == 1 ? "one" : n == 0 || hundreds is >= 1 and <= 19 ? "few" : "other",
            "fr" or "pt-br" => n is 0 or 1 ? "one" : isMillions ? "many" : "other",
            "es" or "it" or "pt" => n == 1 ? "one" : isMillions ? "many" : "other",
            "id" or "ms" or "vi" => "other",
            _ => n == 1 ? "one" : "other",
        };
    }

    /// <summary>Replaces each plural choice with the words for its argument. A text without one comes back as it is.</summary>
    public static string Choose(string text, string language, object?[] args)
    {
        if (!text.Contains(Marker, StringComparison.Ordinal))
            return text;
        var result = new StringBuilder();
        var at = 0;
        while (FindChoice(text, at) is var (start, index, body, end))
        {
            result.Append(text, at, start - at);
            var category = args.ElementAtOrDefault(index) is { } value && WholeNumber(value) is { } number
                ? Category(language, number)
                : "other";
            var words = Forms(body).GetValueOrDefault(category) ?? Forms(body).GetValueOrDefault("other") ?? "";
            result.Append(words.Replace("#", $"{{{index}}}", StringComparison.Ordinal));
            at = end;
        }
        return result.Append(text, at, text.Length - at).ToString();
    }

    private static long? WholeNumber(object value) => value switch
    {
        int or long or short or byte => Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture),
        double or float or decimal when Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture) is var real
            && real == Math.Floor(real) && Math.Abs(real) < long.MaxValue => (long)real,
        _ => null,
    };

    // "{N, plural," up to its matching brace: where it starts, N, what lies between, and the first position after it.
    private static (int Start, int Index, string Body, int End)? FindChoice(string text, int from)
    {
        for (var marker = text.IndexOf(Marker, from, StringComparison.Ordinal); marker >= 0;
             marker = text.IndexOf(Marker, marker + 1, StringComparison.Ordinal))
        {
            var start = text.LastIndexOf('{', marker);
            if (start < from || !int.TryParse(text.AsSpan(start + 1, marker - start - 1), out var index))
                continue;
            var depth = 0;
            for (var i = start; i < text.Length; i++)
            {
                depth += text[i] switch { '{' => 1, '}' => -1, _ => 0 };
                if (depth == 0)
                    return (start, index, text[(marker + Marker.Length)..i], i + 1);
            }
        }
        return null;
    }

    // " one {# coin} other {# coins}" as a table.
    private static Dictionary<string, string> Forms(string body)
    {
        var forms = new Dictionary<string, string>();
        var at = 0;
        while (body.IndexOf('{', at) is var open and >= 0 && body.IndexOf('}', open) is var close and >= 0)
        {
            forms[body[at..open].Trim()] = body[(open + 1)..close];
            at = close + 1;
        }
        return forms;
    }
}
