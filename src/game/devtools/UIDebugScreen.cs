using System.Text;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The hidden developer popup: a dial pad whose access codes each open a panel of controls below a text console.</summary>
public sealed partial class UIDebugScreen : Popup
{
    private const int LongestCode = 16;

    private readonly StringBuilder console = new();
    private int consoleCounter;
    private string code = "";
    private Func<Node[]> currentPanel = () => [];

    /// <summary>Each panel with the setting that holds its access code.</summary>
    private (string Setting, Func<Node[]> Controls)[] Panels =>
    [
        ("developer_code_cheats", SetupCheats),
        ("developer_code_function_tests", SetupFunctionTests),
        ("developer_code_season_events", SetupSeasonEvents),
        ("developer_code_remote_config", SetupRemoteConfig),
        ("developer_code_riddles", SetupLogs),
        ("developer_code_log_console", SetupConsole),
        ("developer_code_consent", SetupCMPTest),
        ("developer_code_permissions", SetupTests),
        ("developer_code_offerwall", SetupTapjoy),
        ("developer_code_leaderboards", SetupLeaderboards),
    ];

    public override void OnShowing(object[]? inData)
    {
        SetCode("");
        ShowDialPad(true);
    }

    private void SetCode(string typed) => showText.Text = code = typed[..Math.Min(typed.Length, LongestCode)];

    private void ShowDialPad(bool shown) => (dialPanel.Active, debugPanel.Active) = (shown, !shown);

    // An empty setting switches its panel off.
    private void CheckCode()
    {
        var (_, controls) = Array.Find(Panels, panel => code.Length > 0 && Services.Settings.Get(panel.Setting) == code);
        SetCode("");
        if (controls is null)
            return;
        currentPanel = controls;
        ShowDialPad(false);
        BuildPanel();
    }

    private void BuildPanel()
    {
        buttonsPanel.DestroyChildren();
        buttonsPanel.Add(currentPanel());
    }

    /// <summary>Shows the lines as they stand, the last one on top.</summary>
    private void AddToConsole(params IEnumerable<string> lines) => AddMarkupToConsole(lines.Select(Markup.Escape));

    private void AddMarkupToConsole(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            console.Insert(0, $"{consoleCounter++}: {line}\n");
        debugShowText.Text = console.ToString();
        debugShowText.Node.GetInParents<ScrollView>()!.Distance = 0;
    }

    private void ClearConsole()
    {
        console.Clear();
        consoleCounter = 0;
        debugShowText.Text = "";
    }

    private Node CreateButton(string text, Action callback) => DeveloperKit.Button(text, () =>
    {
        AddToConsole($"{text} clicked!");
        callback();
    });

    private Node CreateSwitch(DeveloperSwitch setting) => CreateButton(setting.Label, setting.Flip).OnClick(BuildPanel);

    /// <summary>The field starts out holding its own name, which gives way to the first thing typed.</summary>
    private static Node CreateInputField(string text, out InputField field)
    {
        var node = DeveloperKit.Field(text, text, out field);
        var input = field;
        input.Selected += () => input.Text = input.Text == text ? "" : input.Text;
        return node;
    }
}
