/*
 * Answers false to every availability check and keeps nothing of what SetIsAvailable receives.
 */
namespace Ravelkit.Ads;

// TODO(ads)
/// <summary>Header bidding.</summary>
public sealed class AmazonManager : Singleton<AmazonManager>
{
    public void Initialize() { }

    public void SetIsAvailable(bool available) { }

    public bool IsAvailable() => false;
}
