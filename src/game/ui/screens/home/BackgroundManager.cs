namespace Brindlecast.Lexiweave.UI;

/// <summary>Chooses the picture behind the screens: the season's at home and in daily games, the sub-category's in the campaign.</summary>
public sealed class BackgroundManager : Singleton<BackgroundManager>
{
    private const string MainBackgroundSprite = "peaks-dusk-1";

    private static readonly Dictionary<string, Picture> Landscapes = [];
    private static readonly Picture GreenScreen = new((canvas, _) => canvas.Clear(SKColors.Lime));

    private Picture? currentBackground;

    public static Picture LoadBackground(string name) => UIController.UseGreenScreen ? GreenScreen : LoadThumbnail(name);

    /// <summary>A landscape is painted at whatever size it is shown, so a thumbnail is the same picture.</summary>
    public static Picture LoadThumbnail(string name)
    {
        if (!Landscapes.TryGetValue(name, out var picture))
            Landscapes[name] = picture = new Picture((canvas, size) => Landscape.Paint(canvas, size, name));
        return picture;
    }

    public Picture GetCurrentMainBackground() => LoadBackground(Season.Of(Time.Now).Landscape);

    public Func<Node>? GetCurrentMainBackgroundPrefab() => UIController.UseGreenScreen ? null : Season.Of(Time.Now).Decoration;

    public Picture? GetCurrentBackground() => UIController.UseGreenScreen ? GreenScreen : currentBackground;

    public void SetBackground(Picture sprite, bool animate) => SetBackground(sprite, null, animate);

    public void SetBackground(Picture sprite, Func<Node>? decoration, bool animate) =>
        currentBackground = UIController.Instance.SetBackground(sprite, decoration, animate);

    // Before any start hook, since the screen manager shows the first screen from its own.
    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.Instance.OnGameStarted += OnGameStarted;
        ScreenManager.OnShowingScreen += OnScreenShowing;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ScreenManager.OnShowingScreen -= OnScreenShowing;
    }

    private void OnScreenShowing(ScreenManager.SCREENS screen)
    {
        if (screen == ScreenManager.Instance.HomeScreenId || currentBackground is null)
            SetMainBackground();
    }

    // A new sub-category's picture arrives with the game screen's own transition, so it needs no fade.
    private void OnGameStarted(bool categoryChanged)
    {
        if (GameManager.Instance is { GameMode: GameManager.GAME_MODE.CAMPAIGN, CurrentActiveLevel: { } level })
            SetBackground(LoadBackground(level.subCategoryInfo.imageName), animate: !categoryChanged);
        else
            SetMainBackground();
    }

    private void SetMainBackground()
    {
        var animate = currentBackground is not null;
        if (Controller.ConfigData.UseSeasonsBackground)
            SetBackground(GetCurrentMainBackground(), GetCurrentMainBackgroundPrefab(), animate);
        else
            SetBackground(LoadBackground(MainBackgroundSprite), animate);
    }
}
