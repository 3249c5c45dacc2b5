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
        Press("send-feedback");
        Press("close");
        Assert.Equal(["2", "closed"], heard);
        Assert.Empty(panel.Node.Children);

        void Press(string name)
        {
            Run(1);
            panel.Node.Find(name)!.Get<IPointerListener>()!.OnClick(default!);
            Run(1);
        }
    }
}
