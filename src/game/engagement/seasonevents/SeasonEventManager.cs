namespace Brindlecast.Lexiweave.SeasonEvents;

// TODO(engagement)
/// <summary>Seasonal collection events.</summary>
public sealed class SeasonEventManager : Singleton<SeasonEventManager>, ILocalPushManagedContent
{
    public static bool IsInitialized => false;

    public void Initialize() { }

    public void UpdateData(
        bool isEnabled, int session, int level, bool titleOrnament, bool showInactiveButton, bool showNextEvent,
        List<RC_SeasonEventsStep> steps)
    {
    }

    public bool IsEventRunning() => false;

    public bool IsUserProgressEnough() => false;

    public bool FirstTimeShow() => false;

    public void SetFirstTimeShown() { }

    public SeasonEvent? GetCurrentEvent() => null;

    public float GetOverallProgress() => 1;

    public bool IsCompleted() => false;

    public int GetNCollected() => 0;

    public int GetNumberOfCollectiblesPerLevel(int level) => 0;

    public (Picture? Image, Picture? Shadow) GetCollectibleSprites() => (null, null);

    public void CollectCollectible(int amount) { }

    public bool ShouldShowThematicOrnaments() => false;

    public Node? GetThematicOrnament() => null;

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) => false;

    public float GetStepProgress(int nCollected) => 1;

    public bool HasPrize() => false;

    public bool HasShownPrizeCollectPopup() => true;

    public void SetShownPrizeCollectPopup() { }
}
