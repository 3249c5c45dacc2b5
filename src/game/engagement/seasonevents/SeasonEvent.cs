namespace Brindlecast.Lexiweave.SeasonEvents;

// TODO(engagement)
/// <summary>One seasonal event.</summary>
public sealed class SeasonEvent
{
    public int eventType;
}
