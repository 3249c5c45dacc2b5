namespace Brindlecast.Lexiweave;

/// <summary>The level being played, with its pack, its sub-category and its board.</summary>
public sealed class LWActiveLevel
{
    public required LWCategoryInfo categoryInfo;
    public required LWSubCategoryInfo subCategoryInfo;
    public required LWLevelData levelData;
    public required LWLevelSaveData levelSaveData;
}
