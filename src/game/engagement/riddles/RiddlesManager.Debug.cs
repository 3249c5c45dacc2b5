/*
 * Lets a developer clear the kept riddle results and print why the riddles are on or off, by call
 * or by typing L in developer mode.
 */
namespace Brindlecast.Lexiweave;

// What the developer tools ask of the riddles.
public sealed partial class RiddlesManager
{
    /// <summary>
    /// Clears the results and unfinished clocks of all languages. The wallet keeps its grants, so
    /// IsNew still refuses a riddle already paid this week.
    /// </summary>
    public void ResetProgress()
    {
        data.record.Clear();
        data.progress.Clear();
        data.Save();
    }

    /// <summary>Logs and returns the state of the riddles, this week's answer included.</summary>
    public string PrintDebugInfo()
    {
        // These lines follow the conditions of IsRiddleModeEnabled, so that the one that fails can
        // be found.
        List<string> lines =
        [
            "Riddles Manager:\n",
            $"- IsRiddleModeEnabled(): {IsRiddleModeEnabled()}",
            $"   - IsInitialized: {IsInitialized}",
            $"   - Sessions: {Sessions} > {data.minimumSession}",
            $"   - Levels: {GameManager.Instance.CurrentLevelNumber} > {data.minimumLevel}",
            $"   - IsEnabled: {data.isEnabled}",
            $"   - Current Language: {Language}",
            $"   - Disabled Languages: [{string.Join(',', data.disabledLanguages)}]",
            $"   - Riddles: {(AvailableRiddles.Count > 0 ? AvailableRiddles.Count : "NULL")}",
        ];
        if (IsRiddleModeEnabled())
            lines.AddRange(DescribeWeek());
        var report = string.Join('\n', lines);
        EngineLog.Info(report);
        return report;
    }

    protected override void OnFrame()
    {
        if ((Input.WasTyped('l') || Input.WasTyped('L')) && Services.Settings.Get<bool>("developer_mode"))
            PrintDebugInfo();
    }

    /// <summary>
    /// A record's week field holds a riddle's id, and failed attempts are listed too, because
    /// SetRiddleCompleted records both outcomes. The riddle shown can differ from the printed
    /// week's while one started earlier is still in play.
    /// </summary>
    private string[] DescribeWeek() =>
    [
        $"- Riddles Order: {string.Join(", ", AvailableRiddles)}",
        $"- Solved riddles ({data.record.Count}): "
            + string.Concat(data.record.Select(result => $"({result.week},{DateTime.FromFileTimeUtc(result.date)}),")),
        $"- Week({Macros.GetCurrentWeekOfYear()}) RiddleID({GetCurrentRiddleID()}) ",
        GetCurrentRiddle() is { } riddle
            ? $"- Current Riddle ({riddle.ID}): {riddle.riddle}\n  - Answer: {riddle.answer}"
            : "- Current Riddle: NULL",
    ];
}
