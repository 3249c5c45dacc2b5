/*
 * Sends each message to up to three outputs: the engine's console, a text shown on screen and a
 * file. The static calls join their texts and pass them with a priority to UpdateLog on the single
 * instance, which tests each output's switch in turn. Screen text gathers in a StringBuilder and
 * reaches the label in the next fixed step, while the console and the file are written during the
 * call.
 */
using System.Text;

namespace Ravelkit.Essentials;

/// <summary>
/// The order carries meaning, since UpdateLog compares priorities by position. A threshold of
/// WARNING lets through WARNING, ERROR and FATAL; NONE ranks above them all and so silences the
/// console.
/// </summary>
public enum LOG_PRIORITY { ALL, TEST, DEBUG, INFO, WARNING, ERROR, FATAL, NONE }

public enum LOG_ORDER { NEW_TO_OLD, OLD_TO_NEW }

/// <summary>The toolkit's logger. The console filters by priority; the on-screen console and the file, when on, take everything.</summary>
[SingletonTemplate(TemplateName, persistent: true)]
public sealed class Log : Singleton<Log>
{
    private const string TemplateName = "Log";

    private readonly StringBuilder screenText = new();

    /// <summary>
    /// Runs before the first static call on this class, so the template is registered by the time
    /// that call asks for Instance.
    /// </summary>
    static Log() => Resources.RegisterTemplate(TemplateName, () => new Node().With(new Log()));

    /// <summary>Tags separated by ";".</summary>
    public string CustomTagsRaw { get; init; } = "";

    /// <summary>
    /// Splits anew on each read and drops empty entries, so "a;;b;" gives a and b.
    /// </summary>
    public IReadOnlyList<string> CustomTags => CustomTagsRaw.Split(';', StringSplitOptions.RemoveEmptyEntries);

    public bool UseConsole { get; set; } = true;
    public LOG_PRIORITY LogPriorityConsole { get; set; } = LOG_PRIORITY.ALL;
    public bool UseUI { get; set; }
    public LOG_ORDER LogOrder { get; set; } = LOG_ORDER.OLD_TO_NEW;

    /// <summary>The on-screen console.</summary>
    public Label? TextLogUI { get; set; }

    public bool UseFile { get; set; }

    /// <summary>Whether <see cref="LogFile"/> is a name in the data folder or a path of its own.</summary>
    public bool UsePersitentDataPath { get; set; } = true;

    public string LogFile { get; set; } = "log.txt";

    public static void Info(params string[] texts) => Instance.UpdateLog(Join(texts), LOG_PRIORITY.INFO);
    public static void Warning(params string[] texts) => Instance.UpdateLog(Join(texts), LOG_PRIORITY.WARNING);
    public static void Error(params string[] texts) => Instance.UpdateLog(Join(texts), LOG_PRIORITY.ERROR);
    public static void Fatal(params string[] texts) => Instance.UpdateLog(Join(texts), LOG_PRIORITY.FATAL);

    /// <summary>Empties the on-screen console.</summary>
    public static void Clear() => Instance.screenText.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        EngineLog.Info($"Custom Tags [{CustomTagsRaw}]\n" + string.Concat(CustomTags.Select(tag => $" - {tag}\n")));
    }

    protected override void OnFixedStep()
    {
        // Compares the characters without building a string, so the label is assigned only when
        // its text differs.
        if (TextLogUI is not null && !screenText.Equals(TextLogUI.Text))
            TextLogUI.Text = screenText.ToString();
    }

    /// <summary>
    /// One text gets a leading space, while several go on indented lines of their own: "a" and "b"
    /// become "\n\ta\n\tb".
    /// </summary>
    private static string Join(string[] texts) => texts is [var only] ? " " + only : string.Concat(texts.Select(text => "\n\t" + text));

    private void UpdateLog(string message, LOG_PRIORITY priority)
    {
        if (UseConsole && priority >= LogPriorityConsole)
            EngineLog.Info(message);
        if (UseUI)
            WriteToUI(message);
        if (UseFile)
            WriteToFile(message);
    }

    private void WriteToUI(string message) => screenText.Append(LogOrder == LOG_ORDER.OLD_TO_NEW ? "\n" + message : message + "\n");

    private void WriteToFile(string message)
    {
        // A failed write must not break the caller. It is reported to EngineLog and not through
        // Warning, which would try the same file again; exceptions of other kinds still reach the
        // caller.
        try
        {
            File.AppendAllText(UsePersitentDataPath ? Path.Join(Application.DataFolder, LogFile) : LogFile, message + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not append to {LogFile}. {error.Message}");
        }
    }
}
