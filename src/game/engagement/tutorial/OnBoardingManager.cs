namespace Brindlecast.Lexiweave;

// TODO(engagement)
/// <summary>The tutorial.</summary>
public sealed class OnBoardingManager : Singleton<OnBoardingManager>
{
    public static bool IsInitialized => false;

    public void Initialize() { }

    public void SetData(bool enableRemoveAds, bool enableRewardedAd) { }

    public bool CheckForFirstPageOnBoardingSteps() => false;

    public void CheckAndRunOnboardingForFirstPageOnBoardingSteps() { }

    public enum STEP { EXTRA_WORD = 3 }

    public bool IsFirstStepActive() => false;

    public bool IsStepActive(STEP step) => false;
}
