namespace Brindlecast.Lexiweave.UI;

/// <summary>Paints the scenery behind the screens from a name of the form <c>terrain-palette-seed</c>, such as "peaks-dusk-3".</summary>
public static class Landscape
{
    public static IEnumerable<string> Terrains => LandscapePainter.Terrains.Keys;

    public static IEnumerable<string> Palettes => LandscapePalette.ByName.Keys;

    /// <summary>Fills <paramref name="size"/> whatever its aspect: a wider picture shows more to both sides of the same view.</summary>
    /// <remarks>A piece of the name that is missing or unknown is taken from "peaks-dusk-1".</remarks>
    public static void Paint(SKCanvas canvas, SKSize size, string name)
    {
        if (size.Width <= 0 || size.Height <= 0)
            return;

        var pieces = name.ToLowerInvariant().Split('-');
        var terrain = LandscapePainter.Terrains.GetValueOrDefault(pieces[0], LandscapePainter.Terrains["peaks"]);
        var palette = LandscapePalette.ByName.GetValueOrDefault(pieces.ElementAtOrDefault(1) ?? "", LandscapePalette.ByName["dusk"]);
        var seed = int.TryParse(pieces.ElementAtOrDefault(2), out var number) ? number : 1;

        using var restore = new SKAutoCanvasRestore(canvas);
        var scale = size.Height / LandscapePainter.Height;
        canvas.ClipRect(SKRect.Create(size));
        canvas.Translate(size.Width / 2, 0);
        canvas.Scale(scale);

        using var painter = new LandscapePainter(canvas, size.Width / 2 / scale, palette, seed);
        painter.Paint(terrain);
    }
}
