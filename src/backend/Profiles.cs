using Microsoft.AspNetCore.Http;

namespace Brindlecast.Backend;

/// <summary>What other players see of a user.</summary>
internal sealed record Profile(string Nickname, int Icon, string Country);

/// <summary>The anonymous users, one per device, and the endpoints that read and change their profiles.</summary>
internal sealed class Profiles(Database database, Nicknames nicknames)
{
    private const int NoIcon = -1;
    private const int MaxIcon = 999;
    private const int StartingIcons = 12;

    public long FindOrCreate(string device)
    {
        if (database.Number($"SELECT id FROM users WHERE device = {device}") is { } user)
            return user;

        var nickname = nicknames.Suggestions().First(name => OwnerOf(name) is null);
        return database.Number($"""
            INSERT INTO users (device, nickname, nickname_key, icon)
            VALUES ({device}, {nickname}, {Nicknames.Key(nickname)}, {Random.Shared.Next(StartingIcons)}) RETURNING id
            """)!.Value;
    }

    public Profile Of(long user) => database.Query(
        $"SELECT nickname, icon, country FROM users WHERE id = {user}",
        row => new Profile(row.GetString(0), row.GetInt32(1), row.GetString(2)))[0];

    public Answer GetInfo(long user)
    {
        var (nickname, icon, country) = Of(user);
        return Answer.Json(new { nickname, icon, country_code = country, linked_facebook = false, linked_google = false });
    }

    /// <summary>A player's own name does not count as taken, so that its capitals can be changed.</summary>
    public Answer VerifyNickname(Call call, string device)
    {
        var nickname = call.Text("nickname");
        var objection = Nicknames.Objection(nickname);
        var exists = objection is null && OwnerOf(nickname) is { } owner && owner != FindOrCreate(device);
        return Answer.Json(new { nickname, reason = objection?.Text ?? "", reason_code = objection?.Code ?? "", exists });
    }

    public Answer ChangeNickname(Call call, long user)
    {
        var nickname = call.Text("nickname");
        if (Nicknames.Objection(nickname) is { } objection)
            throw RefusedException.BadRequest(objection.Text);

        if (OwnerOf(nickname) is { } owner && owner != user)
            throw new RefusedException(StatusCodes.Status409Conflict, "The nickname is taken.");

        database.Execute($"UPDATE users SET nickname = {nickname}, nickname_key = {Nicknames.Key(nickname)} WHERE id = {user}");
        return Answer.Json(new { success = true, nickname });
    }

    public Answer ChangeIcon(Call call, long user)
    {
        database.Execute($"UPDATE users SET icon = {call.Number("icon", NoIcon, MaxIcon)} WHERE id = {user}");
        return Answer.Success;
    }

    public Answer ChangeInfo(Call call, long user)
    {
        database.Execute($"UPDATE users SET country = {call.Country("country_code")} WHERE id = {user}");
        return ChangeIcon(call, user);
    }

    private long? OwnerOf(string nickname) => database.Number($"SELECT id FROM users WHERE nickname_key = {Nicknames.Key(nickname)}");
}
