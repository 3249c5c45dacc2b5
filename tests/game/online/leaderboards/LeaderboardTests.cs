/*
 * Tests the leaderboards, the player's profile and the list of countries against a scripted
 * server. The constructor scripts the profile and waits until the manager is available, so each
 * test starts as "Me" with icon 3. Serve scripts the next board, and Fetch requests it, runs
 * frames until the callback has reported, and reads the board that the manager then holds. A
 * failed fetch still hands out a board, which is how the tests see that older rows are kept.
 */
using SkiaSharp;
using static Brindlecast.LeaderboardsManager;

namespace Brindlecast.Lexiweave.Tests;

public class LeaderboardTests : ScriptedServerTest
{
    private const string Board = "/game/lexiweave/get/leaderboard";

    public LeaderboardTests()
    {
        Answers["/users/getinfo"] = (200, """{"nickname":"Me","icon":3}""");
        Manager.Initialize();
        RunUntil(Manager.IsAvailable);
    }

    private static LeaderboardsManager Manager => LeaderboardsManager.Instance;

    /// <summary>
    /// With 350 points on the device the player passes C, D and E. Those rows move from ranks 3, 4
    /// and 5 to 4, 5 and 6, and the server's rank improves by the three rows passed: 6 becomes 3,
    /// and 40 becomes 37. With 50 points nobody is passed and 9 stays. A player who is already
    /// listed moves within the list, here from 3 to 2, and an empty board shows the player alone at
    /// rank 1.
    /// </summary>
    [Theory]
    [InlineData("A 500,B 400,C 300,D 200,E 100", 6, 350, "1 A,2 B,4 C,5 D,6 E", 3)]
    [InlineData("A 500,B 400,C 300,D 200,E 100", 40, 350, "1 A,2 B,4 C,5 D,6 E", 37)]
    [InlineData("A 500,B 400", 9, 50, "1 A,2 B", 9)]
    [InlineData("A 500,B 400,Me 300", 3, 450, "1 A,2 Me,3 B", 2)]
    [InlineData("", 7, 50, "1 Me", 1)]
    public void The_all_time_board_takes_the_points_on_the_device(string rows, int serverRank, int points, string expected, int rank)
    {
        GameManager.Instance.GamePoints = points;
        Serve(rows, serverRank);

        Assert.True(Fetch(LEADERBOARDS_TIME_SPAN.ALL, out var board));

        Assert.Equal(expected, string.Join(',', board.Rankings.Select(row => $"{row.ranking} {row.nickname}")));
        Assert.Equal(("Me", rank, points), (board.User.nickname, board.User.ranking, board.User.points));
    }

    [Fact]
    public void A_weekly_board_is_the_servers_alone_and_outlasts_bad_answers()
    {
        // These points must not show on the weekly board: the user ends with 0 points and the
        // server's rank 2.
        GameManager.Instance.GamePoints = 900;
        Serve("A 500", serverRank: 2);
        Fetch(LEADERBOARDS_TIME_SPAN.WEEK, out var board);
        Assert.Equal("""{"country":"US","time_span":"week"}""", Received.Last().Body);

        // A server error, an empty body, a refusal and JSON that is cut short must each make the
        // fetch fail. The assertions after the loop look at the board from the first fetch, which
        // these answers must leave filled.
        foreach (var answer in new[] { (500, ""), (200, ""), (200, """{"success":false}"""), (200, """{"success":true,"data":[{"us""") })
        {
            Answers[Board] = answer;
            Assert.False(Fetch(LEADERBOARDS_TIME_SPAN.WEEK, out _));
        }

        Assert.Equal("A", Assert.Single(board.Rankings).nickname);
        Assert.Equal(("Me", 3, 2, 0), (board.User.nickname, board.User.thumbnailIndex, board.User.ranking, board.User.points));
    }

    [Fact]
    public void The_profile_is_there_after_a_restart_without_a_server()
    {
        Manager.SetUserCountry("PT");
        // There is no icon for 500, so GetUserIcon has to fall back to the default one. The test
        // runs no frames after the second Initialize, so the name and the country must come from
        // what was saved.
        Manager.ChangeUserIcon(500);

        Restart();
        Manager.Initialize();

        Assert.Equal(("Me", "PT"), (Manager.GetUserName(), Manager.GetUserCountry()));
        Assert.Same(Manager.Icons.DefaultIcon, Manager.GetUserIcon());
    }

    /// <summary>The avatar and the name show at once; a refusal (409: taken since the check) or no answer gives back the server's.</summary>
    [Theory]
    [InlineData(200, "Zed", 7)]
    [InlineData(409, "Me", 3)]
    [InlineData(500, "Me", 3)]
    public void A_profile_change_that_the_server_does_not_take_leaves_the_profile_as_the_server_holds_it(int status, string name, int icon)
    {
        Answers["/users/changenickname"] = Answers["/users/changeicon"] = (status, "{}");
        bool? saved = null;

        Manager.ChangeNickname("Zed", result: null);
        // The nickname is changed without a callback, so the test waits for the answer to the
        // icon, which is requested second.
        Manager.ChangeUserIcon(7, result => saved = result);
        Assert.Equal(("Zed", 7), (Manager.GetUserName(), Manager.GetUserIconIndex()));

        RunUntil(() => saved.HasValue);
        Assert.Equal((name, icon, status == 200), (Manager.GetUserName(), Manager.GetUserIconIndex(), saved));
    }

    [Fact]
    public void Every_country_has_a_flag_that_can_be_painted()
    {
        // Painting is itself the check, since a flag that cannot be drawn would throw. The flag
        // for an empty code is added because it is not reached through a country.
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        foreach (var flag in CountryDatabase.GetList().Select(country => country.Flag).Append(CountryDatabase.GetFlag("")))
            flag.Paint(surface.Canvas, SKRect.Create(32, 32));

        Assert.Equal(249, CountryDatabase.GetList().Count);
        // Codes are matched in either case, and a code without a country is named World.
        Assert.Equal(("Portugal", "World"), (CountryDatabase.GetName("pt"), CountryDatabase.GetName("ZZ")));
    }

    /// <summary>
    /// The pairs tell the alphabets apart: Czech sorts Ch after H, so Chile follows Honduras;
    /// German files Ö with O, after Oman; Swedish puts Å behind Z; Turkish has Ç before D. An empty
    /// or unknown code gives the word for World in each language.
    /// </summary>
    [Theory]
    [InlineData("ru", "ru", "Россия", "Австралия", "Австрия")]
    [InlineData("cs", "TD", "Čad", "Honduras", "Chile")]
    [InlineData("de", "", "Welt", "Oman", "Österreich")]
    [InlineData("sv", "AT", "Österrike", "Zimbabwe", "Åland")]
    [InlineData("tr", "zz", "Dünya", "Çin", "Danimarka")]
    [InlineData("pt-br", "BR", "Brasil", "Belize", "Bolívia")]
    public void Countries_are_named_and_ordered_in_the_players_language(string language, string code, string name, string first, string next)
    {
        LocalizationManager.Instance.ChangeLanguage(language);
        var names = CountryDatabase.GetList().Select(country => country.Name).ToList();

        Assert.Equal(name, CountryDatabase.GetName(code));
        Assert.Equal(249, names.Count);
        // The lower bound matters: a first name that is missing would have index -1 and would
        // otherwise count as standing before the next.
        Assert.True(names.IndexOf(first) is >= 0 and var place && names.IndexOf(next) > place, $"{first} before {next}");
        Assert.Equal(CountryDatabase.IndexOf(code), names.IndexOf(name));
    }

    /// <summary>
    /// Takes rows as "name score" and ranks them from 1 by position, so they must be listed best
    /// first. An empty text gives an empty data array, because the empty entry is removed before
    /// its missing score could be read.
    /// </summary>
    private void Serve(string rows, int serverRank)
    {
        var data = rows.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split(' '))
            .Select((row, index) => $$"""{"user":"{{row[0]}}","score":{{row[1]}},"rank":{{index + 1}},"icon":0}""");
        Answers[Board] = (200, $$"""{"success":true,"data":[{{string.Join(',', data)}}],"rank":{{serverRank}}}""");
    }

    private bool Fetch(LEADERBOARDS_TIME_SPAN span, out Leaderboard board)
    {
        // Null means that no answer has come yet, which keeps waiting apart from a fetch that has
        // failed.
        bool? refilled = null;
        Manager.GetLeaderboardsFromServer(span, LEADERBOARDS_REGION.COUNTRY, success => refilled = success);
        RunUntil(() => refilled.HasValue);
        board = Manager.GetLeaderboard(LEADERBOARDS_REGION.COUNTRY, span);
        return refilled == true;
    }
}
