using Ravelkit.Essentials;

namespace Lexiweave.Levels;

/// <summary>A CSV export read by position, because the designers' sheets repeat column names and leave some blank.</summary>
internal sealed class Spreadsheet
{
    public Spreadsheet(string csv)
    {
        var widest = csv.Split('\n', '\r').Max(line => line.AsSpan().Count(',')) + 1;
        var numberedColumns = string.Join(',', Enumerable.Range(0, widest));
        var lines = CSVReader.Read($"{numberedColumns}\n{csv}")
            .Select(row => new Row([.. row.Values.Select(cell => $"{cell}")]))
            .Where(row => row.Cells.Any(cell => cell != ""))
            .ToList();
        if (lines.Count < 2)
            throw new InvalidDataException("The sheet needs a line of column names and at least one row.");

        Columns = lines[0].Cells;
        Rows = lines[1..];
    }

    public string[] Columns { get; }

    /// <summary>The rows below the column names, without the empty ones.</summary>
    public List<Row> Rows { get; }

    /// <summary>One line of the sheet. Cells beyond its end read as empty.</summary>
    public sealed record Row(string[] Cells)
    {
        public string this[int column] => Cells.ElementAtOrDefault(column) ?? "";
    }
}
