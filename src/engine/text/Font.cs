using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>A typeface from the content folder.</summary>
public sealed class Font
{
    /// <summary>The content folder into which the build unpacks the fonts.</summary>
    private const string Bundle = "AssetBundles/fonts";

    private static readonly Dictionary<string, Font> Loaded = [];
    private readonly Dictionary<float, SKFont> sizes = [];
    private readonly Lazy<SKTypeface> typeface;

    private Font(string name) => typeface = new(() =>
        SKTypeface.FromFile(Resources.Find(name + ".ttf") ?? throw new FileNotFoundException($"The font \"{name}\" is missing.")));

    public static Font Medium { get; } = Load($"{Bundle}/Inter-Medium");
    public static Font Bold { get; } = Load($"{Bundle}/Inter-Bold");

    /// <summary>The content file of that name plus ".ttf". It is read when first drawn or measured.</summary>
    public static Font Load(string name) => Loaded.TryGetValue(name, out var font) ? font : Loaded[name] = new Font(name);

    /// <summary>The shared Skia font of that size, for painters that draw text themselves. Do not change or dispose it.</summary>
    public SKFont AtSize(float size)
    {
        size = MathF.Round(size);
        if (!sizes.TryGetValue(size, out var font))
            sizes[size] = font = new SKFont(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        return font;
    }
}
