/*
 * Builds the node tree that holds the background and the views of play, and passes messages
 * between those views and the game manager. Template fills the fields while it builds the tree,
 * and OnCreate relies on them to initialize the views and subscribe to their events. From then on
 * clicks, selected words and shuffles go to the game manager, while the setup methods carry level
 * or riddle data to the views. The background is two stacked images: backgroundCopy in front shows
 * the current picture, and backgroundImage behind it holds the previous one during a fade.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Holds the views of play and the background, and connects them to the game manager.</summary>
[SingletonTemplate(false)]
public sealed class UIController : Singleton<UIController>
{
    private const float BackgroundFadeDuration = 0.35f;
    /// <summary>
    /// A change without animation still runs the fade, only very briefly, so the finish handler
    /// that drops the old picture runs in both cases.
    /// </summary>
    private const float InstantFadeDuration = 0.01f;

    private WordBoardGrid wordBoardGrid = null!;
    private LetterWheel letterWheel = null!;
    private SelectedLetters selectedLetters = null!;
    private ExtraWords extraWords = null!;
    private Image backgroundImage = null!;
    private Image backgroundCopy = null!;
    private Node animatedBackgroundContainer = null!;
    private Node greenScreen = null!;
    /// <summary>
    /// The decoration still waiting for the fade to end, kept so that a newer background can cancel
    /// it.
    /// </summary>
    private Routine? pendingDecoration;
    private bool useGreenScreen;

    /// <summary>A developer mode for recording videos: the background is plain green.</summary>
    public static bool UseGreenScreen => Instance.useGreenScreen;

    public WordBoardGrid WordBoardGrid => wordBoardGrid;
    public LetterWheel LetterWheel => letterWheel;
    public SelectedLetters SelectedLetters => selectedLetters;
    public ExtraWords ExtraWords => extraWords;
    public Image BackgroundImage => backgroundImage;

    private static GameManager Game => GameManager.Instance;
    private static UITopBarController TopBarController => UITopBarController.Instance;

    /// <summary>The background, to lie beneath the screens. The views of play wait in it until a screen takes them.</summary>
    public static Node Template()
    {
        var hub = new UIController();
        return new Node("game view",
            new Node("background",
                new Node("previous").With(hub.backgroundImage = new Image()),
                new Node("current").With(hub.backgroundCopy = new Image(), new AlphaGroup()),
                new Node("decoration").As(out hub.animatedBackgroundContainer),
                new Node("green screen").With(new Panel(SKColors.Lime)).Hidden().As(out hub.greenScreen)).With(new WindowFitter()),
            new Node("unused views",
                WordBoardGrid.Template().As(out hub.wordBoardGrid),
                LetterWheelV2.Template().As(out hub.letterWheel),
                SelectedLetters.Template().As(out hub.selectedLetters),
                ExtraWords.Template().As(out hub.extraWords)).Hidden()).With(hub);
    }

    /// <summary>Lends the wheel, the word preview and the extra-words counter to a screen. Each centres on its parent.</summary>
    public void MoveViewsTo(Node wheelParent, Node currentWordParent, Node dictionaryParent)
    {
        // Takes the views out of the hidden node they wait in, or from the screen that had them
        // last. The board grid is not moved here.
        letterWheel.Node.SetParent(wheelParent);
        selectedLetters.Node.SetParent(currentWordParent);
        extraWords.Node.SetParent(dictionaryParent);
    }

    public void SetupStartGame()
    {
        // Without an active level the views keep what they last showed.
        if (Game.CurrentActiveLevel is not { } level)
            return;
        wordBoardGrid.Setup(level);
        extraWords.SetExtraWordsFound(level.levelSaveData.extraWords);
        letterWheel.Setup(level);
    }

    public void SetupStartRiddle()
    {
        // A riddle leaves the board grid untouched. The wheel gets its letters and colour
        // directly, as there is no level to read them from.
        extraWords.SetExtraWordsFound(GameManager.Instance.GetWordsFound());
        letterWheel.Setup(RiddlesManager.Instance.GetCurrentRiddleLetters(), RiddlesManager.Instance.GetCurrentRiddleColor());
        letterWheel.ShuffleButton.Node.Active = true;
    }

    /// <summary>Fades the picture in over the one that shows, and returns it.</summary>
    public Picture SetBackground(Picture backgroundSprite, bool animate)
    {
        // Setting the picture that already shows changes nothing here: a running fade goes on and
        // a decoration stays.
        if (backgroundCopy.Picture == backgroundSprite)
            return backgroundSprite;
        ClearDecoration();
        // The front picture must be copied to the back before it is overwritten. The front then
        // goes from clear to opaque over it, so the old picture shows through until it is covered.
        backgroundImage.Picture = backgroundCopy.Picture;
        backgroundCopy.Picture = backgroundSprite;

        var fade = UIAnimation.Alpha(backgroundCopy.Node, 0, 1, FadeDuration(animate));
        fade.startOnFirstFrame = true;

        // Once covered, the old picture would only cost drawing time.
        fade.OnAnimationFinished += _ => backgroundImage.Picture = null;
        fade.Play();
        LogGreenScreen();
        return backgroundSprite;
    }

    /// <summary>The same, with a moving decoration that is laid over the picture once that has faded in.</summary>
    public Picture SetBackground(Picture backgroundSprite, Func<Node>? decoration, bool animate)
    {
        // Needed although the call below clears too: that call returns early when the picture is
        // unchanged, and the new decoration would then be added to the old one.
        ClearDecoration();
        SetBackground(backgroundSprite, animate);
        // The decoration is built only when the delay ends. If another background is set before
        // that, the routine is stopped and this decoration is never created.
        if (decoration is not null)
            pendingDecoration = this.DelayedInvoke(() => animatedBackgroundContainer.Add(decoration()), FadeDuration(animate));
        return backgroundSprite;
    }

    public void EnableGreenScreen(bool enabled)
    {
        // The flag changes at once, but the panel follows one second later when switching on. The
        // delayed step reads the field, not the argument, so the latest call wins: on at 0 s and
        // off at 0.4 s leaves the panel hidden when the first call's delay ends at 1 s.
        useGreenScreen = enabled;
        this.DelayedInvoke(() =>
        {
            greenScreen.Active = useGreenScreen;
            LogGreenScreen();
        }, enabled ? 1 : 0);
    }

    public void ShowPiggyBank(bool finishScreen) => TopBarController.UpdatePiggyBankButton(true, finishScreen);

    public void HidePiggyBank() => TopBarController.HidePiggyBank();

    public void HideSeasonEventButton() => TopBarController.HideSeasonEvent();

    public void ShowSeasonEventButton(bool finishScreen, float progressFrom) =>
        TopBarController.UpdateSeasonEventButton(true, finishScreen, progressFrom);

    public void CollectSeasonEvent(int ammount, float progressFrom, float progressTo) =>
        TopBarController.CollectSeasonEvent(ammount, progressFrom, progressTo);

    /// <summary>Counts collectibles taken off the board, for the level and for the season event.</summary>
    public void CollectCollectible(int ammount)
    {
        Game.CollectCollectible(ammount);
        SeasonEventManager.Instance.CollectCollectible(ammount);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each handler looks up the game manager when its event is raised, so the subscriptions
        // themselves do not need it.
        wordBoardGrid.Initialize();
        wordBoardGrid.OnWordBoardCellClicked += OnWordGridCellClicked;
        letterWheel.Initialize();
        letterWheel.OnWordSelected += OnWordSelected;
        letterWheel.OnSelectedLettersUpdated += letters => Game.OnSelectedLettersUpdated(letters);
        letterWheel.ShuffleButton.Clicked += () => Game.Shuffle();
    }

    private static float FadeDuration(bool animate) => animate ? BackgroundFadeDuration : InstantFadeDuration;

    private static void OnWordGridCellClicked(int row, int col)
    {
        EngineLog.Info($"OnWordGridCellClicked({row},{col})");
        Game.OnWordGridCellClicked(row, col);
    }

    private static void OnWordSelected(string word)
    {
        EngineLog.Info($"On Word Selected: {word}");
        Game.OnWordSelected(word);
    }

    private void ClearDecoration()
    {
        // Covers both stages of a decoration: one that still waits for its fade is cancelled, and
        // one already laid is destroyed.
        pendingDecoration?.Stop();
        animatedBackgroundContainer.DestroyChildren();
    }

    private void LogGreenScreen() => EngineLog.Info(useGreenScreen ? "GREEN_SCREEN ON" : "GREEN_SCREEN OFF");
}
