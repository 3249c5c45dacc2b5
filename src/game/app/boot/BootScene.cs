namespace Brindlecast.Lexiweave;

/// <summary>The scene the game starts in, and the managers that start by themselves as soon as they are on the stage.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    /// <summary>Everything else builds on these, so they are created first and in this order.</summary>
    private static readonly Func<Component>[] Foundations =
    [
        () => DebugManager.Instance,
        () => FirebaseManager.Instance,
        () => Controller.Instance,
        () => AssetBundleManager.Instance,
        () => LocalizationManager.Instance,
        () => InternetChecker.Instance,
        () => SoundManager.Instance,
        () => StandInPresenter.Instance,
        () => ABTestingManager.Instance,
        () => AdsManagerReporter.Instance,
    ];

    /// <summary>These need the language and the player's progress, so they join just before the main scene.</summary>
    private static readonly Func<Component>[] Features =
    [
        () => DefinitionsManager.Instance,
        () => PiggyBankManager.Instance,
        () => RiddlesManager.Instance,
        () => MotivationManager.Instance,
        () => CrossSellingManager.Instance,
        () => OtherGamesManager.Instance,
        () => InviteFriendsManager.Instance,
        () => SocialManager.Instance,
    ];

    /// <summary>Has other threads make the slow first use of what the boot will need, while the host opens its window.</summary>
    public static void WarmUp()
    {
        Task.Run(() => TimeZoneInfo.Local);
        Task.Run(() => System.Text.Json.JsonSerializer.SerializeToNode(new { time = "" }));
        Task.Run(() => new MaterialIconDataProvider().ProvideData(MaterialIconKind.Close));
    }

    /// <summary>Starts the game. The host calls it once the stage runs and the platform's services are installed.</summary>
    public static void Launch()
    {
        Scenes.Register(Name, Bootstrapper.Template);
        Scenes.Register(MainScene.Name, MainScene.Template);
        Place(Foundations);
        Scenes.Load(Name);
    }

    internal static void PlaceFeatures() => Place(Features);

    private static void Place(Func<Component>[] managers)
    {
        foreach (var manager in managers)
            EngineLog.Guard(() => manager());
    }
}
