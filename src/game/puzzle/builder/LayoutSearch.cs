using static Lexiweave.GridBoardWorker;

namespace Lexiweave;

/// <summary>
/// One seeded backtracking search: every word after the first crosses one letter already placed, and the most compact board wins.
/// Each step is one random draw. Adding, dropping or reordering a single draw changes the boards of existing levels.
/// </summary>
internal sealed class LayoutSearch
{
    private const float NoBoard = float.PositiveInfinity;

    private readonly GridBoardWorker job;
    private readonly Random random;
    private readonly string bonusWord;
    private readonly LayoutGrid grid;
    private readonly LayoutMemo memo = new();

    // Words are held as indices into their own alphabet, which also indexes the places where each letter occurs.
    private readonly int[][] words;
    private readonly Occurrence[][] occurrences;

    private readonly bool[] isPlaced;
    private readonly Placement[] placements;
    private readonly Occurrence[][] candidatesByDepth;
    private int placedCount;

    private int boardCount;
    private int boardBudget;
    private float bestValue = NoBoard;

    /// <summary>The placements of all boards that tie for the best value, one board after the other.</summary>
    private readonly List<Placement> bestBoards = [];

    public LayoutSearch(GridBoardWorker job, Random random)
    {
        this.job = job;
        this.random = random;
        bonusWord = job.BonusWord ?? "";

        var alphabet = job.Words.SelectMany(word => word).Distinct().ToList();
        words = [.. job.Words.Select(word => word.Select(letter => alphabet.IndexOf(letter)).ToArray())];
        var all = words.SelectMany((word, w) => word.Select((_, i) => new Occurrence(w, i, word.Length - 1 - i))).ToList();
        var byLetter = all.ToLookup(occurrence => words[occurrence.Word][occurrence.Before]);
        occurrences = [.. alphabet.Select((_, letter) => byLetter[letter].ToArray())];

        isPlaced = new bool[words.Length];
        placements = new Placement[words.Length];
        candidatesByDepth = [.. words.Select(_ => new Occurrence[all.Count])];
        grid = new LayoutGrid(reach: all.Count + bonusWord.Length + 2);
    }

    public long Steps { get; private set; }

    private bool HasBonusWord => bonusWord.Length > 0;

    private bool IsAbandoned => job.Stopping || Steps > job.MaxSearchSteps;

    private bool MustEnd => boardCount >= boardBudget || IsAbandoned;

    public Board? FindBestBoard()
    {
        if (words.Length == 0 || !AreWordsLinked())
            return null;

        if (HasBonusWord)
            SearchAroundBonusWord();
        else
            SearchFrom(word: 0, grid.Origin, grid.Origin, Bounds.Empty, job.MaxBoards);

        if (boardCount == 0 || IsAbandoned)
            return null;

        var chosen = random.Next(0, bestBoards.Count / words.Length);
        return CreateBoard(bestBoards.GetRange(chosen * words.Length, words.Length));
    }

    /// <summary>Whether shared letters lead from any word to any other. Without that, trying every arrangement would be in vain.</summary>
    private bool AreWordsLinked()
    {
        List<int> linked = [0];
        for (var i = 0; i < linked.Count; i++)
        {
            var neighbours = words[linked[i]].SelectMany(letter => occurrences[letter]).Select(occurrence => occurrence.Word);
            linked.AddRange([.. neighbours.Except(linked)]);
        }

        return linked.Count == words.Length;
    }

    /// <summary>Starts every word from every cell that borders the bonus word's margin, each with an equal share of the budget.</summary>
    private void SearchAroundBonusWord()
    {
        var margin = bonusWord.Length + 1;
        grid.Reserve(rows: 2, cols: margin);
        var bounds = Bounds.Empty.With(new Placement(grid.Origin, grid.Origin, Direction.Horizontal), bonusWord.Length);
        (int Row, int Col)[] starts = [(0, margin), (1, margin), .. Enumerable.Range(0, margin + 1).Select(col => (2, col))];

        var searches = starts.Length * words.Length;
        var share = (int)MathF.Floor((float)job.MaxBoards / searches);
        var extra = job.MaxBoards - searches * share;
        foreach (var (row, col) in starts)
        {
            for (var word = 0; word < words.Length; word++)
            {
                SearchFrom(word, grid.Origin + row, grid.Origin + col, bounds, share + extra);
                extra = 0;
            }
        }
    }

    /// <summary>The budget only grows, so what one start leaves unused passes to the next.</summary>
    private void SearchFrom(int word, int row, int col, Bounds bounds, int budget)
    {
        boardBudget += (int)Math.Ceiling(budget * 0.5);
        if (!MustEnd)
            Place(word, new Placement(row, col, Direction.Vertical), bounds, key: 0);

        boardBudget += (int)Math.Floor(budget * 0.5);
        if (!MustEnd)
            Place(word, new Placement(row, col, Direction.Horizontal), bounds, key: 0);
    }

    /// <summary>Searches all that follows from one more word on the board, and returns the lowest board value met.</summary>
    private float Place(int word, Placement at, Bounds bounds, ulong key)
    {
        placements[word] = at;
        bounds = bounds.With(at, words[word].Length);
        if (placedCount == words.Length - 1)
            return CollectBoard(bounds);

        key = LayoutMemo.KeyWith(key, word, at);
        ref var outcome = ref memo[key];
        if (outcome.Key == key && TrySkip(outcome))
            return outcome.LowestValue;

        var (stepsBefore, boardsBefore, lettersBefore) = (Steps, boardCount, grid.LetterCount);
        grid.Write(words[word], at);
        isPlaced[word] = true;
        placedCount++;

        var lowest = CrossEveryLetter(bounds, key);

        placedCount--;
        isPlaced[word] = false;
        grid.EraseTo(lettersBefore);
        if (!MustEnd)
            outcome = new LayoutMemo.Outcome(key, Steps - stepsBefore, boardCount - boardsBefore, lowest);
        return lowest;
    }

    /// <summary>Passes over a known branch that holds no contender and stays within the budget, spending its draws.</summary>
    private bool TrySkip(in LayoutMemo.Outcome outcome)
    {
        if ((outcome.Boards > 0 && outcome.LowestValue <= bestValue) || boardCount + outcome.Boards >= boardBudget)
            return false;

        for (var step = 0L; step < outcome.Steps; step++)
            random.Next();
        Steps += outcome.Steps;
        boardCount += outcome.Boards;
        return true;
    }

    private float CrossEveryLetter(Bounds bounds, ulong key)
    {
        var lowest = NoBoard;
        for (var i = 0; i < grid.LetterCount && !MustEnd; i++)
        {
            var letter = grid[i];
            var candidates = UnplacedOccurrences(letter.Letter);
            if (candidates.Length > 0 && grid.TryGetOpening(letter, bounds, out var opening))
                lowest = float.MinNative(lowest, TryCandidates(candidates, letter, opening, bounds, key));
        }

        return lowest;
    }

    private Span<Occurrence> UnplacedOccurrences(int letter)
    {
        var candidates = candidatesByDepth[placedCount];
        var count = 0;
        foreach (var occurrence in occurrences[letter])
        {
            if (!isPlaced[occurrence.Word])
                candidates[count++] = occurrence;
        }

        return candidates.AsSpan(0, count);
    }

    /// <summary>Shuffles as it goes. The draw comes first, even on the step that finds the budget spent.</summary>
    private float TryCandidates(Span<Occurrence> candidates, PlacedLetter letter, Opening opening, Bounds bounds, ulong key)
    {
        var lowest = NoBoard;
        for (var i = 0; i < candidates.Length; i++)
        {
            var drawn = random.Next(i, candidates.Length);
            var candidate = candidates[drawn];
            candidates[drawn] = candidates[i];
            Steps++;
            if (MustEnd)
                break;
            if (candidate.Before > opening.Before || candidate.After > opening.After)
                continue;

            var at = opening.Direction == Direction.Vertical
                ? new Placement(letter.Row - candidate.Before, letter.Col, Direction.Vertical)
                : new Placement(letter.Row, letter.Col - candidate.Before, Direction.Horizontal);
            var displacesBonusWord = HasBonusWord && (at.Row < grid.Origin || at.Col < grid.Origin);
            if (!displacesBonusWord)
                lowest = float.MinNative(lowest, Place(candidate.Word, at, bounds, key));
        }

        return lowest;
    }

    private float CollectBoard(Bounds bounds)
    {
        boardCount++;
        var value = ValueOf(bounds.Rows, bounds.Cols);
        if (value < bestValue)
        {
            bestValue = value;
            bestBoards.Clear();
        }

        if (value == bestValue)
            bestBoards.AddRange(placements);
        return value;
    }

    /// <summary>Lower is better; without a preferred ratio all boards tie. Single precision decides which boards tie.</summary>
    private float ValueOf(float rows, float cols) =>
        job.PreferredRatio == 0 ? 0 : rows * cols * (MathF.Abs(job.PreferredRatio - rows / cols) + 1);

    private Board CreateBoard(List<Placement> chosen)
    {
        List<(string Word, Placement At)> placed = [.. job.Words.Zip(chosen)];
        if (HasBonusWord)
            placed.Insert(0, (bonusWord, new Placement(grid.Origin, grid.Origin, Direction.Horizontal)));

        var bounds = placed.Aggregate(Bounds.Empty, (around, entry) => around.With(entry.At, entry.Word.Length));
        var boardWords = placed.ConvertAll(entry => new BoardWord
        {
            word = entry.Word,
            isVertical = entry.At.IsVertical,
            rowIndex = entry.At.Row - bounds.Top,
            colIndex = entry.At.Col - bounds.Left,
        });
        var board = new Board { numRows = bounds.Rows, numCols = bounds.Cols, boardWords = boardWords };
        SetBoardLettersArray(board);
        return board;
    }

    /// <summary>One letter of one word, by how many letters come before and after it.</summary>
    private readonly record struct Occurrence(int Word, int Before, int After);
}
