using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Lexiweave.Levels;

/// <summary>
/// The system's hunspell program, which has the last word on whether a form exists and on its stems. The library that lists the
/// forms lets through some that hunspell refuses, Hungarian compounds above all. Answers are kept, and each question is put for
/// many words at once.
/// </summary>
/// <param name="dictionary">The dictionary's path without its extension.</param>
public sealed class SpellChecker(string dictionary)
{
    private const string Program = "hunspell";
    private const int ChunkSize = 5_000;
    private static readonly int Parallelism = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly ConcurrentDictionary<string, bool> accepted = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, string[]> stems = new(StringComparer.Ordinal);

    /// <summary>The words that hunspell accepts, spelled exactly as given.</summary>
    public IReadOnlySet<string> Accepted(IEnumerable<string> words)
    {
        var list = words.ToList();
        var asked = list.Where(word => !accepted.ContainsKey(word)).Distinct().ToList();
        // Only the words that it accepts come back: asked for more, it would look for suggestions for each word that it does not
        // know, which takes the Hungarian dictionary seconds a word.
        var correct = InChunks(asked, chunk => Lines(["-G"], chunk)).ToHashSet(StringComparer.Ordinal);
        foreach (var word in asked)
            accepted[word] = correct.Contains(word);
        return list.Where(word => accepted[word]).ToHashSet(StringComparer.Ordinal);
    }

    public bool Accepts(string word) => Accepted([word]).Count == 1;

    /// <summary>Each word's stems; a word that hunspell does not know is its own.</summary>
    public IReadOnlyDictionary<string, string[]> Stems(IEnumerable<string> words)
    {
        var list = words.Distinct().ToList();
        var asked = list.Where(word => !stems.ContainsKey(word)).ToList();
        foreach (var (word, answer) in asked.Zip(InChunks(asked, chunk => Blocks(["-s"], chunk, skipHeader: false))))
        {
            var found = answer.Select(line => line.Split(' ')).Where(fields => fields.Length == 2).Select(fields => fields[1]);
            stems[word] = [.. found.Append(word).Distinct()];
        }

        return list.ToDictionary(word => word, word => stems[word], StringComparer.Ordinal);
    }

    /// <summary>Some dictionaries, the Hungarian above all, take long over each word, so that long lists are shared out.</summary>
    private static List<T> InChunks<T>(List<string> words, Func<IEnumerable<string>, List<T>> ask)
    {
        var chunks = words.Chunk(ChunkSize).ToArray();
        var answers = new List<T>[chunks.Length];
        Parallel.For(0, chunks.Length, new ParallelOptions { MaxDegreeOfParallelism = Parallelism }, index => answers[index] = ask(chunks[index]));
        return [.. answers.SelectMany(blocks => blocks)];
    }

    /// <summary>Runs hunspell over one word a line, and cuts its answer into the blocks that it ends with an empty line.</summary>
    private List<string[]> Blocks(string[] mode, IEnumerable<string> lines, bool skipHeader)
    {
        var input = string.Join('\n', lines);
        if (input.Length == 0)
            return [];
        var output = Run(mode, input);

        List<string[]> blocks = [];
        List<string> block = [];
        foreach (var line in output.Skip(skipHeader ? 1 : 0))
        {
            if (line.Length > 0)
            {
                block.Add(line);
                continue;
            }

            blocks.Add([.. block]);
            block.Clear();
        }

        // The answer ends with an empty line of its own.
        var asked = input.Count(character => character == '\n') + 1;
        return blocks.Count >= asked
            ? blocks[..asked]
            : throw new InvalidOperationException($"hunspell answered fewer words than it was asked on {dictionary}.");
    }

    /// <summary>Runs hunspell over one word a line, and gives the lines of its answer that are not empty.</summary>
    private List<string> Lines(string[] mode, IEnumerable<string> lines)
    {
        var input = string.Join('\n', lines);
        return input.Length == 0 ? [] : [.. Run(mode, input).Where(line => line.Length > 0)];
    }

    private string[] Run(string[] mode, string input)
    {

        var start = new ProcessStartInfo(Program, [.. mode, "-i", "UTF-8", "-d", dictionary])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        using var process = StartOrExplain(start);
        var writing = Task.Run(() =>
        {
            process.StandardInput.Write(input + "\n");
            process.StandardInput.Close();
        });
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd().Split('\n');
        writing.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"hunspell failed on {dictionary}: {error.Result}");
    }

    private static Process StartOrExplain(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException("hunspell did not start.");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new FileNotFoundException("The hunspell program is missing. Run tools/levels/install-sources.sh first.");
        }
    }
}
