namespace Brindlecast.Lexiweave;

/// <summary>What the player has spelled in one game.</summary>
public abstract class GuessRecord
{
    private const int ShortestGuess = 3;

    public readonly List<string> wordsFound = [];
    public readonly List<string> invalidWords = [];
    public int totalGuesses;
    public int extraWords;

    /// <summary>In real seconds since the start of the run.</summary>
    public double lastWordFoundTime;

    public virtual void Reset()
    {
        wordsFound.Clear();
        invalidWords.Clear();
        totalGuesses = extraWords = 0;
        lastWordFoundTime = Time.Real;
    }

    public void CountGuess(string word)
    {
        if (word.Length >= ShortestGuess)
            totalGuesses++;
    }

    public void AddWord(string word)
    {
        if (wordsFound.Contains(word))
            return;
        wordsFound.Add(word);
        lastWordFoundTime = Time.Real;
    }

    public void AddInvalidWord(string word)
    {
        if (word.Length >= ShortestGuess && !invalidWords.Contains(word))
            invalidWords.Add(word);
    }

    public string GetInvalidWordsString() => string.Join(',', invalidWords);
}

/// <summary>The figures of the running campaign or daily level, for the statistics and the score upload.</summary>
public sealed class GameInfoRecord : GuessRecord
{
    /// <summary>The level's id.</summary>
    public string hash = "-";

    public GameManager.GAME_MODE mode;
    public int nLetters, nWords, levelIndex, points;

    /// <summary>In milliseconds.</summary>
    public int gameTime;

    public int hint, hintMulti, hintTarget, shuffle;
    public int watchedRewarded, watchedInterstitials;
    public int iapPopupShowed, iapStoreOpened, iapPurchased;
    public int nCollectibles;
    public bool showedTransitionAnimation;

    public override void Reset()
    {
        base.Reset();
        hash = "-";
        mode = GameManager.GAME_MODE.CAMPAIGN;
        nLetters = levelIndex = points = nCollectibles = 0;
        hint = hintMulti = hintTarget = shuffle = 0;
        watchedRewarded = watchedInterstitials = 0;
        iapPopupShowed = iapStoreOpened = iapPurchased = 0;
        showedTransitionAnimation = false;
    }

    public bool UsedHints() => hint != 0 || hintMulti != 0 || hintTarget != 0;
    public double GetTimeSinceLastWord() => Time.Real - lastWordFoundTime;
}

/// <summary>The figures of the running riddle, for its score upload. Its words are in lower case.</summary>
public sealed class GameRiddleInfoRecord : GuessRecord
{
    public Riddle? currentRiddle;
    public SKColor color;
    public int totalLetters;
    public bool success;

    /// <summary>In milliseconds.</summary>
    public int time;

    /// <summary>Letters whose time ran out, over all riddles of this run.</summary>
    public int lostLetters;

    public override void Reset()
    {
        base.Reset();
        color = Macros.GetRandomColor(-1);
    }
}
