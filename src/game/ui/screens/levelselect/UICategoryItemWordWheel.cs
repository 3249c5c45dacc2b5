/*
 * Draws a level as a round button with letters on spokes, and starts the level when pressed.
 * Button builds the locked look, and Setup adds the colours and letters only if the level is open.
 * Each form has its own template around the same Button and overrides UpdateHighlight: the plain
 * one grows while it is next, the other pulses. Wheels are made anew whenever a card selects a
 * sub-category, so Setup has no need to undo an earlier unlocked look.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A level as a small wheel: its letters around its number. A locked one shows only the number; the next one is green.</summary>
public class UICategoryItemWordWheel : Component
{
    public const float Diameter = 200;

    private const float HubSize = 88;

    private Label levelNumerText = null!;
    private Node wheelButton = null!, letterContainer = null!;
    private Panel disc = null!, hub = null!;
    private Animator highlight = null!;
    private int levelIndex;

    /// <summary>
    /// The index counts from 0 and the completed number from 1, so they are equal for the level
    /// after the last completed one: with 5 completed, index 5 is next and reads 6.
    /// </summary>
    protected bool IsNext => Game.LastCompletedLevelNumber == levelIndex;

    private static GameManager Game => GameManager.Instance;

    public static Node Template()
    {
        var wheel = new UICategoryItemWordWheel();
        var button = wheel.Button(out var face);
        // The face grows by up to 7% as the bool turns on. The button around it keeps its size.
        wheel.highlight = new Animator().Bool(Macros.ANIMATIONS.ON, Theme.QuickSeconds, on => face.Scale = new Vector2(1 + 0.07f * on));
        return new Node("wheel", button).With(wheel, wheel.highlight);
    }

    /// <param name="level">Counted from 0.</param>
    public void Setup(int level, string letters, SKColor packColor)
    {
        // Stored before Unlock runs, because IsNext compares it to choose the colours.
        levelIndex = level;
        levelNumerText.Text = $"{level + 1}";
        wheelButton.Name = $"level_{level + 1}";
        letterContainer.DestroyChildren();
        // A locked wheel keeps the look that Button gave it, with its number and no letters.
        // Capitals follow the game's culture, since some letters differ between languages.
        if (!Game.IsLevelLocked(level))
            Unlock(letters.ToUpper(LWData.CurrentCulture), packColor);
    }

    /// <summary>The wheel as it looks while locked.</summary>
    protected Node Button(out Node face)
    {
        face = Kit.Surface(Theme.Sand.Darker(0.06f), Theme.Pill,
            Kit.Surface(SKColors.Transparent, Theme.Pill).Sized(HubSize).As(out hub),
            Kit.Word("", Theme.HeadingText, Theme.Quiet).As(out levelNumerText),
            new Node("letters").As(out letterContainer)).As(out disc);
        return Kit.Pressable("level", face).Sized(Diameter).OnClick(OnWheelClicked).As(out wheelButton);
    }

    protected virtual void UpdateHighlight() => highlight.SetBool(Macros.ANIMATIONS.ON, IsNext);

    /// <summary>
    /// The highlight is set when the wheel is enabled, and Setup does not touch it.
    /// </summary>
    protected override void OnEnable() => UpdateHighlight();

    private void Unlock(string letters, SKColor packColor)
    {
        (disc.Color, hub.Color, levelNumerText.Color) = IsNext ? (Theme.Go, Theme.White, Theme.Ink) : (Theme.White, packColor, Theme.Cream);
        // An open wheel gets a lip and a shadow, and its number shrinks to fit the hub and make
        // room for the letters.
        disc.Style = Theme.Pill with { Lip = 6, Shadow = 6 };
        (levelNumerText.FontSize, levelNumerText.MaxWidth) = (Theme.SmallText + 4, HubSize - 12);
        foreach (var (index, letter) in letters.Index())
        {
            letterContainer.Add(UICategoryItemWordWheelLetter.Template(IsNext ? Theme.White : Theme.Ink)
                .As(out UICategoryItemWordWheelLetter view));
            // The letters share the circle evenly, starting at the top: five letters stand 72
            // degrees apart, at -90, -18, 54, 126 and 198. Without letters the loop does not run,
            // so nothing is divided by zero.
            view.Setup(letter, 360f / letters.Length * index - 90);
        }
    }

    private void OnWheelClicked()
    {
        EngineLog.Info($"Wheel : {levelIndex}");
        // A locked wheel can still be pressed, so the lock is checked here and the press is only
        // logged.
        if (Game.IsLevelLocked(levelIndex))
            return;
        // StartLevel takes the number that the player sees, one more than the index. The level is
        // started before the game screen is shown.
        Game.StartLevel(levelIndex + 1);
        ScreenManager.Instance.Show(ScreenManager.SCREENS.GAME);
    }
}

/// <summary>The wheel that pops in, and pulses while it is the next level.</summary>
public sealed class UICategoryItemWordWheelV2 : UICategoryItemWordWheel
{
    private ClipPlayer pulse = null!;

    /// <param name="delay">Before it pops in.</param>
    public static Node Template(float delay)
    {
        var wheel = new UICategoryItemWordWheelV2();
        var button = wheel.Button(out var face).PoppingIn(delay);
        // One beat lasts 1.2 seconds and begins and ends at scale 1, so the loop has no jump. It
        // scales the face, while the pop-in is set on the button around it.
        wheel.pulse = new ClipPlayer(new Clip("Highlight") { Loops = true }.Scale(face, (0, 1), (0.6f, 1.07f), (1.2f, 1)));
        return new Node("wheel", button).With(wheel.pulse, wheel);
    }

    /// <summary>
    /// Stops the pulse explicitly, so a wheel enabled again after its level was passed does not go
    /// on beating.
    /// </summary>
    protected override void UpdateHighlight()
    {
        if (IsNext)
            pulse.Play();
        else
            pulse.Stop();
    }
}

/// <summary>One letter on the rim of a level's wheel.</summary>
public sealed class UICategoryItemWordWheelLetter : Component
{
    private const float Radius = 70, Size = 36;

    private Label letter = null!;

    public static Node Template(SKColor color)
    {
        // The letter sits 70 to the left of the spoke's centre, and Setup turns the whole spoke to
        // carry it round the rim. Turning the letter back by the same angle cancels the tilt.
        var view = new UICategoryItemWordWheelLetter();
        return new Node("spoke", Kit.Word("", Size, color).CenteredAt(Anchor.Center, -Radius).As(out view.letter)).With(view);
    }

    /// <param name="angle">In degrees; -90 is the top. The letter itself stays upright.</param>
    public void Setup(char character, float angle)
    {
        letter.Text = $"{character}";
        (Node.Rotation, letter.Node.Rotation) = (angle, -angle);
    }
}
