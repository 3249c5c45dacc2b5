namespace Brindlecast.Lexiweave.UI;

// The pieces that both layouts are put together from.
public abstract partial class LevelCompleteScreenBase
{
    protected const float ContentWidth = 800;

    private const string Failed = "Failed";
    private const float MedalSize = 290;

    private protected Label titleText = null!, subTitleText = null!;
    private protected LabelTextAggregator nextLevelText = null!;

    private Label gamePointsText = null!, praiseText = null!, awardText = null!;
    private Button nextLevelButton = null!;
    private Node hardStamp = null!;
    private DictionaryButton dictionary = null!;
    private Animator trophy = null!;
    private ParticleEmitter confetti = null!;

    /// <summary>The screen's root: the dusk over the landscape, the confetti, and the content in front of both.</summary>
    protected Node Frame(params IEnumerable<Node> content)
    {
        var shower = Kit.Particles(Effects.Confetti).Sized(700, 0).CenteredAt(new Vector2(0.5f, 0.6f)).As(out confetti);
        return new Node("level complete", Kit.Dimmer(Theme.Night.Faded(0.5f)), shower).Add(content).Add(
            Kit.Chip(null, Kit.Image(Art.Points, 52), Kit.Word("", Theme.BodyText + 2, maxWidth: 190).As(out gamePointsText))
                .Padded((28, 20)).CenteredAt(Anchor.Top, y: -100)).With(this);
    }

    /// <summary>The titles, a word of praise, the medal in its rays and the points won.</summary>
    protected Node Splendor()
    {
        var rays = Kit.Rays(1200, Theme.Cream.Faded(0.6f)).Add(Kit.Image(Art.Glow, 640, Theme.Gold.Faded(0.8f)));
        // The points' own star, as the top bar shows them: a gold disc would read as a coin, and a level pays none.
        var medal = new Node("points",
            Kit.Image(Art.Points, MedalSize * 1.2f).CenteredAt(Anchor.Center),
            Kit.Particles(Effects.Sparkle with { Speed = (500, 1000) }, playOnEnable: true));
        var hourglass = Kit.Medallion(MaterialIconKind.TimerSandComplete, Theme.Quiet, MedalSize);
        trophy = new Animator().Bool(Failed, 0, failed =>
        {
            hourglass.Active = failed > 0;
            rays.Active = medal.Active = !hourglass.Active;
        });

        // The rays come first, so that they lie behind the titles.
        return new Node("splendor",
            new Node("trophy", rays, new Node("medal", medal, hourglass).PoppingIn(0.1f)).Sized(MedalSize).CenteredAt(Anchor.Top, y: -415)
                .With(trophy),
            Kit.Chip(null, Kit.Word("", Theme.BodyText - 4, Theme.Gold, maxWidth: 640).As(out titleText))
                .Padded((32, 8)).CenteredAt(Anchor.Top, y: 44).PoppingIn(),
            Kit.Text("", Theme.DisplayText + 8).Sized(900, 150).CenteredAt(Anchor.Top, y: -70).PoppingIn().As(out praiseText),
            Kit.Text("", Theme.HeadingText, Theme.Cream).Sized(760, 64).CenteredAt(Anchor.Top, y: -178).PoppingIn(0.05f)
                .As(out subTitleText),
            Kit.Text("", 92).CenteredAt(Anchor.Top, y: -650).PoppingIn(0.35f).As(out awardText)).Sized(ContentWidth, 720);
    }

    /// <summary>The way on, which fills the slot it is put in.</summary>
    protected Node NextButton() => new("next level",
        Kit.Button("next", "", textSize: 68).With(nextLevelText = new LabelTextAggregator()).Fill().PoppingIn(0.1f).As(out nextLevelButton),
        Kit.Stamp(LocalizationKeyEnum.HARD, tilt: -8).CenteredAt(Anchor.TopRight, -80, -4).PoppingIn(0.4f).As(out hardStamp));

    protected Node Book() => DictionaryButton.Template().As(out dictionary);
}
