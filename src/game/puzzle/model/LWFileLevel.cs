namespace Brindlecast.Lexiweave;

/// <summary>The record of a laid-out level, as the builders write it.</summary>
public sealed class LWFileLevel()
{
    public int rowCount;
    public int colCount;
    public int type;
    public string letters = "";
    public List<LWFileWord> words = [];
    public string bonus = "";
    public string id = "";

    public LWFileLevel(LWFileLevelMini mini) : this()
    {
        (rowCount, colCount, type, letters, bonus, id) = (mini.r, mini.c, mini.t, mini.l, mini.b, mini.i);
        words = mini.w.ConvertAll(word => new LWFileWord(word));
    }
}

/// <summary>One word of a <see cref="LWFileLevel"/>.</summary>
public sealed class LWFileWord()
{
    public string word = "";
    public bool vertical;
    public int rowIndex;
    public int colIndex;
    public List<int> coinIndices = [];
    public bool awardCoins;

    public LWFileWord(LWFileWordMini mini) : this() =>
        (word, vertical, rowIndex, colIndex, coinIndices, awardCoins) = (mini.w, mini.v, mini.r, mini.c, [.. mini.m], mini.a);
}

/// <summary>A <see cref="LWFileLevel"/> with one-letter keys, which a dictionary entry may hold in place of a word list.</summary>
public sealed class LWFileLevelMini()
{
    public int r;
    public int c;
    public int t;
    public string l = "";
    public List<LWFileWordMini> w = [];
    public string b = "";
    public string i = "";

    public LWFileLevelMini(LWFileLevel full) : this()
    {
        (r, c, t, l, b, i) = (full.rowCount, full.colCount, full.type, full.letters, full.bonus, full.id);
        w = full.words.ConvertAll(word => new LWFileWordMini(word));
    }
}

/// <summary>A <see cref="LWFileWord"/> with one-letter keys.</summary>
public sealed class LWFileWordMini()
{
    public string w = "";
    public bool v;
    public int r;
    public int c;
    public List<int> m = [];
    public bool a;

    public LWFileWordMini(LWFileWord full) : this() =>
        (w, v, r, c, m, a) = (full.word, full.vertical, full.rowIndex, full.colIndex, full.coinIndices, full.awardCoins);
}
