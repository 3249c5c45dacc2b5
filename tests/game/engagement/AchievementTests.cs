/*
 * Checks the achievements screen and its two row layouts through the text and sizes that are on
 * screen. One test records finished games and reads the whole list; the others add a single row to
 * the current screen and call Setup on it with a made-up count. A row is read through its live
 * labels, in the order name, text and counter, and an earned row has no counter.
 */
using System.Text.RegularExpressions;
using Brindlecast.Utils;

namespace Brindlecast.Lexiweave.Tests;

public sealed class AchievementTests : LevelTest
{
    [Fact]
    public void Each_row_counts_its_own_figure_towards_the_goal_that_its_text_names()
    {
        Boot();
        Game.GamePoints = 1200;
        StatisticsManager.Instance.OnGameFinished(new() { success = true, gameMode = 1, hint = 2, hintMulti = 9, extraWords = 12 });
        StatisticsManager.Instance.OnGameFinished(new() { success = true });

        Screens.Show(ScreenManager.SCREENS.ACHIEVEMENTS);

        var rows = Screens.CurrentScreen!.Node.Tree().Where(node => node.Name == "achievement")
            .Select(row => row.GetInTree<Label>().Where(label => label.Node.IsLive).Select(label => label.Text).ToArray()).ToList();
        // A row still to be earned has three live labels. Except compares the arrays by reference,
        // so the rows left over are exactly those not in this list.
        var ahead = rows.Where(row => row.Length == 3).ToList();
        Assert.Equal(["Newcomer", "Rising Star", "Star", "Student"], rows.Except(ahead).Select(row => row[0]));
        Assert.Superset(
            new HashSet<string> { "2/25", "0/3", "1,200/5,000", "2/5", "12/50", "1/10", "1/7" },
            ahead.Select(row => row[2]).ToHashSet());
        // The goal is the first number in the row's own text, or 1 if it has none: a text with
        // 5,000 needs a counter ending in "/5,000". The slash stops a goal of 5 from matching
        // "/25".
        Assert.All(ahead, row => Assert.EndsWith("/" + (Regex.Match(row[1], @"\d[\d,]*") is { Success: true } goal ? goal.Value : "1"), row[2]));
    }

    [Theory]
    [InlineData(60, true, 1, "60/100")]
    [InlineData(60, false, 0.25f, "60/100")]
    [InlineData(140, false, 1, null)]
    public void The_plain_row_is_pale_unless_current_or_earned_and_counts_until_it_is(int count, bool isCurrent, float alpha, string? text)
    {
        Boot();
        Screens.CurrentScreen!.Node.Add(UIAchievementsItem.Template().As(out UIAchievementsItem row));

        row.Setup(AchievementsManager.Instance.GetHintAchievement(2, out _, out _)!, count, count / 100f, isCurrent);

        Assert.Equal(alpha, row.Node.Get<AlphaGroup>()!.Alpha);
        // An earned row, such as 140 of 100, has only two live labels, so the third lookup gives
        // null.
        Assert.Equal(text, row.Node.GetInTree<Label>().Where(label => label.Node.IsLive).ElementAtOrDefault(2)?.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(50)]
    [InlineData(95)]
    public void A_badges_bar_fills_as_far_as_its_count_goes(int count)
    {
        Boot();
        Screens.CurrentScreen!.Node.Add(UIAchievementsItemV2.Template().As(out UIAchievementsItem row));
        row.Setup(AchievementsManager.Instance.GetHintAchievement(2, out _, out _)!, count, count / 100f, currentItem: true);
        Run(0.5);

        var track = row.Node.Find("bar")!;
        var fill = track.Find("fill")!;
        var share = count / 100f;
        Assert.Equal(count > 0, fill.IsLive);
        // The upper bound allows one bar height more, which matters for small counts: on a bar ten
        // times as wide as high, 10% may measure 0.05 to 0.20.
        if (count > 0)
            Assert.InRange(fill.WorldRect.Width / track.WorldRect.Width, share - 0.05f, share + track.WorldRect.Height / track.WorldRect.Width);
    }
}
