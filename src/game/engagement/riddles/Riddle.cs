namespace Brindlecast.Lexiweave;

// TODO(engagement)
/// <summary>A question and its one-word answer.</summary>
public sealed class Riddle
{
    public int ID;
    public string riddle = "";
    public string answer = "";
}
