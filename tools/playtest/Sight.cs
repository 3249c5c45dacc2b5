using System.Numerics;
using Ravelkit.Engine;
using SkiaSharp;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>What a player can see and reach right now.</summary>
internal static class Sight
{
    // The middle first, then towards the edges, for a control that is partly covered.
    private static readonly float[] Fractions = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    public static IEnumerable<T> Visible<T>() where T : Component =>
        Stage.VisibleNodes().SelectMany(seen => seen.Node.Components.OfType<T>()).Where(component => component.IsRunning);

    /// <summary>The buttons and input fields that would answer a tap, each with a point in world space that reaches it.</summary>
    public static List<(string Name, Vector2 Point)> Targets()
    {
        List<(string, Vector2)> targets = [];
        var listenerAt = Input.SurveyListeners();
        foreach (var (node, area) in Stage.VisibleNodes())
        {
            var control = node.Components.FirstOrDefault(IsControl);
            if (control is not null && PointReaching(control, area, listenerAt) is { } point)
                targets.Add((node.Name, point));
        }

        return targets;
    }

    public static bool LacksGlyphs(Label label) =>
        !label.Font.AtSize(label.FontSize).ContainsGlyphs(label.PlainText.ReplaceLineEndings(" "));

    /// <summary>The frame as the window would show it.</summary>
    public static SKSurface Draw()
    {
        var surface = SKSurface.Create(new SKImageInfo((int)Stage.PixelSize.X, (int)Stage.PixelSize.Y));
        Stage.Draw(surface.Canvas);
        return surface;
    }

    public static void SaveScreenshot(string path)
    {
        using var surface = Draw();
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static bool IsControl(Component part) => part is Button { Interactable: true } or InputField;

    private static Vector2? PointReaching(Component control, Rect area, Func<Vector2, IPointerListener?> listenerAt)
    {
        foreach (var point in Fractions.SelectMany(_ => Fractions, (x, y) => area.Min + area.Size * new Vector2(x, y)))
        {
            if (listenerAt(point) == control)
                return point;
        }

        return null;
    }
}
