/*
 * Parses compact JSON and writes it again with line breaks, one space deeper for each nesting.
 * Append recurses through the tree: IsOneLine decides what is copied whole, and Lines groups the
 * items of the arrays that are broken up.
 */
using System.Text;
using System.Text.Json;

namespace Lexiweave.Levels;

/// <summary>Lays JSON out small yet easy to diff: a level a line, and word lists in lines that an added word does not shift.</summary>
public static class DiffableJson
{
    public static string Format(string compactJson)
    {
        using var document = JsonDocument.Parse(compactJson);
        var text = new StringBuilder();
        Append(text, document.RootElement, indent: "");
        return text.Append('\n').ToString();
    }

    private static void Append(StringBuilder text, JsonElement json, string indent)
    {
        if (IsOneLine(json))
        {
            // The raw text keeps the input's own spacing, which is why the input should be
            // compact.
            text.Append(json.GetRawText());
            return;
        }

        var isObject = json.ValueKind == JsonValueKind.Object;
        var lines = isObject
            ? json.EnumerateObject().Select(member => (Label: $"\"{member.Name}\": ", Values: new List<JsonElement> { member.Value }))
            : Lines(json).Select(line => (Label: "", Values: line));
        text.Append(isObject ? '{' : '[');
        foreach (var (label, values) in lines)
        {
            text.Append($"\n{indent} {label}");
            foreach (var value in values)
            {
                Append(text, value, indent + " ");
                text.Append(',');
            }
        }

        // Drops the comma after the last value. There always is one, since IsOneLine is true for
        // empty objects and arrays and they have returned above.
        text.Length--;
        text.Append($"\n{indent}").Append(isObject ? '}' : ']');
    }

    /// <summary>Neighbouring words with the same beginning share a line; anything else has its own.</summary>
    private static List<List<JsonElement>> Lines(JsonElement array)
    {
        List<List<JsonElement>> lines = [];
        foreach (var item in array.EnumerateArray())
        {
            // Only neighbours are compared, so "abbey", "abbot", "acorn" gives two lines. Strings
            // under three characters and other kinds have a null beginning and never join a line.
            if (lines.Count > 0 && Beginning(item) is { } beginning && beginning == Beginning(lines[^1][0]))
                lines[^1].Add(item);
            else
                lines.Add([item]);
        }

        return lines;
    }

    private static string? Beginning(JsonElement item) =>
        item.ValueKind == JsonValueKind.String && item.GetString() is { Length: >= 3 } word ? word[..3] : null;

    /// <summary>
    /// An object of plain values, such as a level entry, stays whole; a string anywhere in an array
    /// breaks the array and whatever holds it.
    /// </summary>
    private static bool IsOneLine(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject().All(member => IsOneLine(member.Value)),
        JsonValueKind.Array => json.EnumerateArray().All(item => item.ValueKind == JsonValueKind.Number),
        _ => true,
    };
}
