/*
 * Holds the settings of the seasonal events as plain data, nested from the event list to its steps
 * to their prizes. The three ToString overrides follow the same nesting: printing the outer record
 * prints each step, and each step prints its prize.
 */
namespace Brindlecast.Lexiweave;

/// <summary>The key "season_events_v2": the seasonal collection events.</summary>
public sealed class RC_SeasonEvents
{
    public bool is_available;
    /// <summary>
    /// Before any other value is set, the gate stands at session 2 and level 16, not at the blank
    /// conditions of a bare new().
    /// </summary>
    public RC_AvailabilityConditions availability_conditions = new() { session = 2, levels = 16 };
    public bool use_ornaments;
    public bool show_unavailable_button;
    public bool show_next_event_timer;
    public List<RC_SeasonEventsStep> steps = [];

    /// <summary>
    /// The separator falls only between steps, so the first one follows "Steps: " without a dash,
    /// and an empty list leaves nothing there.
    /// </summary>
    public override string ToString() =>
        $"IsAvailable: {is_available}\n" +
        $"AvailabilityConditions: {availability_conditions}\n" +
        $"Title Ornaments ({use_ornaments})\n" +
        $"Show Unavailable Button ({show_unavailable_button})\n" +
        $"Show Next Event Timer ({show_next_event_timer})\n" +
        $"Steps: {string.Join("\n - ", steps)}";
}

/// <summary>One prize step of an event, counted from 0. Both lists hold one entry per tier.</summary>
public sealed class RC_SeasonEventsStep
{
    public int index;
    public List<int> total_collectibles = [];
    public List<int> collectibles_per_level = [];
    public RC_SeasonEventPrize prize = new();

    /// <summary>
    /// The text ends in a line break, which shows as a blank line between two steps in the outer
    /// record's text.
    /// </summary>
    public override string ToString() =>
        $"Index: {index}\n" +
        $"Total Collectibles: {string.Join(',', total_collectibles)}\n" +
        $"Collectibles Per Level ({string.Join(',', collectibles_per_level)})\n" +
        $"Prize ({prize})\n";
}

/// <summary>What a step of an event pays.</summary>
public sealed class RC_SeasonEventPrize : RC_Prize
{
    public override string ToString() => $"Coins: {coins}, Hint: {hint}, Target: {target}, Multi: {multi}";
}
