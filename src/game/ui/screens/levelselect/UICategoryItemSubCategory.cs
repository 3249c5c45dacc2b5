/*
 * Shows a sub-category as a picture button and reports presses to the card that owns it. Setup
 * ties it to its sub-category and card, and UpdateValues reads the lock state from the game and
 * sets picture, title and lock to match. The card calls UpdateValues again after each selection,
 * this time with the highlight. Subclasses can change what is highlighted and how a locked one
 * behaves.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A sub-category on its pack's card. In this plain form a locked one is inert, and the one in play is highlighted.</summary>
public class UICategoryItemSubCategory : Component
{
    protected const float PictureHeight = 190, Radius = 28;

    private static readonly SKColor LockedShade = new(77, 77, 77, 179);

    private protected readonly Image backgroundImage = new() { CornerRadius = Radius };
    private protected Label titleText = null!;

    private Node lockImage = null!;
    private Animator highlight = null!;
    private UICategoryItem parent = null!;

    protected LWSubCategoryInfo SubCategory { get; private set; } = null!;

    public static Node Template()
    {
        var item = new UICategoryItemSubCategory();
        // The frame is the first child and reaches 8 beyond the picture on each side, so only its
        // edge shows. Its corner radius is 8 larger to stay parallel with the picture's.
        return Kit.Pressable("section",
                Frame().As(out var frame),
                new Node("thumbnail").With(item.backgroundImage),
                Kit.Surface(LockedShade, new PanelStyle(Radius), Kit.Icon(MaterialIconKind.Lock, 72)).As(out item.lockImage),
                Kit.BoxedText("", Theme.SmallText).Fill(8).As(out item.titleText))
            .WithHeight(PictureHeight).OnClick(item.OnButtonClicked)
            .With(item, item.highlight = new Animator().Bool(Macros.ANIMATIONS.ON, 0, on => frame.Active = on > 0));
    }

    public virtual void Setup(LWSubCategoryInfo subCategory, UICategoryItem card)
    {
        (SubCategory, parent, Node.Name) = (subCategory, card, $"section_{subCategory.startLevel}");
        titleText.Text = subCategory.title;
        // Leaves the highlight alone. It is first set when the card's Select refreshes its
        // buttons.
        UpdateValues(updateHighlight: false);
    }

    public virtual void UpdateValues(bool updateHighlight)
    {
        var isLocked = GameManager.Instance.IsCategoryLocked(SubCategory);
        lockImage.Active = isLocked;
        // A locked one loses its title and cannot be pressed, so the card never hears of it.
        titleText.Node.Active = Node.Get<Button>()!.Interactable = !isLocked;
        // The thumbnail is loaded only for an unlocked sub-category, and a locked one drops its
        // picture.
        backgroundImage.Picture = isLocked ? null : BackgroundManager.LoadThumbnail(SubCategory.imageName);
        if (updateHighlight)
            UpdateHighlight();
    }

    /// <summary>
    /// Both ends count: for levels 11 to 20, a current level of 20 is inside and 21 is not.
    /// </summary>
    public bool IsCurrentCategory() =>
        GameManager.Instance.CurrentLevelNumber is var next && next >= SubCategory.startLevel && next <= SubCategory.endLevel;

    /// <summary>
    /// Follows the card's selection, which is a different thing from the player's progress in
    /// IsCurrentCategory.
    /// </summary>
    public bool IsSelectedCategory() => parent.CurrentSubCategory == SubCategory;

    /// <summary>The golden edge that shows around a highlighted picture.</summary>
    protected static Node Frame() => Kit.Surface(Theme.Gold, new PanelStyle(Radius + 8)).Fill(-8);

    protected virtual void UpdateHighlight() => highlight.SetBool(Macros.ANIMATIONS.ON, IsCurrentCategory());

    protected virtual void OnButtonClicked() => parent.OnSubCategoryClicked(SubCategory);
}
