using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>
/// The base of in-process tests: an empty stage with the stand-ins, a hand-driven clock and a data folder of its own.
/// Tests are synchronous and pass time with <see cref="Run"/>. One that leaves an error in the log fails; see <see cref="TakeErrors"/>.
/// </summary>
public abstract class GameTest : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly Lazy<(FieldInfo Field, object? Value)[]> PristineStatics = new(CaptureStatics);

    protected GameTest()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        EngineLog.MessageLogged += Record;
        Launch();
    }

    /// <summary>Starts on Wednesday, 14 January 2026 at 10:00 and only moves forward. Local time is UTC.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 14, 10, 0, 0, TimeSpan.Zero));

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("lexiweave-test-").FullName;
    protected List<LogEntry> Logged { get; } = [];
    protected RecordingCrashReporter Crashes { get; } = new();

    public virtual void Dispose()
    {
        Stage.Stop();
        EngineLog.MessageLogged -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(!Logged.Exists(IsError), "Errors were logged:\n" + string.Join('\n', Logged.Where(IsError)));
    }

    /// <summary>
    /// Puts a component on the stage, on a node of its own. Not for field initialisers: they run before the stage starts.
    /// </summary>
    protected static T Add<T>(T component) where T : Component
    {
        Stage.Root.Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Quits and launches again: only the data folder and the clock remain, as <paramref name="whileStopped"/> leaves them.</summary>
    protected void Restart(Action? whileStopped = null)
    {
        Stage.Stop();
        whileStopped?.Invoke();
        Launch();
    }

    /// <summary>Runs frames of a sixtieth of a second. Each first waits for work on other threads.</summary>
    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Assert.True(SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(60)), "Background work did not end.");
            Clock.Advance(FrameTime);
            Stage.Tick();
        }
    }

    protected void Run(double seconds) => Frames((int)Math.Ceiling(seconds * 60));

    protected void RunUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var end = Time.Real + seconds; !condition(); Frames())
            Assert.True(Time.Real < end, $"Still false after {seconds} s: {text}");
    }

    /// <summary>The messages of the errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var messages = Logged.Where(IsError).Select(entry => entry.Message).ToList();
        Logged.RemoveAll(IsError);
        return messages;
    }

    private static bool IsError(LogEntry entry) => entry.Kind is LogKind.Error or LogKind.Exception;

    // Singletons, static events and flags: every writable static field of the game. Read-only collections are not emptied.
    private static (FieldInfo, object?)[] CaptureStatics() =>
    [
        .. from declared in typeof(Macros).Assembly.GetTypes().Concat(typeof(GameTest).Assembly.GetTypes())
           where !declared.ContainsGenericParameters && !declared.IsDefined(typeof(CompilerGeneratedAttribute))
           from type in SelfAndBases(declared)
           where type.Assembly == typeof(Macros).Assembly
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where field is { IsInitOnly: false, IsLiteral: false }
           select (field, field.GetValue(null)),
    ];

    private static IEnumerable<Type> SelfAndBases(Type? type) => type is null ? [] : SelfAndBases(type.BaseType).Append(type);

    private void Launch()
    {
        foreach (var (field, value) in PristineStatics.Value)
            field.SetValue(null, value);
        Stage.Start(new StageOptions(DataFolder) { Clock = Clock, Seed = 1 });
        LocalServices.Install(new HostFacilities { Locale = "en-US" });
        Services.Crashes = Crashes;
    }

    private void Record(LogEntry entry)
    {
        lock (Logged)
            Logged.Add(entry);
    }
}

/// <summary>Keeps what the game hands to the crash reporter.</summary>
public sealed class RecordingCrashReporter : ICrashReporter
{
    public List<Exception> Exceptions { get; } = [];
    public Dictionary<string, string> Keys { get; } = [];

    public void SetUserId(string id) { }
    public void Log(string message) { }
    public void SetCustomKey(string key, string value) => Keys[key] = value;
    public void LogException(Exception exception) => Exceptions.Add(exception);
}
