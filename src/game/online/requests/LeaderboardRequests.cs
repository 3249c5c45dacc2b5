namespace Brindlecast;

/// <summary>The server's names for its headers and for the time spans of a leaderboard.</summary>
public static class SvMacros
{
    public const string HEADER_ORIGIN = NetworkManager.ORIGIN_HEADER;
    public const string HEADER_USER_TOKEN = NetworkManager.USER_HEADER_TOKEN;
    public const string HEADER_CONTENT_TYPE = "Content-Type";
    public const string CONTENT_TYPE_JSON = "application/json";

    public const string LEADERBOARD_TIME_SPAN_ALL = "all";
    public const string LEADERBOARD_TIME_SPAN_MONTH = "month";
    public const string LEADERBOARD_TIME_SPAN_WEEK = "week";

    public static string ORIGIN => Services.Settings.Get("backend_origin");
}

/// <summary>The base of the leaderboard requests' bodies.</summary>
public abstract class SvData : BaseData;

/// <summary>Asks for the <see cref="LeaderboardResponse"/> of a country, or of the world for "".</summary>
public sealed class SvGetLeaderboard(string country, string timeSpan)
    : BaseServiceRequest("/game/lexiweave/get/leaderboard", SessionAndUser, new BoardData(country, timeSpan))
{
    public static void GetLeaderboard(string country, string timeSpan, Action<IServiceRequest>? action) =>
        GameServicesTracker.GetService(new SvGetLeaderboard(country, timeSpan), action);

    private sealed class BoardData(string countryCode, string timeSpan) : SvData
    {
        public string country = countryCode;
        public string time_span = timeSpan;
    }
}

/// <summary>Sets the points that the player's all-time total starts from.</summary>
public sealed class SvSetBaseScore(int score) : BaseServiceRequest("/game/lexiweave/set/basescore", SessionAndUser, new ScoreData(score))
{
    public static void SetBaseScore(int score, Action<IServiceRequest>? action) =>
        GameServicesTracker.GetService(new SvSetBaseScore(score), action);

    private sealed class ScoreData(int points) : SvData
    {
        public int score = points;
    }
}

/// <summary>The best rows of a leaderboard, and the player's own rank and score whether listed or not.</summary>
public sealed class LeaderboardResponse
{
    public bool success;
    public List<Row> data = [];
    public int rank;
    public int score;

    public sealed class Row
    {
        public string user = "";
        public int score;
        public int rank;
        public int icon;
        public string country = "";
    }
}
