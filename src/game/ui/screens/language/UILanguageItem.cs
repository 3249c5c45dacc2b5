/*
 * Provides the language popup's rows in two forms that share setup and click handling. Template
 * builds a row, Setup gives it a code, a name and its popup, and a click passes the row itself to
 * the popup, which then calls SetSelected on its rows. UILanguageItem blends between its two looks
 * with an animator, while UILanguageItemV2 switches between two complete faces.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A row of the language popup. The current language's row glides to green and gains a tick.</summary>
public class UILanguageItem : Component
{
    private Animator animator = null!;
    /// <summary>
    /// Null until Setup, and a click before that does nothing.
    /// </summary>
    private UILanguagePopup? popup;

    public string LanguageCode { get; private set; } = "";

    public static Node Template()
    {
        var item = new UILanguageItem();
        var row = item.Face(Theme.Sand, Tick().As(out var tick)).As(out Panel face);
        return row.With(item, item.animator = new Animator().Bool(Macros.ANIMATIONS.ON, Theme.QuickSeconds, on =>
        {
            // One value from 0 to 1 drives both changes: halfway, the colour is an even mix and
            // the tick has half its size, and at 0 the tick has no size at all.
            face.Color = Theme.Sand.Mix(Theme.Mint, on);
            tick.Scale = new Vector2(on);
        }));
    }

    /// <summary>Greek names are listed without their accents.</summary>
    public static string NameToShow(string code, string name) => code == "el" ? LocalizationRichTextExt.RemoveDiacritics(name) : name;

    public void Setup(string code, string language, UILanguagePopup owner)
    {
        (LanguageCode, popup) = (code, owner);
        Node.GetOrAttach<LabelTextAggregator>().SetText(NameToShow(code, language));
        // A V2 row holds two buttons, so the name goes to each one found in the tree and not just
        // to the first.
        foreach (var button in Node.GetInTree<Button>())
            button.Node.Name = $"language_{code}";
    }

    /// <summary>
    /// Needs the animator that this class's Template creates. V2 makes none, so its override must
    /// not call this one.
    /// </summary>
    public virtual void SetSelected(bool selected) => animator.SetBool(Macros.ANIMATIONS.ON, selected);

    protected static Node Tick() => Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, 64);

    /// <summary>A button that chooses this row's language.</summary>
    protected Node Face(SKColor color, Node? mark)
    {
        var name = Kit.BoxedText("", Theme.BodyText, Theme.Ink).Aligned(Anchor.Left);
        var face = Kit.Pressable("language", Kit.ListRow(name, mark).Fill().As(out Panel panel))
            .WithHeight(Theme.TouchSize).As(out Button button);
        panel.Color = color;
        // Each face made here reports the same row, so it makes no difference which of V2's two
        // faces is pressed.
        button.Clicked += OnButtonClicked;
        return face;
    }

    private void OnButtonClicked() => popup?.OnItemClicked(this);
}

/// <summary>The row without motion: it holds both looks and shows one of them.</summary>
public sealed class UILanguageItemV2 : UILanguageItem
{
    private Node buttonSelected = null!, buttonNormal = null!;

    public static new Node Template()
    {
        var item = new UILanguageItemV2();
        return new Node("row",
            item.Face(Theme.Sand, mark: null).As(out item.buttonNormal),
            item.Face(Theme.Mint, Tick()).As(out item.buttonSelected)).WithHeight(Theme.TouchSize).With(item);
    }

    /// <summary>
    /// Both are set together, so exactly one face shows after each call.
    /// </summary>
    public override void SetSelected(bool selected) => (buttonSelected.Active, buttonNormal.Active) = (selected, !selected);
}
