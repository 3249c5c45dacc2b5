namespace Lexiweave;

/// <summary>
/// Remembers what lay below partial boards that were searched to the end. The search reaches the same partial board through every
/// order of its words, and the totals below it do not depend on that order.
/// </summary>
internal sealed class LayoutMemo
{
    // A larger table is no faster on real levels, and would land on the large object heap.
    private const int SlotCount = 2048;

    private readonly Outcome[] slots = new Outcome[SlotCount];

    /// <summary>The one slot a key may use. It holds that key's outcome only when the keys match.</summary>
    public ref Outcome this[ulong key] => ref slots[key % SlotCount];

    /// <summary>Adds a word to a partial board's key, in a way that ignores the order of the words (SplitMix64 and exclusive or).</summary>
    public static ulong KeyWith(ulong key, int word, Placement at)
    {
        var bits = ((ulong)(uint)word << 41 | (ulong)(uint)at.Row << 21 | (ulong)(uint)at.Col << 1 | (uint)at.Direction)
            + 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return key ^ bits ^ bits >> 31;
    }

    /// <summary>The steps taken and boards found below a partial board, and the lowest value among those boards.</summary>
    public readonly record struct Outcome(ulong Key, long Steps, int Boards, float LowestValue);
}
