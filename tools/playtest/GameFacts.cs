using System.Text.Json.Nodes;
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>What the playtest knows about the game behind the screen. Looking must never create a manager or change anything.</summary>
internal static class GameFacts
{
    /// <summary>Stands for the screen until the main scene shows its first.</summary>
    public const string Booting = "BOOT";

    public static string Screen => ScreenManager.Exists() && ScreenManager.Instance.CurrentScreen is { } screen ? $"{screen.Id}" : Booting;

    /// <summary>The top one last.</summary>
    public static IEnumerable<string> Popups => PopupManager.Exists() ? PopupManager.Instance.ActivePopups.Select(popup => $"{popup.Id}") : [];

    public static bool IsViewId(string id) => Enum.IsDefined(typeof(SCREENS), id) || Enum.IsDefined(typeof(POPUP), id);

    public static void Describe(JsonObject answer)
    {
        answer["screen"] = Screen;
        answer["popups"] = Session.List(Popups);
        if (Screen == Booting)
            return;

        answer["language"] = Controller.CurrentLanguage;
        // TODO(game): completed, points, wallet, wheel, words and found; and the commands spell and solve, by Player.Touch.
    }

    /// <summary>Where a popup and a screen share an id, the screen is meant.</summary>
    public static void Open(string id)
    {
        if (Enum.TryParse(id, out SCREENS screen))
            ScreenManager.Instance.Show(screen);
        else if (Enum.TryParse(id, out POPUP popup))
            PopupManager.Instance.Show(popup);
        else
            throw new CommandException($"{id} is neither a screen nor a popup.");
    }
}
