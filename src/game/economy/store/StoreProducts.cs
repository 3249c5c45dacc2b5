namespace Brindlecast.Lexiweave;

/// <summary>One entry of the catalogue. Views hold it by reference, and remote configuration changes it in place.</summary>
public class StoreBaseProduct
{
    public readonly StorePrize prize = new();
    public bool isAvailable = true;
    public string id = "";
    public string titleKey = "";

    /// <summary>The key of a ribbon's text; empty for none.</summary>
    public string stampKey = "";

    /// <summary>The discount in percent; 0 for none.</summary>
    public int stampValue;

    public int style;
    public string formatedPrice = "";
    public string formatedPrice_fallback = "";
    public float price;
    public string currency = "";

    public string FormatedPrice => formatedPrice.Length > 0 ? formatedPrice : formatedPrice_fallback;
    public string Title => Localized(titleKey);
    public string Stamp => Localized(stampKey);
    public bool IsOnlyCoins => prize.IsOnlyCoins();

    public bool IsPiggyBanck() => id == StoreManager.PIGGY_BANK;

    public virtual bool IsSpecial() => false;

    private static string Localized(string key) => string.IsNullOrEmpty(key) ? "" : LocalizationManager.Instance.GetTextValue(key);
}

/// <summary>An offer that runs for a limited time.</summary>
public sealed class StoreSpecialProduct : StoreBaseProduct
{
    public StoreProductCondition condition = new();

    public override bool IsSpecial() => true;
}
