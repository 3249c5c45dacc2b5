/*
 * Animates the change from one sub-category to the next with two picture cards driven by a single
 * clip. Template builds the cards and leaves the node hidden; Setup fills them, and activating the
 * node then starts the clip. The clip only fades the node out, so whoever activated it must
 * deactivate it afterwards, or it can't play again.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Two postcards: the finished sub-category is ticked off and makes way for the new one.</summary>
public sealed class CategoryTransition : Component
{
    /// <summary>
    /// The game screen waits this long before it puts the transition away, so the clip's last key
    /// has to fall here.
    /// </summary>
    public const float Duration = 2.75f;

    private readonly Postcard from = new();
    private readonly Postcard to = new();

    /// <summary>Plays whenever its node is activated.</summary>
    public static Node Template()
    {
        var view = new CategoryTransition();
        var (finished, next) = (view.from.Build(), view.to.Build());
        var node = new Node("transition",
            Kit.Dimmer(Theme.Glass),
            finished.Add(Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, 150).CenteredAt(Anchor.TopRight, -30, -30).PoppingIn(0.3f)),
            Kit.BoxedText(LocalizationKeyEnum.NEW_CATEGORY, 80).Sized(940, 200).CenteredAt(Anchor.Center, y: 540).PoppingIn(1.3f),
            next,
            Kit.Particles(Effects.Confetti with { Lifetime = (1, 1.3f) }).As(out ParticleEmitter confetti));
        // The old card leaves from 0.85 to 1.25 s and the new one enters from 1 to 1.45 s, so they
        // overlap for a quarter of a second. The confetti starts at 1.35 s, just before the new
        // card comes to rest.
        var clip = new Clip("Transition")
            .Alpha(node, (0, 0), (0.25f, 1), (Duration - 0.25f, 1), (Duration, 0))
            .OffsetX(finished, (0.85f, 0), (1.25f, -900, Ease.In))
            .Rotation(finished, (0.85f, 3), (1.25f, 16))
            .Alpha(finished, (1.1f, 1), (1.25f, 0))
            .OffsetX(next, (1, 900), (1.45f, 0, Ease.Out))
            .Rotation(next, (1, -16), (1.55f, -2, Theme.Pop))
            .Alpha(next, (1, 0), (1.15f, 1))
            .Event(1.35f, confetti.Play);
        return node.With(view, new ClipPlayer(clip) { PlayOnEnable = true }).Hidden();
    }

    /// <summary>
    /// Call this before activating the node, or the clip starts with the cards' former contents.
    /// </summary>
    public void Setup(LWSubCategoryInfo previous, LWSubCategoryInfo current)
    {
        from.Show(previous);
        to.Show(current);
    }

    private sealed class Postcard
    {
        private readonly Image picture = new() { CornerRadius = 36 };
        private Label title = null!;

        /// <summary>
        /// The picture stops 160 above the card's bottom edge; the title, 140 high and raised by
        /// 12, ends at 152 and so stays clear of it.
        /// </summary>
        public Node Build() => Kit.Surface(Theme.Cream, Theme.Sheet,
                new Node("picture").With(picture).Fill(new Insets(28, 28, 28, 160)),
                Kit.BoxedText("", Theme.TitleText, Theme.Ink).Fill((32, 0)).WithHeight(140).At(Anchor.Bottom, y: 12).As(out title))
            .Sized(640, 820);

        public void Show(LWSubCategoryInfo category) =>
            (picture.Picture, title.Text) = (BackgroundManager.LoadBackground(category.imageName), category.title);
    }
}
