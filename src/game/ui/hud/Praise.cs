namespace Brindlecast.Lexiweave.UI;

/// <summary>The words that cheer the player on.</summary>
public static class Praise
{
    /// <summary>One of them at random, in the game's language.</summary>
    public static string Any() =>
        LocalizationManager.Format(Application.Random.GetItems(Macros.TRANSLATION_KEYS.ENCOURAGEMENT_WORDS, 1)[0]);
}
