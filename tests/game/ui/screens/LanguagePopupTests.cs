namespace Brindlecast.Lexiweave.Tests;

public class LanguagePopupTests : LevelTest
{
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
        Stage.Root.Add(UILanguagePopup.Template(secondKind ? UILanguageItemV2.Template : UILanguageItem.Template).As(out Popup popup));
        popup.Initialize();
        popup.Show();
        Run(1);

        Click($"language_{code}");
        Run(1);

        Assert.Equal(code, Controller.CurrentLanguage);
        var ticked = Stage.VisibleNodes().Where(seen => seen.Node.Name == "icon")
            .Select(icon => icon.Node.GetInParents<UILanguageItem>()?.LanguageCode);
        Assert.Equal([code], ticked.OfType<string>());

        var rows = Stage.VisibleNodes().Where(seen => seen.Node.Get<UILanguageItem>() is not null).ToList();
        var top = rows.MaxBy(seen => seen.Area.Max.Y);
        var chosen = rows.Single(seen => seen.Node.Get<UILanguageItem>()!.LanguageCode == code);
        Assert.Equal(top.Node.WorldRect.Height, top.Area.Height, precision: 1);
        Assert.Equal(chosen.Node.WorldRect.Height, chosen.Area.Height, precision: 1);
    }
}
