namespace Lexiweave;

/// <summary>
/// Lays a word list out as a crossword. The board is a pure function of the inputs and must stay so: saved progress is laid back
/// onto a freshly generated board.
/// </summary>
public sealed class GridBoardWorker : Worker
{
    public const int DefaultSeed = 42;

    private Random random = null!;

    /// <summary>The words to cross. Their order matters: without a bonus word the first one starts the search.</summary>
    public List<string> Words { get; set; } = [];

    /// <summary>A word set alone on the top row and never crossed.</summary>
    public string? BonusWord { get; set; }

    /// <summary>Wanted rows divided by columns; 0 takes any board.</summary>
    public float PreferredRatio { get; set; }

    /// <summary>How many complete boards the search looks at before it chooses.</summary>
    public int MaxBoards { get; set; }

    public int Seed { get; set; } = DefaultSeed;

    /// <summary>Lets a tool give up on a slow list: past this many steps the search ends without a board.</summary>
    public long MaxSearchSteps { get; set; } = long.MaxValue;

    /// <summary>How many crossings the search tried: a measure of its cost that is the same on every machine.</summary>
    public long SearchSteps { get; private set; }

    /// <summary>The chosen board; null when there is none or the search was stopped.</summary>
    public Board? BestBoard { get; private set; }

    public static void SetBoardLettersArray(Board board)
    {
        board.letters = [.. Enumerable.Range(0, board.numRows).Select(_ => new char[board.numCols])];
        foreach (var boardWord in board.boardWords)
        {
            for (var i = 0; i < boardWord.word.Length; i++)
            {
                var (row, col) = boardWord.CellOf(i);
                board.letters[row][col] = boardWord.word[i];
            }
        }
    }

    // A seeded Random is Knuth's subtractive generator, whose sequence .NET keeps fixed across versions.
    protected override void Begin() => random = new Random(Seed);

    protected override void DoWork()
    {
        var search = new LayoutSearch(this, random);
        BestBoard = search.FindBestBoard();
        SearchSteps = search.Steps;
        Stop();
    }

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    /// <summary>A finished layout: the bonus word first, then the words in list order. An empty cell holds 0.</summary>
    public sealed class Board
    {
        public int numRows;
        public int numCols;
        public List<BoardWord> boardWords = [];
        public char[][] letters = [];
    }

    /// <summary>A word on a board, running down or to the right from its first cell.</summary>
    public sealed class BoardWord
    {
        public string word = "";
        public bool isVertical;
        public int rowIndex;
        public int colIndex;

        public (int Row, int Col) CellOf(int letterIndex) =>
            isVertical ? (rowIndex + letterIndex, colIndex) : (rowIndex, colIndex + letterIndex);

        public bool Covers(int row, int col)
        {
            var letterIndex = isVertical ? row - rowIndex : col - colIndex;
            return letterIndex >= 0 && letterIndex < word.Length && CellOf(letterIndex) == (row, col);
        }
    }
}
