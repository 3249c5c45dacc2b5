/*
 * Copies the text character by character and puts line breaks, tabs and spaces around the
 * punctuation outside quoted text; whitespace already there is kept.
 */
using System.Text;

namespace Ravelkit.JSON;

/// <summary>Lays JSON text out on indented lines, for level files that people read.</summary>
public static class JSONUtils
{
    private const string INDENT_STRING = "\t";

    public static string FormatJson(string str)
    {
        var result = new StringBuilder();
        var indent = 0;
        var inText = false;
        var escaped = false;

        foreach (var character in str)
        {
            // A closing bracket goes on a line of its own, one step further out, so the break
            // comes before it is copied.
            if (!inText && character is ('}' or ']'))
                BreakLine(result, --indent);

            result.Append(character);
            if (character == '"' && !escaped)
                inText = !inText;
            // Two backslashes cancel out: in "a\\" the last quote is not escaped and still closes
            // the text.
            escaped = character == '\\' && !escaped;
            if (inText)
                continue;

            if (character is '{' or '[')
                BreakLine(result, ++indent);
            else if (character == ',')
                BreakLine(result, indent);
            else if (character == ':')
                result.Append(' ');
        }
        return result.ToString();
    }

    private static void BreakLine(StringBuilder text, int indent)
    {
        text.Append('\n');
        for (var step = 0; step < indent; step++)
            text.Append(INDENT_STRING);
    }
}
