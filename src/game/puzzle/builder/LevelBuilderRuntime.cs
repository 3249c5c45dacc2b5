using Lexiweave;

namespace Brindlecast.Lexiweave.Builder;

/// <summary>Lays out the level being started on a thread of its own. Only the latest request is ever answered.</summary>
public sealed partial class LevelBuilderRuntime : Singleton<LevelBuilderRuntime>
{
    // Changing any of these changes every board, and with it the meaning of saved progress.
    private const int PreferredBoardWidthRatio = 1;
    private const int PreferredBoardHeightRatio = 1;
    public const float GameBoardRatio = (float)PreferredBoardHeightRatio / PreferredBoardWidthRatio;
    public const int GameMaxBoards = 20000;

    // Proving that a list has no layout can take hours. This is a hundred times what a shipped level may need.
    private const long MaxSearchSteps = 100_000_000;

    private readonly Lock runLock = new();
    private GridBoardWorker? gridBoardWorker;

    /// <summary>
    /// Called on the generator's thread once <see cref="Board"/> is set, so a listener only posts to <see cref="MainThreadQueue"/>.
    /// If a newer request is made before that work runs, it may find no board.
    /// </summary>
    public Action? OnBoardGenerated { get; set; }

    /// <summary>Called on the main thread when the latest request will never give a board. The reason has been reported already.</summary>
    public Action? OnBoardFailed { get; set; }

    public List<string> ChoosenWords { get; private set; } = [];

    /// <summary>One flag per word: a starred word puts a coin on each of its cells.</summary>
    public List<bool> ChoosenWordsStar { get; private set; } = [];

    public string? BonusWord { get; private set; }

    /// <summary>The board of the latest request; null until it has been found.</summary>
    public GridBoardWorker.Board? Board { get; private set; }

    /// <summary>A generator with the game's settings, so that tools see the very boards that players get.</summary>
    public static GridBoardWorker CreateWorker(IEnumerable<string> words, string? bonusWord = null)
    {
        var worker = new GridBoardWorker
        {
            Words = [.. words],
            BonusWord = bonusWord,
            PreferredRatio = GameBoardRatio,
            MaxBoards = GameMaxBoards,
        };
        if (!string.IsNullOrEmpty(bonusWord))
            worker.Words.Remove(bonusWord);
        return worker;
    }

    public void SetBoardInfo(List<string> words, List<bool> _stars, string? bonus) =>
        (ChoosenWords, ChoosenWordsStar, BonusWord) = ([.. words], [.. _stars], bonus);

    /// <summary>Starts the search and returns at once. The seed -1 keeps the generator's own.</summary>
    public void GenerateBoard(int seed)
    {
        var worker = CreateWorker(ChoosenWords, BonusWord);
        worker.MaxSearchSteps = MaxSearchSteps;
        if (seed != -1)
            worker.Seed = seed;

        lock (runLock)
        {
            gridBoardWorker?.Stop();
            gridBoardWorker = worker;
            Board = null;
        }

        var inFlight = Background.Begin();
        new Thread(() => Generate(worker, inFlight)) { IsBackground = true, Name = "Board layout" }.Start();
    }

    protected override void OnDestroy()
    {
        lock (runLock)
        {
            gridBoardWorker?.Stop();
            gridBoardWorker = null;
        }

        base.OnDestroy();
    }

    private void Generate(GridBoardWorker worker, IDisposable inFlight)
    {
        try
        {
            worker.Run();
            Announce(worker);
        }
        catch (Exception error)
        {
            MainThreadQueue.Enqueue(() => Fail(worker, error));
        }
        finally
        {
            inFlight.Dispose();
        }
    }

    private void Announce(GridBoardWorker worker)
    {
        lock (runLock)
        {
            if (worker != gridBoardWorker)
                return;

            Board = worker.BestBoard ?? throw new InvalidDataException($"The words have no layout: {string.Join(',', worker.Words)}");
            OnBoardGenerated?.Invoke();
        }
    }

    private void Fail(GridBoardWorker worker, Exception error)
    {
        EngineLog.Exception(error);
        FirebaseManager.LogException(error);
        if (worker == gridBoardWorker)
            OnBoardFailed?.Invoke();
    }
}
