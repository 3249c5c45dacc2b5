/*
 * Works the developer popup as a user would: Open boots the game and shows it, Dial enters a code
 * key by key and confirms, and Press clicks a button found by its label. The tests read the texts
 * of the last active popup to see which panel is open, and check the game's state, the log console
 * and the store screen.
 */
using Brindlecast.Utils;

namespace Brindlecast.Lexiweave.Tests;

public sealed class DeveloperPopupTests : LevelTest
{
    private static string[] Shown => TextsIn(PopupManager.Instance.ActivePopups.Last().Node);
    /// <summary>
    /// The console is recognised as the one text with a line break; Single throws if there is none
    /// or more than one.
    /// </summary>
    private static string[] ConsoleLines => Shown.Single(text => text.Contains('\n')).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Only_a_whole_code_from_the_settings_opens_a_panel()
    {
        Services.Settings.Set("developer_code_cheats", "#1");
        Services.Settings.Set("developer_code_riddles", "");
        Open();

        // Neither the beginning of #1 nor a longer code that starts with it may pass. The dialled
        // keys must also be cleared after a refusal, or the right code could not work afterwards.
        foreach (var wrong in (string[])["*50614", "#", "#11", ""])
        {
            Dial(wrong);
            Assert.Contains("Confirm", Shown);
        }

        Dial("#1");
        Assert.Contains("100 Hint", Shown);
    }

    [Fact]
    public void A_switch_flips_its_feature_and_its_label()
    {
        Open();
        Dial("*50614");

        Press("Unlock Levels");
        Press("Disable Ads");
        Assert.Equal((false, true), (Game.IsLevelLocked(500), Controller.AreAdsDisabled()));

        // The button is found by its new label, so this fails if the first press did not change
        // the text.
        Press("Lock Levels");
        Press("Enable Ads");
        Assert.Equal((true, false), (Game.IsLevelLocked(500), Controller.AreAdsDisabled()));
    }

    [Fact]
    public void The_log_console_shows_messages_literally_newest_first_and_counts_on_until_cleared()
    {
        Open();
        Dial("*60425");
        // Switching the node off and on must not make it record messages twice.
        DebugManager.Instance.Node.Active = false;
        DebugManager.Instance.Node.Active = true;
        EngineLog.Warning("<b>bold</b> <icon=coin>");
        EngineLog.Info("plain");
        EngineLog.Error("broken");
        TakeErrors();

        Press("Show only warning/error logs");
        Press("Show console logs");
        Assert.Equal(
            [
                "6: [ERROR] broken", "5: plain", "4: [WARNING] <b>bold</b> <icon=coin>", "3: Show console logs clicked!",
                "2: [ERROR] broken", "1: [WARNING] <b>bold</b> <icon=coin>", "0: Show only warning/error logs clicked!",
            ],
            ConsoleLines);

        Click("clear");
        Press("Show only warning/error logs");
        // Clearing restarts the numbers but keeps the messages: the click is 0, the warning 1 and
        // the error 2.
        Assert.Equal("2: [ERROR] broken", ConsoleLines[0]);
    }

    [Fact]
    public void The_stores_cheat_panel_is_never_on_screen()
    {
        Boot();
        Screens.Show(ScreenManager.SCREENS.STORE);

        // Looking after every frame catches a panel that would flash up for just one of them.
        for (var frame = 0; frame < 30; frame++)
        {
            Frames();
            Assert.DoesNotContain("1000 Coins", TextsIn(Stage.Root));
        }
    }

    private void Open()
    {
        Boot();
        PopupManager.Instance.Show(PopupManager.POPUP.DEBUG);
        Run(1);
    }

    private void Dial(string code)
    {
        foreach (var key in code)
            Click($"dial_{key}");
        Click("confirm");
        Frames();
    }

    private void Press(string text)
    {
        Click($"Button_{text}");
        Frames();
    }
}
