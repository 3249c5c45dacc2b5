namespace Ravelkit.Platform;

/// <summary>Stands in for the cloud platform, which on one machine has nothing to check.</summary>
public sealed class LocalCloudPlatform() : StandIn("cloud"), ICloudPlatform
{
    public async Task<bool> StartAsync()
    {
        await Latency();
        return !Fails;
    }
}
