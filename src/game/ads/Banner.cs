namespace Ravelkit.Ads;

public enum BannerState { None, Requesting, RequestFailed, Showing, Failed }

// TODO(ads)
/// <summary>The banner format.</summary>
public static class Banner
{
    /// <summary>In canvas units.</summary>
    public static Vector2 Size => Vector2.Zero;
}
