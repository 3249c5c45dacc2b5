namespace Brindlecast.Lexiweave;

/// <summary>
/// The application's centre: owns the configuration record, chooses the language and the first screen, applies remote configuration
/// and answers the feature gates.
/// </summary>
public sealed partial class Controller : Singleton<Controller>
{
    private const string BuildNumberFile = "buildNumber.dat";

    private readonly LWData data = LWData.Load();
    private readonly AnalyticsManager analyticsManager = new();
    private readonly ConfigData config = ConfigData.Load(ConfigData.SaveKey);

    public static bool Initialized { get; private set; }

    /// <summary>True once the main scene has finished starting up.</summary>
    public static bool LeftBootstrapper { get; private set; }

    public static LWData Data => Instance.data;

    public static AnalyticsManager AnalyticsManager => Instance.analyticsManager;

    public static ConfigData ConfigData => Instance.config;

    public static bool IsFirstSession => Statistics.TotalSessions < 2;

    private static StatisticsData Statistics => StatisticsManager.Instance.StatsData;

    protected override void OnCreate()
    {
        base.OnCreate();
        Setup();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;
        config.Save();
        UnsavedRecords.SaveAll();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveAndBackUp();
    }

    protected override void OnQuit() => SaveAndBackUp();

    private void Setup()
    {
        config.Initialize();
        StatisticsManager.Instance.Initialize();

        // Progress is kept by language, so a lost record must not send a returning player back to the default one.
        if (IsFirstSession || config.IsNew)
            SetupInitLanguage();

        FirebaseManager.SetCustomKey("device_language", NativeTools.GetLanguageCode());
        ScreenManager.OnInitialize += InitializeMainScene;
        RemoteConfig.OnRemoteConfigUpdated += OnRemoteConfigUpdated;
        UnsavedRecords.DiskFull += () => StartRoutine(TellDiskFull());
        GetAppInfo();
        Initialized = true;
    }

    private static void GetAppInfo()
    {
        AppInfo.CurrentVersion = Application.Version;
        try
        {
            AppInfo.BuildNumber = File.ReadAllText(Path.Combine(Application.ContentFolder, BuildNumberFile)).Trim();
            EngineLog.Info($"Build number: {AppInfo.BuildNumber}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The build number cannot be read: {error.Message}");
        }
    }

    // The game plays on and saves again at every chance; the player only learns that a close would lose what is not saved yet.
    // A save may come in the middle of anything, so the notice waits for the next frame and for the popups to be there.
    private static IEnumerator TellDiskFull()
    {
        yield return null;
        yield return Wait.Until(PopupManager.Exists);
        UIMessagePopup.Show(LocalizationKeyEnum.SAVE_FAILED_TITLE, LocalizationKeyEnum.SAVE_FAILED_DESCRIPTION, LocalizationKeyEnum.OK);
    }

    private void SaveAndBackUp()
    {
        config.Save();
        UnsavedRecords.SaveAll();
        try
        {
            BackupUser();
        }
        catch (Exception error)
        {
            // The player is leaving, and the next backup makes up for this one.
            EngineLog.Warning($"The cloud backup failed: {error.Message}");
        }
    }
}
