using Brindlecast.Backend;
using Ravelkit.Engine;
using Ravelkit.Platform;

namespace Brindlecast.Lexiweave.Hosting;

/// <summary>A running game with all it needs around it. The owner ticks the stage; disposing is an orderly quit.</summary>
public sealed class GameHost : IDisposable
{
    private static readonly TimeSpan LastRequestsGrace = TimeSpan.FromSeconds(1);

    /// <param name="scene">One of the <see cref="DeveloperScenes"/>, or null for the game.</param>
    /// <param name="settings">Overrides for this run, such as <see cref="Settings.BackendUrl"/>.</param>
    public GameHost(StageOptions stage, HostFacilities facilities, string? scene, params IEnumerable<(string Key, string Value)> settings)
    {
        Stage.Start(stage);
        LocalServices.Install(facilities);
        foreach (var (key, value) in settings)
            Services.Settings.Set(key, value);

        if (Services.Settings.Get(Settings.BackendUrl).Length == 0)
        {
            Backend = LocalBackend.Start(new BackendOptions(Path.Join(stage.DataFolder, "platform", "backend"), stage.ContentFolder)
            {
                Clock = stage.Clock,
                Region = Services.Device.CountryCode,
                OnError = EngineLog.Exception,
            });
            Services.Settings.Set(Settings.BackendUrl, Backend.Address);
        }

        if (scene is null)
            BootScene.Launch();
        else
            DeveloperScenes.Launch(scene);
    }

    /// <summary>Null when a setting names another server.</summary>
    public LocalBackend? Backend { get; }

    public void Dispose()
    {
        Stage.Stop();
        SpinWait.SpinUntil(() => !Background.IsBusy, LastRequestsGrace);
        Backend?.DisposeAsync().AsTask().Wait();
    }
}
