namespace Brindlecast.Lexiweave.UI;

/// <summary>The level select: a card for each pack of the current language. Cards are made on the first visit, one a frame.</summary>
public class UICategoryScreen : Screen
{
    private readonly List<UICategoryItemV2> items = [];
    private ScrollView scroll = null!;
    private string currentLanguage = "";

    public override void Initialize()
    {
        evt_OnShowing += OnShowing;
        evt_OnHiding += OnHidding;
    }

    /// <summary>Scrolls just far enough to show the lower edge of a card that has grown.</summary>
    public void Reveal(Node card)
    {
        Stage.UpdateLayout();
        var (start, hidden) = (scroll.Distance, scroll.Node.WorldRect.Min.Y - card.WorldRect.Min.Y + Theme.Margin);
        if (hidden > 0)
            StartRoutine(ExtensionMethod.Progress(Theme.PopSeconds, progress => scroll.Distance = start + hidden * Ease.Out(progress)));
    }

    protected Node Layout()
    {
        var cards = Kit.Column().Spaced(44).Padded(new Insets(Theme.Margin, 12, Theme.Margin, Theme.Margin));
        return new Node("level select",
            Kit.Dimmer(Theme.Glass),
            Kit.ScreenTitle(LocalizationKeyEnum.LEVELS),
            ScrollView.Around(cards).Fill(new Insets(Top: Theme.TopBarHeight)).As(out scroll)).With(this);
    }

    private void OnShowing()
    {
        var packs = Controller.Data.GetCurrentPackInfo();
        var language = LocalizationManager.Instance.CurrentLanguageCode;
        if (language != currentLanguage || items.Count != packs.Count)
        {
            scroll.Content.DestroyChildren();
            items.Clear();
            currentLanguage = language;
        }
        items.ForEach(card => card.Node.Active = false);
        StartRoutine(UpdateValues_routine(packs));
    }

    // The cards stay as they are, to fade out with the screen.
    private void OnHidding() => StopAllRoutines();

    // The list stays unseen until it has reached the player's pack, so that it opens there without a jump.
    private IEnumerator UpdateValues_routine(List<LWCategoryInfo> packs)
    {
        var current = packs.FindLastIndex(pack => pack.startLevel <= GameManager.Instance.CurrentLevelNumber);
        var centeredAfter = Math.Min(current + 2, packs.Count - 1);
        var fade = scroll.Node.GetOrAttach<AlphaGroup>();
        fade.Alpha = 0;
        foreach (var (index, pack) in packs.Index())
        {
            if (index == items.Count)
                AddCard(pack);
            items[index].Node.Active = true;
            items[index].UpdateValues();
            if (index == centeredAfter)
            {
                scroll.CenterOn(items[Math.Max(current, 0)].Node);
                fade.AnimateAlpha(this, 0, 1, Theme.QuickSeconds);
            }
            Stage.NoteMotion();
            yield return null;
        }
    }

    private void AddCard(LWCategoryInfo pack)
    {
        scroll.Content.Add(UICategoryItemV2.Template().As(out UICategoryItemV2 card));
        card.Setup(pack, this);
        items.Add(card);
    }
}

/// <summary>The level select of the main scene.</summary>
public sealed class UICategoryScreenV2 : UICategoryScreen
{
    public static Node Template() => new UICategoryScreenV2().Layout();
}
