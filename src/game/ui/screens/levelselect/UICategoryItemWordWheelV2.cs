/*
 * Builds the round button that stands for one level in the level select and starts that level when
 * clicked. Template asks the game whether the level is locked, picks one of two faces and attaches
 * the component, which keeps only the level index. The face is fixed at that moment, so a later
 * change of lock or current level needs a new wheel, while a click checks the lock afresh.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A level as a small wheel: its letters around its number. A locked one shows only the number, and the next one pulses.</summary>
public sealed class UICategoryItemWordWheelV2(int levelIndex) : Component
{
    public const float Diameter = 200;

    /// <summary>
    /// A letter's box spans 52 to 88 from the centre (70 less or plus 18), which clears the hub,
    /// ending at 44, and the rim at 100.
    /// </summary>
    private const float LetterRadius = 70, LetterSize = 36, HubSize = 88;

    private static GameManager Game => GameManager.Instance;

    /// <param name="delay">Before it pops in.</param>
    public static Node Template(LWLevelData level, SKColor packColor, float delay)
    {
        var wheel = new UICategoryItemWordWheelV2(level.LevelIndex);
        var face = Game.IsLevelLocked(level.LevelIndex) ? Locked(level) : Open(level, packColor);
        var button = Kit.Pressable($"level_{level.LevelNumber}", face);
        return new Node("wheel", button.Sized(Diameter).PoppingIn(delay).OnClick(wheel.OnWheelClicked)).With(wheel);
    }

    private static Node Locked(LWLevelData level) =>
        Kit.Surface(Theme.Sand.Darker(0.06f), Theme.Pill, Kit.Text($"{level.LevelNumber}", Theme.HeadingText, Theme.Quiet));

    private static Node Open(LWLevelData level, SKColor packColor)
    {
        var isNext = level.LevelNumber == Game.CurrentLevelNumber;
        var letters = level.Letters.ToUpper(LWData.CurrentCulture);
        var hub = Kit.Surface(isNext ? Theme.White : packColor, Theme.Pill,
            Kit.Text($"{level.LevelNumber}", Theme.SmallText + 4, isNext ? Theme.Ink : Theme.Cream).Fill((6, 0))).Sized(HubSize);
        // The letters are spread evenly, starting at the top: four of them get -90, 0, 90 and 180
        // degrees. The float 360 keeps fractions, so seven stand about 51.4 apart.
        var disc = Kit.Surface(isNext ? Theme.Go : Theme.White, Theme.Pill with { Lip = 6, Shadow = 6 }, hub)
            .Add(letters.Select((letter, i) => Letter(letter, 360f / letters.Length * i - 90, isNext ? Theme.White : Theme.Ink)));
        // Begins and ends at scale 1, so the loop has no jump.
        var pulse = new Clip("Highlight") { Loops = true }.Scale(disc, (0, 1), (0.6f, 1.07f), (1.2f, 1));
        return disc.With(new ClipPlayer(pulse) { PlayOnEnable = isNext });
    }

    /// <param name="angle">In degrees; -90 is the top.</param>
    private static Node Letter(char letter, float angle, SKColor color)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return Kit.Word($"{letter}", LetterSize, color).CenteredAt(Anchor.Center, -cos * LetterRadius, -sin * LetterRadius);
    }

    private void OnWheelClicked()
    {
        EngineLog.Info($"Wheel : {levelIndex}");
        if (Game.IsLevelLocked(levelIndex))
            return;
        // StartLevel is given one more than the index: index 4 starts 5.
        Game.StartLevel(levelIndex + 1);
        ScreenManager.Instance.Show(ScreenManager.SCREENS.GAME);
    }
}
