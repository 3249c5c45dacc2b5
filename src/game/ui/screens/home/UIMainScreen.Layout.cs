/*
 * Builds the home screen's node tree and gives the screen hold of the parts it later changes.
 * Template makes the component first, fills its fields through As(out ...) while the tree grows,
 * and attaches the component to the root at the end. Initialize subscribes to these buttons and
 * Refresh writes to these labels, so a part that loses its As call leaves a null field behind.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UIMainScreen
{
    /// <summary>
    /// PlayPlace is shared by the play button and the hard stamp, which adds its own offset of 260,
    /// 84, so moving it moves both together.
    /// </summary>
    private static readonly Vector2 LogoPlace = new(0.5f, 0.715f), PlayPlace = new(0.5f, 0.33f);

    public static Node Template()
    {
        var screen = new UIMainScreen();
        // Logo, ornament, points and play caption start empty here; Refresh and RefreshOrnament
        // fill them for the current language, level and event.
        return new Node("home",
            new Node("masthead",
                new Node("logo").As(out screen.logoContainer),
                new Node("ornament").As(out screen.seasonEventsOrnamentsContainer),
                Kit.Chip(null, Kit.Image(Art.Points, 46), Kit.Word("").As(out screen.gamePointsText))
                    .Padded((34, 12)).CenteredAt(Anchor.Bottom, y: -76)).Sized(800, 320).CenteredAt(LogoPlace),
            Kit.Button("play", "", textSize: 78).With(screen.playLevelButton = new LabelTextAggregator())
                .Sized(680, 170).CenteredAt(PlayPlace).PoppingIn().As(out screen.playButton),
            Kit.Stamp(LocalizationKeyEnum.HARD, tilt: -8).CenteredAt(PlayPlace, 260, 84).PoppingIn(Theme.PopSeconds)
                .As(out screen.hardStamp),
            Kit.Row(
                screen.GiftTile(),
                Kit.TileButton("daily", MaterialIconKind.CalendarStar, Theme.Info, LocalizationKeyEnum.HOME_DAILY)
                    .Add(Kit.Badge("!").As(out screen.dailyAlertBadge)).As(out screen.dailyButton),
                Kit.TileButton("riddle", MaterialIconKind.HeadQuestion, Theme.Ad, LocalizationKeyEnum.RIDDLE)
                    .Add(Kit.Badge("!").As(out screen.riddleBadge)).As(out screen.riddleButton),
                Kit.TileButton("leaderboards", MaterialIconKind.PodiumGold, Theme.Amber, LocalizationKeyEnum.HOME_RANKS)
                    .As(out screen.leaderboardsButton),
                Kit.TileButton("achievements", MaterialIconKind.Trophy, Theme.Teal, LocalizationKeyEnum.HOME_BADGES)
                    .As(out screen.achievementsButton))
                .Hugging().Spaced(48).Padded(new Insets(40, 36, 40, 92)).On(Theme.Dimmer, Theme.Sheet with { Shadow = 0 })
                .At(Anchor.Bottom, y: 64)).With(screen);
    }

    /// <summary>"Cooldown" is 1 while a gift waits, which shows a mark, and 0 while the next one is counted down to.</summary>
    private Node GiftTile() =>
        Kit.TileButton("gift", MaterialIconKind.Gift, Theme.Alert, LocalizationKeyEnum.HOME_GIFT)
            .Add(
                Kit.Badge("!", Theme.Go).As(out var mark),
                Kit.Chip(Theme.Cream, Kit.Word("", Theme.SmallText - 2, Theme.Ink, maxWidth: 170).As(out rewardTimer))
                    .Padded((14, 4)).CenteredAt(Anchor.Top, y: 8).As(out var countdown))
            .With(rewardAnimator = new Animator().Float(Macros.ANIMATIONS.COOLDOWN, ready =>
            {
                // One number decides both nodes, so exactly one of them shows: at 1 the mark, at 0
                // the countdown. RefreshDailyGift supplies the number.
                mark.Active = ready > 0;
                countdown.Active = !mark.Active;
            }))
            .As(out rewardButton);
}
