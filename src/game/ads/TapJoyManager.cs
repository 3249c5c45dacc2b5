/*
 * Reports the offerwall as unavailable for whatever placement is asked, so ShowContent returns
 * false and displays nothing.
 */
namespace Brindlecast.Lexiweave;

// TODO(ads)
/// <summary>The offerwall.</summary>
public sealed class TapJoyManager : Singleton<TapJoyManager>
{
    public const string PLACEMENT_NO_COINS = "NO_COINS";

    public bool IsAvailable() => false;

    public bool IsContentReady(string placementId) => false;

    public bool ShowContent(string placementId) => false;
}
