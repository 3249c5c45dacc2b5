namespace Ravelkit.Platform;

/// <summary>What analytics, push and the cloud store stand on.</summary>
public interface ICloudPlatform
{
    /// <summary>Checks the platform's dependencies and starts it. False, or a fault, means that it is unusable for this run.</summary>
    Task<bool> StartAsync();
}
