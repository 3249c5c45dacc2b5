/*
 * Runs the riddle screen: Show loads the riddle and either deals out its letters or resumes the
 * round already laid out. OnFixedStep then reads the game clock, updates the timer and letter
 * bars, and reports each newly lost letter to the game while the prize counts down. The end of the
 * game reveals the letters that were not found. Show must set lettersLost and currentAward before
 * the fixed step compares against them.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The screen on which the riddle is played. Its letters are given away one by one, and each takes a share of the prize.</summary>
public sealed partial class UIRiddleGameScreen : Screen
{
    // The count ends before the lost share leaves the prize, RiddlesManager.ShareKeptSeconds after the letter was lost.
    private const float FlashDelay = 1, CountSeconds = 0.5f, FlashSeconds = 4;

    /// <summary>
    /// In answer order, since the index is also the slot number given to
    /// GetTimeLeftPercentageForLetter.
    /// </summary>
    private readonly List<UIRiddleLetter> letters = [];
    private Routine? showRoutine;
    private Routine? tint;
    private int currentAward;
    private int lettersLost;
    /// <summary>
    /// The round whose letters are laid out; Show compares it with the game's round to tell a
    /// return from a new start.
    /// </summary>
    private int shownRound;
    private bool isNewRiddle;

    private static GameManager Game => GameManager.Instance;
    private static RiddlesManager Riddles => RiddlesManager.Instance;
    private static UIController View => UIController.Instance;

    public override void Initialize()
    {
        dictionary.Button.Clicked += OpenDictionary;
        Game.OnExtraWordFound += OnExtraWordFound;
        Game.OnGameFinished += success => StartRoutine(Reveal(success));
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        EngineLog.Info("Show Riddle Game");
        if (Riddles.GetCurrentRiddle() is not { } riddle)
        {
            // Not before this screen has become the current one.
            this.DelayedInvoke(ScreenManager.Instance.Home, 0);
            return;
        }

        isNewRiddle = Riddles.IsNewRiddleAvailable();
        background.Picture = BackgroundManager.Instance.GetCurrentMainBackground();
        riddleText.Text = riddle.riddle;
        coinsContainer.Active = isNewRiddle;
        // Starting from the clock's present count keeps letters that were already lost from being
        // reported or flashed again on a return.
        lettersLost = Riddles.GetLettersLost(Game.GameTime);
        currentAward = Riddles.GetCoinsAwardFor(lettersLost);
        coinsText.Text = $"+{Counts.Write(currentAward)}";
        coinsText.Color = Theme.White;
        View.MoveViewsTo(wheelParent, currentWordParent, dictionary.CounterParent);
        UpdateDictionary();
        UpdateTimer();

        // Back from the store, the wheel and the letters are as the player left them.
        if (shownRound == Game.RiddleRound && letters.Count > 0)
        {
            // Hide dimmed the timer, and ShowLetters, which otherwise lights it, does not run on
            // this path.
            timerAnimator.SetBool(Macros.ANIMATIONS.ACTIVE, true);
            return;
        }
        shownRound = Game.RiddleRound;
        View.SetupStartRiddle();
        // Two of these routines at once would both add to the same letters list and container.
        showRoutine?.Stop();
        showRoutine = StartRoutine(ShowLetters(riddle.answer));
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        timerAnimator.SetBool(Macros.ANIMATIONS.ACTIVE, false);
    }

    protected override void OnFixedStep()
    {
        if (ScreenManager.Instance.CurrentScreen != this)
            return;
        UpdateTimer();
        if (Game.GameState != GameManager.GAME_STATE.PLAYING)
            return;
        foreach (var (index, letter) in letters.Index())
            letter.SetBarFill(Riddles.GetTimeLeftPercentageForLetter(index, Game.GameTime));

        var lost = Riddles.GetLettersLost(Game.GameTime);
        // A riddle without a prize still empties its letter bars, but loses no coins and reports
        // no letters.
        if (!isNewRiddle || lost == lettersLost)
            return;
        // Several slots can end between two steps: going from 1 to 3 makes two calls, one for each
        // letter.
        for (var letter = lettersLost; letter < lost; letter++)
            Game.SetLostLetter();
        lettersLost = lost;
        var award = Riddles.GetCoinsAwardFor(lost);
        if (award != currentAward)
            StartRoutine(FlashCoins(currentAward, award));
        currentAward = award;
    }

    private void UpdateTimer()
    {
        Game.GetTimeLeft_Riddle(out var minutes, out var seconds, out var fraction);
        timerText.Text = $"{minutes:00}:{seconds:00}";
        // The game gives the share of time left; the animator wants the share gone.
        timerAnimator.SetFloat(Macros.ANIMATIONS.FILL, 1 - fraction);
    }

    private void UpdateDictionary()
    {
        var isShowing = Controller.IsDictionaryAvailable() && Game.GetWordsFound().Count > 0;
        dictionary.SetShowing(isShowing);
        dictionary.CounterParent.Active = isShowing;
    }

    private void OpenDictionary()
    {
        dictionary.Open();
        // Refreshes the button and its counter once the popup closes.
        PopupManager.Instance.Show(PopupManager.POPUP.EXTRA_WORDS, [View.ExtraWords.Words], (_, _) => UpdateDictionary());
    }

    private void OnExtraWordFound(string word)
    {
        // The subscription made in Initialize outlasts a single showing, so words found while this
        // screen is not running are ignored.
        if (!IsRunning)
            return;
        UpdateDictionary();
        dictionary.PayForExtraWord(Macros.PLACEMENT.RIDDLE);
    }

    private IEnumerator ShowLetters(string answer)
    {
        letters.Clear();
        wordContainer.DestroyChildren();
        yield return Wait.Seconds(0.3);
        foreach (var character in answer)
        {
            // Six letters at 144 with gaps of 14 take 934, seven at 126 take 966, so the smaller
            // size keeps longer answers at a similar width.
            wordContainer.Add(UIRiddleLetter.Template().Sized(answer.Length > 6 ? 126 : 144).As(out UIRiddleLetter letter));
            letter.Setup($"{character}", Theme.White, hasCoin: isNewRiddle);
            letters.Add(letter);
        }
        yield return Wait.Seconds(0.2);
        timerAnimator.SetBool(Macros.ANIMATIONS.ACTIVE, true);
    }

    private IEnumerator FlashCoins(int from, int to)
    {
        yield return Wait.Seconds(FlashDelay);
        coinsText.AnimateIntText(from, to, "+", "", CountSeconds);
        yield return Wait.Seconds(CountSeconds);
        // A later loss takes over the tint, so two routines do not set the colour in turn.
        tint?.Stop();
        // Pulses from white to red and back once a second. At progress 0 the red share is 0, at
        // 0.125 (half a second) it is 1, at 0.25 it is 0 again, and it ends on 0, which leaves the
        // text white.
        tint = StartRoutine(ExtensionMethod.Progress(FlashSeconds, progress =>
            coinsText.Color = Theme.White.Mix(SKColors.Red, 1 - Math.Abs(2 * progress * FlashSeconds % 2 - 1))));
    }

    private IEnumerator Reveal(bool success)
    {
        if (success)
            confetti.Play();
        // FindAll copies the unfound letters before the first wait, so the loop does not depend on
        // states that change while it runs.
        foreach (var letter in letters.FindAll(letter => letter.CurrentState != WordBoardCell.State.Found))
        {
            letter.RevealLetter();
            yield return Wait.Seconds(0.1);
        }
    }
}
