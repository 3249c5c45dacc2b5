/*
 * Checks how the server totals scores into boards by time span and country, and which nicknames a
 * player may take. Score and Board wrap the game requests, Board turning the answer into one line
 * of text that fixes order, ranks and totals together. The span test depends on the fake clock,
 * which moves only when a test advances it.
 */
using System.Net;

namespace Brindlecast.Backend.Tests;

public class LeaderboardTests : TestServer
{
    [Fact]
    public async Task Boards_sum_the_scores_of_their_span_and_country()
    {
        await Score(await Named("Ana"), 100, "PT");
        // Seven days from the clock's start a new month begins, and four more bring a new week. At
        // the end Ana's 100 is only eleven days old and Bob's 40 only four, yet the month board
        // drops the first and the week board the second, so the spans follow the calendar and
        // aren't counted back from now.
        Clock.Advance(TimeSpan.FromDays(7));
        await Score(await Named("Bob"), 40, "us");
        Clock.Advance(TimeSpan.FromDays(4));
        // Joining again on the device Ana reaches the same user, so her 7 adds to the earlier 100.
        var ana = await Named("Ana");
        await Score(ana, 7, "PT");
        await Ask(await Named("Cyd"), Game + "/set/basescore", new { score = 50 });

        Assert.Equal("1 Ana 107, 2 Cyd 50, 3 Bob 40; rank 1", await Board(ana, "all"));
        Assert.Equal("1 Bob 40, 2 Ana 7; rank 2", await Board(ana, "month"));
        Assert.Equal("1 Ana 7; rank 1", await Board(ana, "week"));
        // Ana has the larger total but isn't among the US players, so her rank is one past the
        // last row. An empty board gives rank 1 in the same way.
        Assert.Equal("1 Bob 40; rank 2", await Board(ana, "all", "US"));

        // A board goes by the player's present country, so the whole 107 moves with Ana, though
        // both scores were sent as PT.
        await Ask(ana, "/users/changeinfo", new { country_code = "US", icon = 3 });
        Assert.Equal("1 Ana 107, 2 Bob 40; rank 1", await Board(ana, "all", "US"));
    }

    [Fact]
    public async Task A_score_sent_again_after_a_lost_answer_counts_once()
    {
        var ana = await Named("Ana");
        Backend.Mode = BackendMode.Truncated;
        // The answer is cut off after the score has been stored, as the next board shows, so a
        // client can't tell and sends the same score again.
        await Assert.ThrowsAsync<HttpRequestException>(() => Score(ana, 30));
        Backend.Mode = BackendMode.Ok;
        Assert.Equal("1 Ana 30; rank 1", await Board(ana, "all"));

        await Score(ana, 30);

        Assert.Equal("1 Ana 30; rank 1", await Board(ana, "all"));
    }

    [Fact]
    public async Task A_score_names_the_country_only_of_a_player_who_has_none()
    {
        var ana = await Named("Ana");
        await Score(ana, 10, "PT");
        await Ask(ana, "/users/changeinfo", new { country_code = "US", icon = 3 });

        await Score(ana, 5, "PT");

        Assert.Equal("US", (string?)(await Ask(ana, "/users/getinfo", ""))["country_code"]);
        Assert.Equal("1 Ana 15; rank 1", await Board(ana, "all", "US"));
        Assert.Equal("; rank 1", await Board(ana, "all", "PT"));
    }

    /// <summary>
    /// Each word must keep to one alphabet, not the whole name, so Latin, Greek and Cyrillic words
    /// pass side by side while a Cyrillic а inside Swan is mixed. Two marks on a letter pass, as in
    /// Ệ, and a third is refused. ANA is taken whatever its case, but BOB is the asker's own name
    /// and counts as free.
    /// </summary>
    [Theory]
    [InlineData("ANA", true, "", HttpStatusCode.Conflict)]
    [InlineData("BOB", false, "", HttpStatusCode.OK)]
    [InlineData("O'Žofie 2", false, "", HttpStatusCode.OK)]
    [InlineData("Zoe\u0308 Ἀθηνᾶ-Саша", false, "", HttpStatusCode.OK)]
    [InlineData("Nguyễn Văn An", false, "", HttpStatusCode.OK)]
    [InlineData("x", false, "length", HttpStatusCode.BadRequest)]
    [InlineData("Ana ", false, "spaces", HttpStatusCode.BadRequest)]
    [InlineData("<b>Ana</b>", false, "characters", HttpStatusCode.BadRequest)]
    [InlineData("\u0301Ana", false, "characters", HttpStatusCode.BadRequest)]
    [InlineData("小明明", false, "alphabet", HttpStatusCode.BadRequest)]
    [InlineData("민준이", false, "alphabet", HttpStatusCode.BadRequest)]
    [InlineData("محمد علي", false, "alphabet", HttpStatusCode.BadRequest)]
    [InlineData("สมชาย", false, "alphabet", HttpStatusCode.BadRequest)]
    [InlineData("राहुल", false, "alphabet", HttpStatusCode.BadRequest)]
    [InlineData("Nimble Sw\u0430n", false, "mixed", HttpStatusCode.BadRequest)]
    [InlineData("...", false, "letters", HttpStatusCode.BadRequest)]
    [InlineData("12345", false, "letters", HttpStatusCode.BadRequest)]
    [InlineData("W\u0301\u0302\u0303\u0304\u0306\u0307\u0308\u0309\u030A\u030B\u030C\u030D\u030E\u030F\u0310\u0311\u0312\u0313\u0314", false, "accents", HttpStatusCode.BadRequest)]
    [InlineData("Phạm Thị Ệ\u0301", false, "accents", HttpStatusCode.BadRequest)]
    [InlineData("Phạm Thị Ệ", false, "", HttpStatusCode.OK)]
    public async Task A_nickname_must_be_free_plain_and_in_one_alphabet_a_word(
        string nickname, bool exists, string reason, HttpStatusCode change)
    {
        await Named("Ana");
        var bob = await Named("Bob");

        var check = await Ask(bob, "/users/verifynickname", new { nickname });

        Assert.Equal((exists, reason), ((bool)check["exists"]!, (string)check["reason_code"]!));
        // The readable reason must be empty just when the code is; a taken name has neither and is
        // told by exists alone.
        Assert.Equal(reason == "", (string)check["reason"]! == "");
        Assert.Equal(change, await StatusOf(bob, "/users/changenickname", new { nickname }));
    }

    private Task Score(Player player, int points, string country = "") =>
        Ask(player, Game + "/log/score", new { points, country_code = country });

    private async Task<string> Board(Player player, string span, string country = "")
    {
        var board = await Ask(player, Game + "/get/leaderboard", new { country, time_span = span });
        var rows = board["data"]!.AsArray().Select(row => $"{row!["rank"]} {row["user"]} {row["score"]}");
        return $"{string.Join(", ", rows)}; rank {board["rank"]}";
    }
}
