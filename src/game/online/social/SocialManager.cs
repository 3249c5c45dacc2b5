namespace Brindlecast.Lexiweave;

/// <summary>What the previous version knew of the platform's game services, kept for a platform that has them.</summary>
public sealed class SocialManagerData : PersistentDataHelper<SocialManagerData>
{
    [Saved] private bool _Migrated;
    [Saved] private bool _wasLoggedIn;
    [Saved] private bool _firstRun = true;

    public bool WasLoggedIn => _wasLoggedIn;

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
    public void ReportSharedGame() { }

    public void ReportSawMoreGames() { }

    public void ReportSawRewardedAd() { }

    public void ReportGameCompleted(GameInfoRecord record) { }

    public void ReportCategoryCompleted(int category) { }

    public void ReportTutorialCompleted() { }

    /// <summary>False: there is no such view.</summary>
    public bool ShowAchievements() => false;

    /// <summary>False: there is no such view.</summary>
    public bool ShowLeaderboards() => false;

    protected override void OnStart() => SocialManagerData.Load("social_data").Initialize();
}
