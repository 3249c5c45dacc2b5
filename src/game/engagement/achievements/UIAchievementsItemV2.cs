/*
 * Replaces the plain row's look with two sets of nodes, one for earned and one for unearned, and
 * switches between them. The inherited Setup still writes the texts, then reaches the override
 * here.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The row as the game shows it, with a bar in its ladder's colour until the badge is earned.</summary>
public sealed class UIAchievementsItemV2 : UIAchievementsItem
{
    private readonly Panel background = new(Theme.Sand, Theme.Well);
    private Image iconOn = null!, iconOff = null!;
    private Node containerOn = null!, containerOff = null!;
    private Panel progressBar = null!;
    private Animator bar = null!;

    /// <summary>
    /// Static, so it hides the base's Template and does not override it: the caller has to name
    /// this class to get this row.
    /// </summary>
    public static new Node Template()
    {
        var row = new UIAchievementsItemV2();
        var bar = Kit.Bar(track: Theme.Sand.Darker(0.08f), height: 32).As("fill", out row.progressBar).As(out row.bar);
        return row.Row(
            Kit.Image(null, BadgeSize).As(out row.iconOn),
            Kit.Image(null, BadgeSize).As(out row.iconOff),
            row.Texts(Kit.Row(bar, row.Count()).Spaced(12).As(out row.containerOff)),
            Tick().As(out row.containerOn)).With(row.background);
    }

    /// <summary>
    /// Does not call the base version, whose badge and check are filled only by the base's own
    /// Template and are null here.
    /// </summary>
    protected override void UpdateValues(AchievementItem item, bool isReached)
    {
        iconOn.Picture = iconOff.Picture = item.Image;
        iconOff.Color = Theme.White.Faded(currentItem ? 0.6f : Pale);
        containerOn.Active = iconOn.Node.Active = isReached;
        // The bar and the count sit together in containerOff, so both vanish once the badge is
        // earned, when the fraction may be above 1.
        containerOff.Active = iconOff.Node.Active = !isReached;

        titleText.Color = progressText.Color = isReached || currentItem ? Theme.Ink : Theme.Muted;
        background.Color = isReached ? Theme.Mint : currentItem ? Theme.White : Theme.Sand;
        background.Style = Theme.Well with { Border = currentItem ? 5 : 0, BorderColor = item.Color };
        progressBar.Color = currentItem ? item.Color : item.Color.Mix(Theme.Sand, 0.55f);
        bar.SetFloat("Fill", percentage);
    }
}
