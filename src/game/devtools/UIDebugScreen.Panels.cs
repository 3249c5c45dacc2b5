/*
 * Makes the controls of the developer popup's panels for cheats, feature switches, the event
 * clock, remote configuration, logs and consent. CheckCode stores one of the Setup methods as the
 * current panel, and BuildPanel runs it to fill the space below the console. Buttons come from
 * CreateButton, which prints the click before it runs the action, so an action's own output lands
 * above that line. Input fields are captured by the button actions and read at the time of the
 * click.
 */
using static Brindlecast.Lexiweave.LWReward.REWARD_TYPE;
using static Brindlecast.Lexiweave.UI.DeveloperKit;

namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIDebugScreen
{
    private static readonly string[] CommonRemoteKeys = ["ads", "level_settings", "piggy_bank", "store"];

    /// <summary>
    /// Serves twice: as the prefix for a line, and through its keys as the filter for warnings and
    /// errors. A kind without an entry gets a null prefix, which adds nothing to the line.
    /// </summary>
    private static readonly Dictionary<LogKind, string> LogPrefixes = new()
    {
        [LogKind.Error] = "<color=#F23C5B>[ERROR]</color> ",
        [LogKind.Warning] = "<color=#DEDE43>[WARNING]</color> ",
    };

    private static void ResetRiddles()
    {
        RiddlesManager.Instance.ResetProgress();
        GameManager.Instance.NotifyValuesRemoteUpdated();
    }

    /// <summary>
    /// Text that is no whole number counts as 0, so a field still showing its own name, such as
    /// "Days", shifts nothing.
    /// </summary>
    private static int NumberIn(InputField field) => int.TryParse(field.Text, out var number) ? number : 0;

    /// <summary>
    /// Runs again after a switch is pressed, since CreateSwitch rebuilds the panel and only a new
    /// button takes up the new label.
    /// </summary>
    private Node[] SetupCheats() =>
    [
        Row(CreateButton("10000 Coins", () => Cheats.Give(COINS, 10000, cheat: true)),
            CreateButton("100 Hint", () => Cheats.Give(HINT, 100, cheat: true)),
            CreateButton("100 Target", () => Cheats.Give(TARGET, 100, cheat: true)),
            CreateButton("100 Multi", () => Cheats.Give(MULTI_HINT, 100, cheat: true))),
        Row(CreateSwitch(Cheats.LevelLocks), CreateButton("Reset Riddle Progress", ResetRiddles)),
        Row(CreateSwitch(Cheats.Ads),
            CreateButton("Reset Facebook reward", () => AuthManager.Instance.ResetRewardCollected(AuthManager.PLATFORMS.FACEBOOK)),
            CreateButton("Admob Test Suite", () => Services.Ads.OpenInspector())),
    ];

    private Node[] SetupFunctionTests() => [Row(Cheats.Features.Select(CreateSwitch))];

    private Node[] SetupSeasonEvents()
    {
        EngineLog.Info("SetupSeasonEvents");
        return
        [
            Row(CreateInputField("Days", out var days), CreateInputField("Hours", out var hours)),
            CreateButton("Apply Change", () => ShiftEventClock(NumberIn(days), NumberIn(hours))),
        ];
    }

    private Node[] SetupRemoteConfig() =>
    [
        CreateButton("Print All Remote Config", PrintAllRemoteValues),
        Row(CommonRemoteKeys.Select(key => CreateButton($"RC: {key}", () => AddToConsole(RemoteConfig.Instance.GetValue(key))))),
        Row(CreateInputField("Variable", out var variable),
            CreateButton("Get Value", () => AddToConsole($"{variable.Text}: {RemoteConfig.Instance.GetValue(variable.Text)}"))),
    ];

    private Node[] SetupLogs() => [CreateButton("Riddles", () => AddToConsole(RiddlesManager.Instance.PrintDebugInfo()))];

    /// <summary>
    /// Without a DebugManager there are no stored logs to show, so the panel stays empty and its
    /// Instance is not asked for.
    /// </summary>
    private Node[] SetupConsole() => !DebugManager.Instantiated ? [] :
    [
        Row(CreateButton("Show console logs", () => ShowLogs(_ => true)),
            CreateButton("Show only warning/error logs", () => ShowLogs(LogPrefixes.ContainsKey))),
    ];

    private Node[] SetupCMPTest() =>
    [
        Row(CreateButton("Open CMP Form", OpenConsentForm),
            CreateButton("Reset permissions", () => AdsManager.Instance.ResetConsentInformation()),
            CreateButton("Can Show Personalized Ads", () =>
                AddToConsole($"Personalized Ads: {AdsManager.Instance.IsPersonalizedAdsEnabled()}"))),
    ];

    /// <summary>
    /// The clock is shifted before it is read back, so the console shows the resulting event time.
    /// The notification comes last, after the new time is in place. Days 1 and hours 2 print as
    /// "(+1d2h)".
    /// </summary>
    private void ShiftEventClock(int days, int hours)
    {
        EngineLog.Info($"Should Add: {days} days and {hours} hours");
        SeasonEventManager.Instance.ModifyCurrentTime(days, hours);
        var time = SeasonEventManager.Instance.GetCurrentTime();
        AddToConsole(FormattableString.Invariant($"Event time (+{days}d{hours}h): {time:yyyy-MM-dd HH:mm:ss}"));
        GameManager.Instance.NotifyValuesRemoteUpdated();
    }

    private void PrintAllRemoteValues()
    {
        // The list is made once, so console and log get the same values. The console puts each
        // line on top and ends up in reverse order, while the log message keeps the order of the
        // source.
        var lines = RemoteConfig.Instance.GetAllValues().Select(entry => $"{entry.Key}:{entry.Value}").ToList();
        AddToConsole(lines);
        EngineLog.Info(string.Concat(lines.Select(line => line + "\n")));
    }

    /// <summary>
    /// GetLogs returns a copy, oldest first, so the newest message ends on top. Only the message is
    /// escaped: the prefix must stay markup to be colored.
    /// </summary>
    private void ShowLogs(Func<LogKind, bool> isWanted) => AddMarkupToConsole(DebugManager.Instance.GetLogs()
        .Where(log => isWanted(log.Kind))
        .Select(log => LogPrefixes.GetValueOrDefault(log.Kind) + Markup.Escape(log.Text)));

    /// <summary>
    /// A null or empty error counts as success. The callback's second argument is ignored.
    /// </summary>
    private void OpenConsentForm() => AdsManager.Instance.ShowPrivacyOptionsForm("Debug", (error, _) =>
        AddToConsole(string.IsNullOrEmpty(error)
            ? "Privacy form opened successfully."
            : $"[Settings] Failed to show consent privacy form with error: {error}"));
}
