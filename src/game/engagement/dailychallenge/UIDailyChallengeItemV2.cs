/*
 * Replaces the plain look of a step with medallions, a gold frame and letter tiles, while the
 * state and the press handling stay in the base class. Template stacks the three marks and ties
 * the lock, the play mark and the frame to one animated value. UpdateUI drives that value and sets
 * the tick, the colour and the button directly.
 */
using static Macros.ANIMATIONS;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The step as the game shows it: locked, framed in gold or ticked, with a tile for each letter of its wheel.</summary>
public sealed class UIDailyChallengeItemV2 : UIDailyChallengeItem
{
    private const float MarkSize = 96;

    private LabelTextAggregator dayTextAgregator = null!;
    private Animator animator = null!;
    private Node letters = null!, checkImageV2 = null!;
    private ParticleEmitter sparkle = null!;

    /// <param name="index">Counted from 0.</param>
    public static new Node Template(int index)
    {
        var item = new UIDailyChallengeItemV2();
        var cell = item.Cell(index,
            new Node("mark",
                Kit.Medallion(MaterialIconKind.Lock, Theme.Quiet.Lighter(0.3f), MarkSize).As(out var lockMark),
                Kit.Medallion(MaterialIconKind.Play, Theme.Amber, MarkSize).As(out var playMark),
                Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, MarkSize).As(out item.checkImageV2),
                Kit.Particles(Effects.Sparkle).As(out item.sparkle)).Sized(MarkSize),
            Kit.Column(
                Kit.Text("", Theme.BodyText + 2, Theme.Ink).Aligned(Anchor.Left).With(item.dayTextAgregator = new LabelTextAggregator()),
                Kit.Row().Spaced(6).Aligned(Anchor.Left).As(out item.letters)).Spaced(10));

        var check = item.checkImageV2;
        check.With(new ClipPlayer(new Clip("Check").Scale(check, (0, 0), (0.35f, 1.25f, Ease.Out), (0.5f, 0.9f), (0.6f, 1))));
        // The value runs from 0 for locked to 1 for open. The frame grows with it, so 0.5 gives a
        // border of 4, and the play mark shows as soon as it leaves 0. The lock also needs the
        // step to be unwon.
        item.animator = new Animator().Float(UNLOCKED, unlocked =>
        {
            (lockMark.Active, playMark.Active) = (unlocked == 0 && !item.IsCollected, unlocked > 0);
            item.backgroundImage.Style = Theme.Well with { Border = 8 * unlocked, BorderColor = Theme.Gold };
        });
        return cell.WithHeight(164).With(item.animator).PoppingIn(0.04f * index);
    }

    public override void Setup(UIDailyChallengeScreen screen, DailyChallengeLevel step)
    {
        base.Setup(screen, step);
        letters.DestroyChildren();
        // The clamp keeps a negative letter count from making Range throw, and caps the row at
        // MAX_LETTERS tiles.
        letters.Add(Enumerable.Range(0, Math.Clamp(step.nLetters, 0, LWData.MAX_LETTERS))
            .Select(_ => Kit.Surface(Theme.Info, new PanelStyle(Radius: 7, Sheen: 0.25f, Lip: 3)).Sized(28)));
    }

    protected override void SetupText() => dayTextAgregator.SetText(Title);

    protected override void UpdateUI()
    {
        // Scale goes back to one here because the tick's clip changes it.
        animator.SetFloat(UNLOCKED, IsOpen ? 1 : 0);
        (checkImageV2.Active, checkImageV2.Scale) = (IsCollected, Vector2.One);
        backgroundImage.Color = IsCollected ? Theme.Mint : IsOpen ? Theme.White : Theme.Sand;
        button.Interactable = IsOpen;
    }

    protected override void PopCheck()
    {
        // The repaint comes first: it makes the tick active and resets its scale, which the clip
        // then animates from 0.
        UpdateUI();
        checkImageV2.Get<ClipPlayer>()!.Play();
        sparkle.Play();
    }
}
