using System.Globalization;

namespace Brindlecast.Lexiweave.SeasonEvents;

/// <summary>An event as the designers write it in content/SeasonEvents/events.json. It comes round every year.</summary>
public sealed class SeasonEventSO
{
    public const string Folder = "SeasonEvents";

    public bool IsEnabled = true;
    public SEASON_TYPE EventType;

    /// <summary>Picks this event's entry from each list of the remote steps.</summary>
    public int Tier;

    public string TitleKey = "";
    public string DescriptionKey = "SCREEN_EVENT_TEXT";

    /// <summary>Stands for the collectible where its picture cannot be shown.</summary>
    public string CollectibleEmojiText = "";

    public string push1TitleKey = "PUSH_EVENT_STARTS_TITLE";
    public string push1DescriptionKey = "PUSH_EVENT_STARS_TEXT";
    public string push2TitleKey = "PUSH_EVENT_ENDS_TITLE";
    public string push2DescriptionKey = "PUSH_EVENT_ENDS_TEXT";

    /// <summary>The first and the last day in any one year, as "yyyyMMdd".</summary>
    public string StartDate = "", EndDate = "";

    public List<SeasonEventStep> Steps =
    [
        new(50, 2, 4, new() { coins = 100 }),
        new(100, 2, 4, new() { coins = 200, hints = 1 }),
        new(200, 3, 5, new() { coins = 300, hints = 1, target = 1, multi = 1 }),
        new(400, 4, 6, new() { coins = 500, hints = 2, target = 2, multi = 2 }),
    ];

    /// <summary>The name of a <see cref="Landscape"/>.</summary>
    public string Background = "";

    /// <summary>A picture of the folder "collectibles"; its shadow and its grey form are made from it.</summary>
    public string CollectableImage = "";

    public SeasonOrnament? OrnamentPrefab;

    public static List<SeasonEventSO> LoadAll() => Resources.Load<List<SeasonEventSO>>($"{Folder}/events") ?? [];

    /// <summary>The run at that time, or else the next, up to the midnight after its last day. Null without dates.</summary>
    public (DateTime Start, DateTime End)? RunAt(DateTime time)
    {
        if (!TryParseDay(StartDate, out var first) || !TryParseDay(EndDate, out var last))
            return null;
        var years = time.Year - last.Year - 1;
        while (last.AddYears(years).AddDays(1) < time)
            years++;
        return (first.AddYears(years), last.AddYears(years).AddDays(1));
    }

    /// <summary>The last run that was over by that time. Null without dates.</summary>
    public (DateTime Start, DateTime End)? RunBefore(DateTime time) =>
        RunAt(time) is var (start, end) ? (start.AddYears(-1), end.AddYears(-1)) : null;

    private static bool TryParseDay(string text, out DateTime day) =>
        DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out day);
}
