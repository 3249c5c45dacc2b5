/*
 * Plays a login service by asking the player to pick an account and storing the pick's name, which
 * then serves as the access token. InitializeAsync must succeed first: until then no token is
 * given out and no chooser is shown. App events are only appended to a file.
 */
namespace Ravelkit.Platform;

/// <summary>Stands in for the login provider with a chooser of three local accounts, the same three on every installation.</summary>
public sealed class LocalLoginProvider(IPreferences preferences, JsonLinesFile appEvents) : StandIn("login"), ILoginProvider
{
    private const string AccountKey = "login_account";

    private static readonly StandInDialog Chooser = new(
        "STANDIN_LOGIN_TITLE",
        "STANDIN_LOGIN_TEXT",
        [
            .. Enumerable.Range(1, 3).Select(number => new DialogChoice($"account{number}", new Phrase("STANDIN_LOGIN_ACCOUNT", number))),
            DialogChoice.Dismiss("cancel", "CANCEL"),
        ]);

    public bool IsInitialized { get; private set; }

    public string? AccessToken => IsInitialized ? preferences.GetString(AccountKey) : null;

    public async Task InitializeAsync()
    {
        await Latency();
        IsInitialized = !Fails;
    }

    public async Task LogInAsync(IReadOnlyList<string> permissions)
    {
        await Latency();
        // The chooser opens only if the first two checks pass. Cancelling writes nothing, so an
        // account chosen earlier stays logged in.
        if (IsInitialized && !Fails && await Ask(Chooser) is { Dismisses: false } account)
            preferences.SetString(AccountKey, account.Name);
    }

    public void LogOut() => preferences.Delete(AccountKey);

    public void LogAppEvent(string name, IReadOnlyList<EventParameter> parameters) => appEvents.AppendEvent(name, parameters);
}
