namespace Brindlecast.Lexiweave;

// TODO(startup)
/// <summary>Reads the previous version's saves.</summary>
public static partial class DataLoaderHelper
{
    public static (bool MusicOn, bool EffectsOn) ConvertSoundManager() => (true, true);

    public static (int Points, int Coins, int LastLevel, int Hint, int Target, int Multi, SavedBoardsDictionary? Boards) ConvertGameManagerData() =>
        default;

    public static (bool FirstRun, bool WasLoggedIn) ConvertSocialManagerData() => default;

    public static (int LastInvite, int MainPage, int LevelEnded, int Settings) ConvertInviteFriendsData() => (-1, 0, 0, 0);

    public static (bool StarterPackBought, Dictionary<string, DateTime> StartTimes) ConvertStoreManagerData() => (false, []);
}
