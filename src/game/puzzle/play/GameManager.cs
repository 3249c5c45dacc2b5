namespace Brindlecast.Lexiweave;

/// <summary>Runs play: the level table, the level or riddle in hand, its words, hints, clock and completion.</summary>
[SingletonTemplate(true)]
public sealed partial class GameManager : Singleton<GameManager>
{
    public enum GAME_STATE { NONE, LOADING, PLAYING, PAUSED, COMPLETED }

    public enum GAME_MODE { CAMPAIGN, DAILY, RIDDLE, COUNT }

    private readonly GameInfoRecord record = new();
    private GameData data = new();
    private Routine? timerHandle;
    private Routine? timeRoutine;

    /// <summary>A level has become playable. The flag tells a change of sub-category.</summary>
    public event Action<bool>? OnGameStarted;

    /// <summary>A level or riddle has ended. The flag tells success.</summary>
    public event Action<bool>? OnGameFinished;

    public event Action<string>? OnWordFound;
    public event Action<string>? OnExtraWordFound;

    /// <summary>A hint was used or granted.</summary>
    public event Action? OnHintUsed;

    /// <summary>Progress and wallet were replaced from the cloud backup.</summary>
    public event Action? OnValuesRemoteUpdated;

    public GAME_MODE GameMode { get; private set; }

    public GAME_STATE GameState
    {
        get;
        private set
        {
            EngineLog.Info($"GameState Changed: {field} -> {value}");
            field = value;
        }
    }

    /// <summary>Null before the first level and while one is loading.</summary>
    public LWActiveLevel? CurrentActiveLevel { get; private set; }

    /// <summary>Seconds played in the running level or riddle.</summary>
    public float GameTime { get; private set; }

    public int GameTimeMS => (int)(GameTime * 1000);

    /// <summary>The next campaign level in the current language.</summary>
    public int CurrentLevelNumber => LastCompletedLevelNumber + 1;

    public int LastCompletedLevelNumber
    {
        get => data.LastCompletedLevelNumber;
        set => data.LastCompletedLevelNumber = value;
    }

    public int GamePoints
    {
        get => data.GamePoints;
        set => data.GamePoints = value;
    }

    private static ConfigData Config => Controller.ConfigData;
    private static WalletManager Wallet => WalletManager.Instance;
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;
    private static UIController View => UIController.Instance;
    private static ScreenManager Screens => ScreenManager.Instance;
    private static PopupManager Popups => PopupManager.Instance;
    private static bool IsOnGameScreen => ScreenManager.IsGameScreen(Screens.CurrentScreenId);

    /// <summary>Called once at start-up, after the wallet's set-up.</summary>
    public void Initialize()
    {
        CreateCategoryLevelDatas();
        data = GameData.Load(GameData.SaveKey);
        data.Initialize();
        SendUnsentScore();
        FirebaseManager.SetUserPropertyLevel(CurrentLevelNumber);
        ScreenManager.OnShowingScreen += PauseOutsideGame;
        PopupManager.OnShowingPopup += PauseUnderPopups;
        PopupManager.OnHidingPopup += PauseUnderPopups;
        OnHintUsed += () => data.Save();
        DebugDisableLocking = false;
    }

    /// <summary>Moves between playing and paused; every other state stays.</summary>
    public void PauseGame(bool pause)
    {
        if (GameState == (pause ? GAME_STATE.PLAYING : GAME_STATE.PAUSED))
            GameState = pause ? GAME_STATE.PAUSED : GAME_STATE.PLAYING;
    }

    public void StartTimer()
    {
        EngineLog.Info("Start Timer");
        if (timerHandle is not { IsDone: false })
            timerHandle = StartRoutine(CountTime());
    }

    public void StopTimer() => timerHandle?.Stop();

    public void RestoreTime(float seconds) => GameTime = seconds;

    public void ResetTime() => GameTime = 0;

    protected override void OnQuit() => SaveUnfinishedLevel();

    protected override void OnPause(bool paused) => SaveUnfinishedLevel();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ScreenManager.OnShowingScreen -= PauseOutsideGame;
        PopupManager.OnShowingPopup -= PauseUnderPopups;
        PopupManager.OnHidingPopup -= PauseUnderPopups;
    }

    private void PauseOutsideGame(ScreenManager.SCREENS screen)
    {
        PauseGame(!ScreenManager.IsGameScreen(screen) || Popups.IsPopupShowing());
        if (!ScreenManager.IsGameScreen(screen))
            KeepRiddleProgress();
    }

    private void PauseUnderPopups(PopupManager.POPUP popup)
    {
        if (IsOnGameScreen)
            PauseGame(Popups.IsPopupShowing());
    }

    private void BeginPlay()
    {
        GameState = GAME_STATE.PLAYING;
        PauseGame(Popups.IsPopupShowing());
    }

    private IEnumerator CountTime()
    {
        while (GameState != GAME_STATE.COMPLETED)
        {
            if (GameState != GAME_STATE.PAUSED && IsOnGameScreen && AdsManager.Instance.GetRewardedState() != RewardedState.Showing)
                GameTime += Time.Delta;
            yield return null;
        }
    }

    private IEnumerator SaveTimeRoutine(LWActiveLevel level)
    {
        while (true)
        {
            if (Screens.CurrentScreenId == ScreenManager.SCREENS.GAME)
                SaveTime(level);
            yield return Wait.Seconds(1);
        }
    }

    // Only the board in memory is written; the time reaches the file with the next save.
    private void SaveTime(LWActiveLevel level) => level.levelSaveData.time = GameTimeMS;

    private void SaveUnfinishedLevel()
    {
        KeepRiddleProgress();
        if (LevelInPlay is not { } level)
            return;
        SaveTime(level);
        data.Save();
    }
}
