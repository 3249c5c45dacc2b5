namespace Brindlecast.Lexiweave;

// TODO(game)
/// <summary>Runs the levels.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public enum GAME_MODE { CAMPAIGN, DAILY, RIDDLE }

    public event Action<bool>? OnGameStarted { add { } remove { } }

    public event Action<bool>? OnGameFinished { add { } remove { } }

    public int LastCompletedLevelNumber { get; set; }

    public int GamePoints { get; set; }

    public void Initialize() { }

    public void CreateCategoryLevelDatas() { }

    public void SetupInitialCoins() { }

    public void StartLevel(int levelNumber) { }

    public bool IsLastLevelFromCategory(int levelNumber) => false;

    public int CurrentLevelNumber => 1;

    public List<string> GetWordsForLevel(int levelNumber) => [];
}
