using System.Security.Cryptography;
using System.Text;
using Lexiweave;

namespace Brindlecast.Lexiweave.Builder;

public sealed partial class LevelBuilderRuntime
{
    /// <summary>A generator with the game's settings, so that tools see the very boards that players get.</summary>
    public static GridBoardWorker CreateWorker(IEnumerable<string> words, string? bonusWord = null)
    {
        var worker = new GridBoardWorker { Words = [.. words], BonusWord = bonusWord, PreferredRatio = 1, MaxBoards = 20000 };
        if (!string.IsNullOrEmpty(bonusWord))
            worker.Words.Remove(bonusWord);
        return worker;
    }

    /// <summary>The smallest wheel that spells each of the words, in code-unit order.</summary>
    public static string GetLetters(IEnumerable<string> words)
    {
        List<char> wheel = [];
        foreach (var word in words)
        {
            List<char> unused = [.. wheel];
            wheel.AddRange(word.Where(letter => !unused.Remove(letter)));
        }

        return string.Concat(wheel.Order());
    }

    public static string SortAlphabetically(string word) => string.Concat(word.Order());

    public static string GetLevelId(string json) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(json)));
}
