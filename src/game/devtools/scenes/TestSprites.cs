/*
 * Shows one landscape at a time, full size and as a thumbnail, with its name and file between two
 * arrow buttons. The list is read from the level data when the component is created and must hold
 * at least one entry, since OnStart shows the first. Click moves the index and ShowImage brings
 * both pictures and the text in line with it.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Pages through the sub-categories' landscapes, each as a background and as a thumbnail.</summary>
public sealed class TestSprites : Component
{
    private const float PauseBetweenTouches = 0.5f;

    /// <summary>
    /// Index counts from 0 and the names from 1: the second sub-category of the first pack is
    /// "Images/1_2".
    /// </summary>
    private readonly List<(string Name, string Landscape)> images =
    [
        .. from pack in LWData.Load().categories.Index()
           from sub in pack.Item.subCategories.Index()
           select ($"Images/{pack.Index + 1}_{sub.Index + 1}", sub.Item.backgroundFilename),
    ];

    private Image background = null!;
    private Image thumbnail = null!;
    private Label text = null!;
    private int index;
    /// <summary>
    /// Makes the time since the last touch infinite at first, so the first click is accepted.
    /// </summary>
    private double timeTouch = double.NegativeInfinity;

    public static Node Template()
    {
        var test = new TestSprites();
        return new Node("backgrounds",
            Kit.TapArea("picture").With(new WindowFitter(), new Image(null)).As(out test.background).OnClick(() => test.Click(front: true)),
            Kit.Surface(Theme.Cream, Theme.Well with { Shadow = 16 }, Kit.Image(null, 300).As(out test.thumbnail))
                .Sized(340).At(Anchor.Top, y: -80),
            Kit.Row(
                Kit.IconButton("previous", MaterialIconKind.ChevronLeft, Theme.Info).OnClick(() => test.Click(front: false)),
                Kit.Surface(Theme.Glass, Theme.Pill, Kit.BoxedText("").Fill((24, 0)).As(out test.text)).WithHeight(Theme.TouchSize),
                Kit.IconButton("next", MaterialIconKind.ChevronRight, Theme.Info).OnClick(() => test.Click(front: true)))
                .Padded((Theme.Margin, 0)).At(Anchor.Bottom, y: 80)).With(test);
    }

    public void Click(bool front)
    {
        // A click that comes too soon leaves timeTouch alone, so the pause runs from the last
        // accepted one.
        if (Time.Real - timeTouch <= PauseBetweenTouches)
            return;
        timeTouch = Time.Real;
        // Going back adds Count - 1 rather than subtracting 1, which keeps the index from turning
        // negative: with 5 images, 0 becomes (0 + 4) % 5 = 4.
        index = (index + (front ? 1 : images.Count - 1)) % images.Count;
        ShowImage();
    }

    protected override void OnStart() => ShowImage();

    private void ShowImage()
    {
        var (name, landscape) = images[index];
        background.Picture = thumbnail.Picture = BackgroundManager.LoadThumbnail(landscape);
        text.Text = $"{name}: {landscape}";
    }
}
