namespace Brindlecast.Lexiweave.Tests;

/// <summary>A test that plays the configuration server.</summary>
public abstract class RemoteConfigTest : GameTest
{
    protected static ConfigData Config => Controller.ConfigData;

    /// <summary>Makes the server answer with this JSON object of keys.</summary>
    protected void Serve(string values)
    {
        var path = Path.Combine(DataFolder, "server.json");
        File.WriteAllText(path, values);
        Services.Settings.Set(Settings.RemoteConfigFile, path);
    }

    /// <summary>Starts the controller and lets these values arrive.</summary>
    protected void Receive(string values)
    {
        Serve(values);
        _ = Controller.Instance;
        RemoteConfig.Instance.Initialize();
        RunUntil(() => RemoteConfig.IsInitialized);
    }
}
