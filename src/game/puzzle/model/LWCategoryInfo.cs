namespace Brindlecast.Lexiweave;

/// <summary>A pack of levels. Level ranges count from 1 and include both ends.</summary>
public sealed class LWCategoryInfo
{
    /// <summary>A pack whose id contains "DAILY" is played in daily mode.</summary>
    public string ID = "";
    public int startLevel;
    public int endLevel;
    public string title = "";
    public RgbaColor color = RgbaColor.White;
    public List<LWSubCategoryInfo> subCategoryInfos = [];
}

/// <summary>A run of levels within a pack that share a title and a landscape.</summary>
public sealed class LWSubCategoryInfo
{
    public string title = "";
    public int coinsAwarded;
    public string imageName = "";
    public string ID = "";
    public int letters;
    public int minWords;
    public int maxWords;
    public RgbaColor color;
    public int startLevel;
    public int endLevel;

    /// <summary>Filled by the game manager when it builds the level table.</summary>
    public List<LWLevelData> LevelDatas { get; set; } = [];

    public int GetLevelCount() => endLevel - startLevel + 1;

    public int GetLevelIndexInSubcategory(string id) => LevelDatas.FindIndex(level => level.Id == id);
}
