namespace Brindlecast.Lexiweave;

/// <summary>The game's name in two rows of letter tiles. Its clip sends a wave through them whenever the logo is shown.</summary>
public static class Logo
{
    private const float TileSide = 146;
    private const float Pitch = 160;
    private const float WaveStep = 0.06f;

    private static readonly (string Letters, SKColor Color, float Y)[] Rows =
    [
        ("LEXI", new SKColor(0xFFFF7A3D), 83),
        ("WEAVE", new SKColor(0xFF1CB5A3), -83),
    ];

    public static Node Template()
    {
        var tiles = Rows
            .SelectMany(row => row.Letters.Select((letter, column) =>
                Tile(letter, row.Color).CenteredAt(Anchor.Center, (column - (row.Letters.Length - 1) / 2f) * Pitch, row.Y)))
            .ToList();
        return new Node("logo", tiles).Sized(5 * Pitch, 2 * Pitch).With(new ClipPlayer(Wave(tiles)) { PlayOnEnable = true });
    }

    private static Node Tile(char letter, SKColor color) =>
        new Node("tile", new Node("letter").With(new Label { Text = letter.ToString(), FontSize = 96 }))
            .With(new Panel(color, new PanelStyle(Radius: 28, Sheen: 0.2f, Lip: 8, Shadow: 12)))
            .Sized(TileSide);

    private static Clip Wave(List<Node> tiles)
    {
        var clip = new Clip("wave");
        foreach (var (index, tile) in tiles.Index())
        {
            var start = (index + 1) * WaveStep;
            clip.OffsetY(tile, (0, 0), (start, 0), (start + 0.18f, 34), (start + 0.42f, 0));
            clip.Scale(tile, (0, 1), (start, 1), (start + 0.18f, 1.08f), (start + 0.42f, 1));
        }

        return clip;
    }
}
