/*
 * Chooses a board by region and time span and keeps its rows, notes and tabs in agreement. A tab
 * press goes through Select to Refresh, which updates the header at once and asks
 * LeaderboardsManager for the board; UpdateLeaderboards draws it when the answer comes. A country
 * board for a player without a country skips the request and is drawn directly as a prompt.
 * Changes to the profile lead to a new fetch only if they affect which rows are shown or which one
 * is the player's.
 */
using static Brindlecast.LeaderboardsManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Shows one of the six leaderboards, fetched anew at every showing and at every change of tab.</summary>
public sealed partial class UILeaderboardsScreen : Screen
{
    /// <summary>
    /// Rows are kept for reuse: the list grows to the longest board seen, and rows beyond the
    /// current board are hidden.
    /// </summary>
    private readonly List<UILeaderboardsEntry> leaderboardEntries = [];
    private LEADERBOARDS_REGION currentRegion;
    private LEADERBOARDS_TIME_SPAN currentTimeSpan;

    // The nickname by which the rows were told apart, which a refused or a new name makes stale.
    private string drawnFor = "";

    private static LeaderboardsManager Boards => LeaderboardsManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        // Each pass of the loop has its own region variable, so each handler keeps the value of
        // its own tab.
        foreach (var (region, tab) in regionTabs)
            tab.OnButtonPressed += () => OnRegionClicked(region);
        foreach (var (timeSpan, tab) in timeTabs)
            tab.OnButtonPressed += () => OnTimespanClicked(timeSpan);
        userButton.Clicked += OnUserProfileClicked;
        userEntryButton.Clicked += OnUserProfileClicked;
        chooseCountryButton.Clicked += OnChooseCountryClicked;
        LeaderboardsManager.OnUserDataChanged += OnProfileChanged;
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        Refresh();
    }

    protected override void OnDestroy()
    {
        LeaderboardsManager.OnUserDataChanged -= OnProfileChanged;
        base.OnDestroy();
    }

    private void OnRegionClicked(LEADERBOARDS_REGION region) => Select(region, currentTimeSpan);

    private void OnTimespanClicked(LEADERBOARDS_TIME_SPAN timeSpan) => Select(currentRegion, timeSpan);

    private void Select(LEADERBOARDS_REGION region, LEADERBOARDS_TIME_SPAN timeSpan)
    {
        // Pressing the selected tab again neither fetches nor loses the scroll position.
        if ((region, timeSpan) == (currentRegion, currentTimeSpan))
            return;

        (currentRegion, currentTimeSpan) = (region, timeSpan);
        list.Distance = 0;
        Refresh();
    }

    // The server takes no country as everyone, so a player without one is asked for it instead.
    private bool NeedsCountry => currentRegion == LEADERBOARDS_REGION.COUNTRY && Boards.GetUserCountry() == "";

    private void Refresh()
    {
        // Done before the request, so that the pressed tab lights up without waiting for the
        // server.
        UpdateValues();
        if (NeedsCountry)
            UpdateLeaderboards(fetched: false);
        else
            Boards.GetLeaderboardsFromServer(currentTimeSpan, currentRegion, UpdateLeaderboards);
    }

    /// <summary>
    /// The player's row updates its own name and picture, so a fetch is needed only when the name
    /// differs from the one used to find that row. While the screen is not live nothing is done, as
    /// Show refreshes anyway.
    /// </summary>
    private void OnProfileChanged()
    {
        if (Node.IsLive && Boards.GetUserName() != drawnFor)
            Refresh();
    }

    private void OnChooseCountryClicked() =>
        PopupManager.Instance.Show(PopupManager.POPUP.LEADERBOARDS_USER_COUNTRY, popupClosed: (_, _) => Refresh());

    /// <summary>A new country brings its own players to the country tab, so the board is fetched again.</summary>
    private void OnUserProfileClicked()
    {
        // Remembered before the popup opens, to compare with the country at closing. If it is the
        // same, redrawing the header is enough.
        var country = Boards.GetUserCountry();
        PopupManager.Instance.Show(PopupManager.POPUP.LEADERBOARDS_USER, popupClosed: (_, _) =>
        {
            if (Boards.GetUserCountry() == country)
                UpdateValues();
            else
                Refresh();
        });
    }

    private void UpdateValues()
    {
        foreach (var (region, tab) in regionTabs)
            tab.UpdateValues(region == currentRegion);
        foreach (var (timeSpan, tab) in timeTabs)
            tab.UpdateValues(timeSpan == currentTimeSpan);
        pointsText.Text = Counts.Write(GameManager.Instance.GamePoints);
        country.Show(Boards.GetUserCountry());
    }

    /// <summary>
    /// Passing false does not mean there is nothing to show: the manager may still hold rows from
    /// before, which are then drawn under the "earlier" note.
    /// </summary>
    private void UpdateLeaderboards(bool fetched)
    {
        var board = Boards.GetLeaderboard(currentRegion, currentTimeSpan);
        AnalyticsManager.Instance.LogLeaderboards($"{GetLeaderboardPair(currentRegion, currentTimeSpan)}");

        var needsCountry = NeedsCountry;
        // Without a country the rows are left out even if the board has some, so that the prompt
        // stands alone.
        List<LeaderboardUserSimple> rows = needsCountry ? [] : board.Rankings;
        drawnFor = Boards.GetUserName();
        // There must be enough rows before the pairing below, because Zip stops at the shorter
        // side and would drop the remaining players.
        CreateEntriesForLeaderboards(rows.Count);
        foreach (var (entry, row) in leaderboardEntries.Zip(rows))
            entry.Setup(row, isUser: row.nickname == drawnFor);

        emptyNote.Active = rows.Count == 0;
        // The missing country comes first, as no request was made in that case. Otherwise an empty
        // board means no players if the fetch worked, and an unreachable server if it failed.
        emptyText.Text = (needsCountry ? LocalizationKeyEnum.LEADERBOARDS_NO_COUNTRY
            : fetched ? LocalizationKeyEnum.LEADERBOARDS_EMPTY : LocalizationKeyEnum.LEADERBOARDS_UNREACHABLE).Text();
        chooseCountryButton.Node.Active = needsCountry;
        earlierNote.Active = !fetched && rows.Count > 0;
        // An empty nickname means the board has no entry for the player, so the own row is hidden.
        userEntryButton.Node.Active = !needsCountry && board.User.nickname != "";
        userEntry.Setup(board.User, isUser: true);
    }

    private void CreateEntriesForLeaderboards(int totalElements)
    {
        while (leaderboardEntries.Count < totalElements)
        {
            // New rows pop in one after another, 0.04 seconds apart, up to a limit: row 0 at once,
            // row 5 after 0.2 seconds, row 10 and later after 0.4, so a long board is not kept
            // waiting.
            var delay = Math.Min(0.04f * leaderboardEntries.Count, 0.4f);
            list.Content.Add(UILeaderboardsEntry.Template(Theme.Well).PoppingIn(delay).As(out UILeaderboardsEntry entry));
            leaderboardEntries.Add(entry);
        }

        // With 50 rows made and 20 needed, rows 0 to 19 show and the others wait hidden; with 0
        // needed all are hidden.
        foreach (var (index, entry) in leaderboardEntries.Index())
            entry.Node.Active = index < totalElements;
    }
}
