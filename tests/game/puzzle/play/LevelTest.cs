using System.Text.Json;
using Brindlecast.Utils;
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>A test that plays levels of its own choosing in the whole game, with the built-in configuration and no tutorial.</summary>
public abstract class LevelTest : GameTest
{
    /// <summary>A wheel of A, E, L, N, P, T. PLANT, LEAN and TAPE are valid words that are not on the board.</summary>
    protected const string Planet = "PLANET,PLATE,LATE,TEN";

    protected static GameManager Game => GameManager.Instance;
    protected static WalletManager Wallet => WalletManager.Instance;
    protected static ConfigData Config => Controller.ConfigData;
    protected static ScreenManager Screens => ScreenManager.Instance;
    protected static LWLevelData Level => Game.CurrentActiveLevel!.levelData;
    protected static LWLevelSaveData Board => Game.CurrentActiveLevel!.levelSaveData;
    protected static List<WordBoardCell> Cells => [.. UIController.Instance.WordBoardGrid.Cells];
    protected static int HiddenCells => Board.characterGrid.Sum(row => row.Count(cell => cell == LWLevelSaveData.EmptyCell));

    protected static void Spell(params IEnumerable<string> words)
    {
        foreach (var word in words)
            Game.OnWordSelected(word);
    }

    protected static void Solve() => Spell(Level.GetWordsString().Except(Board.foundWords).ToList());

    /// <summary>The texts that can be seen in that part of the stage.</summary>
    protected static string[] TextsIn(Node view) =>
    [
        .. Stage.VisibleNodes().Where(seen => seen.Node.IsWithin(view)).Select(seen => seen.Node.Get<Label>()?.PlainText).OfType<string>(),
    ];

    /// <summary>Clicks the button of that name as a pointer would.</summary>
    protected void Click(string name)
    {
        var button = Stage.Root.Tree().Last(node => node.Name == name && node.IsLive && node.Get<Button>() is not null);
        var pixel = Stage.WorldToPixel(button.WorldCenter);
        Input.PointerDown(pixel);
        Input.PointerUp(pixel);
        Frames();
    }

    protected void Boot(bool tutorialDone = true)
    {
        var tutorial = new { _Migrated = true, stepState = Enumerable.Repeat(tutorialDone, 13) };
        SavedDataFile.Write(Path.Join(DataFolder, "onboarding_data.dat"), JsonSerializer.Serialize(tutorial));
        LocalServices.SetMode("remote-config", "silent");
        RemoteConfig.FetchTimeoutSeconds = double.PositiveInfinity;
        BootScene.Launch();
        RunUntil(() => Controller.LeftBootstrapper);
    }

    /// <summary>Opens that campaign level with these words, as a player who has come at least that far.</summary>
    protected void Play(int number, string words = Planet)
    {
        if (!Controller.LeftBootstrapper)
            Boot();
        Controller.Data.GetCurrentDictionary()!.allLevels.levels[number - 1].j = words;
        Game.CreateCategoryLevelDatas();
        Game.LastCompletedLevelNumber = Math.Max(Game.LastCompletedLevelNumber, number - 1);
        Game.StartLevel(number);
        EnterGameScreen();
    }

    protected void EnterGameScreen()
    {
        var entered = false;
        UIGameScreenV2.OnAnimationFinished += () => entered = true;
        Screens.Show(SCREENS.GAME, back: false, immediate: true);
        RunUntil(() => entered);
        Run(1);
        PopupManager.Instance.CloseAllPopups();
        RunUntil(() => !PopupManager.Instance.IsPopupShowing());
    }
}
