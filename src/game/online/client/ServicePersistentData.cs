/*
 * Holds the client's tokens, installation key, registered app version and push token as one saved
 * object. NetworkManager loads it once and reads the tokens from it each time it fills in a
 * request's headers. A token that is absent reads as an empty string, so callers need not look for
 * the entry first.
 */
namespace Ravelkit.GameServices;

/// <summary>One stored token and the UTC ticks at which it expires.</summary>
public sealed class TokenData
{
    public const long Never = -1;

    [Saved("_Token")] private string token = "";
    [Saved("_ExpireDate")] private long expireDate;

    public string Token => token;

    public void SetTokenData(string token, long expireDate) => (this.token, this.expireDate) = (token, expireDate);

    /// <summary>
    /// Only a positive date can pass, so both Never and the initial 0 mean no expiry: a token that
    /// was never set is empty, yet not expired.
    /// </summary>
    public bool HasExpired() => expireDate > 0 && Time.UtcNow.Ticks > expireDate;
}

/// <summary>The stored tokens by kind.</summary>
public sealed class ServiceTokenDictionary : UDictionary<TokenType, TokenData>;

/// <summary>The client's saved credentials. Only <see cref="SetPushToken"/> saves by itself.</summary>
public sealed class ServicePersistentData : PersistentDataHelper<ServicePersistentData>
{
    public const string FileName = "ServiceData";

    [Saved("_Tokens")] private ServiceTokenDictionary tokens = [];
    [Saved("_Key")] private InstallationKey key = new();
    [Saved("_RegisteredAppVersion")] private string registeredAppVersion = "";
    [Saved("_PushToken")] private string pushToken = "";

    public ServicePersistentData()
    {
        foreach (var kind in Enum.GetValues<TokenType>())
            tokens[kind] = new TokenData();
    }

    /// <summary>
    /// Null until the key is complete, so that callers never get a half-filled one.
    /// </summary>
    public InstallationKey? Key => key.IsComplete ? key : null;
    public string RegisteredAppVersion => registeredAppVersion;
    public string PushToken => pushToken;

    public TokenData? GetTokenData(TokenType kind) => tokens.GetValueOrDefault(kind);

    public string GetToken(TokenType kind) => GetTokenData(kind)?.Token ?? "";

    /// <summary>
    /// A kind without an entry counts as expired.
    /// </summary>
    public bool HasExpired(TokenType kind) => GetTokenData(kind)?.HasExpired() ?? true;

    public void SetToken(TokenType kind, string token, long expireDate) =>
        (tokens[kind] = GetTokenData(kind) ?? new TokenData()).SetTokenData(token, expireDate);

    public void SetKey(InstallationKey installation) => key = installation;

    public void SetAppVersion(string appVersion) => registeredAppVersion = appVersion;

    public void SetPushToken(string token)
    {
        pushToken = token;
        Save();
    }
}
