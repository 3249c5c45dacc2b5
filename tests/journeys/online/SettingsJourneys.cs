/*
 * Walks through the settings screen as a player would, and judges each row by what leaves the
 * game: popups, wallet changes, addresses or text handed to the shell, and analytics events.
 * Journals are read after the taps, and the shell helper looks only at the last entry, so the
 * order of taps matters. Time is skipped and the game is killed or restarted where a result
 * depends on the day or on what was saved.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class SettingsJourneys : OnlineJourney
{
    [Fact]
    public void Every_row_of_the_settings_does_its_job_and_the_switches_survive_a_restart()
    {
        using var game = LaunchAtHome();
        Assert.Empty(game.Tap("settings").Overflows);
        Assert.Equal(["SETTINGS", "LANGUAGE"], game.Tap("language").Popups);
        game.Back();
        Assert.Equal(["SETTINGS", "MORE_GAMES"], game.Tap("more-games").Popups);
        game.Back();

        game.Tap("support");
        // The address is compared unescaped, and (?s) lets the dots run across the line breaks of
        // the mail body.
        Assert.Matches(@"(?s)^mailto:support@.*\?subject=\[Lexiweave\].*&body=.*DeviceID: \w+", LastHandedOver(game, "opened"));
        game.Tap("privacy");
        Assert.Matches(@"^http://.*/privacy$", LastHandedOver(game, "opened"));
        Assert.True(game.Tap("version").Shows("Build:"));

        // One tap turns the music off, two leave the sounds on. After the kill, one tap on each
        // must report MUSIC true and SOUND false, which shows that the saved positions were loaded
        // rather than defaults.
        game.Tap("music");
        game.Tap("sounds");
        game.Tap("sounds");
        game.Kill();
        game.Restart();
        GoHome(game);
        game.Tap("settings");
        game.Tap("music");
        game.Tap("sounds");
        var changes = game.Journal("analytics").Where(line => $"{line["event"]}" == "SETTINGS").Select(line => line["parameters"]!);
        Assert.Equal(
            ["MUSIC false", "SOUND false", "SOUND true", "MUSIC true", "SOUND false"],
            changes.Select(change => $"{change["type"]} {change["value"]}"));
    }

    [Fact]
    public void Where_consent_is_required_the_privacy_row_asks_for_it_again()
    {
        // This launch doesn't use the undisturbed options, because the consent popup is what it
        // needs. Consent is refused first, so the single yes counted at the end can come only from
        // the privacy row.
        using var game = Playtest.Launch(new() { Locale = "de-DE", Interruptions = true });
        game.Until("refuse");
        game.Tap("refuse");
        GoHome(game);
        game.Tap("settings");
        game.Tap("privacy");
        game.Until("accept");

        Assert.Equal(["SETTINGS"], game.Tap("accept").Popups);
        Assert.Equal(1, CountEvents(game, "CMP_REQUEST_RESULT_YES"));
    }

    [Fact]
    public void Invitations_on_four_days_pay_less_and_less_and_one_that_is_not_shared_pays_nothing()
    {
        using var game = LaunchAtHome();
        var paid = new List<int>();
        // The cancelled invitation pays 0, leaves the button in place and uses up no step: the
        // next day still pays the full 150. The shared ones then pay 100, 80 and 80, and each
        // hides the button until a day has been skipped.
        foreach (var choice in new[] { "cancel", "copy", "copy", "copy", "copy" })
        {
            var before = game.Tap("settings").Wallet.Coins;
            game.Tap("invite");
            game.Tap(choice);
            paid.Add(game.Wait(2).Wallet.Coins - before);
            Assert.Equal(choice == "cancel", game.State.Buttons.Contains("invite"));
            game.Tap("close");
            game.Skip(TimeSpan.FromDays(1));
        }

        Assert.Equal([0, 150, 100, 80, 80], paid);
        // The balance must also be on screen, not just in the wallet.
        Assert.Contains($"{game.State.Wallet.Coins}", game.State.Texts);
        Assert.EndsWith("https://lexiweave.example/invite", LastHandedOver(game, "copied"));
    }

    [Fact]
    public void Few_hearts_lead_to_a_feedback_mail_that_cannot_be_bent_and_five_to_the_store()
    {
        using var game = LaunchAtHome();
        game.Tap("settings");
        game.Tap("rate");
        game.Tap("heart3");
        game.Tap("send");
        game.Until("send-feedback");
        // With no text typed the button stays. The single shell entry below confirms that this tap
        // opened no mail.
        Assert.Contains("send-feedback", game.Tap("send-feedback").Buttons);

        game.Tap("feedback");
        game.Type("More levels&bcc=spy@example.com");
        game.Tap("send-feedback");
        // The raw journal entry is read here, since unescaping would hide the point: the typed &
        // must arrive as %26, or it would start a new field of the mail.
        Assert.EndsWith("&body=More%20levels%26bcc%3Dspy%40example.com", $"{Assert.Single(game.Journal("shell"))["opened"]}");

        game.Until("rate");
        // No heart is tapped this time before sending, and the store opens.
        game.Tap("rate");
        game.Tap("send");
        Assert.Equal("https://store.example/apps/lexiweave", LastHandedOver(game, "opened"));
    }

    [Fact]
    public void The_rating_panel_follows_the_twelfth_game_and_the_back_key_closes_only_the_panel()
    {
        using var game = LaunchAtHome();
        // Plays games 1 to 11, none of which may bring up the panel; the twelfth comes after the
        // loop.
        for (var played = 1; played < 12; played++)
        {
            Assert.Equal("LEVEL_COMPLETED", PlayNextLevel(game).Screen);
            game.Progress(1);
        }

        Assert.Contains("heart5", PlayNextLevel(game).Buttons);
        game.Back();
        Assert.DoesNotContain("heart5", game.Until("LEVEL_COMPLETED").Buttons);
        Assert.Equal(1, CountEvents(game, "APPRATER_CLOSED"));

        game.Restart();
        GoHome(game);
        Assert.Equal("LEVEL_COMPLETED", PlayNextLevel(game).Screen);
    }
}
