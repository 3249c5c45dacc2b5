namespace Ravelkit.Platform;

/// <summary>Texts by key from a server. What was activated last stays in force across runs until a later fetch replaces it.</summary>
public interface IRemoteConfigService
{
    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks the server, without using the answer yet. Faults with a <see cref="ServiceException"/>.</summary>
    Task FetchAsync();

    /// <summary>Puts the values of a successful fetch in force.</summary>
    Task ActivateAsync();

    /// <summary>The activated value, else the default, else "".</summary>
    string GetValue(string key);

    IReadOnlyDictionary<string, string> GetAllValues();
}
