namespace Brindlecast.Lexiweave.Tests;

public class LanguagePopupTests : LevelTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_of_either_kind_switches_the_language_takes_the_tick_and_scrolls_the_list(bool secondKind)
    {
        Boot();
        Stage.Root.Add(UILanguagePopup.Template(secondKind ? UILanguageItemV2.Template : UILanguageItem.Template).As(out Popup popup));
        popup.Initialize();
        popup.Show();
        Run(1);

        Click("language_es");
        Run(1);

        Assert.Equal("es", Controller.CurrentLanguage);
        Assert.Equal(1 - 5 / 20f, popup.Node.GetInTree<ScrollView>().Single().NormalizedPosition, precision: 3);
        var ticked = Stage.VisibleNodes().Where(seen => seen.Node.Name == "icon")
            .Select(icon => icon.Node.GetInParents<UILanguageItem>()?.LanguageCode);
        Assert.Equal(["es"], ticked.OfType<string>());
    }
}
