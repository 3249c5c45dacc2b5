namespace Brindlecast.Lexiweave;

// TODO(ads)
/// <summary>The banner's bookkeeping.</summary>
public sealed class BannersManager : Singleton<BannersManager>
{
    public void Initialize() { }
}
