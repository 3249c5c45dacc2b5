namespace Brindlecast.Backend;

/// <summary>Keeps the uploaded level scores and ranks their sums. Months and weeks are UTC; a week starts on Sunday.</summary>
internal sealed class Scores(Database database, TimeProvider clock)
{
    private const int ListedRows = 50;
    private const int MaxLevelPoints = 1_000_000;

    /// <summary>The game sends a score again when an answer was lost, so the same body from the same user counts once.</summary>
    public Answer LogScore(Call call, long user)
    {
        var points = call.Number("points", max: MaxLevelPoints);
        var country = call.Country("country_code");
        database.Execute($"""
            INSERT OR IGNORE INTO scores (user, body_digest, points, received)
            VALUES ({user}, {Tokens.Digest(call.Body)}, {points}, {clock.GetUtcNow().ToUnixTimeSeconds()})
            """);

        // A score may have waited in a queue since before the player changed country: the profile's own choice stands.
        if (country != "")
            database.Execute($"UPDATE users SET country = {country} WHERE id = {user} AND country = ''");
        return Answer.Success;
    }

    /// <summary>Sets the points that a player brought along, which count for all time only.</summary>
    public Answer SetBaseScore(Call call, long user)
    {
        database.Execute($"UPDATE users SET base_score = {call.Number("score")} WHERE id = {user}");
        return Answer.Success;
    }

    /// <summary>Lists the best players, the earlier of two with equal points first. A caller without points ranks after everyone.</summary>
    public Answer GetLeaderboard(Call call, long user)
    {
        var span = call.OneOf("time_span", "all", "month", "week");
        var country = call.Country("country");
        var standings = database.Query(
            $"""
            SELECT u.id, u.nickname, u.icon, u.country,
                MIN(IFNULL(SUM(s.points), 0) + u.base_score * {span == "all"}, {int.MaxValue}) AS total
            FROM users u LEFT JOIN scores s ON s.user = u.id AND s.received >= {StartOf(span).ToUnixTimeSeconds()}
            WHERE {country} IN ('', u.country)
            GROUP BY u.id HAVING total > 0
            ORDER BY total DESC, MAX(s.id), u.id
            """,
            row => new Standing(row.GetInt64(0), new Profile(row.GetString(1), row.GetInt32(2), row.GetString(3)), row.GetInt32(4)));
        var own = standings.FindIndex(standing => standing.User == user);
        return Answer.Json(new
        {
            success = true,
            data = standings.Take(ListedRows).Select((row, index) => new
            {
                user = row.Profile.Nickname,
                score = row.Score,
                rank = index + 1,
                icon = row.Profile.Icon,
                country = row.Profile.Country,
            }),
            rank = (own < 0 ? standings.Count : own) + 1,
            score = own < 0 ? 0 : standings[own].Score,
        });
    }

    private DateTimeOffset StartOf(string span)
    {
        var today = new DateTimeOffset(clock.GetUtcNow().UtcDateTime.Date, TimeSpan.Zero);
        return span switch
        {
            "week" => today.AddDays(-(int)today.DayOfWeek),
            "month" => today.AddDays(1 - today.Day),
            _ => DateTimeOffset.MinValue,
        };
    }

    private sealed record Standing(long User, Profile Profile, int Score);
}
