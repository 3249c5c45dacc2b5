/*
 * Drives a PopupManager over three small popups and checks what it announces, how it answers
 * callers and which popup ends up active. The constructor registers a factory per id and
 * subscribes to the static show and hide events, which write +id and -id into one list. Several
 * callbacks write into the same list, so comparing it checks the order of announcements and
 * answers together.
 */
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.PopupManager.POPUP;

namespace Brindlecast.Lexiweave.Tests;

public sealed class PopupTests : GameTest
{
    private readonly List<string> events = [];
    private readonly PopupManager manager;

    public PopupTests()
    {
        // MESSAGE animates through an Animator and SETTINGS with the popup's default type, so a
        // theory over both ids covers two ways of closing.
        manager = Add(new PopupManager(new Dictionary<POPUP, Func<Node>>
        {
            [SETTINGS] = () => new Node().With(new Popup()),
            [MESSAGE] = () => new Node().With(
                new Popup { animType = Popup.AnimType.Animation },
                new Animator().Bool("On", 0.5f, _ => { })),
            [LOGIN] = () => new Node().With(new Refusing()),
        }));
        OnShowingPopup += id => events.Add($"+{id}");
        OnHidingPopup += id => events.Add($"-{id}");
    }

    [Theory]
    [InlineData(SETTINGS)]
    [InlineData(MESSAGE)]
    public void A_popup_closed_while_it_opens_reports_once_and_reopens_only_when_gone(POPUP id)
    {
        manager.Show(id, null, (cancelled, data) => events.Add($"{cancelled} {data?[0]}"));
        var popup = manager.GetActivePopup()!;
        Frames(5);
        popup.Hide(false, [7]);
        // This second close arrives while the first is under way and must change nothing: the
        // caller hears "False 7" and no "True" follows.
        popup.Hide(true);
        Assert.False(popup.CG.Interactable);

        while (popup.AnimationState == Popup.State.Hidding)
        {
            // Asking again during the closing animation must be ignored, or a second +id would
            // appear in the list compared below.
            manager.Show(id);
            Frames();
        }
        Assert.Equal([$"+{id}", "False 7", $"-{id}"], events);
        Assert.False(popup.Node.Active);

        manager.Show(id);
        RunUntil(() => popup.AnimationState == Popup.State.Shown);
        Assert.Equal((1, true), (popup.CG.Alpha, popup.CG.Interactable));
    }

    [Fact]
    public void A_popup_opened_by_a_close_callback_stays_open_and_lies_on_top()
    {
        var message = manager.GetPopupById(MESSAGE)!;
        manager.Show(SETTINGS, null, (_, _) => manager.Show(MESSAGE));
        manager.CloseAllPopups();

        // The callback runs before the hiding of SETTINGS is announced, so +MESSAGE comes first,
        // and closing all popups must not sweep away the one just opened.
        Assert.Equal(["+SETTINGS", "+MESSAGE", "-SETTINGS"], events);
        Assert.Same(message, manager.GetActivePopup());
        Assert.Same(message.Node, manager.Node.Children[^1]);
    }

    [Fact]
    public void A_popup_that_refuses_its_input_answers_its_caller_and_is_never_announced()
    {
        manager.Show(LOGIN, null, (cancelled, _) => events.Add($"{cancelled}"));
        Run(1);

        // The popup hides itself inside OnShowing: its caller is told it was cancelled and the
        // hide event still fires, but no +LOGIN precedes it.
        Assert.Equal(["True", "-LOGIN"], events);
        Assert.Equal(Popup.State.Hidden, manager.GetPopupById(LOGIN)!.AnimationState);
    }

    [Fact]
    public void A_failing_close_callback_does_not_leave_the_popup_on_the_stack()
    {
        manager.Show(SETTINGS, null, (_, _) => throw new InvalidOperationException("oops"));
        manager.CloseActivePopup();

        Assert.False(manager.IsPopupShowing());
        // The callback's exception ends up as one logged error instead of reaching the code that
        // closed the popup.
        Assert.Contains("oops", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_queued_popup_waits_for_one_that_ignores_the_back_button()
    {
        manager.Show(SETTINGS);
        manager.QueuePopup(MESSAGE);
        // The press counts as handled although SETTINGS stays open, so the queue must not move on
        // yet.
        Assert.True(manager.CloseActivePopup(backButton: true));
        Frames();
        Assert.Equal(["+SETTINGS"], events);

        manager.CloseActivePopup(backButton: false);
        Frames();
        Assert.Equal(MESSAGE, manager.GetActivePopup()!.Id);
    }

    private sealed class Refusing : Popup
    {
        public override void OnShowing(object[]? inData) => Hide(cancelled: true);
    }
}
