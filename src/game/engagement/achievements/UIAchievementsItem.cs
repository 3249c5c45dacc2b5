namespace Brindlecast.Lexiweave.UI;

/// <summary>One badge's row: ticked when earned, bright when it is the next of its ladder, and pale beyond that.</summary>
public static class UIAchievementsItem
{
    public static Node Template(AchievementItem item, int progress, float percentage, bool currentItem)
    {
        var isReached = progress >= item.Objective;
        var badgeStrength = isReached ? 1 : currentItem ? 0.6f : 0.25f;
        var ink = isReached || currentItem ? Theme.Ink : Theme.Muted;
        var barColor = currentItem ? item.Color : item.Color.Mix(Theme.Sand, 0.55f);
        var style = Theme.Well with { Border = currentItem ? 5 : 0, BorderColor = item.Color };
        return Kit.Row(
                Kit.Image(item.Image, 148, Theme.White.Faded(badgeStrength)),
                Kit.Column(
                    Kit.Text(LocalizationManager.Format(item.TitleKey), Theme.BodyText + 2, ink).Aligned(Anchor.Left),
                    Kit.Text(LocalizationManager.Format(item.DescriptionKey), Theme.SmallText, Theme.Muted).Aligned(Anchor.Left),
                    isReached ? null : Progress($"{progress}/{item.Objective}", percentage, barColor, ink)).Spaced(4),
                isReached ? Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, 76) : null)
            .Named("achievement").Hugging(Axes.None).Padded((24, 0)).WithHeight(190)
            .On(isReached ? Theme.Mint : currentItem ? Theme.White : Theme.Sand, style);
    }

    private static Node Progress(string count, float percentage, SKColor color, SKColor ink)
    {
        var row = Kit.Row(
            Kit.Bar(color, Theme.Sand.Darker(0.08f), height: 32).As(out Animator bar),
            Kit.Text(count, Theme.SmallText, ink).Aligned(Anchor.Right).WithWidth(210));
        bar.SetFloat(Macros.ANIMATIONS.FILL, percentage);
        return row.Spaced(12);
    }
}
