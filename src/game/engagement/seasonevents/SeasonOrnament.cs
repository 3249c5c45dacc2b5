namespace Brindlecast.Lexiweave.SeasonEvents;

/// <summary>How an event dresses the logo: a hat on its first letter, the collectible on either side and two garlands below.</summary>
public sealed class SeasonOrnament
{
    public enum GarlandKind { LIGHTS, PENNANTS, LEAVES }

    private const float GarlandWidth = 300, GarlandHeight = 110, Sag = 34;
    private const int PiecesPerGarland = 5;

    /// <summary>Each hangs from the origin, as SVG path data.</summary>
    private static readonly Dictionary<GarlandKind, string> Pieces = new()
    {
        [GarlandKind.LIGHTS] = "M-5 0H5V8Q16 14 13 28Q9 42 0 48Q-9 42-13 28Q-16 14-5 8Z",
        [GarlandKind.PENNANTS] = "M-23 0H23L0 54Z",
        [GarlandKind.LEAVES] = "M0 0Q-32 8-24 46Q0 36 0 0Q4 34 26 38Q30 6 0 0Z",
    };

    /// <summary>A picture of the folder "hats".</summary>
    public string Hat = "";

    public GarlandKind Garland;

    /// <summary>The garland's pieces take these in turn, as "#RRGGBB".</summary>
    public List<string> Colors = [];

    /// <summary>Fills the logo's rectangle and reaches beyond it.</summary>
    public Node Template(CollectibleArt? collectible)
    {
        var garland = new Picture(GarlandWidth, GarlandHeight, DrawGarland);
        return new Node("ornament",
            Kit.Image(garland, 0).Sized(GarlandWidth, GarlandHeight).CenteredAt(Anchor.Bottom, -250, -38),
            Kit.Image(garland, 0).Sized(GarlandWidth, GarlandHeight).CenteredAt(Anchor.Bottom, 250, -38),
            Perched(collectible?.Image, 140, new(-392, 52), tilt: 12).PoppingIn(0.5f),
            Perched(collectible?.Image, 140, new(392, 52), tilt: -12).PoppingIn(0.6f),
            Perched(Picture.Load($"{SeasonEventSO.Folder}/hats/{Hat}"), 210, new(-272, 208), tilt: 16).PoppingIn(0.4f));
    }

    private static Node Perched(Picture? picture, float size, Vector2 place, float tilt)
    {
        var node = Kit.Image(picture, size).CenteredAt(Anchor.Center, place.X, place.Y);
        node.Rotation = tilt;
        return node;
    }

    /// <summary>The cord at that share of its length.</summary>
    private static SKPoint OnCord(float share) => new(8 + share * (GarlandWidth - 16), 8 + 4 * Sag * share * (1 - share));

    private void DrawGarland(SKCanvas canvas)
    {
        using var piece = SKPath.ParseSvgPathData(Pieces[Garland]);
        for (var i = 0; i < PiecesPerGarland && Colors.Count > 0; i++)
        {
            var share = (i + 0.7f) / (PiecesPerGarland + 0.4f);
            var color = SKColor.Parse(Colors[i % Colors.Count]);
            using var placed = new SKAutoCanvasRestore(canvas);
            using var paint = Art.Shading(color.Lighter(0.25f), color.Darker(0.25f));
            canvas.Translate(OnCord(share));
            canvas.RotateDegrees(50 * (0.5f - share));
            canvas.DrawPath(piece, paint);
        }

        using var cord = new SKPaint { IsAntialias = true, Color = Theme.Cream, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPoints(SKPointMode.Polygon, [.. Enumerable.Range(0, 21).Select(i => OnCord(i / 20f))], cord);
    }
}
