/*
 * Builds the node tree of the game screen and fills the fields through which the other parts of
 * the class reach it. Template makes the screen object first, because the nodes are stored in its
 * fields as they are built, and attaches it to the root last. The wheel, the word row and the
 * board are only empty parents here; Show moves the shared views into them. Heights in the lower
 * area are measured from the bottom edge and derive from the wheel's position and diameter.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIGameScreenV2
{
    private const string BottomAppearAnimation = "Lower_Game_UI_Appear";
    private const string BottomDisappearAnimation = "Lower_Game_UI_Disappear";

    /// <summary>
    /// The wheel's centre, from which the corner buttons are placed.
    /// </summary>
    private const float WheelMiddle = Theme.WheelBottom + LetterWheel.Diameter / 2;
    private const float WordRowBottom = Theme.WheelBottom + LetterWheel.Diameter + 18;
    /// <summary>
    /// The upper edge of the word row. The board area ends 8 above it, so a taller wheel or row
    /// makes the board smaller.
    /// </summary>
    private const float LowerHeight = WordRowBottom + SelectedLetters.Height;

    private Label levelText = null!, levelSubText = null!, encouragementText = null!, adButtonText = null!;
    private Node gameUIContainer = null!, boardParent = null!, wheelParent = null!, currentWordParent = null!;
    private Node encouragementAnimation = null!, hintSelectOverlay = null!, adCoinsPlaceholder = null!;
    private UIGameHelpButton hintButton = null!, hintTargetButton = null!, hintMultiButton = null!;
    private Button hintTargetSelectedButton = null!, adButton = null!;
    private Node targetCountBadge = null!;
    private Label targetCountText = null!;
    private DictionaryButton dictionary = null!;
    private ClipPlayer bottomAnimation = null!;
    private Image previousBackground = null!;
    private CategoryTransition levelTransitionContainer = null!;
    private ParticleEmitter confetti = null!;

    public static Node Template()
    {
        var screen = new UIGameScreenV2();
        // Later children lie over earlier ones: the old background is at the very back and the
        // transition in front. Both stay outside the "level" node, because that node is inactive
        // while the transition plays.
        return new Node("game",
            new Node("previous background").With(new WindowFitter(), screen.previousBackground = new Image()).Hidden(),
            new Node("level",
                screen.Title(),
                screen.LowerArea(),
                screen.TargetOverlay(),
                new Node("board area").Fill(new Insets(36, Theme.TopBarHeight + 4, 36, LowerHeight + 8)).As(out screen.boardParent),
                Kit.Particles(Effects.Confetti).Sized(700, 0).CenteredAt(Anchor.Center, y: 200).As(out screen.confetti))
                .As(out screen.gameUIContainer),
            CategoryTransition.Template().As(out screen.levelTransitionContainer)).With(screen);
    }

    /// <summary>Puts a button at one corner of the wheel.</summary>
    private static Node Beside(Node button, Vector2 corner)
    {
        // Turns a corner given in 0 to 1 into signs: (0, 0) becomes (-1, -1), which puts the
        // button 430 left of the middle and 236 below the wheel's centre, and (1, 1) gives the
        // opposite corner.
        var side = corner * 2 - Vector2.One;
        return button.CenteredAt(Anchor.Bottom, side.X * 430, WheelMiddle + side.Y * 236);
    }

    private static Node InWordRow(Node node) => node.WithHeight(SelectedLetters.Height).At(Anchor.Bottom, y: WordRowBottom);

    /// <summary>
    /// Both texts start empty, and UpdateTitle fills them once the level is known.
    /// </summary>
    private Node Title() => Kit.Column(
            Kit.Text("", Theme.HeadingText + 4).As(out levelText),
            Kit.Text("", Theme.SmallText + 2).As(out levelSubText))
        .Named("title").Spaced(0).WithWidth(380).CenteredAt(Anchor.Top, y: -100).PoppingIn();

    private Node LowerArea()
    {
        // Praise and the selected letters share one row, so the praise is hidden as soon as the
        // letters change.
        var area = new Node("lower area",
            AdOffer(),
            InWordRow(new Node("praise", Encouragement())),
            InWordRow(new Node("word row").As(out currentWordParent)),
            new Node("wheel area").Sized(LetterWheel.Diameter).CenteredAt(Anchor.Bottom, y: WheelMiddle).As(out wheelParent),
            Beside(DictionaryButton.Template().As(out dictionary), Anchor.TopLeft),
            Beside(UIGameHelpButton.Template("hint", MaterialIconKind.LightbulbOn, Theme.Amber), Anchor.TopRight).As(out hintButton),
            Beside(UIGameHelpButton.Template("target", MaterialIconKind.CrosshairsGps, Theme.Info), Anchor.BottomLeft)
                .As(out hintTargetButton),
            Beside(UIGameHelpButton.Template("multi", MaterialIconKind.Creation, Theme.Ad), Anchor.BottomRight).As(out hintMultiButton));
        // The two clips mirror each other: the area leaves by sinking 160 and returns from there.
        // Enter waits for the first to finish before it starts the level's timer, so a longer clip
        // delays the clock too.
        return area.With(bottomAnimation = new ClipPlayer(
            new Clip(BottomAppearAnimation).Alpha(area, (0, 0), (0.25f, 1)).OffsetY(area, (0, -160), (0.45f, 0, Theme.Pop)),
            new Clip(BottomDisappearAnimation).OffsetY(area, (0, 0), (0.25f, -160, Ease.In))));
    }

    private Node Encouragement()
    {
        var word = Kit.Chip(Theme.Dimmer, Kit.Word("", Theme.TitleText, Theme.Gold, maxWidth: 400).As(out encouragementText))
            .Padded((40, 8)).As(out encouragementAnimation);
        // The word pops in from 0.3 s, stands until 1.4 s and has faded by 1.7 s. The closing
        // event switches the node off, because the clip plays on activation and a node left active
        // would not cheer the next word.
        var cheer = new Clip("Cheer")
            .Scale(word, (0.3f, 0), (0.6f, 1, Theme.Pop))
            .Rotation(word, (0.3f, 10), (0.7f, 0, Theme.Pop))
            .Alpha(word, (1.4f, 1), (1.7f, 0))
            .Event(1.7f, () => word.Active = false);
        // Hidden at first, so that nothing plays until OnWordFound activates it.
        return word.With(new ClipPlayer(cheer) { PlayOnEnable = true }).Hidden();
    }

    /// <summary>
    /// The coin source is the button's sibling, not its child: the button is hidden before the ad
    /// runs, and the coins still need an active node to fly from afterwards.
    /// </summary>
    private Node AdOffer() => new Node("ad offer",
            Kit.AdButton("ad", Kit.Word("", Theme.BodyText - 4, maxWidth: 110).As(out adButtonText), Kit.Image(Art.Coin, 44))
                .Fill().PoppingIn().Add(Kit.Particles(Effects.Sparkle, playOnEnable: true)).Hidden().As(out adButton),
            new Node("coin source").Sized(64).As(out adCoinsPlaceholder))
        .Sized(272, 96).CenteredAt(Anchor.Bottom, 376, WordRowBottom + SelectedLetters.Height / 2 + 6);

    // It lies beneath the board, which therefore stays bright and takes the tap.
    private Node TargetOverlay() => new Node("target overlay",
            Kit.Dimmer().Blocking(),
            InWordRow(Kit.BoxedText(LocalizationKeyEnum.HINT_TARGET_HELP).Fill((Theme.Margin, 0))),
            Beside(Kit.IconButton("cancel", MaterialIconKind.CloseThick, Theme.Alert, UIGameHelpButton.Size), Anchor.BottomLeft)
                .As(out hintTargetSelectedButton)

                // The mark covers the target button, so it carries the button's count.
                .Add(Kit.Badge("", Theme.Go).As(out targetCountBadge).As(out targetCountText)))
        .Hidden().As(out hintSelectOverlay);
}
