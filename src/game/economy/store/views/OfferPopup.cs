namespace Brindlecast.Lexiweave.UI;

/// <summary>The base of the popups that offer one product. Its id is the first input; one that cannot be offered closes it.</summary>
public abstract class OfferPopup(StoreManager.ORIGIN origin) : Popup
{
    /// <summary>Wide enough for a store entry with all its counts.</summary>
    protected const float OfferCardWidth = 1020;

    protected StoreManager.ORIGIN Origin => origin;

    /// <summary>Where the product's view goes.</summary>
    protected Node Container { get; } = Kit.Column();

    public sealed override void OnShowing(object[]? inData)
    {
        Container.DestroyChildren();
        var product = FindProduct(inData?.FirstOrDefault() as string);
        if (product is null || StoreManager.IsNeedless(product.id))
        {
            Hide(cancelled: product is null && origin != StoreManager.ORIGIN.POPUP);
            return;
        }
        AnalyticsManager.Instance.LogIAPPopup(product.id, origin, AnalyticsManager.BUTTON_MODE.SHOW);
        Container.Add(Present(product, fromPromo: inData is [_, true, ..]));
    }

    protected virtual StoreBaseProduct? FindProduct(string? id) => StoreManager.Instance.GetProcessedProduct(id);

    /// <summary>Fills the popup's own texts and returns the product's view.</summary>
    protected abstract Node Present(StoreBaseProduct product, bool fromPromo);
}
