/*
 * Maps fourteen games to their store pages and keeps a saved position and reward flag for each.
 * OtherGamesManager builds the pages from the enum names, starts with a default OtherGamesData and
 * replaces it with the loaded record in OnStart. Its enum is numbered apart from
 * CrossSellingManager's: TIDEPOOL_TILES is 0 here and 1 there, so numbers must not pass between
 * the two.
 */
namespace Brindlecast.Lexiweave;

/// <summary>The store pages of our other games, with a saved order and reward flag for each.</summary>
public sealed class OtherGamesManager : Singleton<OtherGamesManager>
{
    /// <summary>Saved by number.</summary>
    public enum OTHER_GAMES
    {
        TIDEPOOL_TILES, NUMBER_NOOK, QUIZ_LANTERN, MOSSY_MAHJONG, PAPER_COMETS, LETTER_ORCHARD, COZY_KAKURO,
        ATTIC_SOLITAIRE, PEBBLE_PATHS, JIGSAW_HARBOR, HONEY_HEXES, OWL_RIDDLES, DOMINO_DUNES, PIXEL_MEADOW, COUNT,
    }

    public Dictionary<OTHER_GAMES, OtherGame> Games { get; } = Enum.GetValues<OTHER_GAMES>()
        .Where(key => key != OTHER_GAMES.COUNT)
        .ToDictionary(key => key, key => new OtherGame(GameLinks.Apple($"{key}"), GameLinks.Android($"{key}")));

    public OtherGamesData Data { get; private set; } = new();

    protected override void OnStart() => Setup();

    private void Setup() => Data = OtherGamesData.Load("other_games");
}

/// <summary>A game's page in each store.</summary>
public sealed record OtherGame(string iOS, string Android)
{
    public string GetLink() => Android;
}

/// <summary>The saved record of <see cref="OtherGamesManager"/>.</summary>
public sealed class OtherGamesData : PersistentDataHelper<OtherGamesData>
{
    /// <summary>
    /// Game numbers by position, with 0 to 13 once each. A new game needs an entry here too, since
    /// the constructor loops over this array.
    /// </summary>
    private static readonly int[] DefaultOrder = [6, 1, 4, 10, 5, 2, 11, 3, 12, 8, 0, 9, 7, 13];

    public UDictionary<OtherGamesManager.OTHER_GAMES, bool> rewardCollected = [];
    public UDictionary<OtherGamesManager.OTHER_GAMES, int> order = [];

    public OtherGamesData()
    {
        for (var i = 0; i < DefaultOrder.Length; i++)
        {
            rewardCollected[(OtherGamesManager.OTHER_GAMES)i] = false;
            // Turns the list round: DefaultOrder[0] is 6, so COZY_KAKURO gets position 0, while
            // TIDEPOOL_TILES, number 0, gets position 10.
            order[(OtherGamesManager.OTHER_GAMES)DefaultOrder[i]] = i;
        }
    }
}
