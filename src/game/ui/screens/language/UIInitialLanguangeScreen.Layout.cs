/*
 * Lays out the first-run language screen: logo, language panel and play button in one column that
 * shrinks to fit. Template creates the screen before the tree, because Panel and Drawer are
 * instance methods that fill its fields. The drawer at the panel's foot is moved by three clips
 * that all call Unfold, and the screen's other part picks the clip by name.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIInitialLanguangeScreen
{
    private const string AnimShort = "InitLanguageShort", AnimFull = "InitLanguageFull", AnimTransition = "InitLanguageExpandAnimation";
    /// <summary>
    /// The drawer's height while closed, and the height from which Unfold starts.
    /// </summary>
    private const float LinkHeight = 96;

    private Node logoContainer = null!, gridContainer = null!;
    private Label currentLanguageText = null!;
    private LabelTextAggregator secondLanguageText = null!;
    private Button secondLanguageButton = null!, moreLanguagesButton = null!, playButton = null!;
    private ClipPlayer panelAnimation = null!;

    public static Node Template()
    {
        var screen = new UIInitialLanguangeScreen();
        return new Node("language choice",
            Kit.Column(
                new Node("logo").Sized(800, 320).As(out screen.logoContainer),
                screen.Panel(),
                Kit.Button("play", LocalizationKeyEnum.PLAY, textSize: 78).Sized(680, 170).PoppingIn().As(out screen.playButton))
            .Spaced(72).WithWidth(Theme.CardWidth + 40).With(new ShrinkToFit((0, 60)))).With(screen);
    }

    private Node Panel()
    {
        // The current language is a plain surface that cannot be pressed; the suggestion beside it
        // is a button, which trades places with it.
        var current = Kit.Surface(Theme.Mint, Theme.Well with { Border = 5, BorderColor = Theme.Go },
            Kit.BoxedText("", Theme.BodyText, Theme.Ink).Fill((24, 6)).As(out currentLanguageText),
            Kit.Check().CenteredAt(Anchor.TopRight, -10, -10));
        var second = Kit.Pressable("second_language",
                Kit.Surface(Theme.Sand, Theme.Well, Kit.BoxedText("", Theme.BodyText, Theme.Muted).Fill((24, 6))))
            .With(secondLanguageText = new LabelTextAggregator()).As(out secondLanguageButton);

        return Kit.Column(
                Kit.Text(LocalizationKeyEnum.CHOOSE_LANGUAGE, Theme.HeadingText, Theme.Ink),
                Kit.ButtonRow(current, second),
                Drawer())
            .Spaced(32).Padded(new Insets(44, 52, 44, 36)).On(Theme.Cream, Theme.Sheet);
    }

    /// <summary>A link that unfolds into the grid of all languages.</summary>
    private Node Drawer()
    {
        var link = Kit.LinkButton("more_languages", LocalizationKeyEnum.OTHER_LANGUAGES, Theme.Info)
            .At(Anchor.Top).As(out moreLanguagesButton);
        gridContainer = new Node("languages").WithHeight(0).At(Anchor.Top)
            .With(new GridLayout { Columns = 3, RowHeight = 96, Spacing = new Vector2(14) });
        var drawer = new Node("drawer", link, gridContainer) { ClipsChildren = true }.WithHeight(LinkHeight);
        // The first two clips settle on an end state, closed at 0 or open at 1, for the layout
        // chosen at showing. The third runs from 0 to 1 in 0.35 seconds when the link is pressed.
        return drawer.With(panelAnimation = new ClipPlayer(
            new Clip(AnimShort).Track(Unfold, (0, 0)),
            new Clip(AnimFull).Track(Unfold, (0, 1), (Theme.QuickSeconds, 1)),
            new Clip(AnimTransition).Track(Unfold, (0, 0), (0.35f, 1, Ease.Out))));

        // Link and grid are never active together: the link shows at exactly 0 and the grid at
        // anything above.
        void Unfold(float share)
        {
            (link.Active, gridContainer.Active) = (share == 0, share > 0);
            // The grid's height is read at each call, so the drawer fits any number of languages.
            // With five rows of 96 and four gaps of 14 the grid is 536 high: the drawer goes from
            // 96 through 320 at one half to 544, and clips what does not fit yet.
            drawer.Height = float.Lerp(LinkHeight, gridContainer.Height + 8, share);
        }
    }
}
