/*
 * Sends one purchase to the server's log, with the whole body filled in the base constructor call
 * and LogIAP as the shortcut that builds and sends it. Only the STORE and REWARD origins keep
 * their enum value; any other goes out as 0.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Logs a purchase that the store has granted.</summary>
public sealed class IAPService(string productID, int levelID, StoreManager.ORIGIN origin, string language, float price, string currency)
    : BaseServiceRequest("/game/lexiweave/log/purchase", TokenType.SESSION, new PurchaseData
    {
        id = productID,
        lid = levelID,
        o = origin is StoreManager.ORIGIN.STORE or StoreManager.ORIGIN.REWARD ? (int)origin : 0,
        l = language,
        c = currency,
        v = price,
    })
{
    public static void LogIAP(
        string productID, int levelID, StoreManager.ORIGIN origin, string language, float price, string currency,
        Action<string>? onSuccess = null) =>
        new IAPService(productID, levelID, origin, language, price, currency).SendFor(onSuccess);

    // The compiler rejects a body without id, l or c, whereas a forgotten lid, o or v would
    // silently stay 0.
    private sealed class PurchaseData : BaseData
    {
        public required string id;
        public int lid;
        public int p = 0;
        public int o;
        public required string l;
        public required string c;
        public float v;
    }
}
