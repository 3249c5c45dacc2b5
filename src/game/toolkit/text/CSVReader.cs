using System.Text.RegularExpressions;

namespace Ravelkit.Essentials;

/// <summary>Reads comma-separated text whose first line names the columns.</summary>
public static class CSVReader
{
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    private const char TRIM_CHARS = '"';

    /// <summary>One map per line from column name to an int, a float or a text. An empty line holds an empty first column.</summary>
    public static List<Dictionary<string, object>> Read(string text)
    {
        var lines = Regex.Split(text, LINE_SPLIT_RE);
        var columns = Regex.Split(lines[0], SPLIT_RE);
        return [.. lines.Skip(1).Select(line => ReadRow(columns, line))];
    }

    private static Dictionary<string, object> ReadRow(string[] columns, string line)
    {
        var row = new Dictionary<string, object>();
        foreach (var (column, cell) in columns.Zip(Regex.Split(line, SPLIT_RE)))
            row[column] = ParseCell(cell.Trim(TRIM_CHARS).Replace("\\", ""));
        return row;
    }

    private static object ParseCell(string cell)
    {
        if (int.TryParse(cell, out var whole))
            return whole;

        // The words "Infinity" and "NaN" parse as floats, but in a word list they are words.
        return float.TryParse(cell, out var fraction) && float.IsFinite(fraction) ? fraction : cell;
    }
}
