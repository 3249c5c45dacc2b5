using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave;

// TODO(startup)
/// <summary>Reads the previous version's saves.</summary>
public static partial class DataLoaderHelper
{
    public static (bool MusicOn, bool EffectsOn) ConvertSoundManager() => (true, true);

    /// <summary>The boards are null when there is no such save.</summary>
    public static (int Points, int Coins, int LastLevel, int Hint, int Target, int Multi, SavedBoardsDictionary? Boards)
        ConvertGameManagerData()
    {
        var path = Path.Join(Application.DataFolder, "game_manager");
        if (!File.Exists(path))
            return default;
        try
        {
            var json = JsonNode.Parse(SavedDataFile.Decode(File.ReadAllBytes(path)));
            var boards = new SavedBoardsDictionary();
            boards.Read(json?["levels"]);
            return (Number("game_points"), Number("coins"), Number("last_completed_level_number"),
                Number("hint"), Number("hint_target"), Number("hint_multi"), boards);

            int Number(string name) => (int?)json?[name] ?? 0;
        }
        catch (Exception error)
        {
            EngineLog.Error($"The previous version's progress cannot be read: {error.Message}");
            return default;
        }
    }

    public static (bool FirstRun, bool WasLoggedIn) ConvertSocialManagerData() => default;

    public static (int LastInvite, int MainPage, int LevelEnded, int Settings) ConvertInviteFriendsData() => (-1, 0, 0, 0);

    public static (bool StarterPackBought, Dictionary<string, DateTime> StartTimes) ConvertStoreManagerData() => (false, []);

    public static bool[]? ConvertOnBoardingData() => null;
}
