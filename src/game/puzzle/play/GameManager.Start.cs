/*
 * Takes a level from request to play in two stages. The public StartLevel overloads end in the one
 * that takes level data, which drops the previous game, resets the record and hands the words to
 * the board builder. The builder's callbacks lead to OnBoardDone or OnBoardFailed, and both
 * compare their Place with the shared loading field, so a result for a level that was left
 * meanwhile is ignored. On success the layout is paired with the saved board, PrepareBoard fills
 * the record and clock from it, and the private StartLevel opens play.
 */
using Brindlecast.Lexiweave.Builder;
using Lexiweave;
using Ravelkit.JSON;

namespace Brindlecast.Lexiweave;

// From the request for a level to a playable board.
public sealed partial class GameManager
{
    /// <summary>
    /// The request whose board is awaited, or null. It is compared by reference, so starting the
    /// same level twice still makes two requests, and only the later one is answered.
    /// </summary>
    private Place? loading;

    /// <summary>The campaign or daily level that takes words and hints now.</summary>
    private LWActiveLevel? LevelInPlay => GameMode != GAME_MODE.RIDDLE && GameState != GAME_STATE.COMPLETED ? CurrentActiveLevel : null;

    private bool IsDaily => GameMode == GAME_MODE.DAILY;

    /// <summary>Starts that campaign level; nothing happens when there is none.</summary>
    public void StartLevel(int gameLevelNumber)
    {
        if (FindLevel(gameLevelNumber) is var (pack, category, level))
            StartLevel(pack, category, level);
    }

    /// <param name="levelIndex">The level's place in the sub-category, counted from 0.</param>
    public void StartLevel(LWCategoryInfo packInfo, LWSubCategoryInfo categoryInfo, int levelIndex)
    {
        // An index below 0 or past the end gives null, so the running game is left untouched.
        if (categoryInfo.LevelDatas.ElementAtOrDefault(levelIndex) is { } level)
            StartLevel(packInfo, categoryInfo, level);
    }

    /// <summary>Has the board laid out on a worker thread. <see cref="CurrentActiveLevel"/> is null until it is ready.</summary>
    public void StartLevel(LWCategoryInfo packInfo, LWSubCategoryInfo categoryInfo, LWLevelData levelData)
    {
        LeaveGame();
        GameMode = packInfo.ID.Contains("DAILY", StringComparison.Ordinal) ? GAME_MODE.DAILY : GAME_MODE.CAMPAIGN;
        // While this is null LevelInPlay is null too, so a word released during loading is not
        // checked against a level.
        CurrentActiveLevel = null;
        View.WordBoardGrid.Clear();
        GameState = GAME_STATE.LOADING;
        record.Reset();

        var place = loading = new Place(packInfo, categoryInfo, levelData);
        var words = WordListOf(levelData);
        EngineLog.Info($"Level Index ({levelData.LevelIndex}) {string.Join(',', words)}");

        // Saved boards rely on the builder's default seed: a level is laid out the same way every time.
        var builder = LevelBuilderRuntime.Instance;
        // OnBoardDone changes the view and the game state, hence the queue. The player may leave
        // before the queue is worked off, which is why it checks the request again.
        builder.OnBoardGenerated = () => MainThreadQueue.Enqueue(() => OnBoardDone(builder, place));
        builder.OnBoardFailed = () => OnBoardFailed(place);
        builder.SetBoardInfo(words, [.. new bool[words.Count]], "");
        builder.GenerateBoard(-1);
    }

    public LWLevelSaveData? GetLevelSaveData(string levelId) => data.LevelSaveDatas.TryGetValue(levelId, out var board) ? board : null;

    /// <summary>True once in the first play of a level that opens a sub-category.</summary>
    public bool ShouldShowCategoryAnimation()
    {
        // The flag is set only by a true answer and cleared by the record's reset at the next
        // start. With a sub-category starting at 11 and level 11 not completed, the first call
        // gives true and the second false. Levels 1 and 2 never qualify.
        if (record.showedTransitionAnimation || record.mode != GAME_MODE.CAMPAIGN || CurrentActiveLevel is not { } level)
            return false;
        var number = level.levelData.GameLevelNumber;
        return record.showedTransitionAnimation =
            !IsLevelCompleted(level.levelData) && number > 2 && number == level.subCategoryInfo.startLevel;
    }

    /// <summary>Ends everything that the previous level or riddle left running or pending.</summary>
    private void LeaveGame()
    {
        // SaveTimeRoutine loops without end and holds its own level. Left running, it would write
        // the next game's clock into the old board.
        StopAllRoutines();
        loading = null;
        surprise = null;
        PlayerSelectingHint = false;
        ResetTime();
    }

    private void OnBoardDone(LevelBuilderRuntime builder, Place place)
    {
        if (!ReferenceEquals(loading, place) || builder.Board is not { } board)
            return;
        loading = null;
        var (pack, category, level) = place;
        var words = builder.ChoosenWords;
        var json = LevelBuilderRuntime.CreateLevelFileJson(
            level.LevelIndex, LevelBuilderRuntime.GetLetters(words), BoardType.Grid, board, words, builder.ChoosenWordsStar, "", level.Id);
        // The content has to be set before BoardOf, which tests the saved board against this level
        // and builds a new one from it.
        level.SetLevelContent(JSONUtils.FormatJson(json));

        var saved = BoardOf(level);
        var active = new LWActiveLevel { categoryInfo = pack, subCategoryInfo = category, levelData = level, levelSaveData = saved };
        // Must come before StartLevel: LeaveGame set the clock to 0, and SaveTimeRoutine would
        // write that over the saved time if it were not restored first.
        PrepareBoard(active);
        StartLevel(active);
    }

    /// <summary>
    /// A late failure of an abandoned request must not throw the player out of the game that
    /// replaced it.
    /// </summary>
    private void OnBoardFailed(Place place)
    {
        if (!ReferenceEquals(loading, place))
            return;
        loading = null;
        GameState = GAME_STATE.NONE;
        Screens.Home();
        UIMessagePopup.Show(LocalizationKeyEnum.SOMETHING_WENT_WRONG, LocalizationKeyEnum.LEVEL_UNAVAILABLE, LocalizationKeyEnum.OK);
    }

    /// <summary>
    /// The board returned is the very object held in LevelSaveDatas, so words and time later
    /// written to it are part of the next data.Save. A missing or unfitting board is replaced there
    /// at once, though only in memory.
    /// </summary>
    private LWLevelSaveData BoardOf(LWLevelData level)
    {
        var saved = GetLevelSaveData(level.Id);
        if (saved?.Fits(level) == true)
            return saved;
        if (saved is not null)
            EngineLog.Warning($"The saved board of level {level.GameLevelNumber} does not fit its layout; the level starts afresh.");
        return data.LevelSaveDatas[level.Id] = new LWLevelSaveData(level);
    }

    private void PrepareBoard(LWActiveLevel active)
    {
        var (level, board) = (active.levelData, active.levelSaveData);
        // A daily level with 6 letters and index 3 is reported as "daily_6_3", a campaign level
        // with that index as "3".
        FirebaseManager.SetCustomKey("current_level", IsDaily ? $"daily_{level.Letters.Length}_{level.LevelIndex}" : $"{level.LevelIndex}");

        record.mode = GameMode;
        record.hash = level.Id;
        record.nLetters = level.Letters.Length;
        record.nWords = level.Words.Count;
        record.levelIndex = level.LevelIndex;
        // The record was emptied when loading began, so this adds no duplicates. The board's found
        // words include its extra words, since FoundExtraWord puts them in both lists.
        record.wordsFound.AddRange(board.foundWords);
        RestoreTime(board.time / 1000f);

        if (board.extraWords.Count > 0 && Controller.IsDictionaryAvailable())
            DefinitionsManager.Instance.AddWords(board.extraWords);
        if (IsDaily)
            active.categoryInfo.color = Macros.GetRandomColor(-1);
        if (InterstitialManager.Instance.ShowOnLevelStart())
            RequestInterstitial();
        PresentPiggyBank();
    }

    private void StartLevel(LWActiveLevel active)
    {
        var level = active.levelData;
        CurrentActiveLevel = active;
        // Set now and once more a second later, so the wait since the last word is counted from
        // one second into play.
        lastFoundWordTime = Time.Real;
        this.DelayedInvoke(() => lastFoundWordTime = Time.Real, 1);

        // The change of sub-category is shown by the game screen's own transition, so the listeners are never told of one.
        OnGameStarted?.Invoke(false);

        // PauseGame ignores a popup that opens while the state is LOADING, such as the piggy
        // bank's. BeginPlay therefore looks for open popups again after switching to PLAYING.
        BeginPlay();
        timeRoutine = StartRoutine(SaveTimeRoutine(active));
        EngineLog.Info($"{level.GameLevelNumber} - {level.GetWordsReadeableString()}");
        Analytics.LogGameStarted(IsDaily, level.LevelIndex, IsDaily ? DailyChallengeManager.Instance.GetDailyChallengeStepUI() : 0);
    }

    private void RequestInterstitial()
    {
        var origin = IsDaily ? Macros.PLACEMENT.DAILY_CHALLENGE : Macros.PLACEMENT.GAME;
        InterstitialManager.Instance.RequestShowInterstitial(origin, false, () => record.watchedInterstitials++);
    }

    private static void PresentPiggyBank()
    {
        var piggy = PiggyBankManager.Instance;
        if (!piggy.IsAvailable())
            return;
        if (piggy.FirstTimeAvailable())
            Show(AnalyticsManager.PIGGY_BANK_FROM.FIRST_TIME);
        if (piggy.IsFull() && !piggy.ShownFullPopup())
        {
            Show(AnalyticsManager.PIGGY_BANK_FROM.FULL);
            // Marked as soon as it is shown, so that the next level start does not present the
            // full bank again.
            piggy.SetShowFullPopup();
        }

        static void Show(AnalyticsManager.PIGGY_BANK_FROM origin)
        {
            Popups.Show(PopupManager.POPUP.PIGGY_BANK);
            Analytics.LogPiggyBankShow(origin);
        }
    }
}
