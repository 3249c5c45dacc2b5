namespace Brindlecast;

// TODO(store)
/// <summary>The promotion of our other games. Its games also belong in "cross_selling" of BuiltInDefaults.json.</summary>
public sealed class CrossSellingManager : Singleton<CrossSellingManager>
{
    public static bool IsInitialized => false;

    public void SetPromoGames(List<string> games) { }

    public void SetGameReward(string gameString, int reward) { }
}
