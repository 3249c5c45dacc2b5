namespace Brindlecast;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardUserSimple
{
    private const int Unranked = 9999;

    public string nickname = "";
    public string country = "";
    public int thumbnailIndex = -1;
    public int points;
    public int ranking = Unranked;

    public void Reset() => (nickname, country, thumbnailIndex, points, ranking) = ("", "", 0, 0, Unranked);
}

/// <summary>The local copy of one leaderboard, as last fetched.</summary>
public sealed class Leaderboard
{
    public List<LeaderboardUserSimple> Rankings { get; private set; } = [];

    /// <summary>The player's row, listed or not; nameless before the first fetch.</summary>
    public LeaderboardUserSimple User { get; private set; } = new();

    /// <summary>Replaces the rows. A player who is not among them gets a row from the profile.</summary>
    public void Fill(LeaderboardResponse answer, LeaderboardUser player)
    {
        ClearUsers();
        User = new() { nickname = player.nickname, thumbnailIndex = player.thumbnailIndex, points = answer.score, ranking = answer.rank };
        foreach (var row in answer.data)
        {
            var user = new LeaderboardUserSimple
            {
                nickname = row.user,
                country = row.country,
                thumbnailIndex = row.icon,
                points = row.score,
                ranking = row.rank,
            };
            AddUser(user, isUser: row.user == player.nickname);
        }
    }

    public void ClearUsers() => Rankings.Clear();

    /// <summary>A nickname is listed once: a second row for it takes the place of the first.</summary>
    public void AddUser(LeaderboardUserSimple user, bool isUser)
    {
        if (isUser)
            User = user;

        var index = Rankings.FindIndex(row => row.nickname == user.nickname);
        if (index < 0)
            Rankings.Add(user);
        else
            Rankings[index] = user;
    }

    /// <summary>Gives the player the points that the device knows, and one place for each listed row that they pass.</summary>
    public void CorrectUserScore(int newScore, int serverRank)
    {
        (User.points, User.ranking) = (newScore, serverRank);
        if (Rankings.Count > 0 && newScore < Rankings[^1].points)
            return;

        EngineLog.Info("Should update ranking");
        if (Rankings.Count == 0)
        {
            User.ranking = 1;
            if (User.nickname != "")
                Rankings.Add(User);
            return;
        }

        foreach (var row in Enumerable.Reverse(Rankings))
        {
            if (row != User && row.points < User.points && row.ranking < User.ranking)
            {
                row.ranking++;
                User.ranking--;
            }
        }

        Rankings = [.. Rankings.OrderBy(row => row.ranking)];
    }
}
