/*
 * Shows a card with a fixed grid of games and opens the store page of the one that is clicked.
 * Template turns each entry of Games into a button, whose click hands the entry's link to
 * OnGameClicked. The links are strings from Macros.OTHER_GAMES, which the static using brings in,
 * and not keys of an enum of that name.
 */
using static Macros.OTHER_GAMES;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Twelve of our other games, each a button to its store page.</summary>
public sealed class UIOtherGamesPopup : Popup
{
    /// <summary>
    /// The position in this array also gives the button its name, so an entry inserted in the
    /// middle renames the buttons after it.
    /// </summary>
    private static readonly Game[] Games =
    [
        new("Tidepool Tiles", MaterialIconKind.Waves, Theme.Info, TIDEPOOL_TILES),
        new("Number Nook", MaterialIconKind.Numeric, Theme.Teal, NUMBER_NOOK),
        new("Quiz Lantern", MaterialIconKind.Lamp, Theme.Amber, QUIZ_LANTERN),
        new("Mossy Mahjong", MaterialIconKind.Leaf, Theme.Go, MOSSY_MAHJONG),
        new("Paper Comets", MaterialIconKind.RocketLaunch, Theme.Ad, PAPER_COMETS),
        new("Letter Orchard", MaterialIconKind.FoodApple, Theme.Alert, LETTER_ORCHARD),
        new("Cozy Kakuro", MaterialIconKind.Grid, Theme.Orange, COZY_KAKURO),
        new("Attic Solitaire", MaterialIconKind.CardsPlaying, Theme.Teal, ATTIC_SOLITAIRE),
        new("Pebble Paths", MaterialIconKind.MapMarkerPath, Theme.Muted, PEBBLE_PATHS),
        new("Jigsaw Harbor", MaterialIconKind.Puzzle, Theme.Info, JIGSAW_HARBOR),
        new("Honey Hexes", MaterialIconKind.HexagonMultiple, Theme.Amber, HONEY_HEXES),
        new("Owl Riddles", MaterialIconKind.Owl, Theme.Ad, OWL_RIDDLES),
    ];

    public static Node Template() => Kit.Card(new UIOtherGamesPopup(), LocalizationKeyEnum.MORE_GAMES,
        Kit.Paragraph(LocalizationKeyEnum.TRY_OUR_GAMES),
        Kit.Grid(columns: 3, rowHeight: 250, Games.Select(GameButton)));

    /// <summary>Opens web addresses only.</summary>
    public static void OnGameClicked(string link)
    {
        // The "or" joins the two patterns, so a link must both parse and have one of these
        // schemes; a null or relative link does nothing. Uri reports the scheme in lower case, so
        // HTTPS passes too.
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Services.Opener.Open(link);
    }

    /// <summary>
    /// The index starts at 0, so names run from game1 to game12 and the pop-in values from 0 to
    /// 0.33, which staggers the icons.
    /// </summary>
    private static Node GameButton(Game game, int index) =>
        Kit.Pressable($"game{index + 1}",
            Kit.Surface(game.Color, Theme.Block, Kit.Icon(game.Icon, 104)).Sized(170).CenteredAt(Anchor.Top, y: -85)
                .PoppingIn(0.03f * index),
            Kit.Text(game.Title, Theme.SmallText, Theme.Ink).At(Anchor.Bottom, y: 14)).OnClick(() => OnGameClicked(game.Link));

    private sealed record Game(string Title, MaterialIconKind Icon, SKColor Color, string Link);
}
