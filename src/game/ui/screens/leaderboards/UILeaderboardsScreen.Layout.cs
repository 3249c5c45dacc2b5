/*
 * Builds the leaderboards screen's tree: title and profile button, country and points, region
 * tabs, a sheet with the time tabs and the scrolling list, and the player's own row below it.
 * Template fills the screen's fields as it goes, and RegionTab and TimeTab also enter their tabs
 * in dictionaries. Initialize and UpdateValues walk those dictionaries, so a tab made through
 * these helpers gets its click handler and highlight without further wiring. The list starts
 * without rows; they are added once a board is to be shown.
 */
using static Brindlecast.LeaderboardsManager;

namespace Brindlecast.Lexiweave.UI;

public sealed partial class UILeaderboardsScreen
{
    /// <summary>
    /// Filled while Template runs and keyed by the value each tab selects, so it must be complete
    /// before Initialize attaches the handlers.
    /// </summary>
    private readonly Dictionary<LEADERBOARDS_REGION, UITabButton> regionTabs = [];
    private readonly Dictionary<LEADERBOARDS_TIME_SPAN, UITabButton> timeTabs = [];
    private Label pointsText = null!, emptyText = null!;
    private CountryLabel country = null!;
    /// <summary>
    /// The profile button and the player's own row open the same profile popup; the country button
    /// opens the shorter way to a country.
    /// </summary>
    private Button userButton = null!, userEntryButton = null!, chooseCountryButton = null!;
    /// <summary>
    /// The player's row under the list, which stays in view however far the list is scrolled. It is
    /// separate from the rows in leaderboardEntries.
    /// </summary>
    private UILeaderboardsEntry userEntry = null!;
    private ScrollView list = null!;
    /// <summary>
    /// Both start hidden and are set by UpdateLeaderboards: emptyNote needs a board without rows
    /// and earlierNote one with rows, so they do not show together.
    /// </summary>
    private Node emptyNote = null!, earlierNote = null!;

    public static Node Template()
    {
        // Comes before the tree because RegionTab and TimeTab are instance methods that write to
        // its dictionaries.
        var screen = new UILeaderboardsScreen();
        return new Node(nameof(UILeaderboardsScreen),
            Kit.Dimmer(Theme.Glass),
            Kit.ScreenTitle(LocalizationKeyEnum.LEADERBOARDS),
            Kit.IconButton("profile", MaterialIconKind.AccountEdit).CenteredAt(Anchor.TopRight, -100, -100).As(out screen.userButton),
            Kit.Column(
                Kit.Row(
                    CountryLabel.Template(Theme.White).As(out screen.country),
                    Kit.Chip(null, Kit.Image(Art.Points, 52), Kit.Word("").As(out screen.pointsText)))
                    .Hugging(Axes.None).Padded((12, 0)).WithHeight(100),
                Kit.Tabs(
                    screen.RegionTab("world", LocalizationKeyEnum.WORLD, LEADERBOARDS_REGION.ALL),
                    screen.RegionTab("region", LocalizationKeyEnum.COUNTRY, LEADERBOARDS_REGION.COUNTRY)),
                Kit.Surface(Theme.Cream, Theme.Sheet,
                    Kit.Column(
                        Kit.Tabs(
                            screen.TimeTab("all_time", LocalizationKeyEnum.ALL_TIME, LEADERBOARDS_TIME_SPAN.ALL),
                            screen.TimeTab("month", LocalizationKeyEnum.MONTH, LEADERBOARDS_TIME_SPAN.MONTH),
                            screen.TimeTab("week", LocalizationKeyEnum.WEEK, LEADERBOARDS_TIME_SPAN.WEEK)),
                        Kit.Row(
                            Kit.Icon(MaterialIconKind.CloudOffOutline, 44, Theme.Muted),
                            Kit.Word(LocalizationKeyEnum.LEADERBOARDS_EARLIER, Theme.SmallText, Theme.Muted, maxWidth: 780))
                            .Hugging().Spaced(12).Hidden().As(out screen.earlierNote),
                        new Node("list", ScrollView.Around(Kit.Column().Spaced(14).Padded((20, 0))).Fill((-20, 0)).As(out screen.list)))
                        .Hugging(Axes.None).Fill(32),
                    Kit.Column(
                        Kit.Medallion(MaterialIconKind.PodiumGold, Theme.Amber).PoppingIn(),
                        Kit.Paragraph("").As(out screen.emptyText),
                        Kit.Button("choose_country", LocalizationKeyEnum.CHOOSE_COUNTRY, Theme.Info).As(out screen.chooseCountryButton))
                        .Spaced(24).WithWidth(720).Hidden().As(out screen.emptyNote)),
                Kit.Pressable("own_row", UILeaderboardsEntry.Template(Theme.Block).Fill().As(out screen.userEntry))
                    .WithHeight(156).PoppingIn().Hidden().As(out screen.userEntryButton))
                .Hugging(Axes.None).Fill(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, Theme.Margin)))
            .With(screen);
    }

    /// <summary>
    /// The assignment stores the tab and also returns it for the layout. Each region needs its own
    /// key: a second tab with the same one would replace the first, which would then stay on screen
    /// without a handler.
    /// </summary>
    private UITabButton RegionTab(string name, Caption text, LEADERBOARDS_REGION region) =>
        regionTabs[region] = UITabButton.Template(name, text).Get<UITabButton>()!;

    private UITabButton TimeTab(string name, Caption text, LEADERBOARDS_TIME_SPAN timeSpan) =>
        timeTabs[timeSpan] = UITabButton.Template(name, text, Theme.Amber).Get<UITabButton>()!;
}
