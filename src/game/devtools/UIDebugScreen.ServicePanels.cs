/*
 * Makes the popup's panels for notification permission, the offerwall and the leaderboards. As
 * with the other panels, CheckCode picks one by its code and BuildPanel adds its controls. Some
 * buttons print the value that a service returns, while others only start a call.
 */
using static Brindlecast.LeaderboardsManager;
using static Brindlecast.Lexiweave.TapJoyManager;
using static Brindlecast.Lexiweave.UI.DeveloperKit;

namespace Brindlecast.Lexiweave.UI;

// Panels that call the outside services directly. They ship without an access code.
public sealed partial class UIDebugScreen
{
    private const int SampleLevel = 123;
    private const string EndGamePlacement = "REWARD_ENDGAME";

    private static TapJoyManager Offerwall => TapJoyManager.Instance;
    private static LeaderboardsManager Leaderboards => LeaderboardsManager.Instance;

    private Node[] SetupTests() =>
    [
        Row(CreateButton("Check Permission", () => AddToConsole($"Permission: {Services.Notifications.IsAllowed}")),
            CreateButton("Ask Permission", () => PushManager.Instance.ShowPermissionPopup(SampleLevel))),
    ];

    /// <summary>
    /// Connect, Get Balance and Request Placement print no result here, only their click. Handlers
    /// given as a bare method keep the manager found when the panel was built, while lambdas look
    /// it up at each click.
    /// </summary>
    private Node[] SetupTapjoy() =>
    [
        Row(CreateButton("Connect", Offerwall.Connect),
            CreateButton("Status", () => AddToConsole($"Available: {Offerwall.IsAvailable()}")),
            CreateButton("Get Balance", Offerwall.GetCurrencyBalance)),
        Row(CreateButton("Request Placement", Offerwall.PreLoadPlacements),
            CreateButton("Placement Status", () => AddToConsole($"Ready: {Offerwall.IsContentReady(PLACEMENT_NO_COINS)}"))),
        Row(CreateButton("Show Offerwall", () => AddToConsole($"Shown: {Offerwall.ShowContent(PLACEMENT_NO_COINS)}")),
            CreateButton("Show Rewarded", () => AddToConsole($"Shown: {Offerwall.ShowContent(EndGamePlacement)}"))),
    ];

    /// <summary>
    /// The leaderboard request prints its "Received" line from the callback, so that line appears
    /// only once the callback runs.
    /// </summary>
    private Node[] SetupLeaderboards() =>
    [
        CreateButton("Initialize LeaderboardsManager", Leaderboards.Initialize),
        Row(CreateButton("Get Info", Leaderboards.GetInfo),
            CreateButton("Get Leaderboards", () => Leaderboards.GetLeaderboardsFromServer(
                LEADERBOARDS_TIME_SPAN.ALL, LEADERBOARDS_REGION.ALL, received => AddToConsole($"Received: {received}")))),
    ];
}
