using static Ravelkit.Localization.LocalizationKeyEnum;

namespace Brindlecast.Lexiweave.UI;

/// <summary>What the ad network's stand-in advertises: a tip about the game, over a landscape.</summary>
public sealed partial record HouseAd(
    LocalizationKeyEnum Title, LocalizationKeyEnum Tip, MaterialIconKind Icon, SKColor Color, string Scenery)
{
    private static readonly HouseAd[] All =
    [
        new(TIP_SHUFFLE_TITLE, TIP_SHUFFLE, MaterialIconKind.ShuffleVariant, Theme.Teal, "lake-dusk-4"),
        new(TIP_EXTRA_WORDS_TITLE, TIP_EXTRA_WORDS, MaterialIconKind.BookOpenPageVariant, Theme.Orange, "dunes-sunset-2"),
        new(TIP_SHORT_WORDS_TITLE, TIP_SHORT_WORDS, MaterialIconKind.Sprout, Theme.Go, "forest-aurora-3"),
        new(TIP_DAILY_GIFT_TITLE, TIP_DAILY_GIFT, MaterialIconKind.Gift, Theme.Alert, "coast-dawn-5"),
        new(TIP_TARGET_TITLE, TIP_TARGET, MaterialIconKind.CrosshairsGps, Theme.Info, "peaks-night-7"),
        new(TIP_ENDINGS_TITLE, TIP_ENDINGS, MaterialIconKind.Puzzle, Theme.Amber, "islands-sunset-6"),
    ];

    private static int shown;

    /// <summary>The tips take turns, from a different one each day.</summary>
    public static HouseAd Next() => All[(Time.Now.DayOfYear + shown++) % All.Length];
}
