/*
 * Keeps the game in step with the account that is signed in. Login stores a callback and opens the
 * provider's login; the provider's event leads to AuthCallback_Facebook, which signs in to the
 * account service, and AuthStateChanged then takes the user over. The service's own event reaches
 * AuthStateChanged too, and the user field stops the same user from being handled twice.
 * Initialize has to run first, as it sets up the platform entry and the subscription. Rewards and
 * popup levels live in the saved AuthData.
 */
namespace Brindlecast;

/// <summary>The player's account: signing in through a login provider, the one-time reward for it, and when to suggest it.</summary>
public sealed partial class AuthManager : Singleton<AuthManager>
{
    private const int DefaultReward = 250;

    private readonly AuthData data = AuthData.Load("auth_manager");
    /// <summary>
    /// Its count also tells AuthStateChanged whether the player asked for the sign-in.
    /// </summary>
    private readonly List<Action<bool>> loginCallbacks = [];
    private bool isInitialized;

    // The user whom the game was last told about; the account service may already know a newer one.
    private Account? user;

    /// <summary>A newly signed-in user has been taken over. Signing out does not raise it.</summary>
    public static event Action? OnStatusChanged;

    public enum PLATFORMS { FACEBOOK }

    public enum ORIGIN { SETTINGS, POPUP, NOT_ENOUGH_COINS }

    public static bool IsInitialized => Instantiated && Instance.isInitialized;

    public void Initialize()
    {
        Upsert(PLATFORMS.FACEBOOK, isAvailable: true, DefaultReward);
        Services.Accounts.StateChanged += OnAccountServiceChanged;
        Services.Accounts.LanguageCode = Controller.CurrentLanguage;
        isInitialized = true;

        // A kill may have come between a sign-in or sign-out and the wallet's following it.
        EngineLog.Guard(() => Controller.FollowAccount(GetUserID()));

        if (RemoteConfig.IsInitialized)
            EngineLog.Guard(Controller.Instance.UpdateLogin);
        // InitializePlatforms needs the entry that Upsert made above; without one the platform
        // counts as unavailable and the silent sign-in is skipped.
        RemoteConfig.ApplyOrSubscribe(InitializePlatforms);
    }

    /// <summary>The callback waits for the next successful sign-in, which need not be this attempt.</summary>
    public void Login(PLATFORMS platform, ORIGIN origin, Action<bool> callback)
    {
        AnalyticsManager.Instance.LogLoginClick($"{platform}", $"{origin}");
        if (platform != PLATFORMS.FACEBOOK)
        {
            loginCallbacks.Clear();
            callback(false);
            return;
        }

        // A cancelled or failed attempt leaves its callback here: two failures and then a success
        // run three callbacks, each with true.
        loginCallbacks.Add(callback);
        // InitializePlatforms may not have attached the listener, for instance when the platform
        // was marked unavailable.
        SetupFacebookListener();
        FacebookManager.Instance.Login();
    }

    public void Logout()
    {
        // Sets aside what the wallet changed for this account, so that later gains are not counted
        // as its own.
        Controller.FollowAccount(null);
        AnalyticsManager.Instance.LogLogout();
        FacebookManager.Instance.Logout();
        Services.Accounts.SignOut();
        // Without this, signing in again as the same user would look like no change to
        // AuthStateChanged and be ignored.
        user = null;
    }

    public Account? GetUser() => Services.Accounts.CurrentUser;

    public bool IsUserLogged() => GetUser() is not null;

    public string? GetUserID() => GetUser()?.UserId;

    public AuthPlatform? GetPlatformInfo(PLATFORMS platform)
    {
        var entry = Find(platform);
        if (entry is null)
            EngineLog.Info($"Platform {platform} not configured. {data.platforms.Count}");
        return entry;
    }

    public bool IsPlatformAvailable(PLATFORMS platform) => GetPlatformInfo(platform)?.IsAvailable ?? false;

    public bool WasRewardCollectForPlatform(PLATFORMS platform) => GetPlatformInfo(platform)?.wasCollected ?? false;

    public int GetRewardForPlatform(PLATFORMS platform) => GetPlatformInfo(platform)?.reward ?? 0;

    public void SetRewardCollected(PLATFORMS platform) => MarkReward(platform, collected: true);

    public void ResetRewardCollected(PLATFORMS platform) => MarkReward(platform, collected: false);

    public void SetPlatformReward(PLATFORMS platform, bool isAvailable, int reward)
    {
        Upsert(platform, isAvailable, reward);
        data.Save();
    }

    public void SetPopupInfo(bool isAvailable, int firstLevel, int repeatDelta)
    {
        data.IsPopupAvailable = isAvailable;
        data.PopupFirstLevel = firstLevel;
        data.PopupRepeatDelta = repeatDelta;
        data.Save();
    }

    public bool ShouldShowPopup(int currentLevel)
    {
        var sinceFirst = currentLevel - data.PopupFirstLevel;
        // With a first level of 30 and a delta of 30 this holds at 60 and 90, but not at 45, where
        // 15 % 30 is 15. Levels before the first give a negative difference and are ruled out; a
        // delta of 0 means no repeats and never reaches the division.
        var isRepeat = sinceFirst > 0 && data.PopupRepeatDelta > 0 && sinceFirst % data.PopupRepeatDelta == 0;
        return !IsUserLogged() && (sinceFirst == 0 || isRepeat);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Services.Accounts.StateChanged -= OnAccountServiceChanged;
        // LoginEvent is static and would otherwise keep calling this manager after its end.
        FacebookManager.LoginEvent -= AuthCallback_Facebook;
    }

    private AuthPlatform? Find(PLATFORMS platform) => data.platforms.Find(entry => entry.platform == platform);

    private void MarkReward(PLATFORMS platform, bool collected)
    {
        if (GetPlatformInfo(platform) is not { } entry)
            return;
        entry.wasCollected = collected;
        data.Save();
    }

    /// <summary>
    /// An existing entry keeps its wasCollected, so a reward already paid stays paid when the
    /// settings change. Saving is left to the caller.
    /// </summary>
    private void Upsert(PLATFORMS platform, bool isAvailable, int reward)
    {
        if (Find(platform) is not { } entry)
            data.platforms.Add(entry = new AuthPlatform { platform = platform });
        entry.IsAvailable = isAvailable;
        entry.reward = reward;
    }

    /// <summary>Signs a player who is still logged in at the provider in again, silently.</summary>
    private void InitializePlatforms()
    {
        if (!IsPlatformAvailable(PLATFORMS.FACEBOOK))
            return;
        SetupFacebookListener();
        // The provider may have raised LoginEvent before the listener was attached, so its present
        // state is passed in by hand.
        AuthCallback_Facebook(FacebookManager.Instance.IsUserLogged());
    }

    private void SetupFacebookListener()
    {
        // Removing first leaves one subscription however often this runs; a second would sign in
        // twice for each event.
        FacebookManager.LoginEvent -= AuthCallback_Facebook;
        FacebookManager.LoginEvent += AuthCallback_Facebook;
    }

    private async void AuthCallback_Facebook(bool isLoggedIn)
    {
        if (!isLoggedIn)
            return;
        try
        {
            await Services.Accounts.SignInAsync(FacebookManager.Instance.GetAccessTokenString());
            AuthStateChanged();
        }
        catch (OperationCanceledException)
        {
            EngineLog.Error("SignInWithCredentialAsync was canceled.");
        }
        catch (ServiceException error)
        {
            EngineLog.Error($"SignInWithCredentialAsync encountered an error: {error.Message}");
        }
    }

    /// <summary>
    /// The queue brings the wallet and the callbacks to the main thread, whichever thread raises
    /// the event.
    /// </summary>
    private void OnAccountServiceChanged() => MainThreadQueue.Enqueue(AuthStateChanged);

    /// <summary>Runs both when the sign-in ends and when the service reports it; whichever comes first takes the user over.</summary>
    private void AuthStateChanged()
    {
        if (GetUser() is not { } current || current == user)
            return;
        // Set before anything is told, so that a second report of this user ends at the check
        // above.
        user = current;
        // The wallet follows before the callbacks run, so that coins paid by one of them count for
        // the new account.
        EngineLog.Guard(() => Controller.FollowAccount(current.UserId));
        // True when a Login call is waiting, not when the account is new; a silent sign-in at
        // launch gives false. It is read before the list is cleared.
        AnalyticsManager.Instance.LogLogin(current.ProviderId, firstLogin: loginCallbacks.Count > 0);

        // Working on a copy lets a callback call Login again: the new entry waits for the next
        // sign-in and does not disturb this loop.
        var waiting = loginCallbacks.ToList();
        loginCallbacks.Clear();
        waiting.ForEach(callback => EngineLog.Guard(() => callback(true)));
        OnStatusChanged?.Invoke();
    }
}
