/*
 * Covers the localized texts in two ways. The first tests go through the shipped languages and
 * files, checking keys, placeholders, plurals and number formats. The later ones build a tiny
 * database with `Install` and watch how language switches, missing texts, casing, text direction
 * and label updaters behave. Tests that change the thread's culture put it back, since the game
 * language has to win over it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using static Ravelkit.Localization.LocalizationKeyEnum;

namespace Brindlecast.Lexiweave.Tests;

public sealed class LocalizationTests : GameTest
{
    [Fact]
    public void Every_key_is_the_hash_of_its_name_and_has_a_text_in_every_language()
    {
        var keys = Enum.GetValues<LocalizationKeyEnum>().Where(key => key != None).ToList();
        // The numeric value of a key is derived from its name, so renaming a key also changes its
        // number and the number under which its texts are found.
        Assert.All(keys, key => Assert.Equal(LocalizationKeyHash.Of(key.ToString()), (int)key));

        foreach (var (code, _) in LocalizationManager.Instance.GetSupportedLanguages())
        {
            LocalizationManager.Instance.ChangeLanguage(code);
            Assert.Equal(code, LocalizationManager.Instance.CurrentLanguageCode);
            // A missing text is shown as its key in brackets, so that form reveals a gap.
            Assert.DoesNotContain(keys, key => key.Text() == $"[{key}]");
        }
    }

    [Fact]
    public void Every_shipped_text_is_a_valid_format_with_the_placeholders_of_its_English_one()
    {
        var folder = Path.Join(Application.ContentFolder, "texts");
        var english = Read(Path.Join(folder, "en.json"));
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            foreach (var (key, text) in Read(file))
            {
                // Ten arguments cover {0} to {9}, and the value 2 lets the plural choice run. A
                // malformed text makes string.Format throw, which fails the test, so the result
                // itself is not needed.
                object?[] counts = [.. Enumerable.Repeat<object?>(2, 10)];
                _ = string.Format(PluralRules.Choose(text, Path.GetFileNameWithoutExtension(file), counts), counts);
                // Sets are compared, so a translation may reorder or repeat placeholders but not
                // add or lose one.
                Assert.True(english.ContainsKey(key) && Placeholders(text).SetEquals(Placeholders(english[key])), $"{file}: {key}");
            }
        }

        static Dictionary<string, string> Read(string file) =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        // Takes the brace and first digit alone, so {0} and {0:D} count as the same placeholder.
        static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d").Select(match => match.Value)];
    }

    [Theory]
    [InlineData("de", 7, "Nächstes Rätsel in 7 Tagen")]
    [InlineData("de", 1, "Nächstes Rätsel in 1 Tag")]
    [InlineData("en", 1, "Next riddle in 1 day")]
    [InlineData("ru", 2, "Новая загадка через 2 дня")]
    [InlineData("cs", 5, "Další hádanka za 5 dní")]
    [InlineData("ro", 20, "Ghicitoare nouă în 20 de zile")]
    public void The_days_until_the_next_riddle_take_the_number_and_case_of_their_sentence(string code, double days, string expected)
    {
        LocalizationManager.Instance.ChangeLanguage(code);
        // The day phrase is built first and then inserted into the sentence, so its grammar has to
        // fit there: German needs the dative "7 Tagen" after "in", but "1 Tag" for one.
        Assert.Equal(expected, RIDDLE_TIME_UNTIL_NEW.Text(X_DAYS.Text(days)));
    }

    [Theory]
    [InlineData("de-DE", "en", 1.5, "1.5 days")]
    [InlineData("en-US", "de", 1.5, "1,5 Tagen")]
    [InlineData("sv-SE", "en", -2, "-2 days")]
    [InlineData("en-US", "sv", -2, "\u22122 dagar")]
    public void Counts_are_written_as_the_game_language_writes_them_whatever_the_computer_uses(
        string computer, string code, double count, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // The computer's culture is set against the game language: on an American one, German must
        // still write 1,5, and Swedish must still use its own minus sign.
        CultureInfo.CurrentCulture = new CultureInfo(computer);
        try
        {
            LocalizationManager.Instance.ChangeLanguage(code);
            Assert.Equal(expected, X_DAYS.Text(count));
        }
        finally
        {
            // Restored even when the assertion fails, so that later tests on this thread are not
            // affected.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The manager starts in English. Asking for exactly "en" is no change and stays silent,
    /// whereas "EN" is announced although the language remains the same. An unknown code and a
    /// disabled one both end in English.
    /// </summary>
    [Theory]
    [InlineData("TR", "tr", 1)]
    [InlineData("en", "en", 0)]
    [InlineData("EN", "en", 1)]
    [InlineData("xx", "en", 1)]
    [InlineData("off", "en", 1)]
    public void A_language_switch_falls_back_to_English_and_is_announced(string requested, string current, int announcements)
    {
        var (manager, heard) = (Install(), 0);
        manager.RegisterCallback(() => heard++);
        manager.ChangeLanguage(requested);

        Assert.Equal((current, announcements), (manager.CurrentLanguageCode, heard));
        // The crash report keeps the requested code in lower case, even when the game fell back to
        // English.
        Assert.Equal(requested.ToLowerInvariant(), Crashes.Keys["language"]);
    }

    [Fact]
    public void A_missing_text_shows_its_key()
    {
        var manager = Install();
        Assert.Equal(("[OK]", "[HOME]"), (OK.Text(), HOME.Text()));
        // OK has no entry and HOME has an empty one. `Text` shows the key for both, while
        // `GetTextValue` returns the empty text as it is.
        Assert.Equal(("[OK]", ""), (manager.GetTextValue("OK"), manager.GetTextValue("HOME")));
    }

    [Theory]
    [InlineData("en", "LEVEL\n123")]
    [InlineData("tr", "SEVİYE 123")]
    [InlineData("el", "ΕΠΙΠΕΔΟ 123")]
    [InlineData("ar", "مستوى 321")]
    public void A_label_follows_the_casing_and_direction_of_each_language(string language, string shown)
    {
        var manager = Install();
        var label = Add(new Label());
        manager.ChangeLanguage(language);
        // Upper case follows the language: Turkish turns i into İ and Greek drops the accent. For
        // the right-to-left label the digits are reversed, 123 becoming 321.
        label.SetLocalizedText(LEVEL_X, FontKeyEnum.LIGHT, toUpper: true, 123);

        Assert.Equal((shown, language == "ar", Font.Medium), (label.Text, label.RightToLeft, label.Font));
    }

    [Fact]
    public void Updaters_rewrite_their_labels_after_a_language_switch()
    {
        var manager = Install();
        var (plain, filled) = (Add(new Label()), Add(new Label()));
        plain.Node.Attach(new LocalizationAutoTextUpdater(LEVEL_X) { ToUpper = true });
        filled.Node.Attach(new LocalizationParamsAutoUpdater(LEVEL_X, 7));
        // This updater has no arguments, so the placeholder stays visible.
        Assert.Equal("LEVEL\n{0}", plain.Text);

        manager.ChangeLanguage("tr");
        Assert.Equal(("SEVİYE {0}", "seviye 7"), (plain.Text, filled.Text.ToLowerInvariant()));
    }

    [Fact]
    public void A_literal_text_survives_a_language_switch_once_the_updater_is_off()
    {
        var manager = Install();
        var label = Add(new Label());
        label.Node.Attach(new LocalizationCompositeAutoUpdater("{0} - {1}", PLAY, PLAY));
        Assert.Equal("Play - Play", label.Text);

        var aggregator = label.Node.Attach(new LabelTextAggregator());
        // With the updaters still on, the language switch below would write the composite text
        // over the literal one. The braces also show that the literal is not treated as a format.
        aggregator.DisableAutoUpdated();
        aggregator.SetText("{as it is}");
        manager.ChangeLanguage("tr");
        Assert.Equal("{as it is}", label.Text);
    }

    [Fact]
    public void Without_its_font_bundle_the_game_reports_it_and_still_shows_texts()
    {
        Install(fontBundle: "nowhere");
        var label = new Label();
        label.SetLocalizedText(PLAY, FontKeyEnum.MEDIUM, toUpper: false);

        Assert.Equal("Play", label.Text);
        // The first error comes from loading the bundle, the second from asking for a font without
        // it.
        Assert.Collection(
            TakeErrors(),
            error => Assert.Contains("Unable to load assetbundle", error),
            error => Assert.Equal("Font data not initialized!", error));
    }

    /// <summary>
    /// Builds a database with deliberate gaps: English has an empty HOME and no OK, the other
    /// languages have just the level text, and "off" is disabled. The verbatim \n in the English
    /// text is a backslash and an n, which the manager turns into a line break. Passing an unknown
    /// bundle name makes font loading fail.
    /// </summary>
    private static LocalizationManager Install(string fontBundle = "fonts") => Add(new LocalizationManager(new LocalizationDatabase
    {
        FontBundleName = fontBundle,
        DefaultFontData = "Inter",
        Languages =
        [
            new() { Code = "en", Data = new() { [(int)LEVEL_X] = @"Level\n{0}", [(int)PLAY] = "Play", [(int)HOME] = "" } },
            new() { Code = "tr", Data = new() { [(int)LEVEL_X] = "Seviye {0}" } },
            new() { Code = "el", Data = new() { [(int)LEVEL_X] = "Επίπεδο {0}" } },
            new() { Code = "ar", Data = new() { [(int)LEVEL_X] = "مستوى {0}" }, IsRTL = true },
            new() { Code = "off", IsDisabled = true },
        ],
    }));
}
