namespace Brindlecast.Lexiweave;

// The three paid hints, the shuffle, and the free surprise letter for a player who is stuck.
public sealed partial class GameManager
{
    private const float SurpriseRevealDelay = 1;

    private BoardLetter? surprise;

    /// <summary>The target hint is armed: the next tap on an empty cell reveals it.</summary>
    public bool PlayerSelectingHint { get; private set; }

    /// <summary>A surprise letter is waiting on the board.</summary>
    public bool SurpiseBoxEnabled => surprise is not null;

    /// <summary>The letter under the waiting surprise, for a board that is built anew in mid-level.</summary>
    public BoardLetter? Surprise => surprise;

    /// <summary>Reveals the earliest hidden letter of any word.</summary>
    public void ShowHint()
    {
        if (LevelInPlay is not { } level || !PayForHint(WALLET_TYPE.HINT, Config.CoinCostPerHint, AnalyticsManager.HINTS.HINT))
            return;
        record.hint++;
        if (NextHintLetter(level) is { } letter)
            ShowLetterForHint(level, letter);
        OnHintUsed?.Invoke();
    }

    /// <summary>Reveals several hidden letters at random.</summary>
    public void ShowMultiHint()
    {
        if (LevelInPlay is not { } level || !PayForHint(WALLET_TYPE.MULTI, Config.CoinCostPerMultiHint, AnalyticsManager.HINTS.MULTI_HINT))
            return;
        record.hintMulti++;
        var hidden = HiddenLetters(level).DistinctBy(letter => (letter.Row, letter.Col)).ToArray();
        Application.Random.Shuffle(hidden);
        foreach (var letter in hidden.Take(Config.NumToShowForMultiHint))
            ShowLetterForHint(level, letter);
        OnHintUsed?.Invoke();
    }

    /// <summary>Arms or disarms the target hint, and answers whether it is armed now.</summary>
    public bool TogglePlayerSelectingHint() => PlayerSelectingHint =
        !PlayerSelectingHint && LevelInPlay is not null && EnsureFunds(WALLET_TYPE.TARGET, Config.CoinCostPerTargetHint);

    public void EndPlayerSelectingHint() => PlayerSelectingHint = false;

    public void OnWordGridCellClicked(int row, int col)
    {
        if (LevelInPlay is not { } level)
            return;
        if (surprise?.IsAt(row, col) == true)
            RevealTimeoutSurprise(level, surprise.Value);
        else if (PlayerSelectingHint && level.levelData.GetLevelWordData(row, col, out var index) is { } word)
            ShowLetterForTargetHint(level, new BoardLetter(word, index));
    }

    public void Shuffle()
    {
        View.LetterWheel.Scramble();
        record.shuffle++;
    }

    private static IEnumerable<BoardLetter> HiddenLetters(LWActiveLevel level) =>
        MissingWords(level).SelectMany(BoardLetter.AllOf).Where(level.levelSaveData.IsEmpty);

    /// <summary>True when the player has the item or its price; otherwise offers more coins.</summary>
    private static bool EnsureFunds(WALLET_TYPE item, int price)
    {
        if (Wallet.Has(item) || Wallet.GetCoins() >= price)
            return true;
        Popups.Show(PopupManager.POPUP.NOT_ENOUGH_COINS);
        return false;
    }

    private bool PayForHint(WALLET_TYPE item, int price, AnalyticsManager.HINTS kind)
    {
        if (!EnsureFunds(item, price))
            return false;
        var paysWithCoins = !Wallet.Use(item, 1);
        if (paysWithCoins)
        {
            Wallet.Use(WALLET_TYPE.COINS, price);
            CoinAnimationController.Instance.SetCoinsText(Wallet.GetCoins());
        }
        PlaySound("hint-used");
        Analytics.LogHintUsed(kind, paysWithCoins, price, CurrentLevelNumber);
        return true;
    }

    // A waiting surprise is free for the taking, so a hint goes to its cell only when no other is left.
    private BoardLetter? NextHintLetter(LWActiveLevel level) => HiddenLetters(level)
        .OrderBy(letter => surprise?.IsAt(letter.Row, letter.Col) == true)
        .ThenBy(letter => letter.Index)
        .Cast<BoardLetter?>()
        .FirstOrDefault();

    private void ShowLetterForTargetHint(LWActiveLevel level, BoardLetter letter)
    {
        if (!level.levelSaveData.IsEmpty(letter)
            || !PayForHint(WALLET_TYPE.TARGET, Config.CoinCostPerTargetHint, AnalyticsManager.HINTS.TARGET))
            return;
        record.hintTarget++;
        PlayerSelectingHint = false;
        ShowLetterForHint(level, letter);
        OnHintUsed?.Invoke();
    }

    private void ShowLetterForHint(LWActiveLevel level, BoardLetter letter)
    {
        View.WordBoardGrid.ShowLetterForHint(letter.Word, letter.Index);
        GiveAway(level, letter);
    }

    private void GiveAway(LWActiveLevel level, BoardLetter letter)
    {
        level.levelSaveData.hintIndicesUsed[letter.Word.Word][letter.Index] = true;
        SaveTime(level);
        PlaceLetterOnCharacterGrid(level, letter);
        CheckForFoundWords(level, letter.Word);
        CompleteWhenFull(level);
    }

    private void ShowSurpriseHint()
    {
        if (LevelInPlay is not { } level || NextHintLetter(level) is not { } letter)
            return;
        record.lastWordFoundTime = Time.Real;
        surprise = letter;
        View.WordBoardGrid.ShowSurpriseForLetter(letter.Word, letter.Index);
        Analytics.LogExtraHelp(true);
        if (Config.ExtraHelp1_AutoReveal)
            this.DelayedInvoke(() => RevealTimeoutSurprise(level, letter), SurpriseRevealDelay);
    }

    private bool ShouldShowSurpriseHint() =>
        Config.IsExtraHelp1Available
        && Config.ExtraHelp1_Avaliability.ShouldBeAvailable(false)
        && !SurpiseBoxEnabled
        && record.GetTimeSinceLastWord() > Config.ExtraHelp1_Time;

    private void RevealTimeoutSurprise(LWActiveLevel level, BoardLetter letter)
    {
        if (surprise != letter)
            return;
        View.WordBoardGrid.RevealSurpriseForLetter(letter.Word, letter.Index);
        GiveAway(level, letter);
        PlaySound("hint-used");
        Analytics.LogExtraHelp(false);
        AdjustManager.Instance.LogEvent(AdjustManager.AdjustEventDef.EVENT_ID.USED_EXTRA_HELP);
        data.Save();
    }
}
