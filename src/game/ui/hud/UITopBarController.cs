/*
 * Chooses the buttons over the current screen by looking up a set of slots, for the screen when
 * one shows and for the popup when one opens. When such a popup closes, the set comes from another
 * still open, or else from the screen. Every change goes through UpdateButtons, which records the
 * set in shownSlots and slides each button in or out. The coin counter is also checked each frame,
 * since a grant can bring it in where it has no slot.
 */
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The buttons over every screen. It alone decides which of them show, from the current screen and the open popups.</summary>
public sealed partial class UITopBarController : SingletonComponent<UITopBarController>
{
    /// <summary>
    /// Each single slot is one bit, so sets combine with | and are tested with HasFlag. InLevel is
    /// 1 + 16 = 17, and LevelComplete adds 32 and 64 to make 113. A new slot needs the next free
    /// power of two.
    /// </summary>
    [Flags]
    private enum Slots
    {
        None = 0,
        Back = 1,
        Categories = 2,
        Settings = 4,
        Shared = 8,
        Coins = 16,
        Piggy = 32,
        SeasonEvent = 64,
        Home = Categories | Settings | Shared | Coins | Piggy | SeasonEvent,
        InLevel = Back | Coins,
        LevelComplete = InLevel | Piggy | SeasonEvent,
    }

    /// <summary>
    /// OnScreenShowing does not read the LEVEL_COMPLETED entry; it serves when a popup closes over
    /// that screen, and then brings back the piggy bank and the season event as well.
    /// </summary>
    private static readonly Dictionary<SCREENS, Slots> SlotsByScreen = new()
    {
        [SCREENS.MAIN] = Slots.Home,
        [SCREENS.CATEGORIES] = Slots.Back,
        [SCREENS.ACHIEVEMENTS] = Slots.Back,
        [SCREENS.LEADERBOARDS] = Slots.Back,
        [SCREENS.RIDDLE_TRANSITION] = Slots.Back,
        [SCREENS.GAME] = Slots.InLevel,
        [SCREENS.STORE] = Slots.InLevel,
        [SCREENS.DAILY_CHALLENGE] = Slots.InLevel,
        [SCREENS.DAILY_REWARD] = Slots.InLevel,
        [SCREENS.RIDDLE_GAME] = Slots.InLevel,
        [SCREENS.LEVEL_COMPLETED] = Slots.LevelComplete,
        [SCREENS.INIT_LANGUAGE] = Slots.None,
    };

    /// <summary>Other popups leave the bar as it is.</summary>
    private static readonly Dictionary<POPUP, Slots> SlotsByPopup = new()
    {
        [POPUP.SETTINGS] = Slots.None,
        [POPUP.MORE_GAMES] = Slots.None,
        [POPUP.DAILY_REWARD] = Slots.None,
        [POPUP.PUSH_REWARD] = Slots.None,
        [POPUP.FREE_COINS] = Slots.None,
        [POPUP.IAP] = Slots.None,
        [POPUP.IAP_SECRET] = Slots.None,
        [POPUP.DEFINITIONS] = Slots.None,
        [POPUP.SEASON_EVENT] = Slots.None,
        [POPUP.PIGGY_BANK] = Slots.Coins,
        [POPUP.REWARDED_IAP] = Slots.Coins,
        [POPUP.SEASON_EVENT_PRIZE_CLAIM] = Slots.Coins,
        [POPUP.BACKUP_CONFIRMATION] = Slots.InLevel,
    };

    private SlidingButton backButton = null!;
    private SlidingButton settingsButton = null!;
    private SlidingButton categoriesButton = null!;
    private SlidingButton moreGamesButton = null!;
    private SlidingButton inviteFriendsButton = null!;
    private SlidingButton coinsButton = null!;
    private Node salesStamp = null!;
    private Node abovePopups = null!;
    private Node inviteFriendsCoinsPlaceholder = null!;
    private Label inviteFriendsCoinsText = null!;

    /// <summary>
    /// The set last asked for. A slot in it may still be empty, for instance when the piggy bank is
    /// not available or there is no event.
    /// </summary>
    private Slots shownSlots;
    /// <summary>
    /// The receiving state that the coin button was last updated for; OnFrame compares it with the
    /// present one.
    /// </summary>
    private bool isReceivingCoins;

    // The shared slot changes its occupant every time it is hidden.
    private bool shouldShowMoreGames = true;

    private static SCREENS CurrentScreen => ScreenManager.Instance.CurrentScreenId;

    public static bool ShouldShowBackButton(SCREENS screen) => screen != SCREENS.MAIN;

    public void UpdateButtons(bool showAll) => UpdateButtons(showAll ? Slots.Home | Slots.Back : Slots.None, piggyIsReady: showAll);

    protected override void OnCreate()
    {
        base.OnCreate();
        // These events are static and outlive the bar, so each one added here is removed in
        // OnDestroy.
        OnShowingScreen += OnScreenShowing;
        OnShowingPopup += OnPopupShowing;
        OnHidingPopup += OnPopupHiding;
        SeasonEventManager.OnEventsChosen += OnEventsChosen;
    }

    protected override void OnDestroy()
    {
        OnShowingScreen -= OnScreenShowing;
        OnShowingPopup -= OnPopupShowing;
        OnHidingPopup -= OnPopupHiding;
        SeasonEventManager.OnEventsChosen -= OnEventsChosen;
    }

    protected override void OnFrame()
    {
        // Lifted only while a popup is visible, so that back and coins can be reached over it.
        abovePopups.SortOrder = PopupManager.Instance.IsAnyPopupVisible ? Theme.Layer.TopBar : null;
        // Receiving ends when a time runs out, which raises no event, so it has to be polled.
        // Comparing first keeps the slide from restarting in every frame.
        if (isReceivingCoins != CoinAnimationController.Instance.IsReceiving)
            UpdateCoinsButton();
        if (Input.WasPressed(Key.Back))
            OnBackKey();
    }

    private void OnScreenShowing(SCREENS screen)
    {
        // The level-complete screen keeps the level's buttons, and brings in the piggy bank and the season event each at its moment.
        if (screen == SCREENS.LEVEL_COMPLETED)
        {
            // After a level the set is already InLevel and nothing is touched. From a screen with
            // another set, the buttons slide to it.
            if (shownSlots != Slots.InLevel)
                UpdateButtons(Slots.InLevel, piggyIsReady: false);
        }
        else if (SlotsByScreen.TryGetValue(screen, out var slots))
        {
            // While FirstTimeAvailable holds, the piggy bank stays away even on a screen that has
            // its slot.
            UpdateButtons(slots, piggyIsReady: !PiggyBankManager.Instance.FirstTimeAvailable());
        }
    }

    private void OnPopupShowing(POPUP popup)
    {
        EngineLog.Info($"OnPopupShowing:{popup}");
        if (SlotsByPopup.TryGetValue(popup, out var slots))
            UpdateButtons(slots, piggyIsReady: false);
    }

    private void OnPopupHiding(POPUP popup)
    {
        EngineLog.Info($"OnPopupHiding:{popup}");
        // A popup without an entry changed nothing when it opened, so there is nothing to restore.
        if (!SlotsByPopup.ContainsKey(popup))
            return;
        // The last open popup with an entry decides. If PIGGY_BANK is still open, only the coins
        // show; if just popups without entries remain, the screen's own set returns.
        var stillOpen = PopupManager.Instance.ActivePopups.LastOrDefault(open => SlotsByPopup.ContainsKey(open.Id));
        // A screen missing from the table gives None here and clears the bar, whereas showing that
        // screen leaves the bar as it was.
        var slots = stillOpen is null ? SlotsByScreen.GetValueOrDefault(CurrentScreen) : SlotsByPopup[stillOpen.Id];
        UpdateButtons(slots, piggyIsReady: PiggyBankManager.Instance.CurrentCoins != 0);
    }

    private void UpdateButtons(Slots slots, bool piggyIsReady)
    {
        // Stored before anything slides, because UpdateCoinsButton reads the set from this field.
        shownSlots = slots;
        backButton.Slide(slots.HasFlag(Slots.Back));
        categoriesButton.Slide(slots.HasFlag(Slots.Categories));
        settingsButton.Slide(slots.HasFlag(Slots.Settings));
        UpdateSharedSlot(slots.HasFlag(Slots.Shared));
        UpdateCoinsButton();
        // Three things must agree: the slot is in the set, the caller finds the moment right, and
        // the piggy bank is available.
        UpdatePiggyBankButton(slots.HasFlag(Slots.Piggy) && piggyIsReady && PiggyBankManager.Instance.IsAvailable(), finishScreen: false);
        UpdateSeasonEventButton(slots.HasFlag(Slots.SeasonEvent), finishScreen: false, progressFrom: 0);
    }

    // Where the counter has no place, it still comes in to be seen taking a grant, but is no way into the store.
    private void UpdateCoinsButton()
    {
        var hasPlace = shownSlots.HasFlag(Slots.Coins);
        // Recorded on every path, so that OnFrame does not repeat an update just made for another
        // reason.
        isReceivingCoins = CoinAnimationController.Instance.IsReceiving;
        coinsButton.Slide(hasPlace || isReceivingCoins, takesClicks: hasPlace);
        // The stamp is left alone when the counter is going away, so it does not vanish halfway
        // through the slide.
        if (hasPlace || isReceivingCoins)
            salesStamp.Active = hasPlace && StoreManager.Instance.HasPromotions() && CurrentScreen != SCREENS.STORE;
    }

    private void UpdateSharedSlot(bool show)
    {
        // With no invitation to offer, the flag is forced to true and more games takes the slot.
        // This comes before both slides, which rely on the flag to show one button at most.
        shouldShowMoreGames |= !InviteFriendsManager.Instance.ShouldInviteButtonBeAvailable(InviteFriendsManager.SOURCE.MAIN_PAGE);
        moreGamesButton.Slide(show && shouldShowMoreGames);
        inviteFriendsCoinsText.Text = $"+{Counts.Write(InviteReward)}";
        inviteFriendsButton.Slide(show && !shouldShowMoreGames);
        // Flipped only after both buttons were told to hide. Starting from true, home shows more
        // games, hiding turns the flag false, and the next showing offers the invitation if there
        // is one. Two hiding updates in a row cancel out and bring the same button back.
        if (!show)
            shouldShowMoreGames = !shouldShowMoreGames;
    }
}
