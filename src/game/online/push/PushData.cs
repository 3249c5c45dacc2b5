namespace Brindlecast.Lexiweave;

/// <summary>When to ask for the permission to notify, and how far the asking has come.</summary>
public sealed class PushData : PersistentDataHelper<PushData>
{
    public bool isEnabled;
    public bool useCustomPopup = true;
    public List<int> askPermissionLevels = [];
    public int showCount;
    public int lastRequestLevel = -1000;

    /// <summary>The system's own request has been made, whatever the answer.</summary>
    public bool pushShown;
}
