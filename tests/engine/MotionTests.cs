/*
 * Checks clip playback and animator flags by stepping the fake clock and reading the pose they
 * leave behind.
 */
namespace Ravelkit.Engine.Tests;

public class MotionTests : StageTest
{
    [Fact]
    public void A_clip_ends_on_its_last_pose_raises_its_events_once_and_hands_over_to_the_queued_one()
    {
        var (node, events) = (Show(new Node()), 0);
        // A length of 0.11 falls between frames of 0.02, so the clip must be brought to its end to
        // reach exactly 2. The looping clip that follows does not count against the stage being at
        // rest.
        var player = node.Attach(new ClipPlayer(
            new Clip("in").Scale(node, (0, 0), (0.11f, 2)).Event(0, () => events++).Event(0.11f, () => events++),
            new Clip("idle") { Loops = true }.Rotation(node, (0, 0), (1, 90))));

        player.Play("in");
        player.Queue("idle");
        Assert.Equal(0, node.Scale.X);
        Run(3);

        Assert.Equal((2, 2, "idle", true), (node.Scale.X, events, player.Current?.Name, Stage.IsAtRest));
    }

    [Fact]
    public void A_flag_turns_back_from_where_it_is_and_lands_when_its_view_is_hidden()
    {
        var pose = -1f;
        var animator = Show(new Node()).Attach(new Animator().Bool("On", 1, value => pose = value, curve: Ease.Linear));

        animator.SetBool("On", true);
        Run(0.6);
        animator.SetBool("On", false);
        Run(0.2);
        // Linear over one second: 0.6 up, then 0.2 back, gives 0.4.
        Assert.Equal(0.4f, pose, 0.01f);

        animator.Node.Active = false;
        // Hiding jumps to the end of the turn under way, here 0.
        Assert.Equal(0, pose);
    }
}
