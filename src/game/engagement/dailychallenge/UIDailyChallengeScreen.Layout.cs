namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIDailyChallengeScreen
{
    private Label subtitleText = null!;
    private ScrollView scroll = null!;
    private Button playButton = null!;
    private ParticleEmitter confetti = null!;

    public static Node Template()
    {
        var screen = new UIDailyChallengeScreen();
        return new Node("daily challenge",
            Kit.Dimmer(Theme.Glass),
            Kit.ScreenTitle(LocalizationKeyEnum.DAILY_CHALLENGE).Sized(340, 136),
            Kit.Column(
                Kit.Row(Kit.Icon(MaterialIconKind.TimerOutline, 48), Kit.Text("", Theme.BodyText - 4).As(out screen.subtitleText))
                    .Hugging(Axes.None).Spaced(8).Padded((32, 0)).On(Theme.Glass, Theme.Pill).Sized(700, 80),
                Kit.Surface(Theme.Cream, Theme.Sheet,
                    ScrollView.Around(Kit.Column().Spaced(18).Padded((22, 8))).Fill((10, 24)).As(out screen.scroll)),
                Kit.Spacer(4),
                Kit.Button("play", LocalizationKeyEnum.PLAY, textSize: Theme.TitleText)
                    .Sized(600, 150).PoppingIn().As(out screen.playButton))
                .Hugging(Axes.None).Fill(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, 72)),
            Kit.Particles(Effects.Confetti).CenteredAt(Anchor.Bottom, y: 500).As(out screen.confetti)).With(screen);
    }
}
