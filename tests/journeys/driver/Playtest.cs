using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Xunit.Sdk;
using static System.FormattableString;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>
/// One installation of the game, played through the playtest in a folder of its own. Each command answers with the new state,
/// and fails the test when it cannot be done or the game logs an error that was not expected.
/// </summary>
public sealed class Playtest : IDisposable
{
    private const int LogLinesShown = 40;
    private const string NoInterruptions = """
        { "ads": { "cascade": { "Interstitials": "", "AppOpenAds": "" } }, "cmp_consent": { "enabled": false } }
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("lexiweave-").FullName;
    private readonly List<string> expectedErrors = [];
    private PlaytestProcess? process;
    private LaunchOptions options;

    private Playtest(LaunchOptions options)
    {
        this.options = options;
        State = new GameState { Now = options.Now };
        Directory.CreateDirectory(DataFolder);
        options.Prepare?.Invoke(DataFolder);
        Start();
    }

    public string DataFolder => Path.Join(folder, "data");

    /// <summary>The last answer.</summary>
    public GameState State { get; private set; }

    /// <summary>A fresh installation, before its first frame: services can still be set for the start-up.</summary>
    public static Playtest Launch(LaunchOptions? options = null) => new(options ?? new LaunchOptions());

    public GameState Wait(double seconds) => Do(Invariant($"wait {seconds}"));

    /// <summary>Waits for a screen or a popup by its id, or for a button by its name.</summary>
    public GameState Until(string id) => Do($"until {id}");

    public GameState Tap(string button) => Do($"tap {button}");
    public GameState Scroll(int notches) => Do(Invariant($"scroll {notches}"));
    public GameState Type(string text) => Do($"type {text}");
    public GameState Back() => Do("back");
    public GameState Spell(string word) => Do($"spell {word}");
    public GameState Solve() => Do("solve");
    public GameState Focus(bool focused) => Do(focused ? "focus on" : "focus off");
    public GameState Skip(TimeSpan time) => Do(Invariant($"skip {time.TotalSeconds}"));
    public GameState Service(string name, string mode) => Do($"service {name} {mode}");
    public GameState Open(string id) => Do($"open {id}");

    /// <summary>Goes home as a player with that many levels and the tutorial behind them. Restart for a second session.</summary>
    public GameState Progress(int levels) => Do(Invariant($"progress {levels}"));

    public GameState Do(string command) => Try(command).Ok ? State : throw Failure(command, State.Why);

    /// <summary>Like <see cref="Do"/>, but a refusal is an answer and not a failure.</summary>
    public GameState Try(string command)
    {
        var answer = process?.Exchange(command) ?? throw Failure(command, "The game is not running.");
        State = JsonSerializer.Deserialize<GameState>(answer, JsonSerializerOptions.Web)!;
        var unexpected = State.Errors.Where(error => !expectedErrors.Exists(error.Contains)).ToList();
        return unexpected.Count == 0 ? State : throw Failure(command, string.Join('\n', unexpected));
    }

    /// <summary>From now on, errors that contain this text do not fail the test.</summary>
    public void AllowError(string text) => expectedErrors.Add(text);

    /// <summary>Closes the game as a player would.</summary>
    public void Quit()
    {
        if (!State.Quit)
            Do("quit");
        Kill();
    }

    /// <summary>Ends the process at once: no hook runs and nothing more is saved.</summary>
    public void Kill()
    {
        process?.Dispose();
        process = null;
    }

    /// <summary>Starts a command and kills the game once <paramref name="wait"/> returns. False if the command was over by then.</summary>
    public bool KillDuring(string command, Action wait)
    {
        var wasBusy = process!.Interrupt(command, wait);
        Kill();
        return wasBusy;
    }

    /// <summary>
    /// Starts a command and kills the game at the given change to its data folder (a file made, renamed or deleted), so that the kill
    /// lands between one write and the next; after two seconds without it, the kill comes anyway. With <paramref name="file"/>, only
    /// the changes that leave a file of that name count, such as the replacement of a record by its new version.
    /// </summary>
    /// <returns>
    /// Where the kill landed: at <paramref name="fatalChange"/>, or at the last change the command made when it made fewer, so that a
    /// journey can tell a kill between two writes from one after them all.
    /// </returns>
    public KillPoint KillAtChange(string command, int fatalChange, string? file = null)
    {
        var changes = 0;
        string? last = null;
        void Count(string path)
        {
            if (file is not null && Path.GetFileName(path) != file)
                return;
            var change = Interlocked.Increment(ref changes);
            if (change <= fatalChange)
                Volatile.Write(ref last, Path.GetRelativePath(DataFolder, path));
        }
        using var watcher = new FileSystemWatcher(DataFolder) { IncludeSubdirectories = true };
        watcher.Created += (_, change) => Count(change.FullPath);
        watcher.Renamed += (_, change) => Count(change.FullPath);
        watcher.Deleted += (_, change) => Count(change.FullPath);
        watcher.EnableRaisingEvents = true;
        KillDuring(command, () =>
        {
            for (var watch = Stopwatch.StartNew(); Volatile.Read(ref changes) < fatalChange && watch.Elapsed < TimeSpan.FromSeconds(2);)
                Thread.Yield();
        });
        watcher.EnableRaisingEvents = false;
        return new KillPoint(Math.Min(Volatile.Read(ref changes), fatalChange), Volatile.Read(ref last));
    }

    /// <summary>Quits, unless the game is closed already, and launches it again on the same data.</summary>
    /// <param name="after">How long the game stays closed; a minute by default.</param>
    /// <param name="change">What is different on this launch, such as the remote configuration.</param>
    public void Restart(TimeSpan? after = null, Func<LaunchOptions, LaunchOptions>? change = null)
    {
        if (process is not null)
            Quit();
        options = options with { Now = State.Now + (after ?? TimeSpan.FromMinutes(1)) };
        options = change?.Invoke(options) ?? options;
        State = new GameState { Now = options.Now };
        Start();
    }

    /// <summary>The entries of one of the stand-ins' JSON-lines files, such as "analytics" or "crashes".</summary>
    public List<JsonNode> Journal(string name)
    {
        var path = Path.Join(DataFolder, "platform", name + ".jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The first column of a query on the database of the game's own server.</summary>
    public List<string> OnServer(string sql)
    {
        var file = Path.Join(DataFolder, "platform", "backend", "backend.db");
        using var database = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = new SqliteCommand(sql, database);
        using var rows = query.ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => $"{row[0]}")];
    }

    /// <summary>A failure that shows what is on the screen, and the end of the log.</summary>
    public XunitException Failure(string command, string? why) => new($"""
        "{command}" failed: {why}
        Screen: {State.Screen}; popups: {string.Join(", ", State.Popups)}; buttons: {string.Join(", ", State.Buttons)}
        Texts: {string.Join(" | ", State.Texts)}
        {string.Join('\n', process?.Log.TakeLast(LogLinesShown) ?? [])}
        """);

    public void Dispose()
    {
        Kill();
        Directory.Delete(folder, recursive: true);
    }

    private static void Merge(JsonObject target, JsonObject changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                target.Remove(key);
            else if (value is JsonObject nested && target[key] is JsonObject existing)
                Merge(existing, nested);
            else
                target[key] = value.DeepClone();
        }
    }

    private void Start()
    {
        List<string> arguments = ["--data", DataFolder, "--locale", options.Locale];
        arguments.AddRange("--now", $"{options.Now:s}", "--seed", $"{options.Seed}");
        arguments.AddRange("--remote-config", WriteRemoteConfig());
        if (options.Backend is not null)
            arguments.AddRange("--backend", options.Backend);
        if (options.Scene is not null)
            arguments.AddRange("--scene", options.Scene);
        if (options.Settings is not null)
            File.WriteAllText(Path.Join(DataFolder, "settings.json"), options.Settings);
        process = new PlaytestProcess(arguments, options.TimeZone, options.InvariantGlobalization);
    }

    private string WriteRemoteConfig()
    {
        var config = JsonNode.Parse(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", "remote-config.json")))!.AsObject();
        foreach (var changes in new[] { options.Interruptions ? null : NoInterruptions, options.RemoteConfig }.OfType<string>())
            Merge(config, JsonNode.Parse(changes)!.AsObject());
        var path = Path.Join(folder, "remote-config.json");
        File.WriteAllText(path, config.ToJsonString());
        return path;
    }
}
