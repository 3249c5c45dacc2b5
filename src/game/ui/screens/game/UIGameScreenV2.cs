/*
 * Connects the level being played to what the player sees. Initialize subscribes to the game, the
 * wallet and the buttons; Show takes over the shared board and wheel and starts the Enter routine,
 * and Hide stops the routines again. The subscriptions outlast Hide, so several handlers check
 * IsRunning before they act. What is displayed is read afresh from the game and the wallet at each
 * update; apart from the praise counters, little is remembered here.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The screen on which campaign and daily levels are played.</summary>
public sealed partial class UIGameScreenV2 : Screen
{
    private const float CelebrationDelay = 0.45f;

    // Every fourth short word and every second word of four letters is cheered, counted over the whole run.
    private int counter3;
    private int counter4;

    private static GameManager Game => GameManager.Instance;
    private static UIController View => UIController.Instance;
    private static ConfigData Config => Controller.ConfigData;

    /// <summary>
    /// Must run once per screen: a second run would add the handlers again, and one tap would then
    /// toggle the target hint on and straight off.
    /// </summary>
    public override void Initialize()
    {
        hintButton.AddListener(Game.ShowHint);
        hintMultiButton.AddListener(Game.ShowMultiHint);
        hintTargetButton.AddListener(ToggleTargetHint);
        hintTargetSelectedButton.Clicked += ToggleTargetHint;
        dictionary.Button.Clicked += OpenDictionary;
        adButton.Clicked += OnAdButtonClicked;

        Game.OnHintUsed += UpdateButtons;
        Game.OnWordFound += OnWordFound;
        Game.OnExtraWordFound += OnExtraWordFound;
        Game.OnGameFinished += _ => this.DelayedInvoke(Celebrate, CelebrationDelay);
        WalletManager.Instance.OnWalletChanged += (_, _) => UpdateHintValues();
        // New letters appear in the row where the praise stands, so it makes way at once.
        View.LetterWheel.OnSelectedLettersUpdated += _ => encouragementAnimation.Active = false;
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        // Other screens use the same wheel and may have taken it, so it is claimed at each
        // showing.
        View.MoveViewsTo(wheelParent, currentWordParent, dictionary.CounterParent);
        View.WordBoardGrid.Node.SetParent(boardParent);
        // An earlier Enter may still be waiting. Left running, it would go on beside the new one,
        // and both would set up the level and start the timer.
        entry?.Stop();
        openingOffer?.Stop();
        entry = StartRoutine(Enter());
        RestartAdButton();
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        entry?.Stop();
        openingOffer?.Stop();
        // Otherwise the poll could show the button, and log it as shown, on a screen that has
        // gone.
        adButtonPoll?.Stop();
        // Ends an unfinished target choice, so that it doesn't carry over to the next showing.
        Game.EndPlayerSelectingHint();
        bottomAnimation.Play(BottomDisappearAnimation);
    }

    /// <summary>Lists the extra words alone; the book opens them together with the definitions.</summary>
    public static void OnExtraWordButtonClicked() => PopupManager.Instance.Show(PopupManager.POPUP.EXTRA_WORDS, [View.ExtraWords.Words]);

    /// <summary>
    /// With 2 hints owned the button shows 2 as a count; with 0 and a price of 80 it shows 80 as
    /// coins.
    /// </summary>
    private static void ShowCountOrPrice(UIGameHelpButton button, WALLET_TYPE hint, int price)
    {
        var count = WalletManager.Instance.Get(hint);
        button.SetValue(count > 0 ? count : price, coins: count <= 0);
    }

    private void UpdateTitle(LWActiveLevel level)
    {
        var isDaily = Game.GameMode == GameManager.GAME_MODE.DAILY;
        levelText.Text = isDaily
            ? LocalizationKeyEnum.CHALLENGE_X.Text(DailyChallengeManager.Instance.GetDailyChallengeStepUI())
            : LocalizationKeyEnum.LEVEL_X.Text(level.levelData.GameLevelNumber);
        levelSubText.Text = isDaily ? "" : $"{level.subCategoryInfo.title} {level.levelData.SubCategoryLevelNumber}";
        // Daily levels have no second line, and the empty label is switched off as well.
        levelSubText.Node.Active = !isDaily;
    }

    private void UpdateHintValues()
    {
        ShowCountOrPrice(hintButton, WALLET_TYPE.HINT, Config.CoinCostPerHint);
        ShowCountOrPrice(hintTargetButton, WALLET_TYPE.TARGET, Config.CoinCostPerTargetHint);
        ShowCountOrPrice(hintMultiButton, WALLET_TYPE.MULTI, Config.CoinCostPerMultiHint);
    }

    private void UpdateButtons()
    {
        // The wheel may be on the riddle screen by now, and hints are also granted elsewhere.
        if (!IsRunning)
            return;
        UpdateHintValues();
        UpdateTargetSelection();
        // After completion the buttons keep the visibility they had, while the numbers above are
        // still refreshed.
        if (Game.GameState != GameManager.GAME_STATE.COMPLETED)
        {
            View.LetterWheel.ShuffleButton.Node.Active = Controller.ShouldShowShuffle();
            hintButton.SetActive(Controller.ShouldShowHint());
            hintTargetButton.SetActive(Controller.ShouldShowTarget());
            hintMultiButton.SetActive(Controller.ShouldShowMultiHint());
        }
        UpdateDictionary();
    }

    private void ToggleTargetHint()
    {
        Game.TogglePlayerSelectingHint();
        UpdateTargetSelection();
    }

    /// <summary>
    /// Brings overlay, count and board in line with the game's own flag. Change the flag first,
    /// then call this; the screen keeps no copy of it.
    /// </summary>
    private void UpdateTargetSelection()
    {
        hintSelectOverlay.Active = Game.PlayerSelectingHint;
        var targets = WalletManager.Instance.Get(WALLET_TYPE.TARGET);
        (targetCountBadge.Active, targetCountText.Text) = (targets > 0, Counts.Write(targets));
        View.WordBoardGrid.SetSelecting(Game.PlayerSelectingHint);
    }

    /// <summary>
    /// One extra word is enough by itself. Ordinary words count only when the dictionary is
    /// available: 0 extra and 3 found words without it leave the button hidden.
    /// </summary>
    private void UpdateDictionary() =>
        dictionary.SetShowing(Game.GetExtraWordsFound() > 0 || (Controller.IsDictionaryAvailable() && Game.GetWordsFound().Count > 0));

    private void OpenDictionary()
    {
        dictionary.Open();
        var isTeaching = OnBoardingManager.Instance.IsStepActive(OnBoardingManager.STEP.EXTRA_WORD);
        PopupManager.Instance.Show(
            PopupManager.POPUP.DEFINITIONS_AND_EXTRA_WORDS,
            [Game.GetWordsFound(), View.ExtraWords.Words, isTeaching],
            (_, _) => UpdateDictionary());
    }

    private void OnWordFound(string word)
    {
        if (!IsRunning)
            return;
        UpdateDictionary();
        // Words of five letters or more are praised without touching a counter. For lengths 3, 4,
        // 3, 5, 4 the praise falls on the 5 and on the second 4, and counter3 stands at 2. The
        // counters advance even if the next check then withholds the praise.
        var deservesPraise = word.Length > 4 || (word.Length == 4 ? ++counter4 % 2 == 0 : ++counter3 % 4 == 0);
        // A word that ends play gets no praise, which leaves the moment to Celebrate.
        if (!deservesPraise || Game.GameState != GameManager.GAME_STATE.PLAYING)
            return;
        encouragementText.Text = Praise.Any();
        // Activating the node is what starts its "Cheer" clip.
        encouragementAnimation.Active = true;
    }

    /// <summary>
    /// The word itself isn't needed: the button's visibility comes from the game's count, and the
    /// dictionary handles the payment.
    /// </summary>
    private void OnExtraWordFound(string word)
    {
        if (!IsRunning)
            return;
        UpdateDictionary();
        dictionary.PayForExtraWord(Macros.PLACEMENT.GAME);
    }

    private void Celebrate()
    {
        // Read again first, so that an overlay whose selection is over doesn't dim the
        // celebration.
        UpdateTargetSelection();
        View.WordBoardGrid.Celebrate();
        confetti.Play();
    }
}
