namespace Brindlecast.Lexiweave;

/// <summary>Which tutorial steps the player has been through, and which of the optional ones are switched on.</summary>
public sealed class OnBoardingData : PersistentDataHelper<OnBoardingData>
{
    public const string SaveKey = "onboarding_data";

    public bool _Migrated;
    public bool[]? stepState;
    public bool _removeAdsEnabled;
    public bool _rewardedAdEnabled;

    /// <summary>Takes over the previous version's flags once, and leaves a flag for every step.</summary>
    public void Initialize()
    {
        const int count = (int)OnBoardingManager.STEP.COUNT;
        if (_Migrated && stepState?.Length >= count)
            return;

        var known = (_Migrated ? null : DataLoaderHelper.ConvertOnBoardingData()) ?? stepState ?? [];
        stepState = [.. Enumerable.Range(0, count).Select(known.ElementAtOrDefault)];
        _Migrated = true;
        Save();
    }
}
