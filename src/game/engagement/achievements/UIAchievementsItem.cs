/*
 * Shows one badge as a row whose look depends on whether it is earned, current or further on.
 * Template builds the nodes and fills the component's fields, and only then can Setup write the
 * texts and call UpdateValues for the state. A derived row reuses Row, Texts, Count and Tick, and
 * overrides UpdateValues for its own nodes.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>One badge's plain row: ticked when earned, bright when it is the next of its ladder, and pale beyond that.</summary>
public class UIAchievementsItem : Component
{
    protected const float BadgeSize = 148, Pale = 0.25f;

    protected Label titleText = null!, descriptionText = null!, progressText = null!;
    protected float percentage;
    protected bool currentItem;

    private readonly AlphaGroup contentCG = new();
    private Image badge = null!;
    private Node check = null!;

    public static Node Template()
    {
        var row = new UIAchievementsItem();
        return row.Row(
            Kit.Image(null, BadgeSize).As(out row.badge),
            row.Texts(footer: null),
            row.Count(),
            Tick().As(out row.check)).On(Theme.Sand, Theme.Well).With(row.contentCG);
    }

    /// <summary>
    /// The fields are set before UpdateValues runs, because it reads them and does not get them as
    /// arguments.
    /// </summary>
    public void Setup(AchievementItem item, int progress, float percentage, bool currentItem)
    {
        (this.percentage, this.currentItem) = (percentage, currentItem);
        titleText.Text = LocalizationManager.Format(item.TitleKey);
        descriptionText.Text = LocalizationManager.Format(item.DescriptionKey, item.Objective);
        // The count stops at the objective, so 30 games for a badge of 25 read as 25/25.
        progressText.Text = $"{Counts.Write(Math.Min(progress, item.Objective))}/{Counts.Write(item.Objective)}";
        UpdateValues(item, isReached: progress >= item.Objective);
    }

    protected static Node Tick() => Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, 76);

    protected virtual void UpdateValues(AchievementItem item, bool isReached)
    {
        badge.Picture = item.Image;
        // Only the current, unearned badge is faded here. A later one is faded by the group below,
        // so its picture is not faded twice.
        badge.Color = Theme.White.Faded(currentItem && !isReached ? Pale : 1);
        contentCG.Alpha = currentItem || isReached ? 1 : Pale;
        (check.Active, progressText.Node.Active) = (isReached, !isReached);
    }

    protected Node Row(params IEnumerable<Node> content) =>
        Kit.Row(content).Named("achievement").Hugging(Axes.None).Padded((24, 0)).WithHeight(190).With(this);

    /// <summary>
    /// Fills titleText and descriptionText, which Setup writes to, so a template has to call it,
    /// and Count as well for progressText.
    /// </summary>
    protected Node Texts(Node? footer) => Kit.Column(
        Kit.Text("", Theme.BodyText + 2, Theme.Ink).Aligned(Anchor.Left).As(out titleText),
        Kit.Text("", Theme.SmallText, Theme.Muted).Aligned(Anchor.Left).As(out descriptionText),
        footer).Spaced(4);

    protected Node Count() => Kit.Text("", Theme.SmallText, Theme.Ink).Aligned(Anchor.Right).WithWidth(210).As(out progressText);
}
