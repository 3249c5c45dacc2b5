/*
 * Pushes a large coin prize to a player in three locales and checks how the popup and the counter
 * group the digits. The game runs with invariant globalization, so the separators cannot come from
 * the system's culture data.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class CountJourneys
{
    // The game's own table writes the counts, so a computer without globalisation data groups them as any other does.
    [Theory]
    [InlineData("de-DE", "Du hast 123.456 Münzen gewonnen!", "123.656")]
    [InlineData("ru-RU", "Получено монет: 123\u00A0456!", "123\u00A0656")]
    [InlineData("fr-FR", "Tu as gagné 123\u202F456 pièces !", "123\u202F656")]
    public void A_pushed_prize_and_the_counter_group_the_coins_as_the_language_does_on_a_computer_without_globalisation_data(
        string locale, string won, string counter)
    {
        using var game = Playtest.Launch(new()
        {
            Locale = locale,
            InvariantGlobalization = true,
            Settings = """{ "notifications_allowed": true }""",
            RemoteConfig = """{ "season_events_v2": { "is_available": false }, "piggy_bank": null }""",
        });
        game.Progress(20);
        // A JSON file placed in this folder of the game's data is taken up as a pushed prize.
        var inbox = Directory.CreateDirectory(Path.Join(game.DataFolder, "platform", "inbox")).FullName;
        File.WriteAllText(Path.Join(inbox, "gift.json"), """{"COINS":123456}""");

        Assert.Contains(won, game.Until("PUSH_REWARD").Texts);
        game.Tap("collect");
        // The 200 coins already held and the 123,456 won make 123,656.
        Assert.Equal((counter, 123_656), (game.Wait(4).Counter, game.State.Wallet.Coins));
        Assert.Empty(game.State.MissingGlyphs);
    }
}
