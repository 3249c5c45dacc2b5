/*
 * Signs in by turning the token into a user id kept in the preferences, from which CurrentUser is
 * read on each access; the token account2 gives the user local-account2.
 */
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>Stands in for the account service: the user is whichever local account the token names.</summary>
public sealed class LocalAccountService(IPreferences preferences) : StandIn("accounts"), IAccountService
{
    private const string UserKey = "signed_in_user";

    public event Action? StateChanged;

    public Account? CurrentUser => preferences.GetString(UserKey) is { } id ? new Account(id, "local") : null;

    public string LanguageCode { get; set; } = "";

    public async Task SignInAsync(string accessToken)
    {
        // The id is stored before the event is raised, so handlers already see the new user; if
        // Answer throws, the previous user stays.
        preferences.SetString(UserKey, await Answer(() => $"local-{accessToken}"));
        await Background.Run(() =>
        {
            StateChanged?.Invoke();
            return Task.FromResult(true);
        }).ConfigureAwait(false);
    }

    public void SignOut()
    {
        preferences.Delete(UserKey);
        StateChanged?.Invoke();
    }
}
