/*
 * Replaces the tweens and part switching of the base cell with named clips. ClipTemplate builds
 * the base nodes and then the clips that move them, Setup plays an appearing clip, and ShowLetter
 * plays the reveal that suits the coin. SetState does not call the base version, so it lays no
 * surprise box and shows no hint.
 */
namespace Brindlecast.Lexiweave;

/// <summary>A cell that is posed by clips. It shows only two states, blank and found.</summary>
public class WordBoardCellV2 : WordBoardCell
{
    private const string CellAppear = "Cell_Appear";
    private const string CoinAppear = "Cell_Appear_Coin";
    private const string CoinLoop = "Coin_Loop";
    private const string LetterAppear = "Cell_Appear_Letter";
    private const string CoinCollect = "Cell_Appear_Letter_CoinCollect";
    private const string CoinLost = "Cell_Appear_Letter_CoinLost";

    private ClipPlayer animation = null!;

    public override void Setup(string text, SKColor color, bool hasCoin)
    {
        // Goes first: it hides the letter and resets the scales, from which the clip then takes
        // over.
        base.Setup(text, color, hasCoin);
        PlayAnimation(hasCoin ? CoinAppear : CellAppear);
        if (hasCoin)
            animation.Queue(CoinLoop);
    }

    public override void SetState(State state)
    {
        // Only the step from blank to found shows anything. Other states are merely recorded.
        if (CurrentState == State.Blank && state == State.Found)
            ShowLetter(keepsCoin: true);
        CurrentState = state;
    }

    public void PlayAnimation(string animationName) => animation.Play(animationName);

    protected static Node ClipTemplate(WordBoardCellV2 cell)
    {
        // Must run before the clips are made, since they refer to the nodes it creates.
        var node = Template(cell);
        var coin = cell.coinObject;
        cell.animation = new ClipPlayer(
            Appearing(CellAppear),
            Appearing(CoinAppear).Alpha(coin, (0, 1)).OffsetY(coin, (0, 0)).Scale(coin, (0.15f, 0), (0.45f, 1, Theme.Pop)),
            new Clip(CoinLoop) { Loops = true }.Rotation(coin, (0, 0), (0.5f, 9), (1.5f, -9), (2, 0)),
            Revealing(LetterAppear),
            Revealing(CoinCollect).OffsetY(coin, (0, 0), (0.5f, 150, Ease.Out)).Alpha(coin, (0.25f, 1), (0.5f, 0)),
            Revealing(CoinLost).OffsetY(coin, (0, 0), (0.12f, 24, Ease.Out), (0.6f, -220, Ease.In)).Alpha(coin, (0.35f, 1), (0.6f, 0)));
        return node.With(cell.animation);

        Clip Appearing(string name) => new Clip(name).Scale(cell.body, (0, 0), (Theme.PopSeconds, 1, Theme.Pop));
        // Holds the body at full size, so a reveal that cuts an appearing clip short does not
        // leave the cell small.
        Clip Revealing(string name) => new Clip(name).Scale(cell.body, (0, 1)).Scale(cell.letterText.Node, (0, 0), (0.4f, 1, Theme.Pop));
    }

    /// <summary>Turns the cell to found. Its coin, if it has one, is either collected or dropped.</summary>
    protected void ShowLetter(bool keepsCoin)
    {
        letterText.Color = Theme.Ink;
        letterText.Node.Active = true;
        // The clip is chosen before HasCoin changes, because a dropped coin must still be seen
        // falling.
        PlayAnimation(!HasCoin ? LetterAppear : keepsCoin ? CoinCollect : CoinLost);
        // Stays true only for a coin that was there and is kept.
        HasCoin &= keepsCoin;
        // UIRiddleLetter checks this state, so a bar that stays full does not reveal the letter
        // again.
        CurrentState = State.Found;
    }
}
