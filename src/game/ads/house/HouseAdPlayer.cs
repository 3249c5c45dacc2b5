namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// A house ad over the whole window. It stops game time, as an ad's own window would on a phone, and so runs on real time.
/// A rewarded one closes by itself after its countdown; any can be closed at once.
/// </summary>
public sealed class HouseAdPlayer(bool isRewarded) : Component
{
    private const float RewardedSeconds = 5;

    private readonly TaskCompletionSource<bool> outcome = new();
    private AlphaGroup group = null!;
    private Label countdown = null!;
    private Animator progress = null!;
    private double openedAt;
    private float gameSpeed;

    /// <summary>True for a rewarded ad that was watched to its end.</summary>
    public Task<bool> Outcome => outcome.Task;

    public static Node Template(AdFormat format)
    {
        var player = new HouseAdPlayer(format == AdFormat.Rewarded);
        void Dismiss() => player.Close(watched: false);

        var control = format == AdFormat.Rewarded
            ? Kit.Column(Kit.Bar(height: 36).As(out player.progress), Kit.Text("", color: Theme.Gold).As(out player.countdown))
            : Kit.Button("continue", LocalizationKeyEnum.CONTINUE).OnClick(Dismiss);
        return HouseAd.Next().Poster(control)
            .Add(Kit.IconButton("close", MaterialIconKind.Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).OnClick(Dismiss))
            .With(player.group = new AlphaGroup { Alpha = 0 }, new BackKeyCatcher(Dismiss), player);
    }

    protected override void OnCreate()
    {
        openedAt = Time.Real;
        (gameSpeed, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnFrame()
    {
        if (Outcome.IsCompleted)
            return;

        var seconds = (float)(Time.Real - openedAt);
        group.Alpha = Math.Min(seconds / Theme.PopSeconds, 1);
        if (group.Alpha < 1)
            Stage.NoteMotion(inRealTime: true);
        if (isRewarded)
            CountDown(seconds);
    }

    private void CountDown(float seconds)
    {
        progress.SetFloat("Fill", seconds / RewardedSeconds);
        countdown.Text = LocalizationKeyEnum.STANDIN_AD_REWARD_IN.Text((int)MathF.Ceiling(Math.Max(RewardedSeconds - seconds, 1)));
        if (seconds >= RewardedSeconds)
            Close(watched: true);
    }

    private void Close(bool watched)
    {
        if (Outcome.IsCompleted)
            return;

        Time.Scale = gameSpeed;
        group.Interactable = false;
        group.AnimateAlpha(this, group.Alpha, 0, Theme.QuickSeconds);
        this.DelayedInvoke(Node.Destroy, Theme.QuickSeconds);
        outcome.SetResult(watched);
    }
}
