/*
 * Derives a game's links from its key and keeps the saved install states and promoted keys.
 * CrossSellingManager builds the CrossSellingGame objects itself and loads CrossSellingData, so
 * icons and rewards are not part of the saved record.
 */
using static Brindlecast.CrossSellingManager;

namespace Brindlecast;

/// <summary>One of our games: where it is found, and the coins that installing it is worth.</summary>
public sealed class CrossSellingGame(OTHER_GAMES key, bool hasDynamicLink)
{
    public OTHER_GAMES Key => key;
    public Picture? Icon { get; set; }
    public string URL_iOS => GameLinks.Apple($"{key}");
    public string URL_Android => GameLinks.Android($"{key}");
    public string URL_DynamicLink => hasDynamicLink ? GameLinks.Dynamic($"{key}") : "";
    public string Schema_Android => GameLinks.Package($"{key}");
    public string Schema_iOS => GameLinks.Scheme($"{key}");
    public int Reward { get; set; } = 100;
}

/// <summary>The saved record of the promotion.</summary>
public sealed class CrossSellingData : PersistentDataHelper<CrossSellingData>
{
    public UDictionary<OTHER_GAMES, INSTALL_STATUS> gameInstallStatus = [];

    public List<OTHER_GAMES> promotedGames =
        [OTHER_GAMES.TIDEPOOL_TILES, OTHER_GAMES.LETTER_ORCHARD, OTHER_GAMES.NUMBER_NOOK, OTHER_GAMES.QUIZ_LANTERN];

    public CrossSellingData()
    {
        // COUNT is the end marker and gets no entry; a key added before it is covered by this
        // loop.
        for (OTHER_GAMES game = 0; game < OTHER_GAMES.COUNT; game++)
            gameInstallStatus[game] = INSTALL_STATUS.UNKNOWN;
    }

    /// <summary>
    /// Needed after a load and after a configured list, since either may name this game; nothing
    /// happens when it is absent.
    /// </summary>
    public void RemoveSelf() => promotedGames.Remove(CurrentGame);
}
