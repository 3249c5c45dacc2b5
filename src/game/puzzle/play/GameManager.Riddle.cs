namespace Brindlecast.Lexiweave;

// The weekly riddle: one word against the clock, without a board.
public sealed partial class GameManager
{
    private const float RiddlePause = 1;
    private const float FailedRiddleTime = -10000;

    private readonly GameRiddleInfoRecord riddleRecord = new();
    private bool riddleIsOver;

    // The riddles of the language that the riddle was started in, which a change of language in the settings leaves as they were.
    private string riddleSet = "";

    private static RiddlesManager Riddles => RiddlesManager.Instance;
    private bool IsRiddleInPlay => GameMode == GAME_MODE.RIDDLE && !riddleIsOver;

    /// <summary>Counts the riddles started in this run, so that a screen can tell a new start from a return.</summary>
    public int RiddleRound { get; private set; }

    public void StartRiddle()
    {
        LeaveGame();
        GameMode = GAME_MODE.RIDDLE;
        riddleIsOver = false;
        riddleRecord.Reset();
        riddleRecord.currentRiddle = Riddles.GetCurrentRiddle();
        riddleSet = Riddles.RiddleSet;
        riddleRecord.totalLetters = Riddles.GetCurrentRiddleLetters().Length;
        Riddles.StartRiddleGame();
        RiddleRound++;

        // A riddle that was left goes on where it was: its clock does not start again and its words do not pay again.
        if (riddleRecord.currentRiddle is { } riddle && Riddles.GetProgress(riddle.ID) is { } progress)
        {
            RestoreTime(progress.time);
            progress.words.ForEach(riddleRecord.AddWord);
        }
        this.DelayedInvoke(StartRiddleClock, RiddlePause);
    }

    /// <summary>Keeps the clock and the words of the riddle in hand for the player's return, also in a later run.</summary>
    public void KeepRiddleProgress()
    {
        if (IsRiddleInPlay && riddleRecord.currentRiddle is { } riddle)
            Riddles.KeepProgress(riddleSet, riddle.ID, GameTime, riddleRecord.wordsFound);
    }

    public SKColor GetRiddleColor() => riddleRecord.color;

    /// <summary>In seconds; negative once the time is up.</summary>
    public float GetTimeLeft_Riddle() => Riddles.GetRiddleTime() - GameTime;

    /// <param name="percentage">Falls from 1 to 0.</param>
    public void GetTimeLeft_Riddle(out int minutes, out int seconds, out float percentage)
    {
        var left = Math.Max(GetTimeLeft_Riddle(), 0);
        (minutes, seconds) = Math.DivRem((int)left, 60);
        percentage = left > 0 ? left / Riddles.GetRiddleTime() : 0;
    }

    public void SetLostLetter() => riddleRecord.lostLetters++;

    /// <summary>Ends the riddle. Only the first call counts.</summary>
    public void RiddleCompleted(bool success)
    {
        if (!IsRiddleInPlay)
            return;
        riddleIsOver = true;
        EngineLog.Info($"Riddle Completed - {success}");
        this.DelayedInvoke(() => InterstitialManager.Instance.RequestShowInterstitial(Macros.PLACEMENT.RIDDLE, true), RiddlePause);
        StopTimer();
        GameState = GAME_STATE.COMPLETED;
        OnGameFinished?.Invoke(success);

        var isNew = Riddles.IsNewRiddleAvailable();
        levelCompletedData = new PopupManager.LevelCompletedPopupData
        {
            gameMode = GAME_MODE.RIDDLE,
            wasLevelCompleted = success,
            isLastLevel = isNew,
            currentGamePoints = GamePoints,
            gamePointsAwarded = (riddleRecord.currentRiddle?.answer.Length ?? 0) + riddleRecord.wordsFound.Count,
            currentCoins = Wallet.GetCoins(),
            levelCoinsAwarded = isNew ? Riddles.GetCoinsAward(GameTime) : 0,
        };

        // Paid before the result is saved, so that a kill in between cannot lose the prize; the grant keeps it from paying twice.
        if (isNew && success)
        {
            Wallet.GrantOnce(Riddles.CurrentGrant, () =>
            {
                Wallet.Add(WALLET_TYPE.COINS, levelCompletedData.levelCoinsAwarded, Macros.PLACEMENT.RIDDLE, Macros.SOURCE.RIDDLE);
                data.AddGamePoints(levelCompletedData.gamePointsAwarded);
                Wallet.SaveAfterGrant(() => data.Save());
            });
        }
        Riddles.SetRiddleCompleted(success ? GameTime : FailedRiddleTime);
        riddleRecord.success = success;
        riddleRecord.time = GameTimeMS;
        Riddles.LogScore(riddleRecord);
        Screens.ShowDelayed(ScreenManager.SCREENS.LEVEL_COMPLETED, RiddlePause);
    }

    protected override void OnFrame()
    {
        if (IsRiddleInPlay && GameState == GAME_STATE.PLAYING && GetTimeLeft_Riddle() <= 0)
            RiddleCompleted(false);
    }

    private void StartRiddleClock()
    {
        if (!IsRiddleInPlay)
            return;
        BeginPlay();
        StartTimer();
        StartRoutine(KeepRiddleClock());
    }

    // Like a level's timer, so that a kill gives back neither time nor prize.
    private IEnumerator KeepRiddleClock()
    {
        var kept = GameTime;
        while (IsRiddleInPlay)
        {
            yield return Wait.Seconds(1);
            if (GameTime != kept)
                KeepRiddleProgress();
            kept = GameTime;
        }
    }

    private void CheckRiddleWord(string spelled)
    {
        var culture = LWData.CurrentCulture;
        var word = spelled.ToLower(culture);
        EngineLog.Info($"OnWordSelected_Riddle: {word}");
        riddleRecord.CountGuess(word);

        if (riddleRecord.wordsFound.Contains(word))
            RejectRepeatedWord(boardWord: null);
        else if (word == riddleRecord.currentRiddle?.answer.ToLower(culture))
            AcceptAnswer(word);
        else if (Controller.Data.ContainsWord(word))
        {
            CountExtraWord(riddleRecord, word, riddleRecord.wordsFound);
            KeepRiddleProgress();
        }
        else
            RejectInvalidWord(riddleRecord, word);
    }

    private void AcceptAnswer(string word)
    {
        OnWordFound?.Invoke(word);
        riddleRecord.AddWord(word);
        PlaySound("word-correct");
        RiddleCompleted(true);
    }
}
