/*
 * Builds the piggy from separate pictures and gives it five clips and a changeable face. Template
 * makes one PiggyFigure, whose clips and animator go on working on its nodes through their
 * callbacks, and returns the finished node. Callers then play clips by name on the clip player and
 * set the face on the animator. Four clips begin by restoring the whole piggy; the break clip
 * swaps it for shards and a coin heap, which stay until one of those four plays.
 */
using static Macros.ANIMATIONS;

namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// The piggy wherever it appears. Its clip player has the charge, full, idle and break clips, all of which come to rest.
/// Its animator's "Face" is 0 for a happy piggy and 1 for a stuffed one, and "Hidden" leaves it with a calm face.
/// </summary>
public sealed class PiggyFigure
{
    /// <summary>When the break clip's piggy comes apart.</summary>
    public const float BreakSeconds = 1;

    private readonly float size;
    private readonly Node whole, coin, leftShard, rightShard, heap;
    private readonly ParticleEmitter sparkle;

    private PiggyFigure(float size)
    {
        this.size = size;
        whole = Kit.Image(PiggyArt.Body, size).At(Anchor.Bottom);
        coin = Kit.Image(Art.Coin, size * 0.22f).CenteredAt(Anchor.Center, size * 0.06f).Hidden();
        leftShard = Kit.Image(PiggyArt.LeftShard, size).At(Anchor.Bottom).Hidden();
        rightShard = Kit.Image(PiggyArt.RightShard, size).At(Anchor.Bottom).Hidden();
        heap = Kit.Image(StoreArt.CoinHeap, size * 0.9f).At(Anchor.Bottom).Hidden();
        Kit.Particles(Effects.Sparkle with { Burst = 30, Speed = (size, 3 * size) }).As(out sparkle);
    }

    public static Node Template(float size)
    {
        var piggy = new PiggyFigure(size);
        var clips = new ClipPlayer(piggy.Charge(), piggy.Refuse(), piggy.Breathe(), piggy.Wobble(), piggy.Break());
        return new Node("piggy", piggy.coin, piggy.heap, piggy.leftShard, piggy.rightShard, piggy.whole, piggy.sparkle.Node)
            .Sized(size).With(clips, piggy.Emotions());
    }

    public static string IdleClip(bool isFull) => isFull ? PIGGY_LOOP_FULL : PIGGY_LOOP;

    private Animator Emotions()
    {
        // The faces are children of the whole piggy, so they squash and tilt with it and go when
        // it breaks.
        whole.Add(
            Kit.Image(PiggyArt.CalmFace, size).As(out var calm),
            Kit.Image(null, size).As(out Image emotion));
        // Hidden starts on, so the calm face shows until a caller turns it off, as
        // UIPiggyBankPopup does in UpdateValues.
        return new Animator()
            .Bool(HIDDEN, 0, hidden => (calm.Active, emotion.Node.Active) = (hidden > 0, hidden == 0), initial: true)
            .Float(FACE, full => emotion.Picture = full > 0 ? PiggyArt.FullFace : PiggyArt.HappyFace);
    }

    private Clip Charge()
    {
        const float drop = 0.3f;
        // The squashes answer two coins, which land at 0.3 and 0.6 seconds; the piggy is flattest
        // just after, at 0.36 and 0.64.
        var clip = Squashing(Begin(PIGGY_CHARGE), (0.26f, 0), (0.36f, 0.1f), (0.5f, -0.05f), (0.64f, 0.1f), (0.8f, -0.05f), (1, 0));
        // The value runs from 0 to 2 in 0.6 seconds, and its fraction is one coin's fall from 0.7
        // to 0.1 of the size: 1.5, at 0.45 seconds, is midway through the second fall. At 2 the
        // fraction is 0 again, back at the top, so the coin is hidden from there.
        return clip.Track(coins => coin.Active = coins < 2, (0, 0), (2 * drop, 2, Ease.Linear))
            .Track(coins => coin.Offset = new Vector2(0, size * (0.7f - 0.6f * Ease.In(coins % 1))), (0, 0), (2 * drop, 2, Ease.Linear));
    }

    private Clip Refuse() => Begin(PIGGY_CHARGE_FULL).Rotation(whole, (0, 0), (0.1f, 9), (0.25f, -9), (0.4f, 6), (0.55f, 0));

    private Clip Breathe() => Squashing(Begin(PIGGY_LOOP), (0, 0), (0.45f, 0.04f), (0.9f, -0.03f), (1.35f, 0.03f), (1.8f, 0));

    private Clip Wobble() => Squashing(Begin(PIGGY_LOOP_FULL), (0, 0), (0.3f, 0.08f), (0.5f, -0.06f), (0.9f, 0.06f), (1.8f, 0))
        .Rotation(whole, (0.3f, 0), (0.5f, 5), (0.7f, -5), (0.9f, 4), (1.15f, -3), (1.45f, 1), (1.8f, 0));

    private Clip Break()
    {
        // This value equals the clip's seconds, so the pieces appear exactly at BreakSeconds,
        // which UIPiggyBankPopup also waits for before it hides the full tag.
        var clip = new Clip(PIGGY_BREAK)
            .Track(time => SetBroken(time >= BreakSeconds), (0, 0), (BreakSeconds, BreakSeconds, Ease.Linear))
            .Rotation(whole, (0, 0), (0.2f, 3), (0.4f, -4), (0.55f, 5), (0.68f, -6), (0.78f, 7), (0.86f, -7), (0.93f, 7), (BreakSeconds, 0))
            .Scale(whole, (0, 1), (BreakSeconds, 1.12f, Ease.In))
            .Scale(heap, (BreakSeconds, 0.5f), (BreakSeconds + 0.4f, 1, Theme.Pop))
            .Event(BreakSeconds, () => sparkle.Play());
        foreach (var (shard, side) in new[] { (leftShard, -1), (rightShard, 1) })
        {
            clip.OffsetX(shard, (BreakSeconds, 0), (BreakSeconds + 0.5f, side * size * 0.3f, Ease.Out))
                .Rotation(shard, (BreakSeconds, 0), (BreakSeconds + 0.5f, side * -18, Ease.Out));
        }
        return clip;
    }

    // Starts from a whole piggy at rest, whatever the clip before left behind.
    private Clip Begin(string name) => new Clip(name).Track(_ => Rest(), (0, 0));

    private void Rest()
    {
        (whole.Scale, whole.Rotation, coin.Active) = (Vector2.One, 0, false);
        SetBroken(false);
    }

    /// <summary>
    /// Height loses what width gains: 0.1 gives 1.1 by 0.9, and a negative value makes the piggy
    /// taller.
    /// </summary>
    private Clip Squashing(Clip clip, params Keyframe[] keys) =>
        clip.Track(squash => whole.Scale = new Vector2(1 + squash, 1 - squash), keys);

    private void SetBroken(bool broken)
    {
        whole.Active = !broken;
        leftShard.Active = rightShard.Active = heap.Active = broken;
    }
}
