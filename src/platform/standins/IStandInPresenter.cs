using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>Draws what the stand-ins have to show, above the game. The game implements it with its own look and texts.</summary>
public interface IStandInPresenter
{
    /// <summary>Shows a modal dialog until the player has chosen. The back key picks the choice that dismisses, if there is one.</summary>
    Task<DialogChoice> AskAsync(StandInDialog dialog);

    void ShowCard(Notification notification, Action onClick);

    /// <summary>Cards take a moment to leave, so that the click which gave the window its focus back can still open one.</summary>
    void DismissCards();

    /// <summary>Puts a house ad along an edge of the window. The node is the caller's to hide and to destroy.</summary>
    Node ShowBannerAd(bool atTop);

    /// <summary>The same for an ad that fills the given node.</summary>
    Node ShowBoxAd(Node area);

    /// <summary>Covers the window with a house ad until it closes. True for a rewarded ad that was watched to its end.</summary>
    Task<bool> PlayAdAsync(AdFormat format);
}

/// <summary>A question with one button for each choice.</summary>
public sealed record StandInDialog(Phrase Title, Phrase Text, IReadOnlyList<DialogChoice> Choices)
{
    /// <summary>A short line shown large above the text, such as a price.</summary>
    public Phrase? Headline { get; init; }
}

/// <summary>One button of a dialog; its name is also the button's stable name.</summary>
public sealed record DialogChoice(string Name, Phrase Label, bool Dismisses = false)
{
    public static DialogChoice Dismiss(string name, Phrase label) => new(name, label, Dismisses: true);
}

/// <summary>A key of the game's text table with its placeholders' values or phrases, or a text to be shown as it stands.</summary>
public sealed record Phrase(string Text, params object[] Arguments)
{
    public bool IsKey { get; private init; } = true;

    public static Phrase Verbatim(string text) => new(text) { IsKey = false };

    public static implicit operator Phrase(string key) => new(key);
}
