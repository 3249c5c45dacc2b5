namespace Ravelkit.Platform;

/// <summary>Turns a login provider's token into the account that owns the player's cloud documents.</summary>
public interface IAccountService
{
    /// <summary><see cref="CurrentUser"/> changed. May be raised on any thread, before or after the sign-in's task ends.</summary>
    event Action? StateChanged;

    /// <summary>Kept between runs; null when signed out.</summary>
    Account? CurrentUser { get; }

    /// <summary>The language of whatever the service itself tells the player.</summary>
    string LanguageCode { get; set; }

    /// <summary>Completes on a worker thread. Faults with a <see cref="ServiceException"/>, or is cancelled.</summary>
    Task SignInAsync(string accessToken);

    void SignOut();
}

/// <summary>A signed-in user and the login provider that vouched for them.</summary>
public sealed record Account(string UserId, string ProviderId);
