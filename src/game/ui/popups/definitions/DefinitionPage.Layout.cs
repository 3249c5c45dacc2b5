/*
 * Lays out the definition page and draws its title and dots. The page has three bands: letter
 * tiles on top, a well for the text in the middle and the paging row at the bottom. The spinner,
 * the empty note and the report button share the well with the text, so the paging code switches
 * them on and off.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class DefinitionPage
{
    /// <summary>
    /// Public because the extra words page takes the same height, which keeps both tabs equally
    /// tall.
    /// </summary>
    public const float Height = 760;

    private const float LargestTile = 112, TileGap = 8, TitleWidth = 800;

    private Node title = null!, loadingElement = null!, emptyNote = null!, dotContainer = null!;
    private ScrollView contentScroll = null!;
    private Label contentText = null!;
    private Button previousButton = null!, nextButton = null!, reportErrorButton = null!;

    public static Node Template()
    {
        var page = new DefinitionPage();
        return new Node("definition",
            Kit.Row().Hugging(Axes.None).Spaced(TileGap).WithHeight(LargestTile).At(Anchor.Top).As(out page.title),
            Kit.Surface(Theme.Sand, Theme.Well,
                Kit.Scroll(
                    Kit.Paragraph("", Theme.BodyText + 4, Theme.Ink).WithMarkup().Aligned(Anchor.TopLeft).As(out page.contentText))
                    .Fill(new Insets(Top: 12, Bottom: 88)).As(out page.contentScroll),
                Kit.Icon(MaterialIconKind.Loading, 110, Theme.Info).Hidden().As(out page.loadingElement),
                Kit.Paragraph(LocalizationKeyEnum.DEFINITIONS_EMPTY).Hugging(Axes.None).Fill(Theme.Margin).As(out page.emptyNote),
                Kit.Pressable("report",
                    Kit.Row(
                        Kit.Icon(MaterialIconKind.FlagVariant, 40, Theme.Muted),
                        Kit.Word(LocalizationKeyEnum.REPORT_ISSUE, Theme.SmallText, Theme.Muted, maxWidth: 520)).Spaced(10))
                    .Sized(600, 96).At(Anchor.Bottom).As(out page.reportErrorButton))
                .Fill(new Insets(Top: LargestTile + 32, Bottom: Theme.TouchSize + 28)),
            Kit.Row(
                Kit.IconButton("previous", MaterialIconKind.ChevronLeft, Theme.Info).As(out page.previousButton),
                Kit.Row().Spaced(0).As(out page.dotContainer),
                Kit.IconButton("next", MaterialIconKind.ChevronRight, Theme.Info).As(out page.nextButton))
                .WithHeight(Theme.TouchSize).At(Anchor.Bottom))
            .With(page).WithHeight(Height);
    }

    private void SpellTitle(string word)
    {
        // Tiles shrink so that a long word fits the width. Six letters would allow 800 / 6 - 8 =
        // 125 and are capped at 112; ten get 800 / 10 - 8 = 72, and ten such tiles with nine gaps
        // take 792. The lower bound of 1 covers the empty word, which gets no tiles.
        var size = Math.Min(LargestTile, TitleWidth / Math.Max(word.Length, 1) - TileGap);
        title.DestroyChildren();
        title.Add(word.ToUpper(LWData.CurrentCulture)
            .Select((letter, index) => Kit.LetterTile($"{letter}", Theme.Orange, size).PoppingIn(0.03f * index)));
    }
}

/// <summary>One page among the found words.</summary>
public sealed class UIDefinitionDot : Component
{
    private const float Room = 540, WidestPitch = 40;

    private Node onObject = null!;

    /// <summary>The more dots there are, the smaller each is.</summary>
    public static UIDefinitionDot Create(int count)
    {
        var dot = new UIDefinitionDot();
        // Up to 13 dots keep the full pitch of 40. With 27 it is 540 / 27 = 20, so a plain dot
        // measures 9 and a lit one 14. The count must be at least 1, which holds as one dot is
        // made per word.
        var pitch = Math.Min(WidestPitch, Room / count);
        return new Node("dot",
            Kit.Surface(Theme.Quiet.Faded(0.45f), Theme.Pill).Sized(pitch * 0.45f),
            Kit.Surface(Theme.Info, Theme.Pill).Sized(pitch * 0.7f).As(out dot.onObject)).Sized(pitch).Attach(dot);
    }

    /// <summary>
    /// The lit dot covers the plain one, so only the lit one is switched.
    /// </summary>
    public void SetStatus(bool on) => onObject.Active = on;
}
