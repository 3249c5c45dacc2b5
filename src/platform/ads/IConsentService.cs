namespace Ravelkit.Platform;

/// <summary>
/// Asks for the player's consent to personalised ads, and keeps the answer in <see cref="IPreferences"/> under the <see cref="CMPKeys"/>.
/// Each callback gets an error's message, or null.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>The player must be given a way to change the answer.</summary>
    bool ArePrivacyOptionsRequired { get; }

    /// <summary>Finds out whether consent is needed, for a player who is not under the age of consent.</summary>
    void Update(Action<string?> onComplete);

    void LoadForm(Action<string?> onComplete);

    /// <summary>Completes when the form has been answered.</summary>
    void ShowForm(Action<string?> onComplete);

    void Reset();
}

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }
