namespace Brindlecast.Lexiweave.UI;

public static partial class Kit
{
    /// <summary>A small count or mark that sits on its parent's top right corner.</summary>
    public static Node Badge(Caption text, SKColor? color = null) =>
        Surface(color ?? Theme.Alert, Theme.Pill with { Sheen = 0.15f, Shadow = 4 }, Text(text, Theme.SmallText, Theme.Cream).Fill((5, 0)))
            .Named("badge").Sized(56).CenteredAt(Anchor.TopRight, -10, -10).Floating();

    /// <summary>A green tick on its parent's top right corner.</summary>
    public static Node Check() =>
        Medallion(MaterialIconKind.CheckBold, Theme.Go, 52).Named("check").CenteredAt(Anchor.TopRight, -34, -34).Floating();

    /// <summary>A short, loud word on a coloured pill: "Sale", "Hard", "Full".</summary>
    public static Node Stamp(Caption text, SKColor? color = null, float tilt = 0)
    {
        var stamp = Row(Word(text, Theme.SmallText, Theme.Cream, maxWidth: 320)).Hugging().Padded((22, 7)).Named("stamp");
        stamp.Rotation = tilt;
        return stamp.On(color ?? Theme.Alert, Theme.Pill with { Sheen = 0.15f, Shadow = 5 });
    }

    /// <summary>A pill just large enough for its content: glass unless given a colour.</summary>
    public static Node Chip(SKColor? color, params IEnumerable<Node?> content) =>
        Row(content).Hugging().Spaced(12).Padded((24, 10)).On(color ?? Theme.Glass, Theme.Pill).Named("chip");

    /// <summary>A reward's picture beside its amount.</summary>
    public static Node RewardChip(Picture picture, Caption amount, SKColor? textColor = null, float size = 72) =>
        Row(Image(picture, size), Word(amount, size * 0.62f, textColor ?? Theme.Ink)).Hugging().Spaced(size / 6).Named("reward");

    /// <summary>A white glyph on a coloured disc.</summary>
    public static Node Medallion(MaterialIconKind icon, SKColor color, float size = 180) =>
        Surface(color, Theme.Pill with { Sheen = 0.22f }, Icon(icon, size * 0.6f)).Sized(size);

    /// <summary>A letter on a chunky tile.</summary>
    public static Node LetterTile(string letter, SKColor color, float size = 140) =>
        Surface(color, Theme.Tile with { Radius = size * 0.19f, Lip = size * 0.055f }, Text(letter, size * 0.62f)).Sized(size);

    /// <summary>
    /// A bar as wide as its parent, gold unless given a colour. Its animator's "Fill" runs from 0 to <paramref name="full"/>.
    /// The track suits the landscape; on cream pass <see cref="Theme.Sand"/>.
    /// </summary>
    public static Node Bar(SKColor? color = null, SKColor? track = null, float height = 48, float full = 1)
    {
        var inset = height / 9;
        var fill = Surface(color ?? Theme.Gold, Theme.Pill,
            Surface(Theme.White.Faded(0.28f), Theme.Pill).Fill(new Insets(height / 4, inset, height / 4, height / 2))).Named("fill");
        var roundEnd = height - 2 * inset;
        return Surface(track ?? Theme.Night.Faded(0.55f), Theme.Pill, new Node("inside", fill).Fill(inset)).Named("bar").WithHeight(height)
            .With(new Animator().Float("Fill", value =>
            {
                // The fill is never shorter than its own round ends.
                var share = Math.Clamp(value / full, 0, 1);
                (fill.Active, fill.AnchorMax, fill.Pivot) = (share > 0, new Vector2(share, 1), Anchor.Left);
                fill.Size = new Vector2(roundEnd * (1 - share), 0);
            }));
    }

    /// <summary>Soft rays behind a prize. They unfold and come to rest whenever they appear.</summary>
    public static Node Rays(float size, SKColor? color = null)
    {
        var rays = Image(Art.Rays, size, color ?? Theme.Gold).Named("rays").Floating();
        var unfold = new Clip("Unfold").Scale(rays, (0, 0.3f), (0.7f, 1, Ease.Out)).Rotation(rays, (0, 40), (1.2f, 0, Ease.Out));
        return rays.With(new ClipPlayer(unfold) { PlayOnEnable = true });
    }

    /// <summary>A prize that springs up before its rays, in a strip of a card.</summary>
    public static Node Showcase(Node prize, float height) =>
        new Node("showcase", Rays(height * 1.55f), Image(Art.Glow, height * 1.3f, Theme.Gold.Faded(0.6f)), prize.PoppingIn(0.1f))
            .WithHeight(height);

    /// <summary>Makes the node spring up from nothing whenever it appears, after a delay that lets siblings ripple.</summary>
    public static Node PoppingIn(this Node node, float delay = 0)
    {
        var pop = new Clip("Pop").Scale(node, (delay, 0), (delay + Theme.PopSeconds, 1, Theme.Pop));
        return node.With(new ClipPlayer(pop) { PlayOnEnable = true });
    }

    /// <summary>One of the <see cref="Effects"/> at its parent's middle. Keep its <see cref="ParticleEmitter"/> to play it.</summary>
    public static Node Particles(ParticleStyle style, bool playOnEnable = false) =>
        new Node("particles").With(new ParticleEmitter(style) { PlayOnEnable = playOnEnable }).Sized(0).Floating();
}
