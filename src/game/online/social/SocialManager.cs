namespace Brindlecast.Lexiweave;

/// <summary>What the previous version knew of the platform's game services, kept for a platform that has them.</summary>
public sealed class SocialManagerData : PersistentDataHelper<SocialManagerData>
{
    [Saved] private bool _Migrated;
    [Saved] private bool _wasLoggedIn;
    [Saved] private bool _firstRun = true;

    public bool WasLoggedIn { get => _wasLoggedIn; set => _wasLoggedIn = value; }

    public bool FirstRun => _firstRun;

    public void Initialize()
    {
        if (_Migrated)
            return;
        (_firstRun, _wasLoggedIn) = DataLoaderHelper.ConvertSocialManagerData();
        _Migrated = true;
        Save();
    }
}

/// <summary>
/// Where the game reports to a platform's own achievements and leaderboards. The desktop has none, so the reports go nowhere.
/// </summary>
public sealed class SocialManager : Singleton<SocialManager>
{
    private const float ReadyPollSeconds = 0.5f, PromptDelay = 1;

    private readonly SocialManagerData data = SocialManagerData.Load("social_data");

    public void ReportSharedGame() { }

    public void ReportSawMoreGames() { }

    public void ReportSawRewardedAd() { }

    public void ReportGameCompleted(GameInfoRecord record) { }

    public void ReportCategoryCompleted(int category) { }

    public void ReportTutorialCompleted() { }

    public void SubmitGamePointsScore() { }

    public void SubmitLevelScore() { }

    public void SubmitScore(string leaderboardID, long score) { }

    public void RevealAllAchievements() { }

    public void SaveValuesToCloud() { }

    public void LoadValuesFromCloud() { }

    public void OnCloudBuildLoaded(bool loaded) => EngineLog.Info($"OnCloudBuildLoaded:{loaded}");

    /// <summary>For the platform's service to call; <paramref name="action"/> runs only after a successful sign-in.</summary>
    public void OnSignIn(bool isSignedIn, Action? action)
    {
        data.WasLoggedIn = isSignedIn;
        if (!isSignedIn)
            return;
        AnalyticsManager.Instance.LogGamesCenterLogin();
        action?.Invoke();
    }

    /// <summary>Tells the player, once the main scene is ready, that the platform's service wants a sign-in.</summary>
    public void ShowSettingsIOS()
    {
        if (Controller.IsLeaderboardAvailable())
            StartRoutine(PromptWhenReady());
    }

    /// <summary>False: there is no such view.</summary>
    public bool ShowAchievements() => false;

    /// <summary>False: there is no such view.</summary>
    public bool ShowLeaderboards() => false;

    protected override void OnStart() => data.Initialize();

    private static IEnumerator PromptWhenReady()
    {
        while (!Controller.LeftBootstrapper)
            yield return Wait.Seconds(ReadyPollSeconds);
        yield return Wait.Seconds(PromptDelay);
        PopupManager.Instance.Show(PopupManager.POPUP.GAME_CENTER_IOS);
    }
}
