namespace Ravelkit.Ads;

// TODO(ads)
/// <summary>One paid impression and the lifetime value after it.</summary>
public sealed class UserLVTChangedData;
