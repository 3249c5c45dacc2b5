namespace Brindlecast.Lexiweave;

// TODO(startup)
/// <summary>Reads the previous version's saves.</summary>
public static partial class DataLoaderHelper
{
    public static (bool MusicOn, bool EffectsOn) ConvertSoundManager() => (true, true);
}
