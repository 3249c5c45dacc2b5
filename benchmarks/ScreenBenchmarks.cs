/*
 * Times single frames while one screen or popup is entered, shown and entered again. The field
 * frame counts the timed frames since the last entry and ties the methods together. Before each
 * call LeaveWhenSeen checks whether the view has had its share of frames, and if so goes back to
 * the place it is entered from. The timed Frame then enters the view when the count is zero,
 * scrolls a list if there is one, and runs one frame of the game.
 */
using BenchmarkDotNet.Attributes;
using Ravelkit.Engine;
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>
/// Single frames of every screen and of the largest popups, each entered over and over with its transition or its zoom.
/// A list is scrolled from end to end, and level complete celebrates a level that has really been finished.
/// </summary>
[Config(typeof(SingleFrameConfig))]
public class ScreenBenchmarks
{
    private const int PopupFrames = 40, ScreenFrames = 150, ListFrames = 500;
    private const float ScrollPerFrame = 50;

    private RunningGame running = null!;
    private int frame;
    private float scrollDirection = 1;

    /// <summary>
    /// Two enum types share this list, and the type of a value later decides whether the popup or
    /// the screen manager shows it. LEVEL is left out.
    /// </summary>
    public static IEnumerable<Enum> Views =>
    [
        .. Enum.GetValues<SCREENS>().Except([SCREENS.LEVEL]).Cast<Enum>(),
        POPUP.SETTINGS, POPUP.LANGUAGE, POPUP.LEADERBOARDS_USER_COUNTRY, POPUP.NOT_ENOUGH_COINS, POPUP.PIGGY_BANK, POPUP.EXTRA_WORDS,
    ];

    [ParamsSource(nameof(Views))]
    public Enum View { get; set; } = SCREENS.MAIN;

    private ScrollView? List { get; set; }

    [GlobalSetup]
    public void Boot()
    {
        running = new RunningGame();
        running.OpenFullestLevel();
    }

    [GlobalCleanup]
    public void Stop() => running.Dispose();

    [IterationSetup]
    public void LeaveWhenSeen()
    {
        // The limit depends on what was found in the previous setup: 500 frames with a list,
        // otherwise 40 for a popup and 150 for a screen.
        if (frame >= (List is not null ? ListFrames : View is POPUP ? PopupFrames : ScreenFrames))
            frame = 0;
        if (frame == 0)
            GoToWayIn();
        // Looked up before every call, because a list may appear only some frames after its view
        // was entered. A range of 1 or less leaves nothing to scroll, and without a match List is
        // null.
        List = Stage.FindAll<ScrollView>().Find(list => list.IsRunning && list.Range > 1);
    }

    [Benchmark]
    public void Frame()
    {
        // The call that shows the view falls inside the first timed frame, so its cost is measured
        // too.
        if (frame++ == 0)
            Enter();
        if (List is not null)
            Scroll(List);
        running.Frame();
    }

    private void GoToWayIn()
    {
        PopupManager.Instance.CloseAllPopups();
        // POPUP is a type here, so every popup matches and opens over the game board. The main
        // screen is also entered from the game, as coming from home would give no change of
        // screen.
        if (View is SCREENS.MAIN or SCREENS.LEVEL_COMPLETED or POPUP)
            running.OpenFullestLevel();
        else
            ScreenManager.Instance.Home();
        running.Run(frames: 60);
        if (View is SCREENS.LEVEL_COMPLETED)
            FinishLevel();
    }

    private void FinishLevel()
    {
        // The game moves to the completed screen by itself some time after the last word, hence
        // the wait.
        GameManager.Instance.CurrentActiveLevel!.levelData.GetWordsString().ForEach(word => GameManager.Instance.OnWordSelected(word));
        running.RunUntil(() => ScreenManager.Instance.CurrentScreenId == SCREENS.LEVEL_COMPLETED);
    }

    private void Enter()
    {
        if (View is POPUP popup)
            PopupManager.Instance.Show(popup);
        else
            ScreenManager.Instance.Show((SCREENS)View);
    }

    private void Scroll(ScrollView list)
    {
        // At 50 a frame, a list with a range of 1000 is crossed in 20 frames. The direction turns
        // at either end.
        list.Distance += scrollDirection * ScrollPerFrame;
        if (list.Distance <= 0 || list.Distance >= list.Range)
            scrollDirection = list.Distance <= 0 ? 1 : -1;
    }
}
