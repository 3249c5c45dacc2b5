namespace Brindlecast;

/// <summary>The game's side of the login provider: starts it, and logs the player in and out.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    /// <summary>Whether a player is logged in, after every attempt and when the provider starts with one.</summary>
    public static event Action<bool>? LoginEvent;

    public bool IsUserLogged() => Services.Login.AccessToken is not null;

    public string GetAccessTokenString() => Services.Login.AccessToken ?? "";

    public async void Login()
    {
        EngineLog.Info("Facebook: Login");
        await Services.Login.LogInAsync(ReadPermissions);
        if (!IsUserLogged())
            EngineLog.Info("User cancelled login");
        LoginEvent?.Invoke(IsUserLogged());
    }

    public void Logout() => Services.Login.LogOut();

    protected override async void OnStart()
    {
        await Services.Login.InitializeAsync();
        if (!Services.Login.IsInitialized)
            EngineLog.Info("Failed to Initialize the Facebook SDK");
        else if (IsUserLogged())
            LoginEvent?.Invoke(true);
    }
}
