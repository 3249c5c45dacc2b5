namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// What a piece of the kit says: a key, which follows the language and may hold markup, or a string, which is shown literally.
/// </summary>
public readonly record struct Caption(LocalizationKeyEnum? Key, string? Literal)
{
    public static implicit operator Caption(LocalizationKeyEnum key) => new(key, null);
    public static implicit operator Caption(string literal) => new(null, literal);
}
