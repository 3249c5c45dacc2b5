/*
 * Exercises small helpers one at a time: calendar arithmetic, JSON writing and layout, CSV
 * reading, object pooling, conversion between node spaces and logging. The calendar tests rely on
 * a simulated clock that starts on a Wednesday at ten and moves when told to. The logging test
 * changes settings on the shared logger and compares its console, file and label outputs.
 */
using Ravelkit.JSON;

namespace Brindlecast.Lexiweave.Tests;

public sealed class HelperTests : GameTest
{
    /// <summary>
    /// The same hour today gives zero, but an hour that has just passed wraps to next week: seven
    /// days less one hour is 6.23:00:00.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, 10, "00:00:00")]
    [InlineData(DayOfWeek.Wednesday, 9, "6.23:00:00")]
    [InlineData(DayOfWeek.Sunday, 14, "4.04:00:00")]
    [InlineData(DayOfWeek.Monday, 9, "4.23:00:00")]
    public void The_wait_for_a_weekday_always_looks_forward(DayOfWeek day, int hour, string fromWednesdayAtTen) =>
        Assert.Equal(fromWednesdayAtTen, Macros.GetTimeUntilNextDay(day, hour, 0, 0).ToString());

    [Fact]
    public void A_week_starts_on_Sunday()
    {
        // Three days after Wednesday is Saturday, the last day of week 2. The second advance goes
        // to midnight, where Sunday opens week 3.
        Clock.Advance(TimeSpan.FromDays(3));
        Assert.Equal((2, 3), (Macros.GetCurrentWeekOfYear(), Macros.GetNextWeekOfYear()));
        Clock.Advance(Macros.GetTimeUntilHour(0, 0, 0));
        Assert.Equal(3, Macros.GetCurrentWeekOfYear());
    }

    [Fact]
    public void Value_trees_are_written_compactly_and_laid_out_without_touching_their_texts()
    {
        // The text is already escaped and is written out unchanged. It also holds a comma, a brace
        // and a colon, which the layout step must not mistake for structure.
        var tree = new Dictionary<string, object> { ["b"] = new List<object> { -1, true }, ["a"] = """x\",{:\\""" };
        var json = Utilities.ConvertToJsonString(tree);

        Assert.Equal("""{"b":[-1,true],"a":"x\",{:\\"}""", json);
        // The padding and Trim are needed because a raw literal cannot have its own quotes
        // touching its delimiters.
        Assert.Equal("{\n\t\"b\": [\n\t\t-1,\n\t\ttrue\n\t],\n\t\"a\": " + """ "x\",{:\\" """.Trim() + "\n}", JSONUtils.FormatJson(json));
    }

    [Fact]
    public void Csv_cells_keep_quoted_commas_and_become_numbers_where_they_are_numbers()
    {
        // The fourth cell has no heading and is dropped, the short last row gets just its id, and
        // "infinity" stays a text.
        var rows = CSVReader.Read("id,words,note\r\n7,\"cat,act\",infinity,surplus\n8");
        Assert.Equal([7, "cat,act", "infinity"], rows[0].Values);
        Assert.Equal([8], rows[1].Values);
    }

    [Fact]
    public void A_pool_reuses_its_oldest_idle_copy_and_grows_when_there_is_none()
    {
        var shelf = ObjectPool.CreatePoolContainer(Stage.Root);
        var pool = new ObjectPool(() => new Node(), initialSize: 1, shelf);
        // The first call takes the copy made in advance, and the second has to create one.
        var (first, second) = (pool.GetObject(Stage.Root), pool.GetObject());
        Assert.NotSame(first, second);

        pool.ReturnAllObjectsToPool();
        Assert.Equal(2, shelf.Children.Count(copy => !copy.Active));
        Assert.Same(first, pool.GetObject());
    }

    [Fact]
    public void A_node_can_be_aimed_at_another_in_a_different_space()
    {
        var (target, flyer) = (new Node().Sized(200).At(Anchor.TopRight, -30, -40), new Node().Sized(50).At(Anchor.BottomLeft));
        // The flyer's parent is half size, so the target's position cannot simply be copied.
        Stage.Root.Add(target, new Node("", flyer) { Scale = new Vector2(0.5f) });

        flyer.Position = Utilities.SwitchToRect(target, flyer);
        Assert.True(Vector2.Distance(target.WorldCenter, flyer.WorldCenter) < 0.01);
    }

    [Fact]
    public void Only_the_console_filters_by_priority_and_a_failed_append_stays_in_the_logger()
    {
        // The ERROR threshold keeps "a" and "b" from the console, while the file and the label
        // receive them.
        var (log, label) = (Log.Instance, new Label());
        (log.LogPriorityConsole, log.UseFile, log.UseUI, log.TextLogUI) = (LOG_PRIORITY.ERROR, true, true, label);
        Log.Info("a", "b");
        Log.Error("c");
        Run(0.1);

        Assert.Equal([new LogEntry(LogKind.Info, "Custom Tags []\n"), new LogEntry(LogKind.Info, " c")], Logged);
        Assert.Equal("Log", log.Node.Name);
        Assert.Equal("\n\ta\n\tb\n c\n", File.ReadAllText(Path.Join(DataFolder, "log.txt")));
        Assert.Equal("\n\n\ta\n\tb\n c", label.Text);

        // The folder does not exist, so the append fails. The caller sees no exception, just a
        // warning in the log.
        log.LogFile = "no/such/folder.txt";
        Log.Info("d");
        Assert.Equal(LogKind.Warning, Logged[^1].Kind);
    }
}
