namespace Brindlecast.Lexiweave;

// TODO(startup)
public static class BootScene
{
    public static void Launch()
    {
        _ = Controller.Instance;
        Scenes.Register(MainScene.Name, MainScene.Template);
        Scenes.Load(MainScene.Name);
    }
}
