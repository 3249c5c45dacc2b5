/*
 * Keeps a chain of three credentials in the database: an installation for a device, a session
 * opened with its device token, and a login made within a session. Each later step checks the one
 * before: StartSession needs the device token, LogIn and Refresh need a session, and RequireUser
 * needs both a session and a user token. Tokens are looked up by digest, and all times are Unix
 * seconds from the given clock. Rows that have run out are deleted when new ones are added.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brindlecast.Backend;

/// <summary>One registration of a device, with the key that signs its tokens.</summary>
internal sealed record Installation(string Id, string Secret, string Device);

/// <summary>Registers devices, opens their sessions, logs their anonymous users in, and checks all three on later requests.</summary>
internal sealed class Credentials(Database database, TimeProvider clock, Profiles profiles)
{
    /// <summary>
    /// In seconds: a session and a user token last 86,400 and a refresh token 2,592,000, which
    /// leaves 29 days to renew a login that has run out.
    /// </summary>
    private const int Day = 24 * 60 * 60;
    private const int SessionSeconds = Day;
    private const int LoginSeconds = Day;
    private const int RefreshSeconds = 30 * Day;
    private const int MaxPushTokenLength = 4096;

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public Answer RegisterDevice(Call call)
    {
        // The caller receives the id and the secret but not the device token itself, which it has
        // to form from the two. Only the token's digest is stored for the lookup, beside the
        // secret needed to form it again.
        var (id, secret) = (Tokens.NewSecret(), Tokens.NewSecret());
        var digest = Tokens.Digest(Tokens.ForDevice(id, secret));
        var device = call.Text("device_udid", minLength: 1);
        // The values go in by position, so their order must match the table's columns. A missing
        // push token refuses the request before anything is inserted.
        database.Execute($"INSERT INTO installations VALUES ({id}, {secret}, {digest}, {device}, {PushToken(call)})");
        return Answer.Json(new { InstallationID = id, SecretKey = secret });
    }

    public Answer StartSession(Call call)
    {
        // Here the auth token must be the device's; on later requests the same header carries the
        // session's.
        var installation = RequireDevice(call);
        var id = Tokens.NewSecret();
        var digest = Tokens.Digest(Tokens.ForSession(installation.Id, id, installation.Secret));
        StorePushToken(call, installation);
        // RequireSession accepts a session up to and including its last second, so this removes
        // only those it would already refuse.
        database.Execute($"DELETE FROM sessions WHERE expires < {Now}");
        database.Execute($"INSERT INTO sessions VALUES ({digest}, {id}, {installation.Id}, {Now + SessionSeconds})");
        return Answer.Json(new { SessionID = id, ValidForSec = SessionSeconds });
    }

    public Answer SetPushToken(Call call)
    {
        // The argument is evaluated first, so nothing is stored without a valid session.
        StorePushToken(call, RequireSession(call));
        return Answer.Success;
    }

    /// <summary>
    /// The session is checked before a user is looked up or created for its device.
    /// </summary>
    public Answer LogIn(Call call) => IssueLogin(profiles.FindOrCreate(RequireSession(call).Device));

    /// <summary>Exchanges a user token, expired or not, and its refresh token for a new pair. The old pair stops working.</summary>
    public Answer Refresh(Call call)
    {
        var device = RequireSession(call).Device;
        // Checking and deleting are one statement, so a refresh token works once. Both digests
        // must belong to the same login, and its user to the session's device. The user token's
        // own expiry is not tested. When no row matches, the result is null and the request is
        // refused.
        var user = database.Number($"""
            DELETE FROM logins
            WHERE token_digest = {Tokens.Digest(call.UserToken)} AND refresh_digest = {Tokens.Digest(call.Text("refresh_token"))}
                AND refresh_expires >= {Now} AND user = (SELECT id FROM users WHERE device = {device})
            RETURNING user
            """);
        return IssueLogin(user ?? throw RefusedException.Unauthorized());
    }

    public Installation RequireSession(Call call)
    {
        // The digest finds the row, and the token is then compared with one formed from the stored
        // ids and secret. When no row is found, FirstOrDefault gives a tuple of nulls, which is
        // why the installation is tested before the match.
        var (installation, session) = database.Query(
            $"""
            SELECT i.id, i.secret, i.device, s.id FROM sessions s JOIN installations i ON i.id = s.installation
            WHERE s.token_digest = {Tokens.Digest(call.AuthToken)} AND s.expires >= {Now}
            """,
            row => (ReadInstallation(row), row.GetString(3))).FirstOrDefault();
        return installation is not null && Tokens.Match(call.AuthToken, Tokens.ForSession(installation.Id, session, installation.Secret))
            ? installation
            : throw RefusedException.Unauthorized();
    }

    /// <summary>The user behind the request's user token, who must belong to the device of its session.</summary>
    public long RequireUser(Call call) =>
        database.Number($"""
            SELECT user FROM logins JOIN users ON users.id = user
            WHERE token_digest = {Tokens.Digest(call.UserToken)} AND expires >= {Now} AND device = {RequireSession(call).Device}
            """) ?? throw RefusedException.Unauthorized();

    private static Installation ReadInstallation(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetString(2));

    /// <summary>
    /// The field must be present but may be empty. Its limit of 4096 characters replaces the usual
    /// 256.
    /// </summary>
    private static string PushToken(Call call) => call.Text("push_token", maxLength: MaxPushTokenLength);

    /// <summary>
    /// Works like RequireSession, with the digest for the lookup and a comparison with the newly
    /// formed token after it.
    /// </summary>
    private Installation RequireDevice(Call call)
    {
        var digest = Tokens.Digest(call.AuthToken);
        return database.Query($"SELECT id, secret, device FROM installations WHERE token_digest = {digest}", ReadInstallation)
            .Find(installation => Tokens.Match(call.AuthToken, Tokens.ForDevice(installation.Id, installation.Secret)))
            ?? throw RefusedException.Unauthorized();
    }

    private void StorePushToken(Call call, Installation installation) =>
        database.Execute($"UPDATE installations SET push_token = {PushToken(call)} WHERE id = {installation.Id}");

    private Answer IssueLogin(long user)
    {
        // Both tokens leave the server only in this answer. The table keeps their digests, so a
        // lost token cannot be read back, only replaced.
        var (token, refreshToken) = (Tokens.NewSecret(), Tokens.NewSecret());
        var (expires, refreshExpires) = (Now + LoginSeconds, Now + RefreshSeconds);
        // Goes by the refresh token's expiry, not the user token's: a login whose user token has
        // run out must stay, or Refresh could not renew it.
        database.Execute($"DELETE FROM logins WHERE refresh_expires < {Now}");
        database.Execute($"""
            INSERT INTO logins VALUES ({Tokens.Digest(token)}, {Tokens.Digest(refreshToken)}, {user}, {expires}, {refreshExpires})
            """);
        return Answer.Json(new
        {
            nickname = profiles.Of(user).Nickname,
            token,
            expires_at = Digits(expires),
            expires_in = Digits(LoginSeconds),
            refresh_token = refreshToken,
            refresh_token_expires_at = Digits(refreshExpires),
            refresh_token_expires_in = Digits(RefreshSeconds),
        });

        // The times go out as JSON strings, so a day is "86400" with quotes. The invariant culture
        // keeps the digits the same on every machine.
        static string Digits(long seconds) => seconds.ToString(CultureInfo.InvariantCulture);
    }
}
