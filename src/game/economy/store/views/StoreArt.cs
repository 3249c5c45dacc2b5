/*
 * Draws the store's pictures from shared motifs such as coin stacks, coin faces, gems and glints.
 * Each public property passes Still a shadow width and a paint callback, and is initialised once
 * with the class, so callers share one Picture. Hoard and Gift are the recipes for pictures that
 * differ only in colour or gems. Within a callback a later call paints over an earlier one, so the
 * order of calls sets the depth of the scene.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The store's pictures, from a few coins to an overflowing chest. Each stands on y = 88 of a 100-unit grid.</summary>
public static partial class StoreArt
{
    public static Picture FewCoins { get; } = Still(shadowWidth: 62, canvas =>
    {
        Stack(canvas, 38, 80, coins: 3, width: 36);
        Face(canvas, 63, 66, size: 40, tilt: 12);
    });

    public static Picture CoinStacks { get; } = Still(shadowWidth: 82, canvas =>
    {
        Stack(canvas, 50, 72, coins: 7);
        Stack(canvas, 28, 80, coins: 4);
        Stack(canvas, 72, 78, coins: 3);
        Face(canvas, 54, 72, size: 35, tilt: -10);
        Glint(canvas, 76, 34, 7);
    });

    public static Picture CoinHeap { get; } = Still(shadowWidth: 100, canvas =>
    {
        // The stacks run from back to front, with y growing from 68 to 84. A stack moved up or
        // down this list would cover, or be covered by, the wrong neighbours.
        Stack(canvas, 50, 68, coins: 9, width: 28);
        Stack(canvas, 29, 72, coins: 7, width: 28);
        Stack(canvas, 72, 72, coins: 6, width: 28);
        Stack(canvas, 16, 81, coins: 3, width: 28);
        Stack(canvas, 84, 81, coins: 3, width: 28);
        Stack(canvas, 42, 84, coins: 4, width: 28);
        Face(canvas, 63, 74, size: 33, tilt: 12);
        Glint(canvas, 78, 24, 8);
        Glint(canvas, 18, 22, 5);
    });

    public static Picture Pouch { get; } = Still(shadowWidth: 90, canvas =>
    {
        Sack(canvas, Theme.Orange.Mix(Wood, 0.45f));
        Stack(canvas, 81, 84, coins: 3, width: 26);
        Face(canvas, 19, 78, size: 24, tilt: -14);
        Glint(canvas, 80, 22, 7);
    });

    public static Picture Chest { get; } = Still(shadowWidth: 92, canvas =>
    {
        OpenChest(canvas, Wood);
        Glint(canvas, 88, 18, 7);
    });

    public static Picture FullChest { get; } = Hoard(Theme.Alert.Darker(0.22f), gems: []);
    public static Picture BrilliantChest { get; } = Hoard(Theme.Info.Darker(0.2f), gems: [Ice, Ice, Ice]);
    public static Picture RoyalChest { get; } = Hoard(Theme.Ad.Darker(0.2f), gems: [Theme.Alert, Ice, Theme.Go]);

    public static Picture StarterGift { get; } = Gift(Theme.Alert);
    public static Picture FridayGift { get; } = Gift(Theme.Ad);
    public static Picture WeekendGift { get; } = Gift(Theme.Info);

    public static Picture NoAdsAndCoins { get; } = Still(shadowWidth: 92, canvas =>
    {
        Stack(canvas, 76, 76, coins: 7, width: 28);
        Stack(canvas, 84, 84, coins: 3, width: 28);
        // The square's lower edge is at 18 + 70 = 88, on the ground line. It follows the stacks so
        // that it overlaps them where they reach left of x = 74.
        Art.NoAds.Paint(canvas, SKRect.Create(4, 18, 70, 70));
        Face(canvas, 64, 78, size: 25, tilt: 12);
        Glint(canvas, 82, 22, 8);
    });

    /// <summary>
    /// These colours are computed at each read. As static fields declared down here they would
    /// still be unset when the initialisers above, such as BrilliantChest's, read them.
    /// </summary>
    private static SKColor Wood => Colors.Rgb(0xA9622E);
    private static SKColor Ice => Colors.Rgb(0x6FE3FF);

    private static Picture Hoard(SKColor color, SKColor[] gems) => Still(shadowWidth: 100, canvas =>
    {
        OpenChest(canvas, color);
        // Zip stops at the shorter list: no gems paint nothing, and a fourth gem would need a
        // fourth spot. RoyalChest gets Alert at (31, 42), Ice at (70, 43) and Go, the largest,
        // last at (51, 31).
        foreach (var (gem, (x, y, size)) in gems.Zip([(31, 42, 20), (70, 43, 18), (51, 31, 27)]))
            Gem(canvas, x, y, size, gem);
        Stack(canvas, 13, 85, coins: 5, width: 24);
        Stack(canvas, 87, 84, coins: 4, width: 24);
        Face(canvas, 73, 82, size: 21, tilt: 14);
        Face(canvas, 27, 84, size: 18, tilt: -14);
        Glint(canvas, 90, 18, 8);
        Glint(canvas, 8, 34, 6);
    });

    private static Picture Gift(SKColor color) => Still(shadowWidth: 94, canvas =>
    {
        GiftBox(canvas, color);
        Stack(canvas, 84, 84, coins: 4, width: 26);
        Face(canvas, 18, 77, size: 27, tilt: -14);
        Glint(canvas, 87, 22, 7);
    });
}
