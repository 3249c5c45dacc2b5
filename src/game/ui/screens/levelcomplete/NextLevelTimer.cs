/*
 * Runs a countdown that shows the whole seconds left and a bar filling up, then calls back once.
 * Run shows the hidden node and starts the Count routine, which redraws through Show each frame.
 * Popups and rewarded ads hold the clock still, and also hold back the final call.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Counts down to the next level. It waits while the player looks at a popup or an ad.</summary>
public sealed class NextLevelTimer : Component
{
    private Label nextLevelSkipText = null!;
    private Animator nextLevelSkipFillBarAnimator = null!;

    private static bool IsPlayerBusy =>
        PopupManager.Instance.IsPopupShowing() || AdsManager.Instance.GetRewardedState() == RewardedState.Showing;

    public static Node Template()
    {
        var timer = new NextLevelTimer();
        return Kit.Column(
                Kit.Text("", Theme.SmallText + 4).As(out timer.nextLevelSkipText),
                Kit.Bar(Theme.Go, height: 18).As(out timer.nextLevelSkipFillBarAnimator))
            .Spaced(8).WithWidth(420).Hidden().With(timer);
    }

    public void Run(int seconds, Action elapsed)
    {
        Node.Active = true;
        StartRoutine(Count(seconds, elapsed));
    }

    public void Stop() => Node.Active = false;

    private IEnumerator Count(int seconds, Action elapsed)
    {
        for (var passed = 0f; passed < seconds; passed += IsPlayerBusy ? 0 : Time.Delta)
        {
            // Rounding makes the number change at half seconds: with 5 seconds, 0.6 passed shows
            // 4, and 4.6 shows 0 before the bar is full.
            Show(seconds - (int)MathF.Round(passed), passed / seconds);
            yield return null;
        }
        Show(0, 1);
        yield return Wait.Seconds(0.5);
        // A popup may have opened during the last half second.
        yield return Wait.Until(() => !IsPlayerBusy);
        elapsed();
    }

    private void Show(int secondsLeft, float fill)
    {
        nextLevelSkipText.Text = LocalizationKeyEnum.NEXT_SECONDS.Text(secondsLeft);
        nextLevelSkipFillBarAnimator.SetFloat(Macros.ANIMATIONS.FILL, fill);
    }
}
