/*
 * Setup empties the board, builds one cell per distinct position in the level's words, arranges
 * them, and only then marks collectibles, found words and the current surprise letter on top. Each
 * cell sits in a placement node: Arrange moves and sizes the placement, while the cell is the part
 * that appears and hops. Both come from pools and go back in Clear, so a board can be set up again
 * and again. The map from row and column to cell serves lookups by word, and its order also drives
 * the collectible draw.
 */
namespace Brindlecast.Lexiweave;

/// <summary>The crossword: square cells, as large as fit, centred in the board's rectangle.</summary>
public sealed class WordBoardGrid : WordBoard, ILayout
{
    private const float MaxCellSize = 200;
    private const float CellSpacing = 10;

    // Seconds that a wave takes from one corner of the board to the other.
    private const float WaveDuration = 0.35f;

    // In the order in which the words first reach them, which the draw of the collectibles relies on.
    private readonly OrderedDictionary<(int Row, int Col), WordBoardCell> wordBoardCells = [];
    private ObjectPool cellPlacementPool = null!;
    private ObjectPool wordBoardCellPool = null!;
    private int rows;
    private int cols;

    public IEnumerable<WordBoardCell> Cells => wordBoardCells.Values;

    public static Node Template() => new Node("board").With(new WordBoardGrid());

    public override void Initialize()
    {
        var idle = ObjectPool.CreatePoolContainer(Node);
        cellPlacementPool = new ObjectPool(() => new Node("placement"), 9, idle);
        wordBoardCellPool = new ObjectPool(WordBoardCell.Template, 9, idle);
    }

    public override void Setup(LWActiveLevel level)
    {
        Clear();
        var data = level.levelData;
        var hasCoins = !GameManager.Instance.IsLevelCompleted(data);
        (rows, cols) = (data.BoardRows, data.BoardCols);
        // Where words cross, only the first word through the position yields a letter, so the cell
        // is created once.
        foreach (var letter in data.Words.SelectMany(BoardLetter.AllOf).DistinctBy(letter => (letter.Row, letter.Col)))
        {
            var cell = CreateWordGridCell(letter.Row, letter.Col);
            cell.Setup($"{letter.Character}", level.categoryInfo.color, hasCoins && letter.Word.CoinIndices.Contains(letter.Index));
            cell.Appear(WaveDelay(cell));
        }
        Arrange();

        // Runs after the loop above, because the draw skips cells by the coin flag that their
        // Setup received.
        if (GameManager.Instance.GameMode == GameManager.GAME_MODE.CAMPAIGN && SeasonEventManager.Instance.IsEventRunning())
            PlaceCollectibles(data.GameLevelNumber);
        ShowFoundWords(level);
        if (GameManager.Instance.Surprise is { } surprise)
            ShowSurpriseForLetter(surprise.Word, surprise.Index, animate: false, awardCoins: false);
    }

    public override void Clear()
    {
        // Routines and animations end before the cells return to the pool, or they would go on
        // moving cells that a later board has taken.
        StopAllRoutines();
        UIAnimation.DestroyAllAnimations(Node);
        Node.Position = Vector2.Zero;
        wordBoardCellPool.ReturnAllObjectsToPool();
        cellPlacementPool.ReturnAllObjectsToPool();
        wordBoardCells.Clear();
    }

    /// <summary>
    /// Empty before a board is set up or after Clear. Otherwise the word must belong to this level,
    /// since a letter without a cell throws.
    /// </summary>
    public override List<WordBoardCell> GetWordGridCells(LWWordData word) =>
        wordBoardCells.Count == 0 ? [] : [.. BoardLetter.AllOf(word).Select(letter => wordBoardCells[(letter.Row, letter.Col)])];

    /// <summary>Lets the player pick one of the empty cells.</summary>
    public void SetSelecting(bool selecting)
    {
        foreach (var cell in Cells)
            cell.IsTarget = selecting;
    }

    /// <summary>Sends a wave across the full board.</summary>
    public void Celebrate()
    {
        foreach (var cell in Cells)
            cell.Hop(WaveDelay(cell));
    }

    public void Arrange()
    {
        if (wordBoardCells.Count == 0)
            return;
        var room = Node.Rect.Size / new Vector2(cols, rows);
        var side = Math.Clamp(Math.Min(room.X, room.Y) - CellSpacing, 1, MaxCellSize);

        // Whole pixels, so that every gap looks equally wide.
        var step = MathF.Floor((side + CellSpacing) * Stage.PixelsPerUnit) / Stage.PixelsPerUnit;
        foreach (var cell in Cells)
        {
            var placement = cell.Node.Parent!.Sized(step - CellSpacing);
            // Offsets count from the middle: with 4 columns, columns 0 to 3 land at -1.5, -0.5,
            // 0.5 and 1.5 steps. Row 0 gets the largest y.
            placement.Position = new Vector2(cell.Col - (cols - 1) / 2f, (rows - 1) / 2f - cell.Row) * step;
        }
    }

    /// <summary>
    /// Needs rows and cols set first. On a 5 by 5 board the first cell waits 0 s and the last 0.35
    /// * 8 / 10 = 0.28 s.
    /// </summary>
    private float WaveDelay(WordBoardCell cell) => WaveDuration * (cell.Row + cell.Col) / (rows + cols);

    private WordBoardCell CreateWordGridCell(int row, int col)
    {
        // The cell must be a direct child of its placement, as Arrange reaches the placement
        // through the cell's parent.
        var cell = wordBoardCellPool.GetObject<WordBoardCell>(cellPlacementPool.GetObject(Node));
        cell.Node.Name = $"cell_{row}_{col}";
        (cell.Row, cell.Col, cell.OnCellClicked) = (row, col, OnCellClicked);
        return wordBoardCells[(row, col)] = cell;
    }

    private void PlaceCollectibles(int levelNumber)
    {
        var events = SeasonEventManager.Instance;
        var (image, shadow) = events.GetCollectibleSprites();
        // The number is taken before coin cells are dropped, so 3 drawn cells of which one has a
        // coin give 2 collectibles.
        var drawn = Utilities.Randomize([.. Cells], levelNumber).Take(events.GetNumberOfCollectiblesPerLevel(levelNumber));
        foreach (var cell in drawn.Where(cell => !cell.HasCoin))
            cell.SetAsCollectible(image, shadow);
    }
}
