using CompletionData = Brindlecast.Lexiweave.PopupManager.LevelCompletedPopupData;

namespace Brindlecast.Lexiweave.UI;

/// <summary>What both layouts of the level-complete screen do: show a result, pay it out, and hand on one action a showing.</summary>
public abstract partial class LevelCompleteScreenBase : Screen
{
    protected const float CountDelay = 1, CountSeconds = 0.5f;

    private const float DailyStaySeconds = 3;
    private const int MostFlyingCoins = 10;

    private CompletionData? currentData;
    private bool isHidding;

    protected static GameManager Game => GameManager.Instance;
    protected static ConfigData Config => Controller.ConfigData;

    protected CompletionData Result => currentData!;

    /// <summary>Coins that are in the wallet already, but have not been seen flying to the counter.</summary>
    protected int UncollectedCoins { get; private set; }

    protected bool IsRiddle => currentData?.gameMode == GameManager.GAME_MODE.RIDDLE;

    public override void Initialize()
    {
        nextLevelButton.Clicked += PlayNext;
        dictionary.Button.Clicked += OnDictionaryClicked;
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        isHidding = false;
        if (Game.GetLevelCompletedData() is not { } result)
            return;

        // The same result comes up again when the player returns from the store.
        if (result != currentData)
        {
            currentData = result;
            UncollectedCoins = result.WasPaid ? result.GetTotalCoinsAwarded() + DailyPrizeCoins(result) : 0;
            Celebrate();
        }
        gamePointsText.Text = Counts.Write(result.currentGamePoints);
        awardText.Text = $"+{Counts.Write(result.gamePointsAwarded)}";
        awardText.Node.Active = result.WasPaid && result.gamePointsAwarded > 0;
        hardStamp.Active = false;
        dictionary.Node.Active = Controller.IsDictionaryAvailable() && !result.IsFailedRiddle;
        dictionary.ShowAtOnce();
        Fill();
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        isHidding = true;
        StopAllRoutines();
        // A daily level leaves by itself, maybe while its coins are still on their way.
        if (UncollectedCoins > 0 || currentData?.gameMode == GameManager.GAME_MODE.DAILY)
            CoinAnimationController.Instance.SetCoinsText(WalletManager.Instance.GetCoins());
    }

    public void OnBackClicked()
    {
        CoinAnimationController.Instance.SetCoinsText(WalletManager.Instance.GetCoins());
        Leave(Macros.ACTIONS.BACK);
    }

    protected abstract void Fill();

    /// <summary>Sends the uncollected coins off, and tells how many seconds to stay for them.</summary>
    protected abstract float PayOut();

    protected abstract void ShowDefinitions(Popup.PopupClosed closed);

    protected virtual void PlayNext()
    {
        StopAllRoutines();
        CG.Interactable = false;
        dictionary.SetShowing(false);
        LeaveAfter(PayOut());
    }

    protected void LeaveAfter(float seconds) =>
        this.DelayedInvoke(() => Leave(IsRiddle ? Macros.ACTIONS.BACK : Macros.ACTIONS.PLAY_NEXT), seconds);

    /// <summary>False when there were none.</summary>
    protected bool FlyUncollectedCoins(Node source)
    {
        var balance = WalletManager.Instance.GetCoins();
        var coins = UncollectedCoins;
        UncollectedCoins = 0;
        if (coins == 0)
            return false;
        var sources = Enumerable.Repeat(source, Math.Min(coins, MostFlyingCoins)).ToList();
        CoinAnimationController.Instance.AnimateCoins(balance - coins, balance, sources, 0, 0);
        return true;
    }

    // The daily challenge has paid its step already, when the level was booked.
    private static int DailyPrizeCoins(CompletionData result)
    {
        if (result.gameMode != GameManager.GAME_MODE.DAILY)
            return 0;
        var daily = DailyChallengeManager.Instance;
        return daily.GelDailyChallenteLevel(daily.GetDailyChallengeLastCompletedLevelIndex())?.GetRewardAmmount(LWReward.REWARD_TYPE.COINS) ?? 0;
    }

    /// <summary>Writes the titles and the next button of a campaign level.</summary>
    protected void DescribeLevel(LWActiveLevel level)
    {
        var number = level.levelData.GameLevelNumber;
        titleText.Text = level.categoryInfo.title;
        subTitleText.Text = LocalizationKeyEnum.LEVEL_COMPLETED.Text(number);
        var endsTheGame = Result.isLastLevel && !Game.GetNextLevel(level, out _, out _, out _);
        nextLevelText.SetText(endsTheGame ? LocalizationKeyEnum.HOME.Text() : LocalizationKeyEnum.PLAY_LEVEL_X.Text(number + 1));
        hardStamp.Active = !endsTheGame && Controller.ShouldShowDifficultStamp(number + 1);
    }

    /// <summary>Writes the titles of a daily challenge, moves its bar on by a step and leaves by itself.</summary>
    /// <param name="describe">Gives the bar's caption for so many steps done, out of so many.</param>
    protected void PlayDaily(ProgressRow progress, Func<int, int, string> describe)
    {
        var daily = DailyChallengeManager.Instance;
        var key = Config.DailyChallengeUseWeekCycle
            ? LocalizationKeyEnum.LEVEL_COMPLETED_DAILY
            : LocalizationKeyEnum.DAILY_CHALLENGE_X_COMPLETED;
        titleText.Text = LocalizationKeyEnum.DAILY_CHALLENGE.Text();
        subTitleText.Text = key.Text(daily.GetDailyChallengeLastCompletedLevelIndex() + 1);

        // The challenge has moved on to the following step by now, which after the last one is the first.
        var count = daily.GetDailyChallengeCount();
        var done = daily.GetDailyChallengeStepUI() is var next and > 1 ? next - 1 : count;
        StartRoutine(Animate());
        LeaveAfter(DailyStaySeconds);

        IEnumerator Animate()
        {
            progress.Caption = describe(done - 1, count);
            yield return Advance(progress, done, count);
            progress.Caption = describe(done, count);
        }
    }

    /// <summary>After a pause, counts the points up while the bar moves on by one step, to <paramref name="done"/>.</summary>
    protected IEnumerator Advance(ProgressRow progress, int done, int count)
    {
        progress.Fill = (done - 1f) / count;
        yield return Wait.Seconds(CountDelay);
        CountPoints();
        yield return ExtensionMethod.Progress(CountSeconds, share => progress.Fill = (done - 1 + share) / count);
    }

    protected void CountPoints()
    {
        var before = Result.currentGamePoints;
        gamePointsText.AnimateIntText(before, before + (Result.WasPaid ? Result.gamePointsAwarded : 0), "", "", CountSeconds);
    }

    private void Celebrate()
    {
        trophy.SetBool(Failed, Result.IsFailedRiddle, immediate: true);
        praiseText.Text = Result.IsFailedRiddle ? LocalizationKeyEnum.CHALLENGE_FAILED.Text() : Praise.Any();
        subTitleText.Node.Active = !Result.IsFailedRiddle;
        if (Result.IsFailedRiddle)
            return;
        confetti.Play();
        SoundManager.Instance.Play("level-complete");
    }

    private void Leave(string action)
    {
        if (isHidding)
            return;
        isHidding = true;
        Game.OnLevelCompletePopupClosed(false, [action]);
    }

    private void OnDictionaryClicked()
    {
        if (Game.GetWordsFound().Count == 0)
            return;
        dictionary.Open();
        ShowDefinitions((_, _) => dictionary.SetShowing(IsRunning));
    }
}
