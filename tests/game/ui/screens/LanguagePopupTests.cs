/*
 * Checks the language popup with both kinds of row, driving it through the test stage. Open mounts
 * the popup with a chosen row template and lets it settle, and Rows then reads back the language
 * rows that can be seen, so the tests judge what is on screen. One test covers the opening state
 * of the list, the other what a click on a row changes.
 */
using System.Globalization;

namespace Brindlecast.Lexiweave.Tests;

public class LanguagePopupTests : LevelTest
{
    [Theory]
    [InlineData("id")]
    [InlineData("en")]
    [InlineData("vi")]
    [InlineData("ru")]
    [InlineData("uk")]
    public void The_list_opens_on_whole_rows_with_the_players_own_language_among_them_and_in_the_order_of_the_languages_own_names(
        string shown)
    {
        Boot();
        Controller.ChangeLanguage(shown);
        Open(UILanguageItem.Template);

        var rows = Rows();
        // Area is compared with the full height of the node, so a row cut off at the edge of the
        // list, with less showing than it measures, fails here.
        Assert.All(rows, seen => Assert.Equal(seen.Node.WorldRect.Height, seen.Area.Height, precision: 1));
        Assert.Contains(rows, seen => seen.Node.Get<UILanguageItem>()!.LanguageCode == shown);

        var names = LocalizationManager.Instance.GetSupportedLanguages().ToDictionary(language => language.Code, language => language.Name);
        // A greater Y is higher on screen, so descending order reads the rows from top to bottom.
        var listed = Stage.FindAll<UILanguageItem>().OrderByDescending(item => item.Node.WorldRect.Max.Y)
            .Select(item => names[item.LanguageCode]).ToList();
        Assert.Equal(listed.Order(Comparer<string>.Create(CultureInfo.InvariantCulture.CompareInfo.Compare)), listed);
    }

    [Theory]
    [InlineData(false, "en-us", "es")]
    [InlineData(true, "en-us", "es")]
    [InlineData(false, "cs", "de")]
    [InlineData(false, "pt-br", "ro")]
    [InlineData(false, "vi", "uk")]
    public void A_row_of_either_kind_switches_the_language_takes_the_tick_and_scrolls_the_list_to_whole_rows(
        bool secondKind, string shown, string code)
    {
        Boot();
        Controller.ChangeLanguage(shown);
        Open(secondKind ? UILanguageItemV2.Template : UILanguageItem.Template);

        Click($"language_{code}");
        Run(1);

        Assert.Equal(code, Controller.CurrentLanguage);
        // An icon outside a language row yields null, which OfType drops below, so exactly one row
        // may carry the tick.
        var ticked = Stage.VisibleNodes().Where(seen => seen.Node.Name == "icon")
            .Select(icon => icon.Node.GetInParents<UILanguageItem>()?.LanguageCode);
        Assert.Equal([code], ticked.OfType<string>());

        var rows = Rows();
        var top = rows.MaxBy(seen => seen.Area.Max.Y);
        var chosen = rows.Single(seen => seen.Node.Get<UILanguageItem>()!.LanguageCode == code);
        Assert.Equal(top.Node.WorldRect.Height, top.Area.Height, precision: 1);
        Assert.Equal(chosen.Node.WorldRect.Height, chosen.Area.Height, precision: 1);
    }

    private void Open(Func<Node> rowTemplate)
    {
        Stage.Root.Add(UILanguagePopup.Template(rowTemplate).As(out Popup popup));
        popup.Initialize();
        popup.Show();
        Run(1);
    }

    private static List<(Node Node, Rect Area)> Rows() => [.. Stage.VisibleNodes().Where(seen => seen.Node.Get<UILanguageItem>() is not null)];
}
