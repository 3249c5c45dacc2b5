using Microsoft.AspNetCore.Http;

namespace Brindlecast.Backend;

/// <summary>Keeps what the game reports for its makers to read: riddle results and votes, wrong definitions, purchases.</summary>
internal sealed class Reports(Database database, TimeProvider clock)
{
    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The vote id follows from the result, so a result that is sent twice is kept once.</summary>
    public Answer LogRiddle(Call call, long user)
    {
        var voteId = Tokens.Digest($"{user}:{call.Body}");
        database.Execute($"""
            INSERT OR IGNORE INTO riddles (vote_id, user, riddle, language, solved, received)
            VALUES ({voteId}, {user}, {call.Number("level_id", min: int.MinValue)}, {call.Text("language")}, {call.Flag("success")}, {Now})
            """);
        return Answer.Json(new { success = true, vote_id = voteId });
    }

    public Answer LogRiddleVote(Call call, long user) =>
        database.Execute($"UPDATE riddles SET vote = {call.Flag("v")} WHERE vote_id = {call.Text("id")} AND user = {user}") > 0
            ? Answer.Success
            : throw new RefusedException(StatusCodes.Status404NotFound, "There is no such riddle result.");

    public Answer LogDefinitionError(Call call)
    {
        var reason = call.OneOf("i", "orthography", "definition", "other");
        database.Execute($"INSERT INTO definition_errors VALUES ({call.Text("w", minLength: 1)}, {call.Text("l")}, {reason}, {Now})");
        return Answer.Success;
    }

    public Answer LogPurchase(Call call)
    {
        database.Execute($"INSERT INTO purchases VALUES ({call.Text("id", minLength: 1)}, {call.Body}, {Now})");
        return Answer.Success;
    }
}
