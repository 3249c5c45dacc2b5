/*
 * Turns each line of input that is not blank into one line of JSON. Answer has Commands carry out
 * the line, then adds the game's facts and what the stage shows; Run adds the logged errors last
 * and writes the result. A command that throws still gets its answer, and the loop goes on.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brindlecast.Lexiweave.Hosting;
using Ravelkit.Engine;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>One launch of the game: answers commands until the input ends or the game quits.</summary>
internal sealed class Session(GameHost host, VirtualClock clock, ErrorLog errors)
{
    /// <summary>
    /// The default encoder would write letters such as ë as escape codes.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Commands commands = new(host, clock, errors);

    public void Run(TextReader input, TextWriter output)
    {
        GameFacts.WatchViews();
        while (input.ReadLine() is { } line)
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            var answer = Answer(line.Trim());
            if (Application.QuitRequested)
            {
                // Disposed before the errors are taken, so whatever shutting down logs still
                // reaches the last answer.
                host.Dispose();
                answer["quit"] = true;
            }

            answer["errors"] = List(errors.Take());
            output.WriteLine(answer.ToJsonString(Readable));
            if (Application.QuitRequested)
                return;
        }

        host.Dispose();
    }

    public static JsonArray List(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];

    private static void DescribeStage(JsonObject answer)
    {
        // Leaves out labels that are empty or fully transparent, as a player sees nothing of them.
        var labels = Sight.Visible<Label>().Where(label => label.Text.Length > 0 && label.Color.Alpha > 0).ToList();
        answer["now"] = Time.Now.ToString("s");
        answer["buttons"] = List(Sight.Targets().Select(target => target.Name));
        answer["texts"] = List(labels.Select(label => label.PlainText));
        answer["overflows"] = List(labels.Where(label => label.Overflows).Select(label => label.PlainText));
        answer["missingGlyphs"] = List(labels.Where(Sight.LacksGlyphs).Select(label => label.PlainText));
    }

    private JsonObject Answer(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            commands.Run(line, answer);
        }
        catch (Exception error)
        {
            answer["ok"] = false;
            answer["why"] = error.Message;
            // A CommandException is told in "why" alone; anything else is logged as well.
            if (error is not CommandException)
                EngineLog.Exception(error);
        }

        // Runs after a failed command too, so the caller sees the state it left behind.
        EngineLog.Guard(() => GameFacts.Describe(answer));
        DescribeStage(answer);
        return answer;
    }
}
