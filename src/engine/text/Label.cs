using System.Numerics;
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>Text that wraps and shrinks to fit its rectangle, or gives the rectangle its own size.</summary>
public sealed class Label : Graphic, ILayout
{
    private const float Tolerance = 0.5f, DefaultShrink = 0.6f, ShrinkStep = 0.95f, BalanceStep = 0.94f;

    private Setting typeset;
    private TextBlock? block;

    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    /// <summary>Reads <see cref="Markup"/> tags in the text. Never for text from outside.</summary>
    public bool IsMarkup { get; set => Reshape(ref field, value); }

    public Font Font { get; set => Reshape(ref field, value); } = Font.Bold;
    public float FontSize { get; set => Reshape(ref field, value); } = 40;

    /// <summary>How far the text may shrink to fit; null means to 60 % of <see cref="FontSize"/>.</summary>
    public float? MinFontSize { get; set => Reshape(ref field, value); }

    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>The axes on which the node takes the text's size.</summary>
    public Axes Fit { get; set => Reshape(ref field, value); }

    /// <summary>Where a label that takes its text's width stops growing and starts to wrap or shrink.</summary>
    public float MaxWidth { get; set => Reshape(ref field, value); } = float.PositiveInfinity;

    /// <summary>An <see cref="Anchor"/> point. Centred text wraps into lines of about equal length.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The colour of a drop shadow; transparent for none.</summary>
    public SKColor Shadow { get; set => Restyle(ref field, value); }

    /// <summary>Lays the characters out from right to left.</summary>
    public bool RightToLeft { get; set => Reshape(ref field, value); }

    /// <summary>The text as a reader sees it, without tags.</summary>
    public string PlainText => string.Concat(Markup.Parse(Text, IsMarkup).Select(piece => piece.Text));

    /// <summary>The middle of the last line's end, measured from the point that the text is aligned to.</summary>
    public Vector2 TextEnd => new(Block.LastLineSize.X * (1 - Alignment.X), Block.LastLineSize.Y / 2 - Block.Size.Y * Alignment.Y);

    /// <summary>Even at its smallest the text does not fit, or fits only by breaking inside a word.</summary>
    public bool Overflows => !Fits(Block, Room) || Block.SplitsAWord;

    private Vector2 Room => new(Fit.HasFlag(Axes.X) ? MaxWidth : Node.Width, Fit.HasFlag(Axes.Y) ? float.PositiveInfinity : Node.Height);

    private TextBlock Block
    {
        get
        {
            var room = Vector2.Round(Room);
            var (minSize, isCentered) = (MinFontSize ?? FontSize * DefaultShrink, Alignment.X == Anchor.Center.X);
            var wanted = new Setting(Text, IsMarkup, Font, FontSize, minSize, Wraps, isCentered, RightToLeft, room);
            if (block is null || wanted != typeset)
                (block, typeset) = (Typeset(wanted), wanted);
            return block;
        }
    }

    public void Arrange()
    {
        if (Fit != Axes.None)
            Node.FitTo(Block.Size, Fit);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Text.Length == 0)
            return;
        if (Shadow.Alpha > 0)
        {
            var lowered = SKRect.Create(bounds.Left, bounds.Top + FontSize * 0.055f, bounds.Width, bounds.Height);
            Block.Draw(canvas, lowered, Alignment, Fill(Shadow, alpha * Color.Alpha / 255), tinted: false);
        }
        Block.Draw(canvas, bounds, Alignment, Fill(Color, alpha), tinted: true);
    }

    private static bool Fits(TextBlock block, Vector2 room) => block.Size.X <= room.X + Tolerance && block.Size.Y <= room.Y + Tolerance;

    private static TextBlock Typeset(Setting setting)
    {
        var pieces = Markup.Parse(setting.Text, setting.IsMarkup);
        if (setting.RightToLeft)
            pieces = [.. pieces.Select(piece => piece with { Text = string.Concat(piece.Text.EnumerateRunes().Reverse()) }).Reverse()];
        var wrapWidth = setting.Wraps ? setting.Room.X : float.PositiveInfinity;
        for (var size = setting.Size; ; size = Math.Max(size * ShrinkStep, setting.MinSize))
        {
            var smallest = size <= Math.Max(setting.MinSize, 1);
            var block = new TextBlock(pieces, setting.Font, MathF.Round(size), wrapWidth, splitLongWords: smallest);
            if (smallest || Fits(block, setting.Room))
                return setting.IsCentered ? Balanced(block, width => new(pieces, setting.Font, MathF.Round(size), width, false)) : block;
        }
    }

    /// <summary>Wraps as narrowly as the same number of lines allows, so that no word is left alone on the last.</summary>
    private static TextBlock Balanced(TextBlock block, Func<float, TextBlock> wrapAt)
    {
        while (block is { LineCount: > 1, SplitsAWord: false })
        {
            var narrower = wrapAt(block.Size.X * BalanceStep);
            if (narrower.LineCount > block.LineCount || narrower.Size.X >= block.Size.X)
                break;
            block = narrower;
        }
        return block;
    }

    private readonly record struct Setting(
        string Text, bool IsMarkup, Font Font, float Size, float MinSize, bool Wraps, bool IsCentered, bool RightToLeft, Vector2 Room);
}
