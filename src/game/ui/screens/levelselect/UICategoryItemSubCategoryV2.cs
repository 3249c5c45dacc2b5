/*
 * Shows a sub-category as a picture with a caption, a lock cover and a check mark for a completed
 * one. It reuses the plain form's setup and press handling but replaces UpdateValues and
 * UpdateHighlight outright. As a result a locked one keeps its title and can be pressed, and the
 * golden frame marks the unfolded sub-category instead of the one in play.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A sub-category as a postcard of its landscape, or a lock until the player has come that far. Either can be unfolded.</summary>
public sealed class UICategoryItemSubCategoryV2 : UICategoryItemSubCategory
{
    private const float CaptionHeight = 72;

    private Node pointerContainer = null!, lockContainer = null!, visaContainer = null!;
    private Panel lockImageColor1 = null!;
    private Image lockImageColor2 = null!;
    private ClipPlayer tap = null!;

    public static new Node Template()
    {
        var item = new UICategoryItemSubCategoryV2();
        // Later children lie over earlier ones: the frame is behind, then the thumbnail, and the
        // lock's surface covers it until the sub-category opens.
        var picture = new Node("picture",
            Frame().Hidden().As(out item.pointerContainer),
            new Node("thumbnail").With(item.backgroundImage),
            Kit.Surface(Theme.Sand, new PanelStyle(Radius, Sheen: 0.25f), Kit.Icon(MaterialIconKind.Lock, 72).As(out item.lockImageColor2))
                .As(out item.lockContainer).As(out item.lockImageColor1),
            Kit.Check().As(out item.visaContainer)).WithHeight(PictureHeight).CenteredAt(Anchor.Top, y: -PictureHeight / 2);
        // The picture drops to 0.9 at once and springs back to full size. The caption is outside
        // the picture and stays still.
        item.tap = picture.Attach(new ClipPlayer(new Clip("Tap").Scale(picture, (0, 0.9f), (Theme.PopSeconds, 1, Theme.Pop))));

        return Kit.Pressable("section",
                picture,
                Kit.BoxedText("", Theme.SmallText - 2, Theme.Ink).WithHeight(CaptionHeight).At(Anchor.Bottom, y: -8).As(out item.titleText))
            .WithHeight(PictureHeight + CaptionHeight).With(item).OnClick(item.OnButtonClicked);
    }

    public override void Setup(LWSubCategoryInfo subCategory, UICategoryItem card)
    {
        // The base call stores the sub-category and already runs this class's UpdateValues. Only
        // the lock's colours are left to set.
        base.Setup(subCategory, card);
        SKColor color = subCategory.color;
        lockImageColor1.Color = color.Mix(Theme.Sand, 0.72f);
        lockImageColor2.Color = color.Darker(0.15f);
    }

    public override void UpdateValues(bool updateHighlight)
    {
        lockContainer.Active = GameManager.Instance.IsCategoryLocked(SubCategory);
        visaContainer.Active = GameManager.Instance.IsCategoryCompleted(SubCategory);
        // The picture is loaded once, when first found unlocked, and then kept. That holds because
        // the card makes new buttons for each Setup, so a button does not change its sub-category.
        if (!lockContainer.Active)
            backgroundImage.Picture ??= BackgroundManager.LoadThumbnail(SubCategory.imageName);
        if (updateHighlight)
            UpdateHighlight();
    }

    protected override void UpdateHighlight() => pointerContainer.Active = IsSelectedCategory();

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        tap.Play();
    }
}
