namespace Ravelkit.Platform;

/// <summary>Lets the player pass a text on to somebody else.</summary>
public interface IShareSheet
{
    /// <summary>How it ended, and the name of the app or place that took the text.</summary>
    Task<(ShareResult Result, string Target)> ShareAsync(string title, string text);
}

/// <summary>How a share ended. Some systems do not tell.</summary>
public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}
