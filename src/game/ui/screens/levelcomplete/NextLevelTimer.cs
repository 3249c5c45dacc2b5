namespace Brindlecast.Lexiweave.UI;

/// <summary>Counts down to the next level. It waits while the player looks at a popup or an ad.</summary>
public sealed class NextLevelTimer : Component
{
    private Label text = null!;
    private Animator bar = null!;

    private static bool IsPlayerBusy =>
        PopupManager.Instance.IsPopupShowing() || AdsManager.Instance.GetRewardedState() == RewardedState.Showing;

    public static Node Template()
    {
        var timer = new NextLevelTimer();
        return Kit.Column(Kit.Text("", Theme.SmallText + 4).As(out timer.text), Kit.Bar(Theme.Go, height: 18).As(out timer.bar))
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
            Show(seconds - (int)MathF.Round(passed), passed / seconds);
            yield return null;
        }
        Show(0, 1);
        yield return Wait.Seconds(0.5);
        yield return Wait.Until(() => !IsPlayerBusy);
        elapsed();
    }

    private void Show(int secondsLeft, float fill)
    {
        text.Text = LocalizationKeyEnum.NEXT_SECONDS.Text(secondsLeft);
        bar.SetFloat(Macros.ANIMATIONS.FILL, fill);
    }
}
