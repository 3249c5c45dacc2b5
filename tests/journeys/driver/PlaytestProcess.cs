using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Brindlecast.Lexiweave.Journeys;

/// <summary>The playtest as a child process: a line in, a line out.</summary>
internal sealed class PlaytestProcess : IDisposable
{
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly ConcurrentQueue<string> log = [];
    private readonly Thread logReader;

    public PlaytestProcess(IEnumerable<string> arguments, string? timeZone = null, bool invariantGlobalization = false)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [Path.Join(AppContext.BaseDirectory, "playtest.dll"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
            StandardErrorEncoding = utf8,
        };
        if (timeZone is not null)
            start.Environment["TZ"] = timeZone;
        if (invariantGlobalization)
            start.Environment["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1";
        process = Process.Start(start)!;

        // A thread of its own: journeys block the pool's threads, and a full pipe would stall the game.
        logReader = new Thread(() =>
        {
            while (process.StandardError.ReadLine() is { } line)
                log.Enqueue(line);
        });
        logReader.Start();
    }

    public IEnumerable<string> Log => log;

    /// <summary>Null when the process ended, or hung and was ended, without answering.</summary>
    public string? Exchange(string command)
    {
        using var watchdog = new Timer(_ => process.Kill(), null, LongestAnswer, Timeout.InfiniteTimeSpan);
        process.StandardInput.WriteLine(command);
        var answer = process.StandardOutput.ReadLine();
        if (answer is null)
            logReader.Join();
        return answer;
    }

    /// <summary>Sends a command and kills the process once <paramref name="wait"/> returns. False if it had answered by then.</summary>
    public bool Interrupt(string command, Action wait)
    {
        process.StandardInput.WriteLine(command);
        wait();
        process.Kill();
        return process.StandardOutput.ReadLine() is null;
    }

    /// <summary>Kills the process, if it is still there.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        logReader.Join();
        process.Dispose();
    }
}
