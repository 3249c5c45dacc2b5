/*
 * Makes one pressable language tile, which reports its code through a callback and changes colours
 * when selected; the screen that owns the grid decides which tile that is.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>One language in the grid of the first-run screen.</summary>
public sealed class UIInitialLanguangeItem : Component
{
    private Button button = null!;
    private Panel face = null!;
    private Label text = null!;

    public string LanguageCode { get; private set; } = "";

    public static Node Template()
    {
        var item = new UIInitialLanguangeItem();
        return Kit.Pressable("language",
                Kit.Surface(Theme.Sand, Theme.Well, Kit.BoxedText("", Theme.SmallText + 2, Theme.Ink).Fill((12, 4)).As(out item.text))
                    .As(out item.face))
            .As(out item.button).With(item);
    }

    /// <summary>
    /// Meant to be called once per tile, since each call adds another click handler; the grid makes
    /// new tiles instead of setting up old ones again.
    /// </summary>
    public void Setup(string languageCode, string languageDesc, Action<string> clickCallback)
    {
        LanguageCode = languageCode;
        Node.Name = $"language_{languageCode}";
        text.Text = UILanguageItem.NameToShow(languageCode, languageDesc);
        button.Clicked += () => clickCallback(languageCode);
    }

    public void SetSelected(bool selected) => (face.Color, text.Color) = selected ? (Theme.Go, Theme.White) : (Theme.Sand, Theme.Ink);
}
