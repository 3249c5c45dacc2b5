/*
 * Shows a form for normal, bonus and daily levels below a console that the toolkit's log writes
 * to. Template builds the form and stores the console's label, which OnStart then hands to the
 * log. Each generate button reads its fields at the click and ends in Decline, which only logs
 * what was asked for.
 */
using static Brindlecast.Lexiweave.UI.DeveloperKit;

namespace Brindlecast.Lexiweave.UI;

/// <summary>The form of an in-game level generator over the toolkit's log. It generates nothing: the level tool does that.</summary>
public sealed class UILevelGeneratorScreen : Component
{
    private Label logText = null!;

    public static Node Template()
    {
        var screen = new UILevelGeneratorScreen();
        return Page("Level generator",
            Console(out screen.logText),
            Row(Button("Clear", screen.ClearLog), Button("Refresh", () => Log.Info(" "))),
            Heading("Levels: language, first and last category"),
            Row(Field("Language", "en", out var language), Field("First", "0", out var start), Field("Last", "1", out var end),
                Button("Generate levels", () => OnGenerateLevelsClicked(language.Text, Category(start), Category(end)))),
            Heading("Bonus levels: language"),
            Row(Field("Bonus language", "en", out var bonus),
                Button("Generate bonus levels", () => OnGenerateBonusLevelsClicked(bonus.Text))),
            Heading("Daily levels: language"),
            Row(Field("Daily language", "en", out var daily),
                Button("Generate daily levels", () => OnGenerateDailyLevelsClicked(daily.Text))))
            .With(screen);
    }

    /// <summary>
    /// Needs the label that Template has stored. From here on the toolkit's log has a label to
    /// write to, so the answers of Decline can appear on the page.
    /// </summary>
    protected override void OnStart() => (Log.Instance.UseUI, Log.Instance.TextLogUI) = (true, logText);

    private static Node Heading(string text) => Kit.Text(text, Theme.SmallText, Theme.Muted).Aligned(Anchor.Left);

    /// <summary>
    /// Text that is no whole number becomes -1, so "abc" shows up as category -1 in the logged
    /// answer.
    /// </summary>
    private static int Category(InputField field) => int.TryParse(field.Text, out var number) ? number : -1;

    private static void OnGenerateLevelsClicked(string language, int start, int end) =>
        Decline($"{language}, categories {start} to {end}");

    private static void OnGenerateBonusLevelsClicked(string language) => Decline($"{language}, bonus");

    private static void OnGenerateDailyLevelsClicked(string language) => Decline($"{language}, daily");

    private static void Decline(string levels) => Log.Info($"Not generated here ({levels}): use tools/levels.");

    /// <summary>
    /// Empties the label and the log itself, so that neither keeps the old lines.
    /// </summary>
    private void ClearLog()
    {
        logText.Text = "";
        Log.Clear();
    }
}
