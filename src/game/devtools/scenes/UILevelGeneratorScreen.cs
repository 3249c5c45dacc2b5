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
                Button("Generate levels", () => Decline($"{language.Text}, categories {Category(start)} to {Category(end)}"))),
            Heading("Bonus levels: language"),
            Row(Field("Bonus language", "en", out var bonus), Button("Generate bonus levels", () => Decline($"{bonus.Text}, bonus"))),
            Heading("Daily levels: language"),
            Row(Field("Daily language", "en", out var daily), Button("Generate daily levels", () => Decline($"{daily.Text}, daily"))))
            .With(screen);
    }

    protected override void OnStart() => (Log.Instance.UseUI, Log.Instance.TextLogUI) = (true, logText);

    private static Node Heading(string text) => Kit.Text(text, Theme.SmallText, Theme.Muted).Aligned(Anchor.Left);

    private static int Category(InputField field) => int.TryParse(field.Text, out var number) ? number : -1;

    private static void Decline(string levels) => Log.Info($"Not generated here ({levels}): use tools/levels.");

    private void ClearLog()
    {
        logText.Text = "";
        Log.Clear();
    }
}
