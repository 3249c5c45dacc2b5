using System.Text;
using Microsoft.AspNetCore.Http;

namespace Brindlecast.Backend;

/// <summary>What other players see of a user.</summary>
internal sealed record Profile(string Nickname, int Icon, string Country);

/// <summary>The anonymous users, one per device, and the endpoints that read and change their profiles.</summary>
internal sealed class Profiles
{
    private const int NoIcon = -1;
    private const int MaxIcon = 999;
    private const int StartingIcons = 12;
    private const long NoUser = 0;

    private readonly Database database;
    private readonly Nicknames nicknames;

    public Profiles(Database database, Nicknames nicknames)
    {
        (this.database, this.nicknames) = (database, nicknames);

        // Users that a server kept before it told look-alike names apart, or before it compared them as they stand.
        var unkeyed = database.Query(
            $"""
            SELECT id, nickname FROM users
            WHERE id NOT IN (SELECT user FROM lookalikes WHERE substr(key, 1, {Nicknames.WrittenKey.Length}) = {Nicknames.WrittenKey})
            """,
            row => (User: row.GetInt64(0), Nickname: row.GetString(1)));
        database.InTransaction(() => unkeyed.Sum(name => KeepLookalikeKeys(name.User, name.Nickname)));
    }

    public long FindOrCreate(string device)
    {
        if (database.Number($"SELECT id FROM users WHERE device = {device}") is { } user)
            return user;

        var nickname = nicknames.Suggestions().First(name => RivalOf(name, () => NoUser) is null);
        var created = database.Number($"""
            INSERT INTO users (device, nickname, nickname_key, icon)
            VALUES ({device}, {nickname}, {Nicknames.Key(nickname)}, {Random.Shared.Next(StartingIcons)}) RETURNING id
            """)!.Value;
        KeepLookalikeKeys(created, nickname);
        return created;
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
        var objection = nicknames.Objection(nickname, call.OptionalText("language"));
        var rival = objection is null ? RivalOf(nickname, () => FindOrCreate(device)) : null;
        objection ??= rival is Rival.Lookalike ? Nicknames.Lookalike : null;
        var exists = rival is Rival.Same;
        return Answer.Json(new { nickname, reason = objection?.Text ?? "", reason_code = objection?.Code ?? "", exists });
    }

    public Answer ChangeNickname(Call call, long user)
    {
        var nickname = call.Text("nickname");
        if (nicknames.Objection(nickname, call.OptionalText("language")) is { } objection)
            throw RefusedException.BadRequest(objection.Text);

        if (RivalOf(nickname, () => user) is { } rival)
            throw new RefusedException(StatusCodes.Status409Conflict, rival is Rival.Same ? "The nickname is taken." : Nicknames.Lookalike.Text);

        database.Execute($"UPDATE users SET nickname = {nickname}, nickname_key = {Nicknames.Key(nickname)} WHERE id = {user}");
        KeepLookalikeKeys(user, nickname);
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

    /// <summary>
    /// How another user's name stands to this one: the same but for its capitals, or alike but for letters that pass for each
    /// other; null when there is none. The user asking is found only when some name is alike.
    /// </summary>
    private Rival? RivalOf(string nickname, Func<long> self)
    {
        var keys = nicknames.LookalikeKeys(nickname);
        var names = database.Query(
            $"""
            SELECT id, nickname FROM users
            WHERE nickname_key = {Nicknames.Key(nickname)} OR id IN (SELECT user FROM lookalikes WHERE key IN ({keys[0]}, {keys[1]}, {keys[2]}))
            """,
            row => (User: row.GetInt64(0), Nickname: row.GetString(1)));
        if (names.Count == 0)
            return null;

        var user = self();
        var others = names.Where(name => name.User != user).ToList();
        return others.Count == 0 ? null : others.Any(name => Lower(name.Nickname) == Lower(nickname)) ? Rival.Same : Rival.Lookalike;

        static string Lower(string name) => name.Normalize(NormalizationForm.FormKC).ToLowerInvariant();
    }

    // Endpoints run in a transaction of their own, so that a name never stands without its keys.
    private int KeepLookalikeKeys(long user, string nickname)
    {
        database.Execute($"DELETE FROM lookalikes WHERE user = {user}");
        return nicknames.LookalikeKeys(nickname).Sum(key => database.Execute($"INSERT INTO lookalikes (key, user) VALUES ({key}, {user})"));
    }

    private enum Rival
    {
        Same,
        Lookalike,
    }
}
