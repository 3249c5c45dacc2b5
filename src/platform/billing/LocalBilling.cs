/*
 * Runs a small store on two JSON files, one read for prices and one kept as the record of
 * payments. Connect must succeed first: it loads both files, keeps the listener and delivers again
 * what was paid but not confirmed. Purchase then checks for a refusal, asks the player, writes the
 * payment to the ledger and reports the outcome to the listener. Confirm ends the redelivery by
 * removing the unconfirmed entry, while ownership stays.
 */
using System.Globalization;
using System.Text.Json;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>
/// Stands in for the app store with test purchases that cost nothing. Prices come from a listing file;
/// what is owned, and what is paid but not yet confirmed, is kept in a ledger file.
/// </summary>
public sealed class LocalBilling(string listingPath, string ledgerPath) : StandIn("billing", NoStart, SoldOut), IBillingService
{
    private const string NoStart = "nostart";
    private const string SoldOut = "soldout";

    /// <summary>
    /// Set only once both files have been read, so it also tells whether the store is connected.
    /// </summary>
    private IBillingListener? listener;
    private List<BillingProduct> listed = [];
    private Ledger ledger = new([], []);

    public bool NeedsRestore => false;

    /// <summary>
    /// Built anew at each read, so that a change of mode or a purchase shows at once. A consumable
    /// does not get a receipt, since Charge leaves it out of Owned.
    /// </summary>
    public IReadOnlyList<BillingProduct> Products =>
    [
        .. listed.Select(product => product with
        {
            IsAvailable = product.IsAvailable && Mode != SoldOut,
            HasReceipt = ledger.Owned.Contains(product.Id),
        }),
    ];

    public async Task StartAsync(string environment)
    {
        await Latency();
        if (Mode == NoStart)
            throw new ServiceException($"The {environment} environment is unavailable.");
    }

    public void Connect(IReadOnlyList<BillingDefinition> definitions, IBillingListener listener) => Later(() =>
    {
        // After a success, repeated calls do nothing, not even for another listener. After a
        // failure the field is still null, so connecting can be tried again.
        if (this.listener is not null)
            return;
        try
        {
            listed = Attempt(() => Open(definitions));
        }
        catch (ServiceException error)
        {
            listener.OnInitializeFailed(IAPInitializationFailed.PurchasingUnavailable, Fails ? null : error.Message);
            return;
        }

        // Set before OnInitialized, because a handler may call Purchase straight away and that
        // throws without a listener.
        this.listener = listener;
        listener.OnInitialized();
        // Walks a copy, since a handler may call Confirm, which removes entries from the
        // dictionary.
        foreach (var (productId, date) in ledger.Unconfirmed.ToArray())
            listener.OnPurchaseCompleted(productId, TransactionOf(productId, date), date);
    });

    public void Purchase(string productId)
    {
        // Throws to the caller when not connected, as does First below for an id that was not
        // among the definitions; other outcomes go to the listener.
        var buyer = listener ?? throw new ServiceException("The billing service is not connected.");
        _ = Sell(Products.First(product => product.Id == productId), buyer);
    }

    public void Confirm(string productId)
    {
        // An unknown or already confirmed product removes nothing, and then the file is left
        // alone.
        if (ledger.Unconfirmed.Remove(productId))
            JsonFile.TryWrite(ledgerPath, JsonSerializer.SerializeToNode(ledger)!);
    }

    public Task<bool> RestoreAsync() => Task.FromResult(true);

    public IAPSubscriptionInfo ReadSubscription(string productId) => new(productId) { IsSubscribed = ledger.Owned.Contains(productId) };

    /// <summary>
    /// The strict options turn an unknown or missing field into an error instead of a silent
    /// default.
    /// </summary>
    private static T Read<T>(string path) => JsonFile.ReadObject(path).Deserialize<T>(JsonSerializerOptions.Strict)!;

    private static StandInDialog Sheet(BillingProduct product) =>
        new("STANDIN_BILLING_TITLE", new Phrase("STANDIN_BILLING_TEXT", new Phrase(product.Title)),
            [new DialogChoice("buy", "BUY"), DialogChoice.Dismiss("cancel", "CANCEL")])
        {
            Headline = Phrase.Verbatim(product.PriceText),
        };

    private List<BillingProduct> Open(IReadOnlyList<BillingDefinition> definitions)
    {
        var listing = Read<Listing>(listingPath);
        // Without a ledger file, as on a first run, the empty ledger stays in place.
        if (File.Exists(ledgerPath))
            ledger = Read<Ledger>(ledgerPath);
        return [.. definitions.Select(listing.Describe)];
    }

    private async Task Sell(BillingProduct product, IBillingListener buyer)
    {
        await Latency();
        // A refusal skips the payment sheet. Otherwise a dismissed sheet is a cancellation, and
        // Charge returns null when the payment was taken.
        var failure = Refusal(product) ?? ((await Ask(Sheet(product))).Dismisses ? IAPPurchaseFailed.UserCancelled : Charge(product));
        if (failure is { } reason)
            Later(() => buyer.OnPurchaseFailed(product.Id, reason));
        else if (ledger.Unconfirmed.TryGetValue(product.Id, out var paid))
            Later(() => buyer.OnPurchaseCompleted(product.Id, TransactionOf(product.Id, paid), paid));
    }

    /// <summary>A payment is known by its product and the moment the ledger took it, which stays there until it is confirmed.</summary>
    private static string TransactionOf(string productId, DateTime paid) =>
        string.Create(CultureInfo.InvariantCulture, $"{productId}.{paid.ToUniversalTime().Ticks}");

    /// <summary>
    /// Pending is tested before owned, because an unconfirmed non-consumable is both: it gives
    /// ExistingPurchasePending until confirmed and DuplicateTransaction afterwards. A confirmed
    /// consumable passes and can be bought again.
    /// </summary>
    private IAPPurchaseFailed? Refusal(BillingProduct product) =>
        Fails ? IAPPurchaseFailed.PaymentDeclined
        : ledger.Unconfirmed.ContainsKey(product.Id) ? IAPPurchaseFailed.ExistingPurchasePending
        : product.HasReceipt ? IAPPurchaseFailed.DuplicateTransaction
        : null;

    /// <summary>A payment only counts once it is in the ledger.</summary>
    private IAPPurchaseFailed? Charge(BillingProduct product)
    {
        // Changes a copy, which replaces the ledger only after the file is written; if the write
        // fails, memory still matches the state before the purchase.
        var paid = new Ledger([.. ledger.Owned], new(ledger.Unconfirmed) { [product.Id] = Time.Now });
        if (product.Type != IAPProductType.Consumable)
            paid.Owned.Add(product.Id);
        try
        {
            ledger = Attempt(() =>
            {
                JsonFile.Write(ledgerPath, JsonSerializer.SerializeToNode(paid)!);
                return paid;
            });
            return null;
        }
        catch (ServiceException error)
        {
            EngineLog.Warning(error.Message);
            return IAPPurchaseFailed.PaymentDeclined;
        }
    }

    private sealed record Ledger(HashSet<string> Owned, Dictionary<string, DateTime> Unconfirmed);

    /// <param name="Title">A key of the game's text table.</param>
    private sealed record Entry(string Title, decimal Price);

    private sealed record Listing(string Currency, string Symbol, Dictionary<string, Entry> Products)
    {
        /// <summary>
        /// A price of 4.5 with the symbol "$" reads "$4.50", with a point in any culture. A product
        /// missing from the listing is still returned, but as unavailable and without a title or
        /// price.
        /// </summary>
        public BillingProduct Describe(BillingDefinition definition) => Products.TryGetValue(definition.Id, out var entry)
            ? new(definition.Id, definition.Type)
            {
                Title = entry.Title,
                Price = entry.Price,
                PriceText = Symbol + entry.Price.ToString("0.00", CultureInfo.InvariantCulture),
                Currency = Currency,
                IsAvailable = true,
            }
            : new(definition.Id, definition.Type);
    }
}
