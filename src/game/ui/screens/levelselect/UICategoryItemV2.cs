namespace Brindlecast.Lexiweave.UI;

/// <summary>A pack's card: its progress, its sub-categories, and the levels of the one that is unfolded.</summary>
public sealed partial class UICategoryItemV2(LWCategoryInfo category, UICategoryScreen screen) : Component
{
    private const float CullingMargin = 1000;

    private readonly AlphaGroup canvasGroup = new();

    /// <summary>The unfolded sub-category, if any.</summary>
    public LWSubCategoryInfo? CurrentSubCategory { get; private set; }

    /// <summary>Folds the card and shows the player's progress as it is now.</summary>
    public void UpdateValues()
    {
        var total = category.endLevel - category.startLevel + 1;
        var done = Math.Clamp(GameManager.Instance.CurrentLevelNumber - category.startLevel, 0, total);
        progressText.Text = $"{done}/{total}";

        // The bar's first half is the plate that carries the title.
        progressBar.AnchorMax = new Vector2(0.5f + 0.5f * done / total, 1);
        Unfold(null);
    }

    public void OnSubCategoryClicked(LWSubCategoryInfo subCategory)
    {
        EngineLog.Info("OnSubCategoryClickedV2");
        Unfold(subCategory == CurrentSubCategory ? null : subCategory);
        screen.Reveal(Node);
    }

    protected override void OnFrame() => canvasGroup.Alpha = Node.WorldRect.Inset(-CullingMargin).Overlaps(Stage.Window) ? 1 : 0;

    private void Unfold(LWSubCategoryInfo? subCategory)
    {
        CurrentSubCategory = subCategory;
        levelsContainer.DestroyChildren();
        levelsContainer.Parent!.Active = subCategory is not null;
        if (subCategory is not null)
        {
            subSectionTitle.Text = subCategory.title;
            foreach (var (index, level) in subCategory.LevelDatas.Index())
                levelsContainer.Add(UICategoryItemWordWheelV2.Template(level, category.color, delay: index * 0.02f));
        }
        foreach (var button in Node.GetInTree<UICategoryItemSubCategoryV2>())
            button.UpdateValues();
    }
}
