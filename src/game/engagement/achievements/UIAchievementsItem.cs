namespace Brindlecast.Lexiweave.UI;

/// <summary>One badge's row: ticked when earned, bright when it is the next of its ladder, and pale beyond that.</summary>
public static class UIAchievementsItem
{
    public static Node Template(AchievementItem item, SKColor color, int progress, bool isCurrent)
    {
        var isReached = progress >= item.Objective;
        var badgeStrength = isReached ? 1 : isCurrent ? 0.6f : 0.25f;
        var ink = isReached || isCurrent ? Theme.Ink : Theme.Muted;
        return Kit.Row(
                Kit.Image(item.Image, 148, Theme.White.Faded(badgeStrength)),
                Kit.Column(
                    Kit.Text(LocalizationManager.Format(item.TitleKey), Theme.BodyText + 2, ink).Aligned(Anchor.Left),
                    Kit.Text(LocalizationManager.Format(item.DescriptionKey), Theme.SmallText, Theme.Muted).Aligned(Anchor.Left),
                    isReached ? null : Progress(progress, item.Objective, isCurrent ? color : Theme.Quiet, ink)).Spaced(4),
                isReached ? Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, 76) : null)
            .Named("achievement").Hugging(Axes.None).Padded((24, 0)).WithHeight(190)
            .On(isReached ? Theme.Mint : isCurrent ? Theme.White : Theme.Sand, Theme.Well with { Border = isCurrent ? 5 : 0, BorderColor = color });
    }

    private static Node Progress(int progress, int objective, SKColor color, SKColor ink)
    {
        var row = Kit.Row(
            Kit.Bar(color, Theme.Sand.Darker(0.08f), height: 32, full: objective).As(out Animator bar),
            Kit.Text($"{progress}/{objective}", Theme.SmallText, ink).Aligned(Anchor.Right).WithWidth(210));
        bar.SetFloat(Macros.ANIMATIONS.FILL, progress);
        return row.Spaced(12);
    }
}
