using System.Text.RegularExpressions;

namespace Brindlecast.Utils;

/// <summary>Keeps the beginning of the latest log messages for the developer popup, without anything that looks like a secret.</summary>
public sealed partial class DebugManager : Singleton<DebugManager>
{
    public const int MaxLogLength = 100;
    public const int MaxLogs = 1000;

    private readonly Lock logsLock = new();
    private readonly Queue<(LogKind Kind, string Text)> logs = [];

    /// <summary>Masks signed tokens, values named as a key, token, secret or password, and long random-looking words.</summary>
    public static string HideSecrets(string text) => Secret().Replace(text, "${name}***");

    /// <summary>A copy, oldest first: other threads log too.</summary>
    public List<(LogKind Kind, string Text)> GetLogs()
    {
        lock (logsLock)
            return [.. logs];
    }

    protected override void OnEnable()
    {
        lock (logsLock)
            logs.Clear();
        EngineLog.MessageLogged += Capture;
    }

    protected override void OnDisable() => EngineLog.MessageLogged -= Capture;

    [GeneratedRegex("""
        BC_V1\ \S+
        | (?<name>(key|token|secret|password|authorization)"?\s*[:=]\s*"?(BC_V1\ |Bearer\ )?)[^\s",;&}]+
        | (?<![\w+=-])(?=[\w+=-]*\d)[\w+=-]{32,}
        """, RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace | RegexOptions.CultureInvariant)]
    private static partial Regex Secret();

    private void Capture(LogEntry entry)
    {
        // Masked before it is cut, since the stump of a secret would no longer be recognised.
        var text = HideSecrets(entry.Message);
        lock (logsLock)
        {
            if (logs.Count == MaxLogs)
                logs.Dequeue();
            logs.Enqueue((entry.Kind, text[..Math.Min(text.Length, MaxLogLength)]));
        }
    }
}
