/*
 * Reveals words and single letters on a board whose cells a subclass provides through
 * GetWordGridCells. A first reveal looks up the cells, lets Harvest pay out what they carry, and
 * only then changes their state and animates them. Coins go to the wallet, and collectibles are
 * counted through UIController. Saved progress takes the same path with animation and awards
 * switched off.
 */
namespace Brindlecast.Lexiweave;

/// <summary>What any board does with its cells: showing words, hints and surprises, and paying what the cells carry.</summary>
public abstract class WordBoard : UIWidgetBase
{
    /// <summary>
    /// Cells follow one another by this delay: in a word of five letters the last one starts at
    /// 0.22 s.
    /// </summary>
    private const float DelayBetweenCells = 0.055f;
    private const float ShakeAmount = 10;
    private const float ShakeStep = 0.05f;

    /// <summary>Raised with the row and the column.</summary>
    public event Action<int, int>? OnWordBoardCellClicked;

    public abstract void Initialize();
    public abstract void Setup(LWActiveLevel level);
    public abstract void Clear();

    /// <summary>In reading order; none while the board is not set up.</summary>
    public abstract List<WordBoardCell> GetWordGridCells(LWWordData word);

    public void ShowWord(LWWordData word, bool animate = true, bool awardCoins = true)
    {
        var cells = GetWordGridCells(word);
        // Must come before the states change, because only blank cells pay coins. It also keeps a
        // cell shared with a word already found from paying twice.
        Harvest(cells, animate, awardCoins);
        foreach (var (index, cell) in cells.Index())
        {
            // A cell that was already found keeps its look, but it still hops with the rest of the
            // word.
            SetWordBoardState(cell, WordBoardCell.State.Found, animate, DelayBetweenCells * index);
            if (animate)
                cell.Hop(DelayBetweenCells * index);
        }
    }

    public void ShowLetterForHint(LWWordData word, int index, bool animate = true, bool awardCoins = true)
    {
        // An index outside the word, or a board that is not set up, yields no cell and the call
        // does nothing.
        if (CellOf(word, index) is not { } cell)
            return;
        Harvest([cell], animate, awardCoins);
        SetWordBoardState(cell, WordBoardCell.State.Hint, animate);
        if (animate)
            cell.Node.Add(HintParticleTemplate());
    }

    public void ShowSurpriseForLetter(LWWordData word, int index, bool animate = true, bool awardCoins = true)
    {
        if (CellOf(word, index) is not { } cell)
            return;
        // The coin is paid when the box is laid, since the cell stops being blank here.
        // RevealSurpriseForLetter therefore has nothing left to pay.
        Harvest([cell], animate, awardCoins);
        cell.SetState(WordBoardCell.State.Surprise);
    }

    public void RevealSurpriseForLetter(LWWordData word, int index, bool animate = true)
    {
        // Acts only while the box is still there, so a cell found in the meantime is left alone.
        if (CellOf(word, index) is { CurrentState: WordBoardCell.State.Surprise } cell)
            SetWordBoardState(cell, WordBoardCell.State.Hint, animate);
    }

    public void ShakeWord(LWWordData word) => StartRoutine(ShakeWordOnBoard(word));

    /// <summary>Shows the saved progress. Nothing is animated, paid or counted.</summary>
    protected void ShowFoundWords(LWActiveLevel level)
    {
        var saved = level.levelSaveData;
        foreach (var word in level.levelData.Words)
        {
            // A letter can be both found and hinted. The hint pass that follows does not undo the
            // word, because SetWordBoardState leaves found cells as they are.
            if (saved.foundWords.Contains(word.Word))
                ShowWord(word, animate: false, awardCoins: false);
            foreach (var letter in BoardLetter.AllOf(word).Where(saved.WasHinted))
                ShowLetterForHint(word, letter.Index, animate: false, awardCoins: false);
        }
    }

    protected void OnCellClicked(int row, int col) => OnWordBoardCellClicked?.Invoke(row, col);

    // Lifted above the neighbouring cells, which would otherwise cover half of the burst.
    private static Node HintParticleTemplate() => new Node("sparkle") { SortOrder = 1 }.Sized(0)
        .With(new ParticleEmitter(Effects.Sparkle) { PlayOnEnable = true, DestroyWhenDone = true });

    private static void SetWordBoardState(WordBoardCell cell, WordBoardCell.State state, bool animate, float startDelay = 0)
    {
        // Read before SetState overwrites it, since AnimateCell picks its effect from the old and
        // the new state. Found is final: a later hint on that cell is ignored.
        var from = cell.CurrentState;
        if (from == WordBoardCell.State.Found)
            return;
        cell.SetState(state);
        if (animate)
            cell.AnimateCell(from, startDelay);
    }

    /// <summary>Takes the coins and collectibles off cells that are about to be revealed.</summary>
    private static void Harvest(List<WordBoardCell> cells, bool animate, bool awardCoins)
    {
        // A hinted or surprise cell may still report a coin, so being blank is what shows that it
        // has not been paid.
        var coins = cells.FindAll(cell => cell is { HasCoin: true, CurrentState: WordBoardCell.State.Blank });
        if (awardCoins && coins.Count > 0)
            AwardCoins(coins.ConvertAll(cell => cell.GetCoinPosition()));
        // Collectibles do not depend on the state: SetAsCollected clears their flag, so a second
        // pass finds none.
        CollectCollectibles(cells.FindAll(cell => cell.HasCollectable), animate);
    }

    private static void CollectCollectibles(List<WordBoardCell> cells, bool animate)
    {
        cells.ForEach(cell => cell.SetAsCollected(animate));
        // Without animation the icons only disappear. This is how restored progress avoids being
        // counted again.
        if (animate && cells.Count > 0)
            UIController.Instance.CollectCollectible(cells.Count);
    }

    private static void AwardCoins(List<Node> coins)
    {
        var wallet = WalletManager.Instance;
        // The balance is read on both sides of the payment so that the coin animation can count
        // from one to the other. Each cell pays one coin.
        var before = wallet.GetCoins();
        wallet.Add(WALLET_TYPE.COINS, coins.Count, Macros.PLACEMENT.GAME, Macros.SOURCE.GAME_WORD);
        CoinAnimationController.Instance.AnimateCoins(before, wallet.GetCoins(), coins, 0, 0);
    }

    private WordBoardCell? CellOf(LWWordData word, int index) => GetWordGridCells(word).ElementAtOrDefault(index);

    private IEnumerator ShakeWordOnBoard(LWWordData word)
    {
        var cells = GetWordGridCells(word);
        // Five swings of 0.05 s make a shake of 0.25 s, and the closing 0 brings the cells back to
        // rest.
        foreach (var swing in new[] { ShakeAmount, -ShakeAmount, ShakeAmount, -ShakeAmount, 0 })
        {
            foreach (var (index, cell) in cells.Index())
            {
                // Neighbouring letters move in opposite directions, and always across the word:
                // sideways for a vertical word, up and down for a horizontal one.
                var to = index % 2 == 0 ? swing : -swing;
                var across = word.IsVerticalOnBoard
                    ? UIAnimation.PositionX(cell.Node, to, ShakeStep)
                    : UIAnimation.PositionY(cell.Node, to, ShakeStep);
                across.Play();
            }
            // Waits as long as one swing takes, so the next starts where the last ended.
            yield return Wait.Seconds(ShakeStep);
        }
    }
}
