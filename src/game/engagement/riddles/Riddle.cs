namespace Brindlecast.Lexiweave;

/// <summary>A question and its one-word answer, which is written in capitals.</summary>
public sealed class Riddle
{
    /// <summary>The decoys of a language whose words are not known.</summary>
    public const string LatinLetters = "QWERTYUIOPLKJHGFDSAZXCVBNM";

    public int ID;
    public string riddle = "";
    public string answer = "";

    /// <summary>The answer followed by up to <paramref name="difficulty"/> random letters, as many as the wheel has room for.</summary>
    /// <param name="decoys">The capitals to draw from.</param>
    public string GetLetters(int difficulty, string decoys)
    {
        if (difficulty <= 0)
            return answer;
        var count = Math.Abs(Math.Min(answer.Length + difficulty, LWData.MAX_LETTERS) - answer.Length);
        return answer + Application.Random.GetString(decoys, count);
    }

    public override string ToString() => $"{ID}[{riddle}] - ({answer})";
}
