/*
 * Builds a fresh set of tiles on each Template call and animates those same nodes; the list is
 * materialised because a second run of the lazy query would hand the clip different tiles.
 */
namespace Brindlecast.Lexiweave;

/// <summary>The game's name in two rows of letter tiles. Its clip sends a wave through them whenever the logo is shown.</summary>
public static class Logo
{
    private const float TileSide = 146;
    private const float Pitch = 160;
    private const float WaveStep = 0.06f;

    private static readonly (string Letters, SKColor Color, float Y)[] Rows =
    [
        ("LEXI", Theme.Orange, 83),
        ("WEAVE", Theme.Teal, -83),
    ];

    public static Node Template()
    {
        // Subtracting half of the last column index centres a row: LEXI starts at -1.5 * 160 =
        // -240 and WEAVE at -2 * 160 = -320.
        var tiles = Rows
            .SelectMany(row => row.Letters.Select((letter, column) =>
                Kit.LetterTile(letter.ToString(), row.Color, TileSide)
                    .CenteredAt(Anchor.Center, (column - (row.Letters.Length - 1) / 2f) * Pitch, row.Y)))
            .ToList();
        return new Node("logo", tiles).Sized(5 * Pitch, 2 * Pitch).With(new ClipPlayer(Wave(tiles)) { PlayOnEnable = true });
    }

    private static Clip Wave(List<Node> tiles)
    {
        var clip = new Clip("wave");
        foreach (var (index, tile) in tiles.Index())
        {
            // The index runs on across both rows, so the first tile starts at 0.06 and the ninth
            // at 0.54, settling at 0.96.
            var start = (index + 1) * WaveStep;
            clip.OffsetY(tile, (0, 0), (start, 0), (start + 0.18f, 34), (start + 0.42f, 0));
            clip.Scale(tile, (0, 1), (start, 1), (start + 0.18f, 1.08f), (start + 0.42f, 1));
        }

        return clip;
    }
}
