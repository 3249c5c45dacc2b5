/*
 * Boots the game against good, slow, silent and broken configuration servers, damaged save files
 * and various locales, and checks that it still reaches the main scene. The local Boot allows only
 * one second for that, while the remote configuration may settle later. Tests that need its
 * outcome therefore keep running after the boot. Restart separates sessions, and what was saved
 * before it is what the next boot finds.
 */
using System.Globalization;

namespace Brindlecast.Lexiweave.Tests;

public sealed class BootTests : RemoteConfigTest
{
    /// <summary>
    /// A cost of 7 differs from the 100 that stays when no usable answer comes, so the cost alone
    /// tells whether the answer was applied.
    /// </summary>
    private const string CheapHints = """{ "hints": { "hints": [{ "name": "HINT", "cost": 7 }] } }""";

    /// <summary>
    /// An unreadable answer counts like none and leaves 100. The last row is readable JSON whose
    /// sections have the wrong shapes; it gives 10.
    /// </summary>
    [Theory]
    [InlineData("ok", CheapHints, 7)]
    [InlineData("slow", CheapHints, 7)]
    [InlineData("fail", CheapHints, 100)]
    [InlineData("silent", CheapHints, 100)]
    [InlineData("ok", "<html>Bad gateway", 100)]
    [InlineData("ok", """{ "hints": 3, "store": [], "ads": "?", "daily_challenge": { "days": [{ "day": 99 }] }, "login": null }""", 10)]
    public void The_boot_ends_in_the_main_scene_whatever_the_configuration_server_does(string mode, string answer, int hintCost)
    {
        LocalServices.SetMode("remote-config", mode);
        Serve(answer);

        Boot();
        // Long enough to outlast the wait for a silent server, which ends between 9 and about 12
        // seconds after the launch.
        Run(11);

        Assert.Equal(hintCost, Config.CoinCostPerHint);
    }

    [Fact]
    public void A_server_that_never_answers_leaves_the_values_of_the_last_good_fetch_in_force()
    {
        Serve(CheapHints);
        Boot();
        RunUntil(() => RemoteConfig.IsInitialized);
        // Overwrites the fetched 7 in the configuration, so that a 7 after the restart can only
        // come from the stored fetch.
        Config.CoinCostPerHint = 1;
        Restart();

        LocalServices.SetMode("remote-config", "silent");
        Boot();
        Run(9);
        Assert.False(RemoteConfig.IsInitialized);
        Run(2);

        Assert.True(RemoteConfig.IsInitialized);
        Assert.Equal(7, Config.CoinCostPerHint);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a saved record")]
    [InlineData(null)]
    public void The_boot_ends_in_the_main_scene_with_any_one_saved_file_empty_damaged_or_missing(string? content)
    {
        Boot();
        // Records a finished game before the restart, so that the saved statistics hold something
        // when the files are listed.
        StatisticsManager.Instance.OnGameFinished(new GameRecord());
        Restart();
        // Files are spoiled one at a time, each followed by a full boot and restart. The list is
        // taken once, before the first is touched.
        foreach (var path in Directory.GetFiles(DataFolder, "*.dat", SearchOption.AllDirectories))
        {
            if (content is null)
                File.Delete(path);
            else
                File.WriteAllText(path, content);

            Boot();
            Assert.Equal("en-us", Controller.CurrentLanguage);
            Restart();
        }
    }

    /// <summary>
    /// A region with a variant of its own gets it, as en-US and pt-BR do, and other regions get the
    /// plain language. Japanese has no match and falls back to "en".
    /// </summary>
    [Theory]
    [InlineData("en-US", "en-us")]
    [InlineData("en-GB", "en")]
    [InlineData("pt-PT", "pt")]
    [InlineData("pt-BR", "pt-br")]
    [InlineData("tr-TR", "tr")]
    [InlineData("ja-JP", "en")]
    public void The_first_session_takes_its_language_from_the_device(string locale, string language)
    {
        Services.Device = new DesktopDevice(Services.Preferences, Services.Settings, locale) { Graphics = "" };

        Assert.Equal(language, Controller.CurrentLanguage);
    }

    [Fact]
    public void A_later_session_opens_the_home_screen_in_the_chosen_language()
    {
        Boot();
        // The device alone would give "en-us", so "en" in the next session must come from the
        // saved choice.
        Controller.ChangeLanguage("en");
        StatisticsManager.Instance.OnGameFinished(new GameRecord());
        Restart();

        Boot();

        Assert.Equal("en", LocalizationManager.Instance.CurrentLanguageCode);
        Assert.Equal(ScreenManager.SCREENS.MAIN, ScreenManager.Instance.CurrentScreen?.Id);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("fa-IR")]
    public void The_saved_configuration_does_not_depend_on_the_machines_culture(string culture)
    {
        Assert.Equal(SavedAfterBoot(CultureInfo.InvariantCulture), SavedAfterBoot(new CultureInfo(culture)));

        byte[] SavedAfterBoot(CultureInfo machine)
        {
            var original = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = machine;
            try
            {
                Boot();
                // The path is taken while the session is alive, but the file is read only after
                // Restart has ended it.
                var path = Config.FilePath!;
                Restart();
                return File.ReadAllBytes(path);
            }
            finally
            {
                // Restored even when the boot fails, or the foreign culture would leak into
                // whatever runs next on this thread.
                CultureInfo.CurrentCulture = original;
            }
        }
    }

    /// <summary>Nothing is waited for longer than a second, not even a server that never answers.</summary>
    private void Boot()
    {
        BootScene.Launch();
        RunUntil(() => Controller.LeftBootstrapper, seconds: 1);
        Assert.Equal(MainScene.Name, Scenes.Current!.Name);
    }
}
