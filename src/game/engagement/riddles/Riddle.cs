namespace Brindlecast.Lexiweave;

/// <summary>A question and its one-word answer, which is written in capitals.</summary>
public sealed class Riddle
{
    private const string LatinLetters = "QWERTYUIOPLKJHGFDSAZXCVBNM";

    // On a Cyrillic wheel a Latin A or O would pass for a letter of the answer. These are common to Russian and Ukrainian.
    private const string CyrillicLetters = "АБВГДЕЖЗИКЛМНОПРСТУФХЦЧШЮЯ";

    public int ID;
    public string riddle = "";
    public string answer = "";

    /// <summary>The capitals that may join that answer on the wheel.</summary>
    public static string DecoysFor(string answer) =>
        answer.ToUpperInvariant().Any(CyrillicLetters.Contains) ? CyrillicLetters : LatinLetters;

    /// <summary>The answer followed by up to <paramref name="difficulty"/> random letters, as many as the wheel has room for.</summary>
    public string GetLetters(int difficulty)
    {
        if (difficulty <= 0)
            return answer;
        var count = Math.Abs(Math.Min(answer.Length + difficulty, LWData.MAX_LETTERS) - answer.Length);
        return answer + Application.Random.GetString(DecoysFor(answer), count);
    }

    public override string ToString() => $"{ID}[{riddle}] - ({answer})";
}
