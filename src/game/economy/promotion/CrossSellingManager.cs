namespace Brindlecast;

/// <summary>Our games, which of them are to be promoted and what installing one is worth. No view promotes them yet.</summary>
public sealed class CrossSellingManager : Singleton<CrossSellingManager>
{
    /// <summary>Saved by number, and named by remote configuration.</summary>
    public enum OTHER_GAMES
    {
        LEXIWEAVE, TIDEPOOL_TILES, NUMBER_NOOK, QUIZ_LANTERN, MOSSY_MAHJONG, PAPER_COMETS, LETTER_ORCHARD, COZY_KAKURO,
        ATTIC_SOLITAIRE, PEBBLE_PATHS, JIGSAW_HARBOR, HONEY_HEXES, OWL_RIDDLES, DOMINO_DUNES, PIXEL_MEADOW, RHYME_RIVER,
        CLOUD_CHECKERS, MAZE_MARMOT, TINY_TRIVIA, COUNT,
    }

    public enum INSTALL_STATUS { UNKNOWN, NOT_INSTALLED, INSTALLING, INSTALLED }

    public enum INSTALL_ORIGIN { MAINMENU, ENDSCREEN }

    public const OTHER_GAMES CurrentGame = OTHER_GAMES.LEXIWEAVE;

    private const OTHER_GAMES FirstWithoutDynamicLink = OTHER_GAMES.PIXEL_MEADOW;
    private const OTHER_GAMES FirstUnreleased = OTHER_GAMES.CLOUD_CHECKERS;

    public static bool IsInitialized { get; private set; }

    public Dictionary<OTHER_GAMES, CrossSellingGame> Games { get; } = Enum.GetValues<OTHER_GAMES>()
        .Where(key => key < FirstUnreleased)
        .ToDictionary(key => key, key => new CrossSellingGame(key, hasDynamicLink: key < FirstWithoutDynamicLink));

    public Dictionary<OTHER_GAMES, Picture> GameIcons { get; } = [];

    public CrossSellingData Data { get; private set; } = new();

    /// <summary>The key of exactly that name, else <see cref="OTHER_GAMES.COUNT"/>.</summary>
    public static OTHER_GAMES GetGameMacro(string gameString) =>
        Enum.GetValues<OTHER_GAMES>().FirstOrDefault(key => $"{key}" == gameString, OTHER_GAMES.COUNT);

    /// <summary>A list without any known game leaves the promoted games as they are.</summary>
    public void SetPromoGames(List<string> games)
    {
        var known = games.Select(GetGameMacro).Where(key => key != OTHER_GAMES.COUNT).ToList();
        if (known.Count > 0)
            Data.promotedGames = known;
        Data.RemoveSelf();
        Data.Save();
    }

    public void SetGameReward(string gameString, int reward) => Games.GetValueOrDefault(GetGameMacro(gameString))?.Reward = reward;

    protected override void OnStart() => Setup();

    private void Setup()
    {
        Data = CrossSellingData.Load("cross_selling");
        Data.RemoveSelf();
        foreach (var game in Games.Values)
            game.Icon = GameIcons.GetValueOrDefault(game.Key);
        IsInitialized = true;
        if (RemoteConfig.IsInitialized)
            Controller.Instance.UpdateCrossSelling();
    }
}
