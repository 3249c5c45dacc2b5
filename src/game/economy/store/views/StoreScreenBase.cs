namespace Brindlecast.Lexiweave.UI;

/// <summary>What both generations of the store screen share: a titled, scrolling list that is built anew at every showing.</summary>
public abstract class StoreScreenBase : Screen
{
    private const float ListWidth = 1080;

    private ScrollView list = null!;

    protected static StoreManager Store => StoreManager.Instance;

    /// <summary>The generation that the setting "store_screen" names.</summary>
    public static Node Template()
    {
        StoreScreenBase screen = Services.Settings.Get("store_screen") == "classic" ? new UIStoreScreen() : new UIStoreScreenV2();
        var scroll = Kit.Scroll().Fill(new Insets(Top: Theme.TopBarHeight)).WithWidth(ListWidth).As(out screen.list);
        screen.list.Content.Spaced(52).Padded(new Insets(Theme.Margin, 36, Theme.Margin, 70));
        return new Node("store", Kit.Dimmer(), Kit.ScreenTitle(LocalizationKeyEnum.STORE, besideCounter: true), scroll, UIStoreTestItem.Template()).With(screen);
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        CreateItems();
        list.Distance = 0;
    }

    public void CreateItems()
    {
        Store.UpdatePrices();
        list.Content.DestroyChildren();
        list.Content.Add([.. Items()]);
    }

    protected abstract IEnumerable<Node> Items();

    protected override void OnEnable()
    {
        base.OnEnable();
        PopupManager.OnShowingPopup += DropWhatWasBought;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PopupManager.OnShowingPopup -= DropWhatWasBought;
    }

    // The starter pack, ad removal and the piggy bank's savings must not be on sale a second time.
    private void DropWhatWasBought(PopupManager.POPUP popup)
    {
        if (popup == PopupManager.POPUP.PRODUCT_PURCHASED)
            CreateItems();
    }
}
