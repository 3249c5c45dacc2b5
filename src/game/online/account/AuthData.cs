namespace Brindlecast;

public sealed partial class AuthManager
{
    /// <summary>A way to sign in, with the coins that its first use pays.</summary>
    public sealed class AuthPlatform
    {
        public PLATFORMS platform;
        public bool IsAvailable;
        public int reward;
        public bool wasCollected;
    }

    /// <summary>The platforms on offer and the levels at which the game suggests signing in.</summary>
    public sealed class AuthData : PersistentDataHelper<AuthData>
    {
        public List<AuthPlatform> platforms = [];
        public bool IsPopupAvailable;
        public int PopupFirstLevel = 30;
        public int PopupRepeatDelta = 30;
    }
}
