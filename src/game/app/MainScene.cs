using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave;

/// <summary>The scene the game is played in: every screen, every popup and the layers around them.</summary>
public static class MainScene
{
    public const string Name = "Main";

    private static readonly Dictionary<SCREENS, Func<Node>> Screens = new()
    {
        [SCREENS.GAME] = UIGameScreenV2.Template,
    };

    private static readonly Dictionary<POPUP, Func<Node>> Popups = new()
    {
    };

    /// <summary>From back to front.</summary>
    private static readonly Func<Node>[] Layers =
    [
        UIController.Template,
        () => ScreenManager.Template(Screens),
        () => new Node("popups") { SortOrder = Theme.Layer.Popups }.With(new PopupManager(Popups)),
        LoadingScreen.Template,
    ];

    public static Node Template() => new(Name, Layers.Select(layer => layer()));
}
