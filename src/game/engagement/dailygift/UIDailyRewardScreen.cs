/*
 * Shows the gift calendar as seven day tiles, a countdown line and a claim button, and keeps no
 * claim state of its own. UpdateValues redraws the tiles from the manager when the screen is shown
 * and whenever the manager raises its change event, while every fixed step refreshes only the
 * button and the countdown. A tap on the button or on a claimable tile ends in the same handler,
 * which asks the manager to claim; the manager's event then brings the redraw.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The gift calendar: its seven days, the time that is left and the button that claims today's.</summary>
public sealed class UIDailyRewardScreen : Screen
{
    private const int DayCount = 7;

    private UIDailyRewardStep[] steps = [];
    private Label subTitleText = null!;
    private Button claimButton = null!;

    private static DailyRewardManager Gift => DailyRewardManager.Instance;

    public static Node Template()
    {
        var screen = new UIDailyRewardScreen();
        // Days 1 to 6 fill two rows of the three-column grid below; day 7 is the finale and gets a
        // row to itself under them.
        var days = Enumerable.Range(1, DayCount).Select(day => UIDailyRewardStep.Template(day, isFinale: day == DayCount)).ToArray();
        screen.steps = [.. days.Select(day => day.Get<UIDailyRewardStep>()!)];

        var calendar = Kit.Dialog(new CardHeader(LocalizationKeyEnum.DAILY_REWARD) { OnClose = () => ScreenManager.Instance.Back() },
            Kit.Paragraph(LocalizationKeyEnum.DAILY_REWARD_INSTRUCTIONS, Theme.BodyText - 4),
            Kit.Column(Kit.Grid(3, rowHeight: 270, days[..^1]), days[^1].WithHeight(170)),
            Kit.Text("", Theme.SmallText + 4, Theme.Muted).As(out screen.subTitleText),
            Kit.Button("claim", LocalizationKeyEnum.CLAIM).As(out screen.claimButton));
        calendar.Find("zoom")!.PoppingIn();
        return new Node("daily gift", calendar).With(screen);
    }

    public override void Initialize()
    {
        claimButton.Clicked += OnClaimClicked;
        foreach (var step in steps)
            step.OnClaim += OnClaimClicked;
        // The event is static and would keep a destroyed screen reachable and called, so OnDestroy
        // must remove this handler.
        DailyRewardManager.OnDailyRewardChangeEvent += UpdateValues;
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        UpdateValues();
    }

    protected override void OnFixedStep() => UpdateCountdown();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DailyRewardManager.OnDailyRewardChangeEvent -= UpdateValues;
    }

    private void UpdateValues()
    {
        // The event can arrive while the screen isn't running; such a change is picked up by the
        // UpdateValues call in Show.
        if (!IsRunning)
            return;
        // Tiles and calendar days are paired by index below, so a saved calendar of another length
        // is logged and the player sent home instead of being drawn in part.
        if (Gift.GetDailyRewardCount() != steps.Length)
        {
            EngineLog.Error($"Daily Reward Mismatch: {Gift.GetDailyRewardCount()} != {steps.Length}");

            // Not before this screen has become the current one.
            this.DelayedInvoke(ScreenManager.Instance.Home, 0);
            return;
        }
        foreach (var (index, step) in steps.Index())
        {
            var isClaimable = Gift.IsCurrentChallenge(index) && Gift.IsDailyRewardAvaliable();
            step.Setup(Gift.GetDailyRewardLevel(index)!, Gift.IsRewardedCollected(index), isClaimable);
        }
        UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        // Asked anew each step, because a gift becomes claimable by the clock alone. The same
        // answer picks the text: time left for this gift, or time until the next.
        claimButton.Interactable = Gift.IsDailyRewardAvaliable();
        subTitleText.Text = claimButton.Interactable
            ? LocalizationKeyEnum.DAILY_REWARD_TIME_LEFT.Text(Gift.GetTimeLeftForThisRewardFormatedString())
            : LocalizationKeyEnum.DAILY_REWARD_TIME_UNTIL.Text(Gift.GetTimeUntilNextRewardFormatedString());
    }

    private void OnClaimClicked()
    {
        // CollectDailyReward makes no such check itself. Once a claim is handed to the popup this
        // turns false, so a second tap does nothing.
        if (Gift.IsDailyRewardAvaliable())
            Gift.CollectDailyReward();
    }
}
