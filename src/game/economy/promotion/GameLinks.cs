namespace Brindlecast;

/// <summary>The addresses and ids of our games, all of which follow from a game's key.</summary>
public static class GameLinks
{
    public static string Android(string key) => $"https://play.example.com/apps/{Package(key)}";

    public static string Apple(string key) => $"https://apps.example.com/{Scheme(key)}";

    public static string Dynamic(string key) => $"https://link.example.com/{Scheme(key)}";

    public static string Package(string key) => $"com.example.{Scheme(key)}";

    public static string Scheme(string key) => key.Replace("_", "").ToLowerInvariant();
}
