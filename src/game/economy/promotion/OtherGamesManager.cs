namespace Brindlecast.Lexiweave;

// TODO(store)
/// <summary>The list of our other games.</summary>
public sealed class OtherGamesManager : Singleton<OtherGamesManager>;
