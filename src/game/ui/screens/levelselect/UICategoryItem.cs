/*
 * Shows one pack as a card that unfolds a grid of levels under its sub-category buttons. Setup
 * stores the pack and builds the buttons, and UpdateValues folds the card and refreshes it. A
 * pressed button calls OnSubCategoryClicked, which goes through Select to change
 * CurrentSubCategory and rebuild the wheels, and then through Fold to animate the height.
 * Subclasses replace the templates and the way of unfolding, but share Select and the list of
 * buttons.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A pack's card: its sub-categories, and the levels of the one that is unfolded. This plain form grows to show them.</summary>
public class UICategoryItem : Component
{
    private const float FoldedHeight = 600, FoldSeconds = 0.15f, InstantSeconds = 0.01f;

    private protected readonly List<UICategoryItemSubCategory> items = [];
    private protected Label titleText = null!, subTitleText = null!;
    private protected Node subCategoriesContainer = null!, levelsContainer = null!;

    private Node innerContainer = null!;
    private UIAnimation? foldAnimation;

    public LWCategoryInfo Category { get; private set; } = null!;

    /// <summary>The unfolded sub-category, if any.</summary>
    public LWSubCategoryInfo? CurrentSubCategory { get; private set; }

    protected UICategoryScreen Screen { get; private set; } = null!;

    public static Node Template()
    {
        var card = new UICategoryItem();
        var pack = new Node("pack",
            Kit.Column(
                Kit.Text("", Theme.TitleText, Theme.Ink).As(out card.titleText),
                Kit.Text("", color: Theme.Muted).As(out card.subTitleText),
                Kit.Row().As(out card.subCategoriesContainer)).Padded(Theme.Margin).At(Anchor.Top),
            LevelGrid().At(Anchor.Top, y: -FoldedHeight).As(out card.levelsContainer));
        // The grid hangs just below the folded height, so clipping is what hides it until the card
        // grows.
        pack.ClipsChildren = true;
        return pack.On(Theme.Cream, Theme.Well).WithHeight(FoldedHeight).As(out card.innerContainer).With(card);
    }

    /// <summary>
    /// May be called again for another pack: old buttons and wheels are removed first, and the list
    /// is emptied with them because Select calls every button in it. Category is set before
    /// CreateElements, which reads it.
    /// </summary>
    public void Setup(LWCategoryInfo category, UICategoryScreen screen)
    {
        (Category, Screen, Node.Name) = (category, screen, category.ID);
        titleText.Text = category.title;
        subTitleText.Text = $"{category.startLevel} - {category.endLevel}";
        subCategoriesContainer.DestroyChildren();
        levelsContainer.DestroyChildren();
        items.Clear();
        CreateElements();
    }

    /// <summary>Folds the card and shows the player's progress as it is now.</summary>
    public virtual void UpdateValues()
    {
        // Passing null always ends with nothing selected, whatever was unfolded before.
        Select(null, UICategoryItemWordWheel.Template);
        Fold(InstantSeconds);
    }

    public virtual void OnSubCategoryClicked(LWSubCategoryInfo subCategory)
    {
        Select(subCategory, UICategoryItemWordWheel.Template);
        Fold(FoldSeconds);
    }

    protected static Node LevelGrid() => Kit.Grid(columns: 4, UICategoryItemWordWheel.Diameter).Named("levels").WithHeight(0);

    protected virtual void CreateElements() => CreateButtons(UICategoryItemSubCategory.Template);

    protected void CreateButtons(Func<Node> template)
    {
        foreach (var subCategory in Category.subCategoryInfos)
        {
            subCategoriesContainer.Add(template().As(out UICategoryItemSubCategory button));
            button.Setup(subCategory, this);
            items.Add(button);
        }
    }

    /// <summary>Fills the grid with a sub-category's wheels. Selecting the unfolded one again selects none.</summary>
    protected void Select(LWSubCategoryInfo? subCategory, Func<Node> wheelTemplate)
    {
        // With A unfolded, selecting A gives null and selecting B gives B. Callers must read
        // CurrentSubCategory afterwards rather than trust what they passed in.
        CurrentSubCategory = subCategory == CurrentSubCategory ? null : subCategory;
        levelsContainer.DestroyChildren();
        foreach (var level in CurrentSubCategory?.LevelDatas ?? [])
        {
            var node = wheelTemplate().As(out UICategoryItemWordWheel wheel);
            wheel.Setup(level.LevelIndex, level.Letters, Category.color);
            levelsContainer.Add(node);
        }
        // Comes after CurrentSubCategory has changed, because a button may highlight itself by
        // comparing with it.
        items.ForEach(button => button.UpdateValues(updateHighlight: true));
    }

    private void Fold(float seconds)
    {
        // The wheels have only just been added or removed, so the layout is brought up to date
        // before the grid's height is read.
        Stage.UpdateLayout();
        // A fold still under way is dropped, so that two animations do not drive the same height.
        foldAnimation?.DestroyAnimation();
        // With a grid 420 high the card grows to 1020. With nothing selected it goes back to 600.
        var height = FoldedHeight + (CurrentSubCategory is null ? 0 : levelsContainer.Height);
        foldAnimation = UIAnimation.Height(innerContainer, height, seconds);
        foldAnimation.Play();
    }
}
