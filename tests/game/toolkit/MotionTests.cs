/*
 * Runs tweens and widget effects frame by frame and checks where they are midway, where they end
 * and what they leave behind. A test starts motion on one node, advances the stage by frames or
 * seconds and reads the node's values. Several start a second motion while the first is running,
 * since both act on the same property.
 */
using SkiaSharp;

namespace Brindlecast.Lexiweave.Tests;

public sealed class MotionTests : GameTest
{
    private readonly UIWidgetBase widget;

    public MotionTests() => widget = Add(new UIWidgetBase());

    private Node Node => widget.Node;

    /// <summary>
    /// Thirty frames are half of the one-second tween. Easing in is cubic, so 0.5³ of 100 gives
    /// 12.5, and easing out mirrors it to 87.5.
    /// </summary>
    [Theory]
    [InlineData(UIAnimation.Style.Linear, 50)]
    [InlineData(UIAnimation.Style.EaseIn, 12.5)]
    [InlineData(UIAnimation.Style.EaseOut, 87.5)]
    public void A_tween_eases_to_its_end_and_removes_itself(UIAnimation.Style style, float halfway)
    {
        UIAnimation.PositionY(Node, 100, duration: 1).Play(style);
        Frames(30);
        Assert.Equal(halfway, Node.Position.Y, tolerance: 0.1);
        Assert.False(Stage.IsAtRest);

        // Passes the remaining half second with a little to spare.
        Run(0.6);
        Assert.Equal(new Vector2(0, 100), Node.Position);
        Assert.Null(Node.Get<UIAnimation>());
        Assert.True(Stage.IsAtRest);
    }

    [Fact]
    public void A_retargeted_tween_goes_on_from_where_it_is_and_tells_both_listeners_once()
    {
        var calls = 0;
        var first = UIAnimation.PositionX(Node, 100, 1).Play();
        first.OnAnimationFinished += _ => calls++;
        Frames(30);

        // The running tween is reused and now goes from 50 to -50, so half a second later it is at
        // 0. Both listeners sit on this one object, and its single finish makes two calls.
        var second = UIAnimation.PositionX(Node, -50, 1).Play();
        second.OnAnimationFinished += _ => calls++;
        Frames(30);
        Assert.Same(first, second);
        Assert.Equal(0, Node.Position.X, tolerance: 0.1);

        Run(1);
        Assert.Equal((-50, 2), (Node.Position.X, calls));
    }

    [Fact]
    public void The_start_value_can_show_through_a_delay_and_a_destroyed_tween_never_starts()
    {
        var tween = UIAnimation.ScaleX(Node, from: 0, to: 2, duration: 0);
        (tween.startDelay, tween.duration, tween.startOnFirstFrame) = (0.5f, 0.1f, true);
        // Stopping during the delay does not cancel the start: the scale is still 0 after 0.4
        // seconds and has reached 2 by 0.7.
        tween.Play().Stop();
        Run(0.4);
        Assert.Equal(0, Node.Scale.X);
        Run(0.3);
        Assert.Equal(2, Node.Scale.X);

        UIAnimation.ScaleX(Node, 5, duration: 0).Play().OnAnimationFinished += _ => Assert.Fail("finished");
        // Destroying it does cancel the start, and the listener above would fail the test if it
        // finished anyway.
        UIAnimation.DestroyAllAnimations(Node);
        Frames(2);
        Assert.Equal(2, Node.Scale.X);
    }

    [Fact]
    public void A_reversing_tween_swings_back_and_counts_as_at_rest()
    {
        var tween = UIAnimation.RotationZ(Node, 90, 0.5f);
        tween.loopType = UIAnimation.LoopType.Reverse;
        tween.Play();

        RunUntil(() => Node.Rotation == 90, seconds: 0.6);
        RunUntil(() => Node.Rotation == 0, seconds: 0.6);
        // A loop that never ends does not count as motion, so waiting for the stage to rest can
        // succeed while it plays.
        Assert.True(tween.IsPlaying && Stage.IsAtRest);
    }

    [Fact]
    public void A_borrowed_alpha_group_lasts_until_the_last_of_chained_fades_ends()
    {
        // The second fade starts inside the first one's finish, so the group must survive that
        // moment. After 0.6 seconds the second is halfway, near 0.5.
        UIAnimation.Alpha(Node, 0, 0.1f).Play().OnAnimationFinished += node => UIAnimation.Alpha(node, 1, 1).Play();
        Run(0.6);
        Assert.InRange(Node.Get<AlphaGroup>()!.Alpha, 0.4, 0.6);
        Run(0.6);
        Assert.Null(Node.Get<AlphaGroup>());
    }

    [Fact]
    public void An_overshooting_curve_carries_numbers_past_their_end_but_not_colours()
    {
        var panel = Node.Attach(new Panel(SKColors.Black));
        // The curve returns 1.5 throughout. The width follows it to 150, but the colour stops at
        // its end value.
        UIAnimation.Color(panel, SKColors.Gray, 1).Play(_ => 1.5f);
        UIAnimation.Width(Node, 100, 1).Play(_ => 1.5f);
        Frames();
        Assert.Equal((SKColors.Gray, 150), (panel.Color, Node.Size.X));
    }

    [Fact]
    public void Interrupted_effects_still_come_to_rest_where_they_began()
    {
        // The second round starts five frames into the first, with the node displaced. Resting
        // values must come from the original state, not from where the node happens to be.
        for (var run = 0; run < 2; run++)
        {
            widget.Shake(origX: 7, 3, 10, 0.1f);
            widget.Pulse(Vector2.One, 2, 1.5f, 0.2f);
            widget.Twist(2, 15, 0.1f);
            Frames(5);
            Assert.True(Node is { Position.X: < 0, Scale.Y: > 1, Rotation: < 0 });
        }
        Run(1);
        Assert.Equal((7, Vector2.One, 0), (Node.Position.X, Node.Scale, Node.Rotation));
    }

    [Fact]
    public void A_new_count_on_a_label_replaces_the_running_one()
    {
        var label = Add(new Label());
        label.AnimateIntText(0, 5000, "", "", 2);
        label.AnimateIntText(10, 0, "+", "!", 0.5f);
        Assert.Equal("+10!", label.Text);
        // After 0.3 of 0.5 seconds the count has fallen from 10 to about 4. The earlier count
        // would show far larger numbers if it still ran.
        Run(0.3);
        Assert.Matches(@"^\+[34]!$", label.Text);
        Run(2);
        Assert.Equal("+0!", label.Text);
    }

    [Fact]
    public void A_switch_reports_a_change_at_once_and_then_slides()
    {
        // The knob starts at -1, a value the toggle does not set, so the first assertion proves it
        // was written.
        var (knob, changes) = (-1f, new List<bool>());
        var animator = Node.Attach(new Animator().Float("ON", value => knob = value));
        var toggle = Node.Attach(new Brindlecast.UI.ToggleButton(Node.Attach(new Button()), animator));
        toggle.OnValueChanged += changes.Add;

        toggle.SetToggle(false, animate: true);
        Assert.Equal(1, knob);
        Frames(5);
        // Switching back without animation cancels the slide and is not announced, so the list
        // keeps its single false.
        toggle.SetToggle(true, animate: false);
        Run(1);

        Assert.Equal([false], changes);
        Assert.Equal(1, knob);
    }
}
