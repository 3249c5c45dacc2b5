namespace Brindlecast.IAP;

/// <summary>A product that can be bought: its ids and kind, and what the platform has reported about it.</summary>
public sealed class IAPProduct(string productID, IAPProductType productType)
{
    public string ProductID { get; } = productID;
    public string GoogleID { get; init; } = productID;
    public string AppleID { get; init; } = productID;
    public IAPProductType ProductType => productType;

    public string LocalizedTitle { get; private set; } = "";
    public string LocalizedDescription { get; private set; } = "";
    public string LocalizedPriceString { get; private set; } = "";
    public decimal LocalizedPrice { get; private set; }
    public string IsoCurrencyCode { get; private set; } = "";
    public bool AvailableToPurchase { get; private set; }

    /// <summary>False until the platform has reported on the product.</summary>
    public bool RemoteUpdated { get; private set; }

    public BillingDefinition ToDefinition() =>
        new(ProductID, ProductType, new Dictionary<string, string> { ["GooglePlay"] = GoogleID, ["AppleAppStore"] = AppleID });

    public void Update(BillingProduct listed)
    {
        (LocalizedTitle, LocalizedDescription) = (listed.Title, listed.Description);
        (LocalizedPrice, LocalizedPriceString, IsoCurrencyCode) = (listed.Price, listed.PriceText, listed.Currency);
        AvailableToPurchase = listed.IsAvailable;
        RemoteUpdated = true;
    }
}
