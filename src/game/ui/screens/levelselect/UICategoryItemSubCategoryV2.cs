namespace Brindlecast.Lexiweave.UI;

/// <summary>A sub-category on its pack's card: a postcard of its landscape, or a lock until the player has come that far.</summary>
public sealed class UICategoryItemSubCategoryV2(LWSubCategoryInfo subCategory, UICategoryItemV2 card) : Component
{
    private const float PictureHeight = 190, CaptionHeight = 72, Radius = 28;

    private readonly Image thumbnail = new() { CornerRadius = Radius };
    private Node pointerContainer = null!, lockContainer = null!, visaContainer = null!;

    public static Node Template(LWSubCategoryInfo subCategory, UICategoryItemV2 card)
    {
        var item = new UICategoryItemSubCategoryV2(subCategory, card);
        SKColor color = subCategory.color;
        var picture = new Node("picture",
            Kit.Surface(Theme.Gold, new PanelStyle(Radius + 8)).Fill(-8).As(out item.pointerContainer),
            new Node("thumbnail").With(item.thumbnail),
            Kit.Surface(color.Mix(Theme.Sand, 0.72f), new PanelStyle(Radius, Sheen: 0.25f),
                    Kit.Icon(MaterialIconKind.Lock, 72, color.Darker(0.15f)))
                .As(out item.lockContainer),
            Kit.Check().As(out item.visaContainer)).WithHeight(PictureHeight).CenteredAt(Anchor.Top, y: -PictureHeight / 2);
        var tap = picture.Attach(new ClipPlayer(new Clip("Tap").Scale(picture, (0, 0.9f), (Theme.PopSeconds, 1, Theme.Pop))));

        return Kit.Pressable($"section_{subCategory.startLevel}",
                picture,
                Kit.BoxedText(subCategory.title, Theme.SmallText - 2, Theme.Ink).WithHeight(CaptionHeight).At(Anchor.Bottom, y: -8))
            .WithHeight(PictureHeight + CaptionHeight).With(item).OnClick(() =>
            {
                card.OnSubCategoryClicked(subCategory);
                tap.Play();
            });
    }

    public void UpdateValues()
    {
        lockContainer.Active = GameManager.Instance.IsCategoryLocked(subCategory);
        visaContainer.Active = GameManager.Instance.IsCategoryCompleted(subCategory);
        pointerContainer.Active = card.CurrentSubCategory == subCategory;
        if (!lockContainer.Active)
            thumbnail.Picture ??= BackgroundManager.LoadThumbnail(subCategory.imageName);
    }
}
