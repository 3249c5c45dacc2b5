namespace Brindlecast.Lexiweave.Journeys;

/// <summary>One answer of the playtest: what the player sees after a command.</summary>
public sealed record GameState
{
    public bool Ok { get; init; }
    public string? Why { get; init; }
    public bool Quit { get; init; }
    public DateTime Now { get; init; }
    public string Screen { get; init; } = "";
    public string[] Popups { get; init; } = [];
    public string Language { get; init; } = "";
    public int Completed { get; init; }
    public int Points { get; init; }
    public Wallet Wallet { get; init; }
    public string? Counter { get; init; }
    public Weight Weight { get; init; }
    public string[] Visited { get; init; } = [];
    public string Wheel { get; init; } = "";
    public string[] Words { get; init; } = [];
    public string[] Found { get; init; } = [];
    public string[] Buttons { get; init; } = [];
    public string[] Texts { get; init; } = [];
    public string[] Overflows { get; init; } = [];
    public string[] MissingGlyphs { get; init; } = [];
    public string[] Errors { get; init; } = [];

    /// <summary>The coins that the counter shows, read past the language's grouping.</summary>
    public int? CounterCoins => int.TryParse(string.Concat((Counter ?? "").Where(char.IsAsciiDigit)), out var coins) ? coins : null;

    /// <summary>The board words still to be found.</summary>
    public string[] Missing => [.. Words.Except(Found)];

    /// <summary>Whether any visible text contains that.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));
}

/// <summary>The player's coins and the three kinds of hints.</summary>
public readonly record struct Wallet(int Coins, int Hint, int Target, int Multi);

/// <summary>What the running game holds on to; only "weigh" answers with it.</summary>
/// <param name="CellNodes">Those of the nodes that make up board cells, whose pool grows to the largest board played.</param>
public readonly record struct Weight(int Nodes, int CellNodes, long ManagedBytes, long ResidentBytes)
{
    public int OtherNodes => Nodes - CellNodes;
}
