/*
 * Times two kinds of frame in the running game: dragging over the letter wheel, and letting go of
 * a finished word. OpenLevel spells every word but the last and presses the last one's first
 * letter, which is the state DragFrame moves on from. For ReleaseWord, SpellOnAnEmptyBoard runs
 * before each iteration, empties the board and drags the word again, so that only the release is
 * timed. Both share the path of pixel positions that Press works out.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Ravelkit;
using Ravelkit.Engine;
using Ravelkit.Essentials;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>Single frames of the whole game on a 540 × 960 software surface, on the campaign's fullest seven-letter board.</summary>
[Config(typeof(SingleFrameConfig))]
public class PlayBenchmarks
{
    private const int FramesPerStroke = 8;

    private RunningGame running = null!;
    private List<Vector2> path = [];
    private int step;

    private static GameManager Game => GameManager.Instance;
    private static LetterWheel Wheel => UIController.Instance.LetterWheel;
    private static LWActiveLevel Level => Game.CurrentActiveLevel!;

    [GlobalSetup]
    public void OpenLevel()
    {
        running = new RunningGame();
        running.OpenFullestLevel();
        // The last word stays open, so the board is nearly full but the level is not finished.
        foreach (var word in Level.levelData.Words.SkipLast(1))
            Game.OnWordSelected(word.Word);
        running.Run(frames: 180);
        Press(Level.levelData.Words[^1].Word);
    }

    [GlobalCleanup]
    public void Stop() => running.Dispose();

    /// <summary>The pointer runs along the longest word and back again, over a nearly full board.</summary>
    [Benchmark]
    public void DragFrame()
    {
        // The position rises and falls between 0 and length. Seven letters give a length of 48:
        // step 20 gives 20, which is stroke 2 and half of the way to the next letter; step 48
        // gives the end, and step 49 gives 47. At the very end stroke is the last index, so
        // Math.Min keeps the next one in range. The path needs at least two points, or the
        // remainder divides by zero.
        var length = (path.Count - 1) * FramesPerStroke;
        var (stroke, along) = Math.DivRem(length - Math.Abs(++step % (2 * length) - length), FramesPerStroke);
        Input.PointerMove(Vector2.Lerp(path[stroke], path[Math.Min(stroke + 1, path.Count - 1)], (float)along / FramesPerStroke));
        running.Frame();
    }

    [IterationSetup(Target = nameof(ReleaseWord))]
    public void SpellOnAnEmptyBoard()
    {
        // A fresh save made from the level's own data goes through JSON, the form that LoadSave
        // takes, and replaces the progress in the existing save object.
        var empty = Utilities.ConvertToJsonString(new LWLevelSaveData(Level.levelData).Save());
        Level.levelSaveData.LoadSave(JsonNode.Parse(empty));
        UIController.Instance.SetupStartGame();
        // The pointer passes over every letter but is not lifted, which leaves the judging to the
        // timed call.
        Press(Level.levelData.Words[^1].Word);
        path.ForEach(Input.PointerMove);
        running.Run(frames: 45);
    }

    /// <summary>The frame in which a board word is judged, shown and saved.</summary>
    [Benchmark]
    public void ReleaseWord()
    {
        Input.PointerUp(path[^1]);
        running.Frame();
    }

    private void Press(string word)
    {
        // Worked out anew at each press, from where the letters are at that moment.
        path = Wheel.FindPath(word)!.ConvertAll(letter => Stage.WorldToPixel(letter.Node.WorldCenter));
        Input.PointerDown(path[0]);
        running.Frame();
        // Without this check, a press that selects no letter would go unnoticed and the benchmarks
        // would time the wrong thing.
        if (Wheel.GetSelectedWord().Length == 0)
            throw new InvalidOperationException("Something covers the wheel.");
    }
}
