namespace Brindlecast.Lexiweave;

/// <summary>
/// Shows one screen at a time and remembers the way back. Popups are a layer of their own: see <see cref="PopupManager"/>.
/// </summary>
public sealed class ScreenManager(IReadOnlyList<Screen> screens) : SingletonComponent<ScreenManager>
{
    public enum SCREENS
    {
        MAIN,
        CATEGORIES,
        LEVEL,
        GAME,
        STORE,
        DAILY_CHALLENGE,
        ACHIEVEMENTS,
        DAILY_REWARD,
        LEVEL_COMPLETED,
        INIT_LANGUAGE,
        LEADERBOARDS,
        RIDDLE_TRANSITION,
        RIDDLE_GAME,
    }

    private readonly Stack<SCREENS> backStack = [];

    /// <summary>Raised with the old and the new id, between hiding the one and showing the other.</summary>
    public static event Action<SCREENS, SCREENS>? OnSwitchingScreens;

    /// <summary>Raised once the new screen is current.</summary>
    public static event Action<SCREENS>? OnShowingScreen;

    /// <summary>Raised once, when every screen is initialised and hidden. The listener chooses the first screen.</summary>
    public static event Action? OnInitialize;

    public SCREENS HomeScreenId { get; init; } = SCREENS.MAIN;
    public Screen? CurrentScreen { get; private set; }

    /// <summary>MAIN while no screen has been shown yet.</summary>
    public SCREENS CurrentScreenId => CurrentScreen?.Id ?? SCREENS.MAIN;

    /// <summary>The manager with its screens. Each template returns a node that carries a <see cref="Screen"/>.</summary>
    public static Node Template(IReadOnlyDictionary<SCREENS, Func<Node>> templates)
    {
        var screens = new List<Screen>();
        foreach (var (id, template) in templates)
        {
            var screen = template().Get<Screen>() ?? throw new InvalidOperationException($"The template of {id} carries no Screen.");
            screen.Id = id;
            screens.Add(screen);
        }
        return new Node("screens", screens.Select(screen => screen.Node)).With(new ScreenManager(screens));
    }

    public static bool IsGameScreen(SCREENS id) => id is SCREENS.GAME or SCREENS.RIDDLE_GAME;

    /// <summary>Whether a level or riddle is still the player's concern there: in play, on a trip to the store, or at its result.</summary>
    public static bool KeepsGameInHand(SCREENS id) => IsGameScreen(id) || id is SCREENS.STORE or SCREENS.LEVEL_COMPLETED;

    /// <summary>Moves forward to the screen unless it is the current one.</summary>
    public void Show(SCREENS id)
    {
        if (id != CurrentScreenId)
            Show(id, back: false, immediate: false);
    }

    /// <summary>Switches even when the screen is current. A forward move puts the screen it leaves on the back stack.</summary>
    public void Show(SCREENS id, bool back, bool immediate)
    {
        if (GetScreenById(id) is not { } screen)
        {
            EngineLog.Error($"[ScreenController] Could not find screen with the given screenId: {id}");
            return;
        }

        if (CurrentScreen is { } leaving)
        {
            leaving.Hide(back, immediate);
            if (!back)
                backStack.Push(leaving.Id);
            OnSwitchingScreens?.Invoke(leaving.Id, id);
        }
        screen.Show(back, immediate);
        CurrentScreen = screen;
        OnShowingScreen?.Invoke(id);
        AnalyticsManager.LogScreen(id.ToString());
    }

    public void ShowDelayed(SCREENS id, float delay)
    {
        if (id != CurrentScreenId)
            this.DelayedInvoke(() => Show(id, back: false, immediate: false), delay);
    }

    public void Back()
    {
        if (backStack.TryPop(out var id))
        {
            Show(id, back: true, immediate: false);
            return;
        }
        EngineLog.Warning("[ScreenController] There is no screen on the back stack to go back to.");
        Show(SCREENS.MAIN, back: false, immediate: true);
    }

    /// <summary>Goes back to that screen, or home when it is not on the back stack.</summary>
    public void BackTo(SCREENS id)
    {
        while (backStack.TryPeek(out var top) && top != id)
            backStack.Pop();
        if (backStack.Count == 0)
            Home();
        else
            Back();
    }

    public void Home()
    {
        if (CurrentScreenId != HomeScreenId)
            ForceHome();
    }

    public void ForceHome()
    {
        Show(HomeScreenId, back: true, immediate: false);
        ClearBackStack();
    }

    public void ClearBackStack() => backStack.Clear();

    /// <summary>Makes the home screen the only entry of the back stack.</summary>
    public void AddMainToBackstack()
    {
        backStack.Clear();
        backStack.Push(HomeScreenId);
    }

    public void GoToGameScreenFromInitialLanguage()
    {
        Show(SCREENS.GAME, back: false, immediate: true);
        AddMainToBackstack();
    }

    public void GoToDailyChallenge()
    {
        Show(SCREENS.DAILY_CHALLENGE, back: false, immediate: false);
        AddMainToBackstack();
    }

    public Screen? GetScreenById(SCREENS id)
    {
        var screen = screens.FirstOrDefault(candidate => candidate.Id == id);
        if (screen is null)
            EngineLog.Error($"[ScreenTransitionController] No Screen exists with the id {id}");
        return screen;
    }

    protected override void OnStart()
    {
        foreach (var screen in screens)
        {
            EngineLog.Guard(screen.Initialize);
            screen.Node.Active = true;
            EngineLog.Guard(() => screen.Hide(back: false, immediate: true));
        }
        OnInitialize?.Invoke();
    }
}
