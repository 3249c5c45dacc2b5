namespace Ravelkit.Platform;

/// <summary>Small values that outside services keep between runs and share with the game, such as the consent strings.</summary>
public interface IPreferences
{
    string? GetString(string key);

    void SetString(string key, string value);

    void Delete(string key);
}
