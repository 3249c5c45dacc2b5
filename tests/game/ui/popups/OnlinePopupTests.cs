/*
 * Drives the nickname, dictionary and extra words popups against scripted server answers. A test
 * sets the status and body for a path in Answers, opens a popup, types or waits, and then reads
 * the visible labels or the requests that arrived. The constructor registers the popups and
 * prepares the dictionary settings, and two helpers at the end do the opening and typing. Time
 * must run after each step, since answers and popup changes take frames to show.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brindlecast.Backend;
using static Brindlecast.Lexiweave.PopupManager;

namespace Brindlecast.Lexiweave.Tests;

public class OnlinePopupTests : ScriptedServerTest
{
    private const string Verify = "/users/verifynickname", Change = "/users/changenickname", Define = "/game/lexiweave/get/def";

    private readonly PopupManager popups;

    public OnlinePopupTests()
    {
        // Only these popups are registered, so a test that opens another needs its template added
        // here.
        popups = Add(new PopupManager(new Dictionary<POPUP, Func<Node>>
        {
            [POPUP.LEADERBOARDS_USER] = UILeaderboardsUserPopup.Template,
            [POPUP.DEFINITIONS_AND_EXTRA_WORDS] = UIDefinitionExtraWordPopup.Template,
            [POPUP.EXTRA_WORDS] = UIExtraWordsPopup.Template,
        }));
        Stage.Root.Add(ToastManager.Template());
        Controller.ConfigData.Dictionaries_Availability = new Availability(0, 0);
        DefinitionsManager.Instance.OnLanguageChanged();
    }

    /// <summary>
    /// Joins the plain text of all running labels with bars, so an expected "TACT|CAT" also proves
    /// that the two labels follow each other in that order.
    /// </summary>
    private static string Shown =>
        string.Join('|', Stage.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.PlainText));

    /// <summary>A name that the check turns down stays in the field to be mended; one that cannot be saved gives way to the player's.</summary>
    [Theory]
    [InlineData("""{"reason":"No <b>way</b>.","exists":true}""", 200, "No <b>way</b>.", false, "Ana")]
    [InlineData("""{"reason":"Mixed up.","reason_code":"mixed","exists":false}""", 200, "Write each word in one alphabet.", false, "Ana")]
    [InlineData("""{"reason":"","exists":true}""", 200, "That nickname is taken.", false, "Ana")]
    [InlineData("""{"reason":"","exists":false}""", 200, "Nickname saved.", true, "Ana")]
    [InlineData("""{"reason":"","exists":false}""", 409, "That nickname is taken.", true, "Me")]
    [InlineData("""{"reason":"","exists":false}""", 500, "No connection: your change wasn't saved.", true, "Me")]
    [InlineData("""{"reason":""", 200, "We couldn't save that nickname.", false, "Me")]
    [InlineData("", 200, "No connection: your change wasn't saved.", false, "Me")]
    public void A_nickname_is_checked_and_called_saved_only_when_it_was(string verdict, int changeStatus, string message, bool sent, string field)
    {
        // The profile has to arrive before the popup opens, because the field must start with "Me"
        // for the two Backspaces below to empty it.
        Answers["/users/getinfo"] = (200, """{"nickname":"Me","icon":3}""");
        LeaderboardsManager.Instance.Initialize();
        RunUntil(LeaderboardsManager.Instance.IsAvailable);
        (Answers[Verify], Answers[Change]) = ((verdict == "" ? 500 : 200, verdict), (changeStatus, "{}"));
        // An empty verdict makes the check itself answer 500, while the other verdicts come with
        // 200. A reason code wins over the reason's text, and a change is sent only after a
        // verdict with no reason and exists false; a 409 to that change then reads as taken and a
        // 500 as no connection.
        popups.Show(POPUP.LEADERBOARDS_USER);

        var nickname = Stage.FindAll<InputField>().Single();
        nickname.Focus();
        Input.Press(Key.Backspace);
        Input.Press(Key.Backspace);
        Input.Type("Ana");
        Input.Press(Key.Enter);
        Run(2);

        Assert.Contains(message, Shown);
        Assert.Equal(sent, TakePaths().Contains(Change));
        Assert.Equal(field, nickname.Text);
    }

    /// <summary>
    /// Built from the list in Nicknames, so a refusal added there is tested without a new case
    /// here.
    /// </summary>
    public static TheoryData<string, string> Refusals()
    {
        var refusals = new TheoryData<string, string>();
        foreach (var refusal in Nicknames.Refusals)
            refusals.Add(refusal.Code, refusal.Text);
        return refusals;
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Every_reason_that_the_server_gives_for_refusing_a_nickname_is_shown_in_the_players_language(string code, string english)
    {
        Controller.ChangeLanguage("de");
        Answers[Verify] = (200, JsonSerializer.Serialize(new { reason = english, reason_code = code, exists = false }));
        EnterNickname("Ana");

        Assert.DoesNotContain(english, Shown);
        Assert.DoesNotContain("NICKNAME_", Shown);
    }

    [Fact]
    public void A_nickname_goes_to_the_server_with_the_language_that_the_player_plays_in_for_its_words_to_be_judged_in()
    {
        Controller.ChangeLanguage("pt-br");
        Answers[Verify] = (200, """{"reason":"","exists":false}""");
        Answers[Change] = (200, "{}");
        EnterNickname("Ana");

        var bodies = Received.Where(exchange => exchange.Path is Verify or Change).Select(exchange => JsonNode.Parse(exchange.Body)!).ToList();
        // The count comes first because Assert.All passes on an empty list. Two bodies mean that
        // both the check and the change were sent.
        Assert.Equal(2, bodies.Count);
        Assert.All(bodies, body => Assert.Equal(("Ana", "pt-br"), ((string)body["nickname"]!, (string)body["language"]!)));
    }

    [Fact]
    public void A_definition_that_does_not_come_is_given_up_on_and_a_later_one_is_shown_literally()
    {
        Answers[Define] = (500, "");
        OpenDictionary(["CAT"], []);
        // Half a second after opening, the failure is not reported yet; it appears within the next
        // two.
        Assert.DoesNotContain("couldn't find", Shown);
        Run(2);
        Assert.Contains("couldn't find", Shown);

        Answers[Define] = (200, """{"success":true,"data":[{"type":"<icon=coin>","def":"A <b>pet</b>."}]}""");
        // The same word is asked for again, so an earlier failure must not be remembered as its
        // answer. Markup in the type and definition has to appear as typed.
        OpenDictionary(["CAT"], []);
        Run(3);
        Assert.Contains("1. (<icon=coin>) A <b>pet</b>.", Shown);
        Assert.DoesNotContain("couldn't find", Shown);
    }

    [Fact]
    public void The_dictionary_opens_on_the_last_tab_unless_that_one_has_nothing_to_show_and_without_definitions_is_named_after_extra_words()
    {
        // The calls build on each other, so their order matters. The second forces the extra words
        // tab, the third finds it remembered, and the fourth has no extra words and must open on
        // definitions instead.
        Assert.False(OpenDictionary(["CAT"], ["tact"]));
        Assert.True(OpenDictionary(["CAT"], ["tact"], teachesExtraWords: true));
        Assert.True(OpenDictionary(["CAT"], ["tact"]));
        Assert.False(OpenDictionary(["CAT"], []));
        Assert.True(OpenDictionary([], ["tact"]));
        Assert.Contains("Dictionary", Shown);

        Controller.ConfigData.Dictionaries_LanguagesDisabled = ["en"];
        // With English definitions disabled, the popup opens on extra words even though that list
        // is empty.
        Assert.True(OpenDictionary(["CAT"], []));
        Assert.Contains("Extra Words", Shown);
        Assert.DoesNotContain("Dictionary", Shown);

        Controller.ConfigData.Dictionaries_LanguagesDisabled = [];
        OpenDictionary(["CAT"], []);
        Assert.Contains("Dictionary", Shown);
    }

    [Fact]
    public void The_extra_words_popup_lists_the_words_of_its_latest_showing()
    {
        // The second showing must replace the first list, not add to it.
        foreach (var words in new List<string>[] { ["old"], ["tact", "cat"] })
        {
            popups.CloseAllPopups();
            Run(0.5);
            popups.Show(POPUP.EXTRA_WORDS, [words]);
            Run(0.5);
        }

        Assert.Contains("TACT|CAT", Shown);
        Assert.DoesNotContain("OLD", Shown);
    }

    /// <summary>True when it opens on the extra words.</summary>
    private void EnterNickname(string nickname)
    {
        // Types without clearing the field, so it suits only tests that have loaded no nickname
        // beforehand.
        popups.Show(POPUP.LEADERBOARDS_USER);
        Stage.FindAll<InputField>().Single().Focus();
        Input.Type(nickname);
        Input.Press(Key.Enter);
        Run(2);
    }

    /// <summary>
    /// Returns whether the extra words page is the one running. Closing first and waiting makes
    /// each call a fresh opening.
    /// </summary>
    private bool OpenDictionary(List<string> words, List<string> extraWords, bool teachesExtraWords = false)
    {
        popups.CloseAllPopups();
        Run(0.5);
        popups.Show(POPUP.DEFINITIONS_AND_EXTRA_WORDS, [words, extraWords, teachesExtraWords]);
        Run(0.5);
        return Stage.FindAll<ExtraWordsPage>().Single().IsRunning;
    }
}
