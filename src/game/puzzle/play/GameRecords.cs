namespace Brindlecast.Lexiweave;

// TODO(game)
/// <summary>The figures of the running level.</summary>
public sealed class GameInfoRecord
{
    public GameManager.GAME_MODE mode;
    public int hint, hintMulti, hintTarget, shuffle, extraWords;
}
