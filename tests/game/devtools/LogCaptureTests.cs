/*
 * Checks what the log capture keeps of messages sent through EngineLog: keys and tokens are
 * masked, and both the number of messages and their length are capped. Each test takes
 * DebugManager.Instance before it logs, then reads the result back with GetLogs.
 */
using Brindlecast.Utils;

namespace Brindlecast.Lexiweave.Tests;

public sealed class LogCaptureTests : GameTest
{
    [Theory]
    [InlineData("sent BC_V1 YWJj== twice", "sent *** twice")]
    [InlineData("X-AUTH-TOKEN: BC_V1 YWJj==", "X-AUTH-TOKEN: BC_V1 ***")]
    [InlineData("""{"SecretKey":"abc","n":1}""", """{"SecretKey":"***","n":1}""")]
    [InlineData("/login?token=abc&l=en", "/login?token=***&l=en")]
    [InlineData("got 0123456789abcdef0123456789abcdef0123", "got ***")]
    [InlineData("Crashlytics.SetCustomKey(level, 3)", "Crashlytics.SetCustomKey(level, 3)")]
    public void Keys_and_tokens_are_masked(string message, string kept)
    {
        var capture = DebugManager.Instance;
        EngineLog.Info(message);

        Assert.Equal([(LogKind.Info, kept)], capture.GetLogs());
    }

    [Fact]
    public void The_beginnings_of_the_latest_messages_are_kept()
    {
        var capture = DebugManager.Instance;
        // The inclusive bound logs MaxLogs + 1 messages, so number 0 drops out and number 1 is the
        // oldest left. With 202 characters or more, each is long enough to be cut.
        for (var number = 0; number <= DebugManager.MaxLogs; number++)
            EngineLog.Info($"{number} {new string('.', 200)}");

        var logs = capture.GetLogs();
        Assert.Equal(DebugManager.MaxLogs, logs.Count);
        Assert.Equal("1 ".PadRight(DebugManager.MaxLogLength, '.'), logs[0].Text);
    }
}
