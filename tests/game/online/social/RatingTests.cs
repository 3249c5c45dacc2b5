/*
 * Tests what the rating dialog reports and which mails it opens. The four handlers write to one
 * list, heard, so its contents show both which of them were called and in what order. The flow is
 * driven directly in some tests and through the panel's buttons in another.
 */
using System.Text.RegularExpressions;
using Ravelkit.AppRater;

namespace Brindlecast.Lexiweave.Tests;

public sealed class RatingTests : GameTest
{
    private readonly List<string> heard = [];

    private RatingHandlers Handlers =>
        new(stars => heard.Add($"{stars}"), () => heard.Add("closed"), () => heard.Add("feedback"), () => heard.Add("store"));

    [Fact]
    public void A_showing_ends_once_however_many_buttons_are_pressed()
    {
        var flow = new RatingFlow(Handlers, _ => { }) { CurrentStars = 5 };
        flow.OnSendRate();
        flow.OnSendRate();
        flow.OnSendFeedback("late");
        flow.OnCloseButtonClicked();

        // Five stars call the store handler and then the one for the stars. The second send, the
        // feedback and the close come after the end and must add nothing.
        Assert.Equal(["store", "5"], heard);
    }

    [Fact]
    public void The_star_panel_sends_nothing_before_a_star_is_chosen()
    {
        var panel = AppRater.Instance;
        panel.Show(Handlers);
        Press("send");
        Assert.Empty(heard);

        Press("star2");
        Press("send");
        // Nothing was typed, so no "feedback" may be heard from this press.
        Press("send-feedback");
        Press("close");
        Assert.Equal(["2", "closed"], heard);
        Assert.Empty(panel.Node.Children);

        void Press(string name)
        {
            // Frames run before the search and after the click, so that the panel can bring up the
            // buttons of its next step.
            Run(1);
            panel.Node.Find(name)!.Get<IPointerListener>()!.OnClick(default!);
            Run(1);
        }
    }

    [Fact]
    public void The_support_and_feedback_mails_give_each_fact_once_and_space_their_subjects_singly()
    {
        var opener = new RecordingOpener();
        Services.Opener = opener;
        Controller.SendEmail();
        var feedback = new RatingFlow(Handlers, _ => { }) { CurrentStars = 2 };
        feedback.OnSendRate();
        feedback.OnSendFeedback("Too few levels.");

        // The addresses are escaped, so they are decoded before their text is checked. They stand
        // in the order of sending: support first, feedback second.
        var mails = opener.Select(address => Uri.UnescapeDataString(address)).ToList();
        Assert.Equal(2, mails.Count);
        Assert.Single(Regex.Matches(mails[0], "System Info:"));
        // Looks only at the part before the body, where two spaces in a row would mean that an
        // empty value was joined into the subject.
        Assert.All(mails, mail => Assert.DoesNotContain("  ", mail[..mail.IndexOf("&body=", StringComparison.Ordinal)]));
        Assert.Contains("subject=Feedback Lexiweave - Platform: ", mails[1]);
    }

    private sealed class RecordingOpener : List<string>, IOpener
    {
        public bool Open(string address)
        {
            Add(address);
            return true;
        }
    }
}
