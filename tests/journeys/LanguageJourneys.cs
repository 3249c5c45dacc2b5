using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brindlecast.Lexiweave.Journeys;

public sealed partial class LanguageJourneys : IDisposable
{
    private const int NotchesPerPage = 8;

    private static readonly string[] Popups =
    [
        "LOGIN", "LOGOUT_CONFIRMATION", "BACKUP_CONFIRMATION", "GAME_CENTER_IOS", "DEFINITIONS", "EXTRA_WORDS",
        "DEFINITIONS_AND_EXTRA_WORDS", "DEFINITION_ERROR_REPORT", "LEADERBOARDS_USER", "LEADERBOARDS_USER_COUNTRY", "MESSAGE", "IAP",
        "IAP_SECRET", "REWARDED_IAP", "PRODUCT_PURCHASED", "FREE_COINS", "NOT_ENOUGH_COINS", "PUSH_REWARD", "PIGGY_BANK", "SEASON_EVENT",
        "SEASON_EVENT_PRIZE_CLAIM", "MORE_GAMES", "DEBUG", "LEAVE_GAME", "PUSH_PERMISSION", "FREE_COINS_OFFLINE",
    ];

    // During an event, so that its views have something to show.
    private readonly Playtest game = Playtest.Launch(new() { Now = new(2026, 12, 22, 10, 0, 0), Prepare = Saves.AtLevel(26) });
    private readonly SortedSet<string> flaws = [];

    [Fact]
    public void No_language_shows_a_bare_key_a_missing_glyph_or_an_overflowing_label()
    {
        var list = JsonNode.Parse(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", "localization.json")))!;
        game.Do("fps 5");
        game.Wait(5);
        GoHome();
        foreach (var code in list["Languages"]!.AsArray().Select(language => (string)language!["Code"]!))
        {
            Choose(code);
            Look("progress 25");
            TourTheScreens();
            TourThePuzzles();
            foreach (var popup in Popups)
                Visit($"open {popup}");
        }
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }

    public void Dispose() => game.Dispose();

    [GeneratedRegex(@"\[[A-Z][A-Z0-9_]+\]|\{\d\}")]
    private static partial Regex BareKey();

    private void Choose(string language)
    {
        Look("tap settings", "tap language");
        if (!game.State.Buttons.Contains($"language_{language}"))
            Look("scroll -1000");
        Visit($"tap language_{language}", "wait 1");
        Assert.Equal(language, game.State.Language);
    }

    private void TourTheScreens()
    {
        Visit("tap settings", "tap login", "tap cancel", "tap rate", "tap heart2", "tap send");
        Visit("tap gift");
        Visit("tap daily");
        Visit("open LEADERBOARDS");
        Visit("tap store", "tap lxw.coins1", "wait 1", "tap cancel");
        foreach (var list in new[] { "levels", "achievements", "store" })
        {
            Look($"tap {list}");
            ReadToTheEnd();
            GoHome();
        }
        Look("open INIT_LANGUAGE");
        Look("open MAIN");
    }

    private void TourThePuzzles()
    {
        Visit("tap riddle", "tap play", "solve", "wait 2");
        Look("tap play", "wait 1");
        while (game.State.Popups.Length > 0)
            Look("back");
        Visit("tap target", "tap cancel", "solve", "wait 2");
    }

    private void ReadToTheEnd()
    {
        Look("scroll -1000");
        for (string[] before = []; !Words().SequenceEqual(before); Look($"scroll {NotchesPerPage}"))
            before = Words();

        // Countdowns change without any scrolling.
        string[] Words() => [.. game.State.Texts.Where(text => !text.Any(char.IsDigit))];
    }

    private void Visit(params string[] commands)
    {
        Look(commands);
        GoHome();
    }

    private void GoHome()
    {
        for (var presses = 0; game.State is not { Screen: "MAIN", Popups: [] } || !game.State.Buttons.Contains("play"); presses++)
        {
            Assert.True(presses < 10, $"No way home from {game.State.Screen} {string.Join(' ', game.State.Popups)}");
            Look("back");
        }
    }

    private void Look(params string[] commands)
    {
        foreach (var command in commands)
        {
            var seen = game.Do(command);
            foreach (var text in seen.Overflows.Concat(seen.MissingGlyphs).Concat(seen.Texts.Where(text => BareKey().IsMatch(text))))
                flaws.Add($"{seen.Language} {seen.Popups.LastOrDefault(seen.Screen)}: {text}");
        }
    }
}
