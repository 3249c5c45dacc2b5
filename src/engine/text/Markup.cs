using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>A word, a space, a line break or an icon, with its style.</summary>
internal readonly record struct TextPiece(string Text, bool Bold = false, SKColor? Color = null, Picture? Icon = null)
{
    public bool IsSpace => Text == " ";
    public bool IsLineBreak => Text == "\n";
}

/// <summary>The tags of rich text: &lt;b&gt;, &lt;color=#RRGGBB&gt; and &lt;icon=name&gt;. Anything else is shown as it stands.</summary>
public static partial class Markup
{
    /// <summary>The pictures that &lt;icon=name&gt; can show.</summary>
    public static Dictionary<string, Picture> Icons { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Makes a text from outside safe to place inside markup: a word joiner after each bracket spoils any tag.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u2060");

    internal static List<TextPiece> Parse(string text, bool withTags)
    {
        var pieces = new List<TextPiece>();
        var style = new TextPiece("");
        var start = 0;
        for (var tag = withTags && text.Contains('<') ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddWords(pieces, text[start..tag.Index], style);
            start = tag.Index + tag.Length;
            var (opens, value) = (!tag.Groups["close"].Success, tag.Groups["value"].Value);
            switch (tag.Groups["name"].Value.ToLowerInvariant())
            {
                case "b":
                    style = style with { Bold = opens };
                    break;
                case "color":
                    style = style with { Color = opens && SKColor.TryParse(value, out var color) ? color : null };
                    break;
                default:
                    pieces.Add(Icons.TryGetValue(value, out var icon) ? style with { Icon = icon } : style with { Text = tag.Value });
                    break;
            }
        }
        AddWords(pieces, text[start..], style);
        return pieces;
    }

    // Lines may break at spaces and after hyphens, so those end a piece.
    private static void AddWords(List<TextPiece> pieces, string text, TextPiece style)
    {
        text = text.Replace("\r", "").Replace("\u2060", "").Replace('\t', ' ');
        for (var start = 0; start < text.Length;)
        {
            var end = text.IndexOfAny([' ', '\n', '-'], start);
            end = end < 0 ? text.Length : end == start || text[end] == '-' ? end + 1 : end;
            pieces.Add(style with { Text = text[start..end] });
            start = end;
        }
    }

    [GeneratedRegex(@"<(?<close>/)?(?<name>b|color|icon)(=(?<value>[#\w-]+))?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();
}
