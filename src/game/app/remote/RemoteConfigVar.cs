/*
 * A read-only carrier from which ChooseDefaults fills its dictionary when no content file is
 * usable; value equals defaultValue.
 */
namespace Brindlecast.Lexiweave;

/// <summary>A remote-configuration key with its built-in default.</summary>
public sealed class RemoteConfigVar<T>(string key, T defaultValue)
{
    public readonly string key = key;
    public readonly T defaultValue = defaultValue;
    public readonly T value = defaultValue;

    public override string ToString() => $"{key}: {defaultValue} -> {value}";
}
