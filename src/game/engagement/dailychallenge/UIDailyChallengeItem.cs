/*
 * Draws one step of the ladder and reports a press on it to the screen. Cell builds the row and
 * fills the shared fields, Setup gives it a step's name and prizes, and UpdateValues stores its
 * state and repaints it. CollectPrize plays the win. A subclass changes the look by overriding
 * SetupText, UpdateUI and PopCheck, which read the state that was stored before they run.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>One step of the ladder, as a plain green cell with its name, its prizes and a tick.</summary>
public class UIDailyChallengeItem : Component
{
    private static readonly SKColor PlainColor = Colors.Rgb(0x9AC38B), CurrentColor = Colors.Rgb(0xEEBE39);

    protected Button button = null!;
    protected Panel backgroundImage = null!;
    protected Node prizeContainer = null!;
    /// <summary>
    /// The screen sets this only while the current step can also be played, so a current step that
    /// still waits for its opening has false here.
    /// </summary>
    protected bool isCurrent;

    private Label dayText = null!;
    private Image checkImage = null!;
    private UIDailyChallengeScreen? screen;
    private int day;

    /// <summary>
    /// What the cell shows, which may lag behind the ladder. The screen finds a fresh win by a step
    /// that is solved while this is still false.
    /// </summary>
    public bool IsCollected { get; private set; }

    protected string Title =>
        (Controller.ConfigData.DailyChallengeUseWeekCycle ? LocalizationKeyEnum.DAY_X : LocalizationKeyEnum.CHALLENGE_X).Text(day + 1);

    /// <summary>Whether this is the step to play now.</summary>
    protected bool IsOpen => isCurrent && !IsCollected;

    /// <param name="index">Counted from 0.</param>
    public static Node Template(int index)
    {
        var item = new UIDailyChallengeItem();
        var cell = item.Cell(index,
            Kit.Icon(MaterialIconKind.CheckBold, 80).As(out item.checkImage),
            Kit.Text("", Theme.BodyText + 2, Theme.Ink).Aligned(Anchor.Left).As(out item.dayText));
        var check = item.checkImage.Node;
        // The faint tick shrinks to nothing by 0.25, turns white while its scale is 0 so that the
        // change is not seen, then springs to 1.2 and settles at 1.
        check.With(new ClipPlayer(new Clip("Check")
            .Scale(check, (0, 1), (0.25f, 0), (0.26f, 0), (0.76f, 1.2f), (0.86f, 0.9f), (0.91f, 1))
            .Event(0.25f, () => item.checkImage.Color = Theme.White)));
        return cell.WithHeight(136).With(new AlphaGroup());
    }

    public virtual void Setup(UIDailyChallengeScreen screen, DailyChallengeLevel step)
    {
        (this.screen, day) = (screen, step.index);
        // Title is made from day, so the step's index has to be stored before this.
        SetupText();
        prizeContainer.DestroyChildren();
        prizeContainer.Add(step.Prizes.Select(UIDailyChallengePrize.Template));
    }

    public virtual void UpdateValues(bool isCurrent, bool isCollected)
    {
        (this.isCurrent, IsCollected) = (isCurrent, isCollected);
        UpdateUI();
    }

    /// <summary>Shows the step as being won: the tick springs up and the prizes fly off.</summary>
    public virtual void CollectPrize()
    {
        // Set before PopCheck, since an override may repaint the cell from this state.
        IsCollected = true;
        foreach (var prize in prizeContainer.GetInTree<UIDailyChallengePrize>())
            prize.Collect();
        PopCheck();
    }

    protected virtual void SetupText() => dayText.Text = Title;

    protected virtual void UpdateUI()
    {
        UIAnimation.Alpha(Node, isCurrent || IsCollected ? 1 : 0.4f, 0.2f).Play();
        UIAnimation.Color(backgroundImage, isCurrent ? CurrentColor : PlainColor, isCurrent ? 0.5f : 0.2f).Play();
        checkImage.Color = Theme.White.Faded(IsCollected ? 1 : 0.3f);
    }

    protected virtual void PopCheck()
    {
        // A step about to be celebrated was painted as neither current nor collected, at 0.4, so
        // it has to come back to full strength with the tick.
        UIAnimation.Alpha(Node, 1, 0.2f).Play();
        checkImage.Node.Get<ClipPlayer>()!.Play();
    }

    /// <summary>The pressable row of every layout, with the prizes at its end.</summary>
    protected Node Cell(int index, Node mark, Node caption)
    {
        var row = Kit.Row(mark, caption, Kit.Row().Hugging().Spaced(8).As(out prizeContainer))
            .Hugging(Axes.None).Padded((28, 0)).On(PlainColor, Theme.Well).As(out backgroundImage);
        var cell = Kit.Pressable($"step{index + 1}", row).OnClick(OnItemClicked).As(out button);
        // The cell shows its state by its own colours, so a disabled button must not pale them as
        // well.
        button.PalesWhenDisabled = false;
        return cell.With(this);
    }

    private void OnItemClicked()
    {
        // A press on a locked or won step does nothing, even where the layout leaves the button
        // enabled. The screen is null until Setup has run.
        if (IsOpen)
            screen?.OnPlayButtonPressed();
    }
}

/// <summary>One prize of a step: its picture over its amount.</summary>
public sealed class UIDailyChallengePrize : Component
{
    private const float Size = 76;

    private ClipPlayer flight = null!;

    public static Node Template(LWReward reward)
    {
        var picture = Art.Prize(reward.type);
        // A hidden copy lies over the picture. Collect swells it to double size and fades it out,
        // while the picture and the amount stay in place.
        var copy = Kit.Image(picture, Size).With(new AlphaGroup { Alpha = 0 });
        var swell = new Clip("Collect").Scale(copy, (0.5f, 1), (1.3f, 2, Ease.Out)).Alpha(copy, (0.5f, 1), (1.5f, 0));
        var prize = new UIDailyChallengePrize { flight = copy.Attach(new ClipPlayer(swell)) };
        return Kit.Column(Kit.Image(picture, Size).Add(copy), Kit.Text(Counts.Write(reward.ammount), Theme.SmallText + 4, Theme.Ink))
            .Spaced(2).WithWidth(Size + 16).With(prize);
    }

    public void Collect() => flight.Play();
}
