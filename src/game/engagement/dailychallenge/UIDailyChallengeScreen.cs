/*
 * Shows the ladder held by the manager and finds new wins by comparing it with what the cells last
 * showed. Setup builds the cells in the ladder's present state, and each Show refreshes them
 * through UpdateValues, which celebrates a step solved since then. Change events repaint the cells
 * only while this screen is current, and the countdown is renewed on each fixed step.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The ladder of the daily challenge. It starts the current step and celebrates the one just won.</summary>
public partial class UIDailyChallengeScreen : Screen
{
    private const float CollectDelay = 0.75f, CountDelay = 2, HomeDelay = 4;

    private readonly List<UIDailyChallengeItem> items = [];

    protected static DailyChallengeManager Challenge => DailyChallengeManager.Instance;

    public override void Initialize()
    {
        playButton.Clicked += OnPlayButtonPressed;
        DailyChallengeManager.OnDailyChallengeChangeEvent += OnDailyChallengeStatusChanged;
        LocalizationManager.Instance.RegisterCallback(Setup);
        Setup();
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        UpdateValues();
        UpdateCountdown();
    }

    public void OnPlayButtonPressed()
    {
        // Both the play button and the cells lead here, so availability is checked again at the
        // moment of the press.
        if (Challenge.IsDailyChallengeAvailable())
            Challenge.StartDailyGame();
    }

    protected override void OnFixedStep() => UpdateCountdown();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep calling, and holding on to, a destroyed
        // screen.
        DailyChallengeManager.OnDailyChallengeChangeEvent -= OnDailyChallengeStatusChanged;
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(Setup);
    }

    /// <summary>
    /// After the seventh step is won the index wraps to 0, but that step is solved and so not
    /// available, which leaves no cell marked current.
    /// </summary>
    private static void UpdateItem(UIDailyChallengeItem item, int index) => item.UpdateValues(
        isCurrent: Challenge.IsCurrentChallenge(index) && Challenge.IsDailyChallengeAvailable(),
        isCollected: Challenge.IsChallengeCollected(index));

    /// <summary>Builds the current language's ladder as it stands, so that only later wins are celebrated.</summary>
    private void Setup()
    {
        items.Clear();
        daysContainer.DestroyChildren();
        for (var index = 0; index < Challenge.GetDailyChallengeCount(); index++)
        {
            daysContainer.Add(dayPrefab(index).As(out UIDailyChallengeItem item));
            items.Add(item);
            UpdateItem(item, index);
        }
    }

    private void UpdateValues()
    {
        // The prizes depend on which hints the player knows by now.
        Controller.Instance.UpdateDailyChallengeInfo();
        foreach (var (index, item) in items.Index())
        {
            // Prizes are rebuilt before Celebrate, because CollectPrize later plays whichever ones
            // the cell then holds.
            item.Setup(this, Challenge.GelDailyChallenteLevel(index)!);
            if (!item.IsCollected && Challenge.IsChallengeCollected(index) && !Challenge.SkipAnimation)
                Celebrate(item);
            else
                UpdateItem(item, index);
        }
        // Cleared after the loop, so that the skip covers one showing and all its steps.
        Challenge.SkipAnimation = false;

        // The counter's own routine, since the player may be gone by then.
        var counter = CoinAnimationController.Instance;
        counter.DelayedInvoke(() => counter.SetCoinsTextAnimate(WalletManager.Instance.GetCoins()), CountDelay);
    }

    private void Celebrate(UIDailyChallengeItem item)
    {
        // Paints the step as still unwon, so that the tick and prizes have something to change
        // when CollectPrize runs at 0.75. Only a win of the last step adds confetti at that same
        // moment and the return home at 4, after the coin count at 2.
        item.UpdateValues(isCurrent: false, isCollected: false);
        this.DelayedInvoke(item.CollectPrize, CollectDelay);
        if (!Challenge.IsDailyChallengeCompleted())
            return;
        this.DelayedInvoke(confetti.Play, CollectDelay);
        this.DelayedInvoke(ScreenManager.Instance.Home, HomeDelay);
    }

    private void OnDailyChallengeStatusChanged()
    {
        // A repaint while another screen is up would mark the new win as collected, and the next
        // Show would find nothing to celebrate.
        if (ScreenManager.Instance.CurrentScreen != this)
            return;
        foreach (var (index, item) in items.Index())
            UpdateItem(item, index);
    }

    private void UpdateCountdown()
    {
        playButton.Interactable = Challenge.IsDailyChallengeAvailable();
        subtitleText.Text = playButton.Interactable
            ? LocalizationKeyEnum.DAILY_CHALLENGE_TIME_LEFT.Text(Challenge.GetTimeLeftForThisChallengeFormatedString())
            : LocalizationKeyEnum.DAILY_CHALLENGE_TIME_UNTIL.Text(Challenge.GetTimeUntilNextChallengeFormatedString());
    }
}
