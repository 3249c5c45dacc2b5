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

    /// <summary>The ids of the latest messages taken, so that one delivered again is not taken twice.</summary>
    public List<string> receivedMessages = [];

    /// <summary>Prizes that came with messages and wait for their popup. Each goes when the wallet has granted it.</summary>
    public List<PushPrize> pendingPrizes = [];
}

/// <summary>A prize of a message: its kind as sent ("COINS", "HINT", "TARGET" or "MULTI") and its amount.</summary>
public sealed class PushPrize
{
    /// <summary>The message's id and the prize's place in it.</summary>
    public string id = "";
    public string kind = "";
    public int amount;
}
