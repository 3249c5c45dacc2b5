/*
 * Boots the game without a window and drives it frame by frame for the benchmarks. The constructor
 * prepares a temporary data folder, starts the stage and the local services, launches the boot
 * scene and runs until the bootstrapper has been left. After that, Frame is the one place where
 * the clock moves, and Run, RunUntil and OpenFullestLevel all advance through it. Dispose stops
 * the stage and deletes the folder.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Ravelkit.Engine;
using Ravelkit.Essentials;
using Ravelkit.Platform;
using SkiaSharp;

namespace Brindlecast.Lexiweave.Benchmarks;

/// <summary>The whole game, booted with its tutorial done, on a 540 × 960 software surface and a clock that moves by frames.</summary>
internal sealed class RunningGame : IDisposable
{
    private const double LongestWait = 30;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));
    /// <summary>
    /// A fixed start and steps of one frame give every run the same dates and times, however fast
    /// the machine is.
    /// </summary>
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 1, 14, 10, 0, 0, TimeSpan.Zero));
    private readonly string dataFolder = Directory.CreateTempSubdirectory("lexiweave-benchmark-").FullName;

    public RunningGame()
    {
        // Written before the stage starts and the game boots, so that the tutorial's steps are
        // already marked as done when the game loads.
        var tutorialDone = new { _Migrated = true, stepState = Enumerable.Repeat(true, 13) };
        SavedDataFile.Write(Path.Join(dataFolder, "onboarding_data.dat"), JsonSerializer.Serialize(tutorialDone));
        Stage.Start(new StageOptions(dataFolder) { Clock = clock, Seed = 1 });
        // The services and their modes must be in place before the launch below, because booting
        // already uses them.
        LocalServices.Install(new HostFacilities { Locale = "en-US" });
        LocalServices.SetMode("remote-config", "silent");
        LocalServices.SetMode("ads", "nofill");
        BootScene.Launch();
        RunUntil(() => Controller.LeftBootstrapper);
        Controller.ConfigData.AppRater_DontShowAgain = true;
    }

    /// <summary>Goes to the campaign's fullest seven-letter board.</summary>
    public void OpenFullestLevel()
    {
        var game = GameManager.Instance;
        // Tuples compare their first item first: the level with the most letters wins, and among
        // equals the one with the longest words file.
        var fullest = game.PackInfos.SelectMany(pack => pack.subCategoryInfos).SelectMany(category => category.LevelDatas)
            .MaxBy(level => (level.Letters.Length, level.WordsFileContent.Length))!;
        // Puts the player just before this level, so that it is the next one to play.
        game.LastCompletedLevelNumber = fullest.GameLevelNumber - 1;
        game.StartLevel(fullest.GameLevelNumber);
        ScreenManager.Instance.Show(ScreenManager.SCREENS.GAME);
        // Six seconds of game time at 60 frames a second; popups that have opened by then are
        // closed afterwards.
        Run(frames: 360);
        PopupManager.Instance.CloseAllPopups();
    }

    /// <summary>Lets time pass, and draws only the last frame.</summary>
    public void Run(int frames)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            // Background work runs in real time while the game's clock stands still between
            // frames. Waiting for it here keeps thread timing from deciding which frame sees its
            // result.
            SpinWait.SpinUntil(() => !Background.IsBusy);
            Frame(draws: frame == frames);
        }
    }

    public void RunUntil(Func<bool> isThere)
    {
        // The condition is tested before each frame, so one that already holds costs no frame, and
        // the deadline turns a game that is stuck into an error.
        var deadline = Time.Real + LongestWait;
        while (!isThere())
        {
            if (Time.Real > deadline)
                throw new TimeoutException($"The game did not get there within {LongestWait} s.");
            Run(frames: 1);
        }
    }

    /// <summary>Draws whether or not anything has changed, so that still frames do not flatter a measurement.</summary>
    public void Frame(bool draws = true)
    {
        clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
        Stage.Tick();
        if (draws)
            Stage.Draw(surface.Canvas);
    }

    public void Dispose()
    {
        // The stage goes first, since it works with the data folder that is deleted last.
        Stage.Stop();
        surface.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
