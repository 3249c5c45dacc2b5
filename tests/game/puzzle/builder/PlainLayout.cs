/*
 * Finds a board by exhaustive backtracking within a budget. Run sets the bonus word apart, then
 * starts searches in which PlaceWordAndCreateBoards, CreateBoards and TryPlaceWords call each
 * other until all words are placed, and ChooseBoard picks from the collected boards. Letters are
 * taken back after each try, but rows and columns added to the grid stay, so positions are kept as
 * offsets from a moving origin. One Random serves the whole run, so the order of its draws is part
 * of the result. The state is not reset, so an instance serves one Run.
 */
using Lexiweave;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>
/// The layout rules read as plainly as they can be: a grid of row lists that grows at its edges, every complete board kept until
/// the choice. Slow on purpose, so that the generator has something independent to be measured and checked against.
/// </summary>
public sealed class PlainLayout
{
    private const int Unlimited = int.MaxValue;

    private readonly List<List<Cell>> cells = [[new Cell()]];
    /// <summary>
    /// Cells written by the words now placed, oldest first. It is both the list of places to cross
    /// and the stack from which letters are taken back.
    /// </summary>
    private readonly List<Cell> placedLetters = [];
    private readonly Dictionary<char, List<Letter>> letterMap = [];
    private readonly List<GridBoardWorker.Board> boards = [];
    private List<Word> words = [];
    private Word? bonusWord;
    private Random random = null!;
    private int numRows = 1;
    private int numCols = 1;
    /// <summary>
    /// Index of the row whose offset is 0. It grows with each row inserted at the top, and index =
    /// origin + offset holds for rows and columns alike.
    /// </summary>
    private int rowOrigin;
    private int colOrigin;
    private int numPlacedWords;
    /// <summary>
    /// Cap on the total of boards so far, not on one search. Each search raises it, so what one
    /// leaves unused passes to the next.
    /// </summary>
    private int currentMaxBoards;

    public List<string> Words { get; init; } = [];
    public string? BonusWord { get; init; }
    public float PreferredRatio { get; init; }
    public int MaxBoards { get; init; }
    public int Seed { get; init; } = GridBoardWorker.DefaultSeed;

    /// <summary>How many complete boards the search collected, duplicates included.</summary>
    public int BoardCount => boards.Count;

    /// <summary>
    /// Needs at least one word in Words. Returns null when no complete board was found.
    /// </summary>
    public GridBoardWorker.Board? Run()
    {
        random = new Random(Seed);
        if (!string.IsNullOrEmpty(BonusWord))
            SetBonusWordApart(BonusWord);

        words = Words.ConvertAll(NewWord);
        // Occurrences are listed in word order and then by position, which fixes the order that
        // the shuffle starts from. The bonus word is not entered, so it is never a candidate.
        foreach (var letter in words.SelectMany(word => word.Letters))
            (letterMap.TryGetValue(letter.Char, out var list) ? list : letterMap[letter.Char] = []).Add(letter);

        List<(int Row, int Col)> starts = [];
        for (var row = 0; row < numRows; row++)
        {
            for (var col = 0; col < numCols; col++)
            {
                if (cells[row][col].CanPlaceLetter)
                    starts.Add((row, col));
            }
        }

        // Without a bonus word there is one start cell, and words[0] is enough to open with: every
        // complete board contains it, and boards are trimmed to their words anyway. With a bonus
        // word the distance to it counts, so each word is tried from each open cell.
        if (starts.Count == 1)
            BeginCreateBoards(words[0], 0, 0, MaxBoards);
        else
        {
            var searches = starts.Count * words.Count;
            var share = (int)MathF.Floor((float)MaxBoards / searches);
            // The rounding remainder goes to the first search. SEA leaves 7 open cells, so three
            // words make 21 searches: 20000 gives each 952, and the first gets 8 more.
            var extra = MaxBoards - (searches * share);
            foreach (var (row, col) in starts)
            {
                foreach (var word in words)
                {
                    BeginCreateBoards(word, row, col, share + extra);
                    extra = 0;
                }
            }
        }

        return ChooseBoard();
    }

    private void SetBonusWordApart(string text)
    {
        bonusWord = NewWord(text);
        PlaceWord(bonusWord, 0, 0, vertical: false);
        // Forgetting the bonus letters keeps other words from crossing them and keeps the undo
        // step from erasing them.
        placedLetters.Clear();
        AddRow(atStart: false);
        AddRow(atStart: false);
        AddCol(atStart: false);
        AddCol(atStart: false);
        // Closes the bonus row, the row below it and one column past its end. For SEA the grid is
        // 3x5, and only column 4 and row 2 stay open.
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col <= text.Length; col++)
                cells[row][col].CanPlaceLetter = false;
        }
    }

    /// <summary>
    /// Each entry gets its own Word, so a duplicate in the list has to be placed as a second word.
    /// </summary>
    private static Word NewWord(string text)
    {
        var word = new Word(text);
        word.Letters.AddRange(text.Select((letter, index) => new Letter(word, letter, index)));
        return word;
    }

    private void BeginCreateBoards(Word word, int row, int col, int budget)
    {
        // The odd board goes to the vertical half: 333 is split into 167 and 166.
        currentMaxBoards += (int)Math.Ceiling(budget * 0.5);
        PlaceWordAndCreateBoards(word, row, col, vertical: true);
        currentMaxBoards += (int)Math.Floor(budget * 0.5);
        PlaceWordAndCreateBoards(word, row, col, vertical: false);
    }

    private void PlaceWordAndCreateBoards(Word word, int row, int col, bool vertical)
    {
        if (boards.Count >= currentMaxBoards)
            return;

        // Counts only newly filled cells. A crossing letter belongs to the word placed earlier and
        // must survive when this one is taken back.
        var written = PlaceWord(word, row, col, vertical);
        word.IsPlaced = true;
        numPlacedWords++;
        CreateBoards();
        word.IsPlaced = false;
        numPlacedWords--;
        // Deeper calls have already removed their own letters, so the last entries are exactly the
        // ones written above.
        for (var i = 0; i < written; i++)
        {
            var cell = placedLetters[^1];
            (cell.Char, cell.CanPlaceLetter) = ('\0', true);
            placedLetters.RemoveAt(placedLetters.Count - 1);
        }
    }

    private int PlaceWord(Word word, int row, int col, bool vertical)
    {
        var written = 0;
        for (var i = 0; i < word.Text.Length; i++)
            written += vertical ? PlaceLetter(word.Text[i], row + i, col) : PlaceLetter(word.Text[i], row, col + i);
        (word.IsVertical, word.RowOffset, word.ColOffset) = (vertical, row - rowOrigin, col - colOrigin);
        return written;
    }

    private int PlaceLetter(char letter, int row, int col)
    {
        while (row >= numRows)
            AddRow(atStart: false);
        while (col >= numCols)
            AddCol(atStart: false);
        var cell = cells[row][col];
        // The occupied cell is the crossing, which already holds this letter: candidates are
        // looked up by the cell's letter, and the reach check keeps words off other filled cells.
        if (cell.Char != '\0')
            return 0;
        cell.Char = letter;
        placedLetters.Add(cell);
        return 1;
    }

    private void AddRow(bool atStart)
    {
        // The origin moves first so that the new row gets the right offset. From origin 0 it
        // becomes 1, the new row has offset -1 and index 1 - 1 = 0, and the old first row is now
        // found at index 1.
        if (atStart)
            rowOrigin++;
        var rowOffset = atStart ? -rowOrigin : numRows - rowOrigin;
        List<Cell> row = [.. Enumerable.Range(0, numCols).Select(col => new Cell { RowOffset = rowOffset, ColOffset = col - colOrigin })];
        cells.Insert(atStart ? 0 : numRows, row);
        numRows++;
    }

    private void AddCol(bool atStart)
    {
        if (atStart)
            colOrigin++;
        var colOffset = atStart ? -colOrigin : numCols - colOrigin;
        for (var row = 0; row < numRows; row++)
            cells[row].Insert(atStart ? 0 : numCols, new Cell { RowOffset = row - rowOrigin, ColOffset = colOffset });
        numCols++;
    }

    /// <summary>
    /// Positions outside the grid count as empty, so callers can ask about neighbours at the edge.
    /// </summary>
    private bool HasLetter(int row, int col) => row >= 0 && col >= 0 && row < numRows && col < numCols && cells[row][col].Char != '\0';

    private void CreateBoards()
    {
        if (numPlacedWords >= words.Count)
        {
            boards.Add(CreateBoard());
            return;
        }

        // Recursion adds to placedLetters but removes its additions before returning, so i still
        // points at the same cell. One arrangement can be reached in several orders, which is
        // where duplicate boards come from.
        for (var i = 0; i < placedLetters.Count && boards.Count < currentMaxBoards; i++)
        {
            var cell = placedLetters[i];
            // A fresh list for each cell, because TryPlaceWords shuffles it in place. A word with
            // the letter twice appears twice, once for each position.
            List<Letter> candidates = [.. letterMap.GetValueOrDefault(cell.Char, []).Where(letter => !letter.Word.IsPlaced)];
            if (candidates.Count == 0)
                continue;

            var (row, col) = (rowOrigin + cell.RowOffset, colOrigin + cell.ColOffset);
            // A neighbour above or below means that a vertical word already runs through the cell,
            // so only a horizontal one can be added. With neighbours both ways the cell is already
            // a crossing and is skipped.
            var inVertical = HasLetter(row - 1, col) || HasLetter(row + 1, col);
            var inHorizontal = HasLetter(row, col - 1) || HasLetter(row, col + 1);
            if (inVertical)
            {
                if (!inHorizontal && CanPlaceAnyWord(row, col, vertical: false, out var before, out var after))
                    TryPlaceWords(vertical: false, candidates, cell, before, after);
            }
            else if (CanPlaceAnyWord(row, col, vertical: true, out var before, out var after))
                TryPlaceWords(vertical: true, candidates, cell, before, after);
        }
    }

    /// <summary>How far a word through the cell may reach before and after it. Equal bounded limits reject the cell.</summary>
    private bool CanPlaceAnyWord(int row, int col, bool vertical, out int before, out int after)
    {
        // The step along the word; with its two parts swapped it becomes the step to the cells
        // beside it.
        var (alongRow, alongCol) = vertical ? (1, 0) : (0, 1);
        var length = vertical ? numRows : numCols;
        var at = vertical ? row : col;
        before = Reach(-1, at);
        after = Reach(1, length - 1 - at);
        return before == Unlimited || after == Unlimited || before != after;

        int Reach(int step, int room)
        {
            for (var d = 1; d <= room; d++)
            {
                var (r, c) = (row + (step * d * alongRow), col + (step * d * alongCol));
                // The cell must be open and empty, with no letter on either side or directly
                // beyond it, so that words never touch end to end or lie side by side. With a
                // letter 3 cells away, cell 1 passes and cell 2 fails because of its neighbour, so
                // the reach is 1.
                var free = cells[r][c].CanPlaceLetter && !HasLetter(r, c)
                    && !HasLetter(r - alongCol, c - alongRow) && !HasLetter(r + alongCol, c + alongRow)
                    && !HasLetter(r + (step * alongRow), c + (step * alongCol));
                if (!free)
                    return d - 1;
            }

            // Everything up to the edge is free, and the grid can grow past the edge.
            return Unlimited;
        }
    }

    private void TryPlaceWords(bool vertical, List<Letter> candidates, Cell cell, int before, int after)
    {
        for (var j = 0; j < candidates.Count; j++)
        {
            // One step of a shuffle that runs along with the search. The draw comes before the
            // budget check, and moving it would shift all later draws.
            var drawn = random.Next(j, candidates.Count);
            (candidates[j], candidates[drawn]) = (candidates[drawn], candidates[j]);
            if (boards.Count >= currentMaxBoards)
                return;

            // Worked out anew for each candidate, since the previous one may have added rows or
            // columns at the start.
            var (row, col) = (rowOrigin + cell.RowOffset, colOrigin + cell.ColOffset);
            var candidate = candidates[j];
            var (p, n) = (candidate.Index, candidate.Word.Text.Length);
            // The word has p letters before the crossing and n - 1 - p after it: TEA crossed at
            // its A needs 2 before and 0 after. With a bonus word the start may not be negative,
            // as growing there would put words above or left of it.
            var fits = (before == Unlimited || p <= before) && (after == Unlimited || n - 1 - p <= after)
                && (bonusWord is null || (vertical ? row - p : col - p) >= 0);
            if (!fits)
                continue;

            var (startRow, startCol) = vertical ? (row - p, col) : (row, col - p);
            // A start of -2 adds two rows at the top, after which the word starts at row 0 and the
            // crossing cell has moved down by two.
            for (; startRow < 0; startRow++)
                AddRow(atStart: true);
            for (; startCol < 0; startCol++)
                AddCol(atStart: true);
            PlaceWordAndCreateBoards(candidate.Word, startRow, startCol, vertical);
        }
    }

    private GridBoardWorker.Board CreateBoard()
    {
        var placed = (bonusWord is null ? words : [bonusWord, .. words]).ConvertAll(word => new GridBoardWorker.BoardWord
        {
            word = word.Text,
            isVertical = word.IsVertical,
            rowIndex = rowOrigin + word.RowOffset,
            colIndex = colOrigin + word.ColOffset,
        });
        // The grid may still have empty edges from earlier tries, so the size comes from the words
        // alone. All four bounds must be read before the words are shifted below.
        var (top, left) = (placed.Min(word => word.rowIndex), placed.Min(word => word.colIndex));
        var bottom = placed.Max(word => word.CellOf(word.word.Length - 1).Row);
        var right = placed.Max(word => word.CellOf(word.word.Length - 1).Col);
        foreach (var word in placed)
            (word.rowIndex, word.colIndex) = (word.rowIndex - top, word.colIndex - left);
        return new GridBoardWorker.Board { numRows = bottom - top + 1, numCols = right - left + 1, boardWords = placed };
    }

    private GridBoardWorker.Board? ChooseBoard()
    {
        if (boards.Count == 0)
            return null;
        if (PreferredRatio == 0)
            return boards[random.Next(0, boards.Count)];

        var lowest = float.PositiveInfinity;
        List<GridBoardWorker.Board> best = [];
        foreach (var board in boards)
        {
            float rows = board.numRows, cols = board.numCols;
            // Area weighted by the distance from the wanted ratio; the lowest value wins. For
            // ratio 1, 3x4 gives 12 * 1.25 = 15 and beats 4x3 with 12 * 1.33 = 16. Exact ties stay
            // in the draw, duplicates included.
            var value = rows * cols * (MathF.Abs(PreferredRatio - (rows / cols)) + 1);
            if (value < lowest)
            {
                lowest = value;
                best.Clear();
            }

            if (value == lowest)
                best.Add(board);
        }

        return best.Count == 1 ? best[0] : best[random.Next(0, best.Count)];
    }

    private sealed class Cell
    {
        public int RowOffset;
        public int ColOffset;
        public bool CanPlaceLetter = true;
        public char Char;
    }

    private sealed record Letter(Word Word, char Char, int Index);

    /// <summary>
    /// The direction and offsets are overwritten by each placement, so a board has to copy them
    /// while the word is in place.
    /// </summary>
    private sealed class Word(string text)
    {
        public string Text { get; } = text;
        public List<Letter> Letters { get; } = [];
        public bool IsPlaced { get; set; }
        public bool IsVertical { get; set; }
        public int RowOffset { get; set; }
        public int ColOffset { get; set; }
    }
}
