/*
 * Breaks styled pieces into lines at one font size and paints them into a rectangle. The
 * constructor does the whole layout: EndOfWord groups the pieces that stay together, and AddWord
 * moves a pen along the line and records each piece as a run. Draw then only adds the alignment.
 * Label builds a block for each size or width that it tries and draws the one it keeps.
 */
using System.Numerics;
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>Text broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.24f, IconSide = 1.1f;

    // Half a capital's height: lines are centred on their capitals, which is what looks centred on a tile.
    private const float HalfCapital = 0.364f;

    private readonly List<Run> runs = [];
    /// <summary>
    /// Starts with one empty line, so a text without pieces still has a size: at 40 it is 0 wide
    /// and 49.6 high.
    /// </summary>
    private readonly List<float> lineWidths = [0];
    private readonly Font font;
    private readonly float fontSize;

    public TextBlock(List<TextPiece> pieces, Font font, float fontSize, float wrapWidth, bool splitLongWords)
    {
        (this.font, this.fontSize) = (font, fontSize);
        var pen = 0f;
        for (var start = 0; start < pieces.Count;)
        {
            var word = pieces[start..EndOfWord(pieces, start)];
            start += word.Count;
            if (word[0].IsLineBreak)
                NewLine();
            else if (word[0].IsSpace)
                pen += Measure(word[0]);
            else
                AddWord(word);
        }
        Size = new Vector2(lineWidths.Max(), lineWidths.Count * fontSize * LineHeight);

        void NewLine()
        {
            lineWidths.Add(0);
            pen = 0;
        }

        void AddWord(List<TextPiece> word)
        {
            var width = word.Sum(Measure);
            // A space moves the pen but not the line's width, so it does not count at a line's
            // end. With a limit of 100, a word of 60, a space of 10 and a word of 40 reach 110:
            // the second word opens a new line.
            if (lineWidths[^1] > 0 && pen + width > wrapWidth)
                NewLine();
            // A single letter has at most two chars, so the recursion below ends there, even if
            // the letter is wider than the limit.
            if (splitLongWords && width > wrapWidth && word.Sum(piece => piece.Text.Length) > 2)
            {
                SplitsAWord = true;
                foreach (var letter in word.SelectMany(Letters))
                    AddWord([letter]);
                return;
            }
            foreach (var piece in word)
            {
                runs.Add(new Run(piece, pen, lineWidths.Count - 1));
                lineWidths[^1] = pen += Measure(piece);
            }
        }
    }

    public Vector2 Size { get; }
    public int LineCount => lineWidths.Count;
    public bool SplitsAWord { get; private set; }
    public Vector2 LastLineSize => new(lineWidths[^1], fontSize * LineHeight);

    /// <param name="tinted">False paints every run in the paint's colour and leaves icons out, as a shadow needs.</param>
    public void Draw(SKCanvas canvas, SKRect bounds, Vector2 alignment, SKPaint paint, bool tinted)
    {
        var plain = paint.Color;
        // Vertical alignment counts upwards: 1 puts the block at the top of the bounds, 0 at the
        // bottom.
        var top = bounds.Top + (bounds.Height - Size.Y) * (1 - alignment.Y);
        foreach (var run in runs)
        {
            var x = bounds.Left + (bounds.Width - lineWidths[run.Line]) * alignment.X + run.X;
            var middle = top + (run.Line + 0.5f) * fontSize * LineHeight;
            if (run.Piece.Icon is not { } icon)
            {
                paint.Color = tinted && run.Piece.Color is { } color ? color.WithAlpha(plain.Alpha) : plain;
                // Glyphs are made at the first drawing and kept, so blocks that are only measured
                // make none.
                if ((run.Glyphs ??= SKTextBlob.Create(run.Piece.Text, FontOf(run.Piece))) is { } glyphs)
                    canvas.DrawText(glyphs, x, middle + fontSize * HalfCapital, paint);
            }
            else if (tinted)
            {
                var side = fontSize * IconSide;
                Image.DrawPicture(canvas, icon, SKRect.Create(x, middle - side / 2, side, side), SKColors.White, plain.Alpha / 255f);
            }
        }
    }

    private static int EndOfWord(List<TextPiece> pieces, int start)
    {
        var end = start + 1;
        // A hyphen ends a word only after another character: "well-known" may break after "well-",
        // but "-5" stays whole.
        while (end < pieces.Count && !IsGap(pieces[end - 1]) && !IsGap(pieces[end]) && !(pieces[end - 1].Text is [_, .., '-']))
            end++;
        return end;

        static bool IsGap(TextPiece piece) => piece.IsSpace || piece.IsLineBreak;
    }

    /// <summary>
    /// Goes by runes, so that no surrogate pair is cut in two.
    /// </summary>
    private static IEnumerable<TextPiece> Letters(TextPiece piece) =>
        piece.Icon is null ? piece.Text.EnumerateRunes().Select(letter => piece with { Text = letter.ToString() }) : [piece];

    private SKFont FontOf(TextPiece piece) => (piece.Bold ? Font.Bold : font).AtSize(fontSize);
    private float Measure(TextPiece piece) => piece.Icon is null ? FontOf(piece).MeasureText(piece.Text) : fontSize * IconSide;

    private sealed record Run(TextPiece Piece, float X, int Line)
    {
        public SKTextBlob? Glyphs { get; set; }
    }
}
