using System.Text.Json.Nodes;
using Brindlecast.Utils;
using Ravelkit.Engine;
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>What the playtest knows about the game behind the screen. Looking must never create a manager or change anything.</summary>
internal static class GameFacts
{
    /// <summary>Stands for the screen until the main scene shows its first.</summary>
    public const string Booting = "BOOT";

    private static readonly SortedSet<string> Visited = [];

    public static string Screen => ScreenManager.Exists() && ScreenManager.Instance.CurrentScreen is { } screen ? $"{screen.Id}" : Booting;

    /// <summary>The top one last.</summary>
    public static IEnumerable<string> Popups =>
        PopupManager.Exists() ? PopupManager.Instance.ActivePopups.Select(popup => $"{popup.Id}") : [];

    /// <summary>Null unless a screen shows it.</summary>
    public static LetterWheel? Wheel => IsPlaying ? UIController.Instance.LetterWheel : null;

    /// <summary>The board's words, or the riddle's answer.</summary>
    public static List<string> Words =>
        !IsPlaying ? []
        : Screen == nameof(SCREENS.GAME) ? GameManager.Instance.CurrentActiveLevel?.levelData.GetWordsString() ?? []
        : [InCapitals(RiddlesManager.Instance.GetCurrentRiddle()?.answer ?? "")];

    /// <summary>Extra words included.</summary>
    public static List<string> Found => IsPlaying ? GameManager.Instance.GetWordsFound().ConvertAll(InCapitals) : [];

    public static bool IsOverdrawn =>
        WalletManager.Initialized && Enum.GetValues<WALLET_TYPE>().Any(type => WalletManager.Instance.Get(type) < 0);

    private static bool IsPlaying => Screen is nameof(SCREENS.GAME) or nameof(SCREENS.RIDDLE_GAME);

    public static string InCapitals(string word) => word.ToUpper(LWData.CurrentCulture);

    public static bool IsViewId(string id) => Enum.IsDefined(typeof(SCREENS), id) || Enum.IsDefined(typeof(POPUP), id);

    public static void WatchViews()
    {
        OnShowingScreen += screen => Visited.Add($"{screen}");
        OnShowingPopup += popup => Visited.Add($"{popup}");
    }

    public static void Describe(JsonObject answer)
    {
        answer["screen"] = Screen;
        answer["popups"] = Session.List(Popups);
        if (Screen == Booting)
            return;

        answer["language"] = Controller.CurrentLanguage;
        answer["completed"] = GameManager.Instance.LastCompletedLevelNumber;
        answer["points"] = GameManager.Instance.GamePoints;
        answer["wallet"] = new JsonObject(Enum.GetValues<WALLET_TYPE>()
            .Select(type => KeyValuePair.Create<string, JsonNode?>($"{type}".ToLowerInvariant(), WalletManager.Instance.Get(type))));
        answer["counter"] = Stage.Root.Find("top_bar")?.Find("coins")?.Get<Label>()?.Text;
        answer["visited"] = Session.List(Visited);
        answer["wheel"] = string.Concat(Wheel?.GetLettersGO().Select(letter => letter.Text) ?? []);
        answer["words"] = Session.List(Words);
        answer["found"] = Session.List(Found);
    }

    /// <summary>Skips the tutorial and that many levels of the current language, without their points and coins.</summary>
    public static void SetProgress(int levels)
    {
        var tutorial = OnBoardingManager.Instance;
        foreach (var overlay in tutorial.Steps.Where(overlay => !tutorial.IsStepDone(overlay.Step)))
            tutorial.OnStepCompleted(overlay);
        GameManager.Instance.LastCompletedLevelNumber = levels;

        // A player who has come this far has had the session counted, so the next launch is not a first one.
        StatisticsManager.Instance.SaveData();
        ScreenManager.Instance.ForceHome();
    }

    /// <summary>Where a popup and a screen share an id, the screen is meant.</summary>
    public static void Open(string id)
    {
        if (Enum.TryParse(id, out SCREENS screen))
            ScreenManager.Instance.Show(screen);
        else if (Enum.TryParse(id, out POPUP popup))
            PopupManager.Instance.Show(popup, SampleInput.For(popup));
        else
            throw new CommandException($"{id} is neither a screen nor a popup.");
    }
}
