/*
 * Draws one day of the gift calendar and reports taps on it, without knowing the calendar's rules.
 * Template builds the tile once, as a square or as the wide finale strip, and Setup may then be
 * called any number of times to recolour it and rebuild its prizes. The owner decides whether the
 * day is collected or claimable and listens to OnClaim.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>One day of the gift calendar: ticked once claimed, framed in gold while it can be.</summary>
public sealed class UIDailyRewardStep : Component
{
    private const float FrameWidth = 9;

    private bool isFinale;
    private Button button = null!;
    private Animator animator = null!;
    private Panel tile = null!;
    private Label dayText = null!;
    private Node prizes = null!, frame = null!, particles = null!;

    /// <summary>The day was tapped while it could be claimed.</summary>
    public event Action? OnClaim;

    /// <param name="day">Counted from 1.</param>
    /// <param name="isFinale">A purple strip across the calendar in place of a square.</param>
    public static Node Template(int day, bool isFinale)
    {
        var step = new UIDailyRewardStep { isFinale = isFinale };
        var label = Kit.BoxedText("", isFinale ? Theme.HeadingText : Theme.SmallText + 4, Theme.Muted)
            .With(new LocalizationParamsAutoUpdater(LocalizationKeyEnum.DAY_X, day)).As(out step.dayText);
        var prizes = Kit.Row().Hugging(Axes.None).Spaced(isFinale ? 36 : 8).As(out step.prizes);
        var content = isFinale
            ? Kit.Row(label.Aligned(Anchor.Left).WithWidth(220), prizes.Aligned(Anchor.Right)).Hugging(Axes.None).Padded((48, 0))
            : new Node("content", label.Fill((12, 0)).WithHeight(70).At(Anchor.Top, y: -6), prizes.Fill(new Insets(Top: 70, Bottom: 10)));

        // The frame is a gold surface reaching 9 units past the tile on each side, with a corner
        // radius larger by the same 9 so that its rim keeps an even width.
        var node = Kit.Pressable($"day{day}",
            Kit.Surface(Theme.Gold, new PanelStyle(Radius: Theme.Well.Radius + FrameWidth, Sheen: 0.2f))
                .Fill(-FrameWidth).As(out step.frame),
            Kit.Surface(Theme.Sand, Theme.Well with { Sheen = isFinale ? 0.22f : 0 }, content).As(out step.tile),
            Kit.Check().CenteredAt(Anchor.TopRight, -16, -16).PoppingIn().As(out var check),
            Kit.Particles(Effects.Twinkle, playOnEnable: true).Fill().Hidden().As(out step.particles)).As(out step.button);
        step.button.PalesWhenDisabled = false;
        // The tick shows only at 0. The parameter starts at 1, so a new tile has no tick until
        // Setup reports the day collected.
        step.animator = new Animator().Float(Macros.ANIMATIONS.UNLOCKED, unlocked => check.Active = unlocked == 0, initial: 1);
        // The delay grows with the day, so the tiles pop in one after another: 0.14 for day 1,
        // 0.38 for day 7.
        return node.OnClick(step.OnButtonClicked).With(step, step.animator).PoppingIn(0.1f + 0.04f * day);
    }

    public void Setup(DailyRewardLevel day, bool collected, bool claimable)
    {
        var isPurple = isFinale && !collected;
        // The first match wins: a collected finale turns mint like any other day, and a claimable
        // finale stays purple, leaving the gold frame to mark it.
        tile.Color = collected ? Theme.Mint : isPurple ? Theme.Ad.Darker(0.22f) : claimable ? Theme.White : Theme.Sand;
        dayText.Color = isPurple ? Theme.White : Theme.Muted;
        animator.SetFloat(Macros.ANIMATIONS.UNLOCKED, collected ? 0 : 1);
        frame.Active = button.Interactable = claimable;

        var rewards = day.Prizes.Take(2).ToList();
        // Only a claimable day with two prizes twinkles.
        particles.Active = claimable && rewards.Count > 1;
        // Setup runs again on every calendar change, so the old prize views must go first or they
        // would pile up.
        prizes.DestroyChildren();
        prizes.Add(rewards.Select(reward => PrizeView(reward, isPurple ? Theme.White : Theme.Ink, isAlone: rewards.Count == 1)));
    }

    private void OnButtonClicked() => OnClaim?.Invoke();

    private Node PrizeView(LWReward reward, SKColor textColor, bool isAlone)
    {
        // The finale strip ignores isAlone and uses one chip size; on a square, a lone prize gets
        // a picture of 108 and a pair 84 each.
        var (picture, amount) = (Art.Prize(reward.type), $"x{Counts.Write(reward.ammount)}");
        return isFinale
            ? Kit.RewardChip(picture, amount, textColor, size: 84)
            : Kit.Column(Kit.Image(picture, isAlone ? 108 : 84), Kit.Text(amount, Theme.BodyText, textColor)).Spaced(8);
    }
}
