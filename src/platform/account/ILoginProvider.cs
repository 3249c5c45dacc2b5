namespace Ravelkit.Platform;

/// <summary>The service at which the player has an identity. It hands out an access token and also takes app events.</summary>
public interface ILoginProvider
{
    bool IsInitialized { get; }

    /// <summary>The logged-in player's token, kept between runs; null when nobody is logged in.</summary>
    string? AccessToken { get; }

    /// <summary>Afterwards <see cref="IsInitialized"/> tells whether it worked.</summary>
    Task InitializeAsync();

    /// <summary>Shows the provider's own login. Afterwards <see cref="AccessToken"/> tells whether the player logged in.</summary>
    Task LogInAsync(IReadOnlyList<string> permissions);

    void LogOut();

    void LogAppEvent(string name, IReadOnlyList<EventParameter> parameters);
}
