namespace Brindlecast.Lexiweave;

/// <summary>Knows which labels show another text because remote configuration is trying out a wording.</summary>
public sealed class ABTestingManager : Singleton<ABTestingManager>
{
    private ABTestingData? data;

    public enum LABEL_TESTS
    {
        REWARDED_AD_LABEL,
    }

    public static bool Initialized => Instance.data is not null;

    public void Initialize()
    {
        data = ABTestingData.Load("abtest_data");
        RemoteConfig.ApplyOrSubscribe(Controller.Instance.UpdateLabelABTesting);
    }

    /// <summary>The change lasts for this run only.</summary>
    public void UpdateTextTest(LABEL_TESTS test, string key, bool isAvailable) =>
        data?.TextTests[test] = new ABTestingDataText { IsAvailable = isAvailable, Key = key };

    public bool IsTestAvailable(LABEL_TESTS id) => Find(id) is { IsAvailable: true };

    public string GetTextKey(LABEL_TESTS id) => Find(id)?.Key ?? "";

    protected override void OnStart() => Initialize();

    private ABTestingDataText? Find(LABEL_TESTS id) => data?.TextTests.GetValueOrDefault(id);
}
