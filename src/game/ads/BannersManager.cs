/*
 * Holds no state: the count and value stay zero, and ShouldSendLTV answers false.
 */
namespace Brindlecast.Lexiweave;

// TODO(ads)
/// <summary>The banner's bookkeeping.</summary>
public sealed class BannersManager : Singleton<BannersManager>
{
    public void Initialize() { }

    public int Count => 0;

    public long Value => 0;

    public bool ShouldSendLTV() => false;
}
