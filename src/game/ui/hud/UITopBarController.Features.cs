/*
 * Shows, hides and answers the piggy bank and season event buttons. Callers ask for a button with
 * a flag, but the season event appears only if UpdateSeasonEventUI finds a picture for it, in
 * colour for a running event or in grey for an unavailable one. A click looks the event up afresh,
 * since it may have changed after the button was drawn. Both buttons are placed for the current
 * screen just before they show.
 */
using static Brindlecast.Lexiweave.PopupManager;
using static Brindlecast.Lexiweave.ScreenManager;
using static Ravelkit.Analytics.AnalyticsManager;

namespace Brindlecast.Lexiweave.UI;

// The piggy bank and the season event, which slide in from the sides.
public sealed partial class UITopBarController
{
    private PiggyBankButton piggyBankButton = null!;
    private SeasonEventButton seasonEventButton = null!;
    private SlidingButton seasonEventSlide = null!;

    private static SeasonEventManager Events => SeasonEventManager.Instance;

    public void UpdatePiggyBankButton(bool show, bool finishScreen)
    {
        // The amount is written even when hiding, so the button is up to date whenever it next
        // appears.
        piggyBankButton.SetCoinsText(PiggyBankManager.Instance.CurrentCoins);
        if (show)
            Placed(piggyBankButton).ShowButton(finishScreen);
        else
            HidePiggyBank();
    }

    public void UpdateSeasonEventButton(bool show, bool finishScreen, float progressFrom)
    {
        // When hiding, the right side is not evaluated, so the button keeps its picture while it
        // slides away. When showing, the picture is in place before the slide starts.
        show = show && UpdateSeasonEventUI();
        seasonEventSlide.Slide(show);
        if (show)
            Placed(seasonEventButton).ShowButton(finishScreen, progressFrom);
        else
            seasonEventButton.HideButton();
    }

    // An event that starts or ends while its button is up changes the button from locked to running, or takes it away.
    private void OnEventsChosen()
    {
        // shownSlots records what was asked for, not what is visible, so a button that had no
        // event to show can still come in here.
        if (shownSlots.HasFlag(Slots.SeasonEvent))
            UpdateSeasonEventButton(show: true, finishScreen: false, progressFrom: 0);
    }

    public void CollectSeasonEvent(int ammount, float progressFrom, float progressTo) =>
        seasonEventButton.Collect(ammount, progressFrom, progressTo);

    public void HidePiggyBank() => piggyBankButton.HideButton();

    /// <summary>
    /// Only the first argument matters when hiding; the other two are used for showing.
    /// </summary>
    public void HideSeasonEvent() => UpdateSeasonEventButton(show: false, finishScreen: true, progressFrom: 0);

    private static void OnPiggyButtonClicked()
    {
        var atHome = CurrentScreen == SCREENS.MAIN;
        AnalyticsManager.Instance.LogPiggyBankShow(atHome ? PIGGY_BANK_FROM.HOME : PIGGY_BANK_FROM.END_SCREEN);
        // Reported only away from home, and before the popup opens.
        if (!atHome)
            PiggyBankManager.Instance.PiggyEndScreenClicked();
        PopupManager.Instance.Show(POPUP.PIGGY_BANK);
    }

    /// <summary>The event that the button shows in grey: one the player has not come far enough for, or tomorrow's.</summary>
    private static SeasonEvent? UnavailableEvent() => Events.GetCurrentEvent() is { } current
        ? Events.ShouldShowUnavailableHomeButton() ? current : null
        : Events.ShouldShowNextEventHomeButton() ? Events.GetNextEvent() : null;

    private static void LogSeasonEvent(SeasonEvent seasonEvent, SEASON_EVENT_FROM origin, float progress = 0) =>
        AnalyticsManager.Instance.LogSeasonEvent_Screen($"{seasonEvent.eventType}", $"{origin}", progress);

    /// <summary>Gives the button its picture; false when there is none to show.</summary>
    private bool UpdateSeasonEventUI()
    {
        // Both pictures must be present. A running event that lacks either falls through to the
        // grey picture, and to no button if there is none.
        if (Events.IsEventRunning() && Events.GetCollectibleSprites() is ({ } image, { } shadow))
            seasonEventButton.SetSeasonEventImage(image, shadow);
        else if (UnavailableEvent()?.Collectible is { } art)
            seasonEventButton.SetSeasonEventBlackAndWhite(art.BlackAndWhite, isNextEvent: Events.GetCurrentEvent() is null);
        else
            return false;
        return true;
    }

    /// <summary>
    /// There are four outcomes: an event open to the player opens its popup, the current one still
    /// locked tells the level it needs, the next one is only logged, and with none left the button
    /// goes away.
    /// </summary>
    private void OnSeasonEventClicked()
    {
        // atHome is read once, for both the log and the popup's argument.
        var (current, atHome) = (Events.GetCurrentEvent(), CurrentScreen == SCREENS.MAIN);
        if (current is not null && Events.IsUserProgressEnough())
        {
            LogSeasonEvent(current, atHome ? SEASON_EVENT_FROM.HOME : SEASON_EVENT_FROM.END_SCREEN, Events.GetOverallProgress());
            PopupManager.Instance.Show(POPUP.SEASON_EVENT, [atHome]);
        }
        else if (UnavailableEvent() is not { } unavailable)
        {
            HideSeasonEvent();
        }
        else if (unavailable == current)
        {
            // Being the current event means that it is the player's level that falls short, not
            // the date.
            var reason = LocalizationKeyEnum.SCREEN_EVENT_LOCKED_TEXT.Text(Events.GetLevelAvailability());
            UIMessagePopup.Show(LocalizationKeyEnum.SCREEN_EVENT_LOCKED_TITLE, reason, LocalizationKeyEnum.BACK);
            LogSeasonEvent(unavailable, SEASON_EVENT_FROM.UNAVAILABLE_LEVEL);
        }
        else
        {
            LogSeasonEvent(unavailable, SEASON_EVENT_FROM.UNAVAILABLE_TIME);
        }
    }
}
