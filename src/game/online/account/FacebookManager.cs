namespace Brindlecast;

/// <summary>The game's side of the login provider: starts it, and logs the player in and out.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    /// <summary>Whether a player is logged in, after every attempt and when the provider starts with one.</summary>
    public static event Action<bool>? LoginEvent;

    /// <summary>A share has ended; true when it failed or was cancelled.</summary>
    public static event Action<bool>? PostEvent;

    public bool IsUserLogged() => Services.Login.AccessToken is not null;

    public string GetAccessTokenString() => Services.Login.AccessToken ?? "";

    public async void Login()
    {
        EngineLog.Info("Facebook: Login");
        await Services.Login.LogInAsync(ReadPermissions);
        AuthCallback();
    }

    public void Logout() => Services.Login.LogOut();

    public async void Share()
    {
        var (result, _) = await Services.Sharing.ShareAsync(LocalizationManager.Format("SHARE_LEVEL_TITLE"), AppInfo.ShareLink);
        PostEvent?.Invoke(result == ShareResult.NotShared);
    }

    protected override async void OnStart()
    {
        await Services.Login.InitializeAsync();
        InitCallback();
    }

    private void InitCallback()
    {
        if (!Services.Login.IsInitialized)
            EngineLog.Info("Failed to Initialize the Facebook SDK");
        else if (IsUserLogged())
            LoginEvent?.Invoke(true);
    }

    private void AuthCallback()
    {
        if (!IsUserLogged())
            EngineLog.Info("User cancelled login");
        LoginEvent?.Invoke(IsUserLogged());
    }
}
