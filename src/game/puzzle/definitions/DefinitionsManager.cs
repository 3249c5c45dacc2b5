namespace Brindlecast.Lexiweave;

// TODO(game)
/// <summary>The cache of word definitions.</summary>
public sealed class DefinitionsManager : Singleton<DefinitionsManager>
{
    public string CurrentLanguage => "";

    public void OnLanguageChanged() { }
}
