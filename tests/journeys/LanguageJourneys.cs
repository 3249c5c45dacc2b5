/*
 * Walks one launched game through its screens, puzzles and popups in one language after another,
 * then judges the texts that it showed on the way. Both tests call TourIn, whose steps all pass
 * their commands through Look. Look files what it sees under the language that the game itself
 * reports and collects the flaws; the tests read these two collections only after the tours. Each
 * tour starts and ends on the home screen, because its first taps need the buttons there. xUnit
 * makes a new instance for each test, so the tests share neither the game nor the collections.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brindlecast.Lexiweave.Journeys;

public sealed partial class LanguageJourneys : IDisposable
{
    /// <summary>
    /// The step must stay within what one view shows, or ReadToTheEnd would jump over rows that it
    /// never reads.
    /// </summary>
    private const int NotchesPerPage = 8;

    /// <summary>
    /// TourIn opens each of these from the home screen. The same names come back as places in the
    /// reports, which is how the German and Russian test leaves out DEBUG and MORE_GAMES.
    /// </summary>
    private static readonly string[] Popups =
    [
        "LOGIN", "LOGOUT_CONFIRMATION", "BACKUP_CONFIRMATION", "GAME_CENTER_IOS", "DEFINITIONS", "EXTRA_WORDS",
        "DEFINITIONS_AND_EXTRA_WORDS", "DEFINITION_ERROR_REPORT", "LEADERBOARDS_USER", "LEADERBOARDS_USER_COUNTRY", "MESSAGE", "IAP",
        "IAP_SECRET", "REWARDED_IAP", "PRODUCT_PURCHASED", "FREE_COINS", "NOT_ENOUGH_COINS", "PUSH_REWARD", "PIGGY_BANK", "SEASON_EVENT",
        "SEASON_EVENT_PRIZE_CLAIM", "MORE_GAMES", "DEBUG", "LEAVE_GAME", "PUSH_PERMISSION", "FREE_COINS_OFFLINE",
    ];

    // During an event, so that its views have something to show.
    private readonly Playtest game = Playtest.Launch(new() { Now = new(2026, 12, 22, 10, 0, 0), Prepare = Saves.AtLevel(26) });
    /// <summary>
    /// A set, so that a flaw met on several visits is reported once, and sorted, so that the lines
    /// of one language stand together.
    /// </summary>
    private readonly SortedSet<string> flaws = [];
    /// <summary>
    /// From language to text to the place where that text was first seen. TryAdd in Look keeps the
    /// first place when the text turns up again elsewhere.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> placesByText = [];
    private bool started;

    [Fact]
    public void No_language_shows_a_bare_key_a_missing_glyph_or_an_overflowing_label()
    {
        // The codes come from the game's own content, so a language added there is toured without
        // a change here. The assertion waits for the last tour so that one run reports the flaws
        // of all languages.
        var list = JsonNode.Parse(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", "localization.json")))!;
        foreach (var code in list["Languages"]!.AsArray().Select(language => (string)language!["Code"]!))
            TourIn(code);
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }

    [Fact]
    public void German_and_Russian_screens_show_no_English()
    {
        // Names, the made-up word of an opened popup, and the words that these languages share with English. The language list
        // names each language in itself.
        var names = JsonNode.Parse(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", "localization.json")))!["Languages"]!
            .AsArray().SelectMany(language => Word().Matches((string)language!["LanguageName"]!).Select(word => word.Value));
        HashSet<string> allowed =
            ["Lexiweave", "OK", "Ad", "CAT", "Level", "Version", "Idol", "Star", "Echo", "Frost", "Lava", "Tiger", "Wind", "Winter", "Vietnam", .. names];
        // English must stay first: Skip(1) below drops it from the languages under test, and the
        // others are compared with its texts.
        string[] languages = ["en", "de", "ru"];
        foreach (var code in languages)
            TourIn(code);

        var english = placesByText["en"];
        // A text is reported if the English tour showed the very same text and it holds a word of
        // two or more letters that is not allowed. So "740" passes for want of words and "Level
        // 26" because its only word is allowed, while a "Play" seen in both languages would be
        // reported.
        var found = from language in languages.Skip(1)
                    from seen in placesByText[language]
                    where english.ContainsKey(seen.Key)
                    where Word().Matches(seen.Key).Any(word => word.Length > 1 && !allowed.Contains(word.Value))
                    where seen.Value is not ("DEBUG" or "MORE_GAMES") && !IsNickname(seen.Key)
                    select $"{language} {seen.Value}: {seen.Key}";
        Assert.True(!found.Any(), string.Join('\n', found.Order()));

        // The server's starting nickname, an adjective and an animal, is a name that the player may keep or change.
        static bool IsNickname(string text) =>
            text.Split(' ') is [var adjective, var animal] && Words("adjectives").Contains(adjective) && Words("animals").Contains(animal);
        static string[] Words(string list) => File.ReadAllLines(Path.Join(AppContext.BaseDirectory, "content", "nicknames", $"{list}.txt"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Matches runs of letters in any script; digits and punctuation end a word, so "Level 26"
    /// gives just "Level".
    /// </summary>
    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    /// <summary>
    /// Matches a key left in brackets, such as "[PLAY_NOW]", and a placeholder left unfilled, such
    /// as "{0}". The key needs at least two characters, so "[A]" passes.
    /// </summary>
    [GeneratedRegex(@"\[[A-Z][A-Z0-9_]+\]|\{\d\}")]
    private static partial Regex BareKey();

    private void TourIn(string language)
    {
        // Only the first tour has to wait for the game to come up and clear what greets the
        // player; later ones begin where the last Visit left off, at home.
        if (!started)
        {
            started = true;
            game.Do("fps 5");
            game.Wait(5);
            GoHome();
        }

        Choose(language);
        Look("progress 25");
        TourTheScreens();
        TourThePuzzles();
        foreach (var popup in Popups)
            Visit($"open {popup}");
    }

    private void Choose(string language)
    {
        Look("tap settings", "tap language");
        // The list may open at a place where the wanted language has no button, so it is then
        // scrolled back to its beginning before the tap.
        if (!game.State.Buttons.Contains($"language_{language}"))
            Look("scroll -1000");
        Visit($"tap language_{language}", "wait 1");
        // Without this check, a tap that changed nothing would tour the previous language again
        // and pass for a test of this one.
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
        // The level may open with popups, and a button beneath a popup cannot be tapped, so they
        // have to go before "target".
        while (game.State.Popups.Length > 0)
            Look("back");
        Visit("tap target", "tap cancel", "solve", "wait 2");
    }

    private void ReadToTheEnd()
    {
        Look("scroll -1000");
        // Stops when a scroll leaves the texts as they were, which means that the end is reached.
        // The texts are stored before each scroll and compared after it; the empty start value
        // lets the first round run.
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
        // A popup over the home screen, or a home screen without its play button yet, does not
        // count as home. Ten presses are allowed; if that is not enough, the assertion names the
        // place where the game is stuck instead of looping forever.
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
            var places = placesByText.TryGetValue(seen.Language, out var known) ? known : placesByText[seen.Language] = [];
            // The place is the last popup in the list, or the screen if there is none: popups IAP
            // and MESSAGE over the store give "MESSAGE", no popups give the store's own name.
            foreach (var text in seen.Texts)
                places.TryAdd(text, seen.Popups.LastOrDefault(seen.Screen));
            foreach (var text in seen.Overflows.Concat(seen.MissingGlyphs).Concat(seen.Texts.Where(text => BareKey().IsMatch(text))))
                flaws.Add($"{seen.Language} {seen.Popups.LastOrDefault(seen.Screen)}: {text}");
        }
    }
}
