/*
 * Builds the node tree of the ladder screen and fills the fields that the rest of the class works
 * with. Template chooses the kind of cell and the list, and Frame puts the title, countdown, play
 * button and confetti around them.
 */
namespace Brindlecast.Lexiweave.UI;

public partial class UIDailyChallengeScreen
{
    protected Node daysContainer = null!;

    private Func<int, Node> dayPrefab = null!;
    private Label subtitleText = null!;
    private Button playButton = null!;
    private ParticleEmitter confetti = null!;

    public static Node Template()
    {
        var screen = new UIDailyChallengeScreen();
        return screen.Frame(UIDailyChallengeItem.Template, Kit.Column().Spaced(14).Padded((32, 0)).As(out screen.daysContainer));
    }

    /// <summary>Everything around the list of steps.</summary>
    /// <param name="cell">Makes the cell of the step at that index.</param>
    protected Node Frame(Func<int, Node> cell, Node list)
    {
        dayPrefab = cell;
        return new Node("daily challenge",
            Kit.Dimmer(Theme.Glass),
            Kit.ScreenTitle(LocalizationKeyEnum.DAILY_CHALLENGE).Sized(340, 136),
            Kit.Column(
                Kit.Row(Kit.Icon(MaterialIconKind.TimerOutline, 48), Kit.Text("", Theme.BodyText - 4).As(out subtitleText))
                    .Hugging(Axes.None).Spaced(8).Padded((32, 0)).On(Theme.Glass, Theme.Pill).Sized(700, 80),
                Kit.Surface(Theme.Cream, Theme.Sheet, list),
                Kit.Spacer(4),
                Kit.Button("play", LocalizationKeyEnum.PLAY, textSize: Theme.TitleText).Sized(600, 150).PoppingIn().As(out playButton))
                .Hugging(Axes.None).Fill(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, 72)),
            Kit.Particles(Effects.Confetti).CenteredAt(Anchor.Bottom, y: 500).As(out confetti)).With(this);
    }
}
