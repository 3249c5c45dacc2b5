/*
 * Gives the layout command a file with one word list a line and checks that each line gets one
 * answer in the same order. Callers can match answers to lines by position, which is why an
 * impossible list yields null and only a malformed one fails.
 */
using Brindlecast.Lexiweave;
using Ravelkit.Engine;

namespace Lexiweave.Levels.Tests;

public sealed class LayoutCommandTests : ToolTest
{
    [Fact]
    public void Every_line_is_answered_in_order_with_a_record_or_null()
    {
        // The second list shares no letter and the third line is blank; both give null. In the
        // last, sea follows the semicolon as the bonus word, so it comes first and isn't repeated.
        var (exitCode, output, _) = Run("layout", Write("lists.txt", "cat,act\r\ncat,dog\n\ncat,tea,sea,eat;sea\n"));

        var levels = output.TrimEnd().Split(Environment.NewLine).Select(Json.Parse<LWFileLevel>).ToList();
        Assert.Equal(0, exitCode);
        Assert.Equal(["act", null, null, "acest"], levels.Select(level => level?.letters));
        Assert.Equal("b143fdd225d7850ca6129795c736813b", levels[0]!.id);
        Assert.Equal(["sea", "cat", "tea", "eat"], levels[3]!.words.Select(entry => entry.word));
        Assert.Equal(("sea", 5, 5), (levels[3]!.bonus, levels[3]!.rowCount, levels[3]!.colCount));
    }

    [Theory]
    [InlineData("cat,act;a;b")]
    [InlineData("cat,\"act\"")]
    public void A_malformed_line_is_an_error_that_names_it(string line)
    {
        var (exitCode, _, error) = Run("layout", Write("lists.txt", $"cat\n{line}"));

        Assert.Equal(1, exitCode);
        Assert.Contains("Line 2", error);
    }
}
