namespace Brindlecast.Lexiweave.UI;

/// <summary>A console that shows each log message as it comes, the newest on top.</summary>
public sealed class LiveLog : Component
{
    private const int MostCharacters = 20000;

    private Label text = null!;

    public static Node Template()
    {
        var log = new LiveLog();
        return DeveloperKit.Console(out log.text).With(log);
    }

    protected override void OnEnable() => EngineLog.MessageLogged += Show;

    protected override void OnDisable() => EngineLog.MessageLogged -= Show;

    private void Show(LogEntry entry) => MainThreadQueue.Enqueue(() =>
    {
        var all = $"{DebugManager.HideSecrets(entry.Message)}\n{text.Text}";
        text.Text = all[..Math.Min(all.Length, MostCharacters)];
    });
}
