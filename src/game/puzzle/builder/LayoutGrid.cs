using static Lexiweave.GridBoardWorker;

namespace Lexiweave;

/// <summary>Where a word lies on the search grid.</summary>
internal readonly record struct Placement(int Row, int Col, Direction Direction)
{
    public bool IsVertical => Direction == Direction.Vertical;
}

/// <summary>The inclusive rectangle around the words placed so far.</summary>
internal readonly record struct Bounds(int Top, int Left, int Bottom, int Right)
{
    public static Bounds Empty => new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public int Rows => Bottom - Top + 1;

    public int Cols => Right - Left + 1;

    public Bounds With(Placement word, int length) => new(
        Math.Min(Top, word.Row),
        Math.Min(Left, word.Col),
        Math.Max(Bottom, word.IsVertical ? word.Row + length - 1 : word.Row),
        Math.Max(Right, word.IsVertical ? word.Col : word.Col + length - 1));
}

/// <summary>The way a new word may cross a letter, and how many cells it may take before and after it.</summary>
internal readonly record struct Opening(Direction Direction, int Before, int After);

/// <summary>A written cell, with its letter as an index into the word list's alphabet.</summary>
internal readonly record struct PlacedLetter(int Row, int Col, int Letter);

/// <summary>The search's scratch board: one flat array, wide enough for any arrangement, whose letters come and go like a stack.</summary>
internal sealed class LayoutGrid
{
    private const int Unlimited = int.MaxValue;
    private const byte Empty = 0;
    private const byte Written = 1;
    private const byte Reserved = 2;

    private readonly int side;
    private readonly byte[] cells;
    private readonly PlacedLetter[] letters;

    /// <param name="reach">How far from the origin a letter can end up.</param>
    public LayoutGrid(int reach)
    {
        Origin = reach + 1;
        side = 2 * Origin + 1;
        cells = new byte[side * side];
        letters = new PlacedLetter[reach];
    }

    /// <summary>The row and column of the middle cell.</summary>
    public int Origin { get; }

    public int LetterCount { get; private set; }

    /// <summary>The letters in the order they were written.</summary>
    public PlacedLetter this[int index] => letters[index];

    /// <summary>Keeps a rectangle at the origin free of letters.</summary>
    public void Reserve(int rows, int cols)
    {
        for (var row = Origin; row < Origin + rows; row++)
            cells.AsSpan(row * side + Origin, cols).Fill(Reserved);
    }

    public void Write(int[] word, Placement at)
    {
        var (row, col) = (at.Row, at.Col);
        var (rowStep, colStep) = at.IsVertical ? (1, 0) : (0, 1);
        foreach (var letter in word)
        {
            ref var cell = ref cells[row * side + col];
            if (cell != Written)
            {
                cell = Written;
                letters[LetterCount++] = new PlacedLetter(row, col, letter);
            }

            row += rowStep;
            col += colStep;
        }
    }

    /// <summary>Takes the latest letters off until the given number is left.</summary>
    public void EraseTo(int letterCount)
    {
        while (LetterCount > letterCount)
        {
            var letter = letters[--LetterCount];
            cells[letter.Row * side + letter.Col] = Empty;
        }
    }

    public bool TryGetOpening(PlacedLetter letter, Bounds bounds, out Opening opening)
    {
        var cell = letter.Row * side + letter.Col;
        if (!HasLetterBeside(cell, side))
        {
            opening = new Opening(
                Direction.Vertical,
                Room(cell, -side, across: 1, letter.Row - bounds.Top),
                Room(cell, side, across: 1, bounds.Bottom - letter.Row));
        }
        else if (!HasLetterBeside(cell, 1))
        {
            opening = new Opening(
                Direction.Horizontal,
                Room(cell, -1, across: side, letter.Col - bounds.Left),
                Room(cell, 1, across: side, bounds.Right - letter.Col));
        }
        else
        {
            opening = default;
            return false;
        }

        // Equal room on both sides closes a letter even where a short word would fit. Existing boards depend on it.
        return opening.Before != opening.After || opening.Before == Unlimited;
    }

    private bool HasLetterBeside(int cell, int step) => ((cells[cell - step] | cells[cell + step]) & Written) != 0;

    /// <summary>How many cells a word can take from a cell onwards without touching another word.</summary>
    private int Room(int cell, int step, int across, int cellsToEdge)
    {
        for (var free = 0; free < cellsToEdge; free++)
        {
            cell += step;
            if (cells[cell] != Empty || cells[cell + step] == Written || HasLetterBeside(cell, across))
                return free;
        }

        return Unlimited;
    }
}
