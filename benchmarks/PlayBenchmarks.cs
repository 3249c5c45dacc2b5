using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Microsoft.Extensions.Time.Testing;
using Ravelkit;
using Ravelkit.Engine;
using Ravelkit.Essentials;
using Ravelkit.Platform;
using SkiaSharp;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>Single frames of the whole game on a 540 × 960 software surface, on the campaign's fullest seven-letter board.</summary>
[Config(typeof(SingleFrameConfig))]
public class PlayBenchmarks
{
    private const int FramesPerStroke = 8;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 1, 14, 10, 0, 0, TimeSpan.Zero));
    private readonly string dataFolder = Directory.CreateTempSubdirectory("lexiweave-benchmark-").FullName;
    private List<Vector2> path = [];
    private int step;

    private static GameManager Game => GameManager.Instance;
    private static LetterWheel Wheel => UIController.Instance.LetterWheel;
    private static LWActiveLevel Level => Game.CurrentActiveLevel!;

    [GlobalSetup]
    public void OpenLevel()
    {
        var tutorialDone = new { _Migrated = true, stepState = Enumerable.Repeat(true, 13) };
        SavedDataFile.Write(Path.Join(dataFolder, "onboarding_data.dat"), JsonSerializer.Serialize(tutorialDone));
        Stage.Start(new StageOptions(dataFolder) { Clock = clock, Seed = 1 });
        LocalServices.Install(new HostFacilities { Locale = "en-US" });
        LocalServices.SetMode("remote-config", "silent");
        BootScene.Launch();
        while (!Controller.LeftBootstrapper)
            Run(frames: 1);

        var fullest = Game.PackInfos.SelectMany(pack => pack.subCategoryInfos).SelectMany(category => category.LevelDatas)
            .MaxBy(level => (level.Letters.Length, level.WordsFileContent.Length))!;
        Game.LastCompletedLevelNumber = fullest.GameLevelNumber - 1;
        Game.StartLevel(fullest.GameLevelNumber);
        ScreenManager.Instance.Show(ScreenManager.SCREENS.GAME);
        Run(frames: 360);
        PopupManager.Instance.CloseAllPopups();
        foreach (var word in Level.levelData.Words.SkipLast(1))
            Game.OnWordSelected(word.Word);
        Run(frames: 180);
        Press(Level.levelData.Words[^1].Word);
    }

    [GlobalCleanup]
    public void Stop()
    {
        Stage.Stop();
        Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>The pointer runs along the longest word and back again, over a nearly full board.</summary>
    [Benchmark]
    public void DragFrame()
    {
        var length = (path.Count - 1) * FramesPerStroke;
        var (stroke, along) = Math.DivRem(length - Math.Abs(++step % (2 * length) - length), FramesPerStroke);
        Input.PointerMove(Vector2.Lerp(path[stroke], path[Math.Min(stroke + 1, path.Count - 1)], (float)along / FramesPerStroke));
        Frame();
    }

    [IterationSetup(Target = nameof(ReleaseWord))]
    public void SpellOnAnEmptyBoard()
    {
        var empty = Utilities.ConvertToJsonString(new LWLevelSaveData(Level.levelData).Save());
        Level.levelSaveData.LoadSave(JsonNode.Parse(empty));
        UIController.Instance.SetupStartGame();
        Press(Level.levelData.Words[^1].Word);
        path.ForEach(Input.PointerMove);
        Run(frames: 45);
    }

    /// <summary>The frame in which a board word is judged, shown and saved.</summary>
    [Benchmark]
    public void ReleaseWord()
    {
        Input.PointerUp(path[^1]);
        Frame();
    }

    private void Press(string word)
    {
        path = Wheel.FindPath(word)!.ConvertAll(letter => Stage.WorldToPixel(letter.Node.WorldCenter));
        Input.PointerDown(path[0]);
        Frame();
        if (Wheel.GetSelectedWord().Length == 0)
            throw new InvalidOperationException("Something covers the wheel.");
    }

    private void Run(int frames)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            SpinWait.SpinUntil(() => !Background.IsBusy);
            Frame(draws: frame == frames);
        }
    }

    private void Frame(bool draws = true)
    {
        clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
        Stage.Tick();
        if (draws && Stage.NeedsRedraw)
            Stage.Draw(surface.Canvas);
    }
}
