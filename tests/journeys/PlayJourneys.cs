/*
 * Plays part of a level, kills the game, and checks that the level comes back as it was and can be
 * finished. The save is prepared for each language, so that the word list, the letters and their
 * upper case change with it. EnterLevel brings the game from launch to a level free of popups,
 * before the kill and after it, so the two states can be compared directly.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class PlayJourneys
{
    private const int Completed = 27;

    [Theory]
    [InlineData("en-US", "en-us")]
    [InlineData("ru-RU", "ru")]
    [InlineData("tr-TR", "tr")]
    public void A_level_survives_being_killed_with_its_words_and_hints_and_is_played_to_its_end(string locale, string language)
    {
        var save = Saves.AtLevel(Completed + 1, coins: 500, hints: 1, language);
        using var game = Playtest.Launch(new() { Locale = locale, Prepare = save });
        var level = EnterLevel(game);
        // A word outside the level's own list, so that words of both kinds have to survive the
        // kill.
        var extra = ExtraWordOf(level, new CultureInfo(locale));
        game.Spell(level.Words[0]);
        game.Spell(extra);
        game.Tap("shuffle");
        game.Tap("hint");
        game.Tap("target");
        game.Tap(game.State.Buttons.Last(button => button.StartsWith("cell_", StringComparison.Ordinal)));
        var before = game.Wait(3);
        // The save began with 500 coins and one of each hint. The hint and the target came out of
        // stock rather than the purse, the third kind was not touched, and the words brought in
        // one coin.
        Assert.Equal(new Wallet(Coins: 501, Hint: 0, Target: 0, Multi: 1), before.Wallet);

        game.Kill();
        game.Restart();
        var after = EnterLevel(game);

        Assert.Contains(extra, after.Found);
        Assert.Equal(before.Found, after.Found);
        // Sorted, because the same texts must be there but may be listed in another order.
        Assert.Equal(before.Texts.Order(), after.Texts.Order());
        Assert.Empty(after.Overflows);
        Assert.Equal(Completed + 1, game.Solve().Completed);
        game.Until("LEVEL_COMPLETED");
    }

    private static GameState EnterLevel(Playtest game)
    {
        game.Until("MAIN");
        DismissOffers(game, "MAIN");
        game.Tap("play");
        return DismissOffers(game, "GAME");
    }

    private static GameState DismissOffers(Playtest game, string screen)
    {
        // Popups can come one after another, so the screen counts as clear only after three
        // seconds with none, on the screen asked for.
        while (game.Wait(3).Popups.Length > 0 || game.State.Screen != screen)
            game.Back();
        return game.State;
    }

    /// <summary>
    /// Finds a word that the wheel can spell but the level does not ask for. No letter may be used
    /// more often than the wheel has it: T, O, R allow "ROT" but not "ROOT". Upper case follows the
    /// player's culture, since Turkish turns "i" into "İ", not "I". First throws if the dictionary
    /// has no such word.
    /// </summary>
    private static string ExtraWordOf(GameState level, CultureInfo culture)
    {
        var file = Path.Join(AppContext.BaseDirectory, "content", "Dictionaries", $"LWDictionary_{level.Language.ToUpperInvariant()}.json");
        return JsonNode.Parse(File.ReadAllText(file))!["allWords"]!.AsArray()
            .Select(word => word!.GetValue<string>().ToUpper(culture))
            .Except(level.Words)
            .First(word => word.All(letter => word.Count(letter) <= level.Wheel.Count(letter)));
    }
}
