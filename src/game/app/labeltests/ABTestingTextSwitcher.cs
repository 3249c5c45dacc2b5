namespace Brindlecast.Lexiweave;

/// <summary>Shows a running test's text in the labels of its node's aggregator, each time the node becomes active.</summary>
public sealed class ABTestingTextSwitcher(ABTestingManager.LABEL_TESTS testID) : Component
{
    public ABTestingManager.LABEL_TESTS TestID => testID;

    public LabelTextAggregator AutoUpdater => Node.GetOrAttach<LabelTextAggregator>();

    protected override void OnEnable()
    {
        var tests = ABTestingManager.Instance;
        if (!tests.IsTestAvailable(TestID) || tests.GetTextKey(TestID) is not { Length: > 0 } key)
            return;

        AutoUpdater.DisableAutoUpdated();
        AutoUpdater.SetText(LocalizationManager.Instance.GetTextValue(key));
    }
}
