namespace Brindlecast.Lexiweave;

/// <summary>The label tests. The record is loaded but never saved: remote configuration fills it anew in every run.</summary>
public sealed class ABTestingData : PersistentDataHelper<ABTestingData>
{
    [field: Saved("_textTests")]
    public UDictionary<ABTestingManager.LABEL_TESTS, ABTestingDataText> TextTests { get; private set; } = [];
}

/// <summary>Whether a test is on, and the key of the text that it shows.</summary>
public sealed class ABTestingDataText
{
    public bool IsAvailable;
    public string Key = "";
}
