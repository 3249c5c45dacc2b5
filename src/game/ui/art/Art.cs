namespace Brindlecast.Lexiweave.UI;

/// <summary>The small pictures that the whole game shares, each drawn on a grid of 100 units.</summary>
public static class Art
{
    /// <summary>The glyph of everything that plays an ad.</summary>
    public const MaterialIconKind AdGlyph = MaterialIconKind.MovieOpenPlay;

    private const float Grid = 100;
    private static readonly SKPoint Middle = new(50, 50);
    private static readonly Dictionary<MaterialIconKind, Picture> Glyphs = [];

    public static Picture Coin { get; } = new(Grid, Grid, DrawCoin);

    /// <summary>The four-pointed star of game points.</summary>
    public static Picture Points { get; } = new(Grid, Grid,
        canvas => DrawStar(canvas, points: 4, 48, 16, Theme.Gold.Lighter(0.35f), Theme.Amber));

    public static Picture Hint { get; } = Token(MaterialIconKind.LightbulbOn, Theme.Amber);
    public static Picture Target { get; } = Token(MaterialIconKind.CrosshairsGps, Theme.Info);
    public static Picture Multi { get; } = Token(MaterialIconKind.Creation, Theme.Ad);
    public static Picture NoAds { get; } = new(Grid, Grid, DrawNoAds);

    /// <summary>White rays that fade outwards, to be tinted.</summary>
    public static Picture Rays { get; } = new(Grid, Grid, DrawRays);

    /// <summary>A soft white disc, to be tinted: a halo, or a shadow.</summary>
    public static Picture Glow { get; } = new(Grid, Grid, canvas =>
    {
        using var fade = FadingOutwards(1);
        canvas.DrawCircle(Middle, 50, fade);
    });

    /// <summary>What &lt;icon=name&gt; shows in a text.</summary>
    public static (string Name, Picture Picture)[] InlineIcons =>
        [("coin", Coin), ("points", Points), ("hint", Hint), ("target", Target), ("multi", Multi)];

    public static Picture Prize(LWReward.REWARD_TYPE type) => type switch
    {
        LWReward.REWARD_TYPE.HINT => Hint,
        LWReward.REWARD_TYPE.MULTI_HINT => Multi,
        LWReward.REWARD_TYPE.TARGET => Target,
        _ => Coin,
    };

    /// <summary>A white glyph, to be tinted.</summary>
    public static Picture Icon(MaterialIconKind kind) =>
        Glyphs.TryGetValue(kind, out var glyph) ? glyph : Glyphs[kind] = Picture.FromPath(MaterialIconDataProvider.GetData(kind));

    /// <summary>A glyph on a raised, coloured disc.</summary>
    public static Picture Token(MaterialIconKind glyph, SKColor color) => new(Grid, Grid, canvas =>
    {
        DrawDisc(canvas, color);
        Icon(glyph).Paint(canvas, SKRect.Create(21, 18, 58, 58));
    });

    /// <summary>A paint that shades from one colour at the top of the grid to another at its bottom.</summary>
    public static SKPaint Shading(SKColor top, SKColor bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, Grid), [top, bottom], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    private static void DrawDisc(SKCanvas canvas, SKColor color)
    {
        using var lip = Shading(color.Darker(0.24f), color.Darker(0.24f));
        using var face = Shading(color.Lighter(0.35f), color);
        canvas.DrawCircle(50, 53, 47, lip);
        canvas.DrawCircle(50, 47, 47, face);
    }

    private static void DrawCoin(SKCanvas canvas)
    {
        DrawDisc(canvas, Theme.Gold);
        using var hollow = Shading(Theme.Amber.Darker(0.1f), Theme.Amber.Lighter(0.12f));
        canvas.DrawCircle(50, 47, 35, hollow);
        canvas.Translate(0, -2);
        DrawStar(canvas, points: 5, 25, 12, Theme.Cream, Theme.Gold.Lighter(0.3f));
    }

    // The film of every button that plays an ad, struck out: a picture that needs no word in any language.
    private static void DrawNoAds(SKCanvas canvas)
    {
        DrawDisc(canvas, Theme.Alert);
        using var face = Shading(Theme.White, Theme.Cream);
        canvas.DrawCircle(50, 47, 37, face);
        using var ink = Shading(Theme.Ink, Theme.Ink);
        using var film = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(AdGlyph));
        var outside = canvas.Save();
        canvas.Translate(27, 24);
        canvas.Scale(46 / 24f);
        canvas.DrawPath(film, ink);
        canvas.RestoreToCount(outside);
        using var bar = Shading(Theme.Alert.Lighter(0.35f), Theme.Alert);
        bar.StrokeWidth = 7;
        canvas.DrawLine(22, 19, 78, 75, bar);
    }

    private static void DrawStar(SKCanvas canvas, int points, float outer, float inner, SKColor top, SKColor bottom)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Enumerable.Range(0, 2 * points).Select(i => OnCircle(i % 2 == 0 ? outer : inner, MathF.PI * i / points))]);
        using var star = builder.Detach();
        using var paint = Shading(top, bottom);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 3, SKStrokeJoin.Round);
        canvas.DrawPath(star, paint);
    }

    private static void DrawRays(SKCanvas canvas)
    {
        const int count = 14;
        using var fade = FadingOutwards(0.6f);
        for (var i = 0; i < count; i++)
            canvas.DrawArc(SKRect.Create(Grid, Grid), 360f * i / count, 180f / count, useCenter: true, fade);
    }

    private static SKPaint FadingOutwards(float strength)
    {
        SKColor[] colors = [Theme.White.Faded(strength), Theme.White.Faded(strength * 0.45f), Theme.White.Faded(0)];
        using var gradient = SKShader.CreateRadialGradient(Middle, 50, colors, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    private static SKPoint OnCircle(float radius, float angle) =>
        Middle + new SKPoint(radius * MathF.Sin(angle), -radius * MathF.Cos(angle));
}
