using CompletionData = Brindlecast.Lexiweave.PopupManager.LevelCompletedPopupData;

namespace Brindlecast.Lexiweave;

// A full board: its rewards and reports, the level-complete screen and the way on from there.
public sealed partial class GameManager
{
    // Sets the scores of daily levels apart from the campaign's on the server.
    private const int DailyLevelIndexOffset = 1_000_000;

    private CompletionData? levelCompletedData;

    /// <summary>What the last level or riddle brought; null until one has ended.</summary>
    public CompletionData? GetLevelCompletedData() => levelCompletedData;

    public void CompleteLevel(LWActiveLevel level)
    {
        timeRoutine?.Stop();
        StopTimer();
        GameState = GAME_STATE.COMPLETED;
        PlayerSelectingHint = false;

        var result = new CompletionData
        {
            level = level,
            gameMode = record.mode,
            wasLevelCompleted = IsLevelCompleted(level.levelData),
            currentGamePoints = GamePoints,
            currentCoins = Wallet.GetCoins(),
        };
        data.LevelSaveDatas.Remove(level.levelData.Id);
        if (!IsDaily)
            AdvanceCampaign(level, result);
        var score = Report(level, result.gamePointsAwarded);
        if (!IsDaily)
            SaveCampaign(score);
        SendScore(score);
        result.isLastLevel = IsLastLevelInGameCompleted();
        if (!IsDaily)
        {
            FeedPiggyBank(result);
            CountCollectibles(result);
        }
        levelCompletedData = result;
        OnGameFinished?.Invoke(true);

        if (IsDaily)
            DailyChallengeManager.Instance.CollectDailyReward(record.nLetters);
        Controller.CheckForPushPermissions();
        if (Controller.ShouldShowAppRater())
            Controller.ShowAppRater(AfterAppRater);
        else
            StartRoutine(ShowLevelCompletePopup(hasShownAppRater: false, delay: 1));
    }

    /// <param name="outData">One of <see cref="Macros.ACTIONS"/>.</param>
    public void OnLevelCompletePopupClosed(bool cancelled, object[]? outData)
    {
        if (cancelled || outData is not [var action])
        {
            Screens.Back();
        }
        else if (action is Macros.ACTIONS.BACK)
        {
            Screens.BackTo(ScreenManager.SCREENS.MAIN);
        }
        else if (action is Macros.ACTIONS.PLAY_NEXT && IsDaily)
        {
            Screens.Home();
            Screens.Show(ScreenManager.SCREENS.DAILY_CHALLENGE);
        }
        else if (action is Macros.ACTIONS.PLAY_NEXT)
        {
            PlayNextLevel(CurrentActiveLevel);
        }
    }

    /// <summary>Starts the level after that one, or goes home when there is none.</summary>
    public void PlayNextLevel(LWActiveLevel? level)
    {
        if (level is null || !GetNextLevel(level, out var pack, out var category, out var index))
        {
            Screens.Home();
            return;
        }
        StartLevel(pack, category, index);

        // The game screen is not on the back stack when the player left it just as the board was filled.
        Screens.BackTo(ScreenManager.SCREENS.GAME);
        Screens.Show(ScreenManager.SCREENS.GAME);
    }

    private void AdvanceCampaign(LWActiveLevel level, CompletionData result)
    {
        if (!result.wasLevelCompleted)
        {
            result.gamePointsAwarded = CalculateGamePointsAwardedForLevel(level.levelData);
            data.Advance(level.levelData.GameLevelNumber, result.gamePointsAwarded);
            if (IsCategoryCompleted(level.subCategoryInfo))
                PayForCategory(result);
        }
    }

    // After the payments, so that no kill leaves a level finished on disk and unpaid; its score goes in the same save.
    private void SaveCampaign(GameScoreService score)
    {
        data.UnsentScore = score.GetData();
        data.Save();
        FirebaseManager.SetUserPropertyLevel(LastCompletedLevelNumber + 1);
        ProcessToAdjust();
    }

    /// <summary>Hands the score to the offline queue, which saves it before sending; the next save of the progress forgets it.</summary>
    private void SendScore(GameScoreService score)
    {
        score.Send();
        data.UnsentScore = "";
    }

    /// <summary>A kill can come between the save of a level's progress and the offline queue's save of its score.</summary>
    private void SendUnsentScore()
    {
        if (data.UnsentScore.Length == 0)
            return;
        try
        {
            SendScore(new GameScoreService(data.UnsentScore));
        }
        catch (FormatException)
        {
            EngineLog.Warning("[GameManager] A saved score cannot be read and is dropped.");
            data.UnsentScore = "";
        }
        data.Save();
    }

    private static void PayForCategory(CompletionData result)
    {
        result.categoryCoinsAwarded = Config.CoinsPerCategory;
        result.categoryCoinsAmountFrom = Wallet.GetCoins();
        Wallet.Add(WALLET_TYPE.COINS, Config.CoinsPerCategory, Macros.PLACEMENT.GAME, Macros.SOURCE.CATEGORY);
        result.categoryCoinsAmountTo = Wallet.GetCoins();
    }

    /// <summary>The milestones are the levels that have an attribution event named after them.</summary>
    private void ProcessToAdjust()
    {
        if (Enum.TryParse($"REACHED_LEVEL_{LastCompletedLevelNumber}", out AdjustManager.AdjustEventDef.EVENT_ID milestone))
            AdjustManager.Instance.LogEvent(milestone);
    }

    private int CalculateGamePointsAwardedForLevel(LWLevelData level) =>
        record.wordsFound.Count + level.Letters.Length * (int)MathF.Round(MathF.Sqrt(level.GameLevelNumber));

    /// <returns>The level's score, not yet sent.</returns>
    private GameScoreService Report(LWActiveLevel active, int points)
    {
        var level = active.levelData;
        record.gameTime = GameTimeMS;
        StatisticsManager.Instance.LogGameInfo($"{level.LevelIndex}", true, GameTimeMS, record);
        Analytics.LogGameWon(IsDaily, level.LevelIndex, DailyChallengeManager.Instance.GetDailyChallengeStepUI());
        SocialManager.Instance.ReportGameCompleted(record);
        Controller.Instance.SetUserPropertiesForTime();

        record.extraWords = active.levelSaveData.extraWords.Count;
        record.points = points;
        if (IsDaily)
            record.levelIndex += DailyLevelIndexOffset;
        if (level.SubCategoryLevelNumber == active.subCategoryInfo.GetLevelCount())
            Analytics.LogCategoryCompleted(active.subCategoryInfo.ID);
        return new GameScoreService(record, LeaderboardsManager.Instance.GetUserCountry());
    }

    private void FeedPiggyBank(CompletionData result)
    {
        var piggy = PiggyBankManager.Instance;
        if (!piggy.IsAvailable() || piggy.FirstTimeAvailable())
            return;
        result.usePiggyBank = true;
        result.piggyBankCoinsFrom = piggy.CurrentCoins;
        piggy.AddLevelCoins();
        result.piggyBankCoinsTo = piggy.CurrentCoins;
        if (piggy.IsFull() && !piggy.HasReportedFullStatus())
        {
            Analytics.LogPiggyBankFull(LastCompletedLevelNumber);
            piggy.SetFullStatusAsReported();
        }
    }

    private void CountCollectibles(CompletionData result)
    {
        var events = SeasonEventManager.Instance;
        if (!events.IsEventRunning())
            return;
        result.useCollectibles = !events.IsCompleted();
        result.collectibleTo = events.GetNCollected();
        result.collectibleFrom = result.collectibleTo - record.nCollectibles;
    }

    private void AfterAppRater()
    {
        EngineLog.Info("After App Rater");
        StartRoutine(ShowLevelCompletePopup(hasShownAppRater: true, delay: 0.2f));
    }

    private IEnumerator ShowLevelCompletePopup(bool hasShownAppRater, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!hasShownAppRater && !InterstitialManager.Instance.ShowOnLevelStart())
        {
            RequestInterstitial();
            yield return Wait.RealSeconds(0.5);
        }
        Screens.Show(ScreenManager.SCREENS.LEVEL_COMPLETED);
    }
}
