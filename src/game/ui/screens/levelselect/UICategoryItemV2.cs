namespace Brindlecast.Lexiweave.UI;

/// <summary>The card that the level select shows: with a panorama and the pack's progress, and faded out while far off screen.</summary>
public sealed partial class UICategoryItemV2 : UICategoryItem
{
    private const float CullingMargin = 1000;

    private readonly AlphaGroup canvasGroup = new();

    public override void UpdateValues()
    {
        var total = Category.endLevel - Category.startLevel + 1;
        var done = Math.Clamp(GameManager.Instance.CurrentLevelNumber - Category.startLevel, 0, total);
        progressText.Text = $"{Counts.Write(done)}/{Counts.Write(total)}";

        // The title lies over the bar, which fills only as far as the pack is played, and never shorter than its round ends.
        var (fill, share) = (progressBarImage.Node, (float)done / total);
        (fill.Active, fill.AnchorMax, fill.Pivot) = (done > 0, new Vector2(share, 1), Anchor.Left);
        fill.Size = new Vector2(BarHeight * (1 - share), 0);
        Unfold(null);
    }

    public override void OnSubCategoryClicked(LWSubCategoryInfo subCategory)
    {
        EngineLog.Info("OnSubCategoryClickedV2");
        Unfold(subCategory);
        Screen.Reveal(Node);
    }

    protected override void CreateElements()
    {
        CreateButtons(UICategoryItemSubCategoryV2.Template);
        panorama.Picture = Panorama(Category.subCategoryInfos.FirstOrDefault()?.imageName ?? "");
        progressBarImage.Color = Category.color;
    }

    protected override void OnFrame() => canvasGroup.Alpha = Node.WorldRect.Inset(-CullingMargin).Overlaps(Stage.Window) ? 1 : 0;

    private void Unfold(LWSubCategoryInfo? subCategory)
    {
        Select(subCategory, () => UICategoryItemWordWheelV2.Template(delay: levelsContainer.Children.Count * 0.02f));
        subSectionTitle.Text = CurrentSubCategory?.title ?? "";
        levelsContainer.Parent!.Active = CurrentSubCategory is not null;
    }
}
