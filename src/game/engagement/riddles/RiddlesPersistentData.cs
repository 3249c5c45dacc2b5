namespace Brindlecast.Lexiweave;

/// <summary>The last result of one riddle.</summary>
public sealed class RiddleRecord
{
    /// <summary>The riddle's id, despite the name.</summary>
    public int week;

    /// <summary>The seconds it took; negative for a failure.</summary>
    public float time;

    /// <summary>A UTC file time.</summary>
    public long date;

    /// <summary>The riddles the result belongs to: each language numbers its own. Empty in results saved before that.</summary>
    public string language = "";

    public void SetDate(DateTime time) => date = time.ToFileTimeUtc();
    public bool IsOlderThan(TimeSpan age) => date < (Time.UtcNow - age).ToFileTimeUtc();
}

/// <summary>Where the player left a riddle: its clock, and the words that have already paid.</summary>
public sealed class RiddleProgress
{
    public string language = "";
    public int riddle;

    /// <summary>The seconds played; 0 once the riddle has ended, so that another try has the whole time.</summary>
    public float time;

    /// <summary>In lower case, the answer left out.</summary>
    public List<string> words = [];

    /// <summary>A UTC file time.</summary>
    public long date;
}

/// <summary>The saved rules of the riddles, this installation's order of them, and the results.</summary>
public sealed class RiddlesPersistentData : PersistentDataHelper<RiddlesPersistentData>
{
    public const string SaveKey = "riddles_data";
    public const int NoSeed = -1;

    public bool isEnabled;
    public int minimumLevel = 30;
    public int minimumSession = 2;
    public int timeToSolveInSeconds = 70;

    /// <summary>The share of the time that passes before the first letter's slot begins.</summary>
    public float freeTime = 0.2f;

    public int coinsAward = 100;
    public List<string> disabledLanguages = [];
    public List<RiddleRecord> record = [];
    public int seed = NoSeed;

    /// <summary>Added to the number of the week.</summary>
    public int buyDelta;

    public int unlockCost = 200;

    /// <summary>At most one for each language: the riddle it was playing.</summary>
    public List<RiddleProgress> progress = [];
}
