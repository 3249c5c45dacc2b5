namespace Brindlecast;

/// <summary>The player as the leaderboards show them.</summary>
public sealed class LeaderboardUser
{
    public string nickname = "";
    public string country = "";
    public int thumbnailIndex = -1;
    public string pushToken = "";
}

/// <summary>
/// Keeps the player's profile and the six leaderboards. A change to the profile shows at once; a nickname or an avatar that the
/// server does not take gives way to the one it holds, while a country holds whatever the server says. The profile is saved when
/// the game pauses, loses the focus or quits.
/// </summary>
public sealed class LeaderboardsManager : Singleton<LeaderboardsManager>
{
    private const int TimeSpans = (int)LEADERBOARDS_TIME_SPAN.COUNT;

    // As often as saved requests are tried again.
    private const float ProfileRetrySeconds = 5;

    private static readonly string[] TimeSpanNames =
        [SvMacros.LEADERBOARD_TIME_SPAN_ALL, SvMacros.LEADERBOARD_TIME_SPAN_MONTH, SvMacros.LEADERBOARD_TIME_SPAN_WEEK];

    // The server judges a name's words in the language that the player plays in.
    private static string GameLanguage => LocalizationManager.HasInstance ? LocalizationManager.Instance.CurrentLanguageCode : "";

    private readonly Dictionary<LEADERBOARDS_PAIR, Leaderboard> leaderboards =
        Enum.GetValues<LEADERBOARDS_PAIR>().ToDictionary(pair => pair, _ => new Leaderboard());

    private LeaderboardsData data = new();

    // The nickname and avatar that the server was last known to hold, which a failed change gives back.
    private (string Nickname, int Icon) held = ("", -1);

    /// <summary>The profile was changed on this device.</summary>
    public static event Action? OnUserDataChanged;

    public enum LEADERBOARDS_REGION { ALL, COUNTRY, COUNT }

    public enum LEADERBOARDS_TIME_SPAN { ALL, MONTH, WEEK, COUNT }

    public enum LEADERBOARDS_PAIR { ALL_ALL, ALL_MONTH, ALL_WEEK, REGION_ALL, REGION_MONTH, REGION_WEEK }

    public LeaderboardIcons Icons { get; } = new();

    public LeaderboardNames Names { get; } = new();

    public static LEADERBOARDS_PAIR GetLeaderboardPair(LEADERBOARDS_REGION region, LEADERBOARDS_TIME_SPAN timeSpan) =>
        (LEADERBOARDS_PAIR)((int)region * TimeSpans + (int)timeSpan);

    public void Initialize()
    {
        data = LeaderboardsData.Load("leaderboards_data");
        held = (data.user.nickname, data.user.thumbnailIndex);
        if (data.user.country == "")
            data.user.country = NativeTools.GetCountryCode();
        GetInfo();
        RemoteConfig.ApplyOrSubscribe(() => SetSendScoresFlag(Controller.ConfigData.Leaderboards_SendScores));
    }

    /// <summary>Asks the server for the player's nickname and avatar.</summary>
    public void GetInfo()
    {
        EngineLog.Info("LeaderboardsManager.GetInfo");
        GameServicesTracker.GetService(new GetUserInfo(), ProcessUserInfo);
    }

    /// <summary>False until the server has named the player.</summary>
    public bool IsAvailable() => data.user.nickname != "";

    public string GetUserName() => data.user.nickname;

    public string GetUserCountry() => data.user.country;

    public int GetUserIconIndex() => data.user.thumbnailIndex;

    public Picture GetIcon(int index) => Icons.Icons.ElementAtOrDefault(index) ?? Icons.DefaultIcon;

    public Picture GetUserIcon() => GetIcon(GetUserIconIndex());

    public Leaderboard GetLeaderboard(LEADERBOARDS_REGION region, LEADERBOARDS_TIME_SPAN timeSpan) =>
        leaderboards[GetLeaderboardPair(region, timeSpan)];

    /// <summary>The callback learns whether the local leaderboard was refilled; after a failure it is as it was.</summary>
    public void GetLeaderboardsFromServer(LEADERBOARDS_TIME_SPAN timeSpan, LEADERBOARDS_REGION region, Action<bool>? callback)
    {
        var country = region == LEADERBOARDS_REGION.ALL ? "" : GetUserCountry();
        SvGetLeaderboard.GetLeaderboard(country, TimeSpanNames[(int)timeSpan], request =>
        {
            var refilled = request.Successful && ProcessLeaderboardsJSON(request.ResponseBody, region, timeSpan);
            callback?.Invoke(refilled);
        });
    }

    public void VerifyNickname(string newNickname, Action<bool, string>? result) =>
        GameServicesTracker.GetService(new VerifyNickname(newNickname, GameLanguage), check => result?.Invoke(check.Successful, check.ResponseBody));

    /// <summary>
    /// Shows the new name at once. When the server refuses it or cannot be reached, the profile goes back to the name that the
    /// server holds, so that the boards do not show another player's name as the player's.
    /// </summary>
    public void ChangeNickname(string newNickname, Action<IServiceRequest>? result)
    {
        GameServicesTracker.GetService(new ChangeNickname(newNickname, GameLanguage), request =>
        {
            // A profile answer that was already on its way may have brought the old name back.
            if (request.Successful)
                held.Nickname = newNickname;
            if (request.Successful || GetUserName() == newNickname)
                SetUserNickname(held.Nickname);
            result?.Invoke(request);
        });

        // After the request is queued, so that a board fetched on this change reaches the server after it.
        SetUserNickname(newNickname);
    }

    /// <summary>Shows the new avatar at once; the result tells whether the server took it, and when it did not, the server's is back.</summary>
    public void ChangeUserIcon(int imageIndex, Action<bool>? result = null)
    {
        SetUserImage(imageIndex);
        GameServicesTracker.GetService(new ChangeIcon(imageIndex), request =>
        {
            if (request.Successful)
                held.Icon = imageIndex;
            else if (GetUserIconIndex() == imageIndex)
                SetUserImage(held.Icon);
            result?.Invoke(request.Successful);
        });
    }

    public void SetUserNickname(string nickname)
    {
        data.user.nickname = nickname;
        OnUserDataChanged?.Invoke();
    }

    public void SetUserImage(int index)
    {
        data.user.thumbnailIndex = index;
        OnUserDataChanged?.Invoke();
    }

    public void SetUserCountry(string country)
    {
        data.user.country = country;
        OnUserDataChanged?.Invoke();
        GameServicesTracker.GetService(new ChangeUserInfo(country, GetUserIconIndex()));
    }

    public void SetBaseScore(int baseScore) => SvSetBaseScore.SetBaseScore(baseScore, action: null);

    public void SetSendScoresFlag(bool enable) => data.SendUserScores = enable;

    protected override void OnPause(bool paused)
    {
        if (paused)
            data.Save();
    }

    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnQuit() => data.Save();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnUserDataChanged = null;
    }

    private void ProcessUserInfo(IServiceRequest request)
    {
        // Until the server has named the player there are no leaderboards, so a launch that began offline keeps asking.
        if (!request.Successful && !OfflineManager.IsFinalRefusal(request.ResponseCode))
            this.DelayedInvoke(GetInfo, ProfileRetrySeconds);
        if (request.ReadAnswer<UserInfo>() is not { nickname: not "" } info)
            return;

        (data.user.nickname, data.user.thumbnailIndex) = held = (info.nickname, info.icon);
        EngineLog.Info($"LeaderboardsManager.GetInfo {info.nickname} - {info.icon}");
        OnUserDataChanged?.Invoke();
    }

    private bool ProcessLeaderboardsJSON(string json, LEADERBOARDS_REGION region, LEADERBOARDS_TIME_SPAN timeSpan)
    {
        if (ServiceAnswers.Parse<LeaderboardResponse>(json) is not { success: true } answer)
            return false;

        var board = GetLeaderboard(region, timeSpan);
        board.Fill(answer, data.user);
        if (timeSpan == LEADERBOARDS_TIME_SPAN.ALL && Controller.CorrectUserPoints(board.User) is var points and not -1)
            board.CorrectUserScore(points, answer.rank);
        return true;
    }

    /// <summary>The saved record.</summary>
    public sealed class LeaderboardsData : PersistentDataHelper<LeaderboardsData>
    {
        public bool SendUserScores = true;
        public LeaderboardUser user = new();
    }
}
