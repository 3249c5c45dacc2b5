namespace Brindlecast.Lexiweave.UI;

/// <summary>Lists every badge with the player's progress towards it.</summary>
public sealed class UIAchievementsScreen : Screen
{
    private delegate AchievementItem? ItemDelegate(int index, out int progress, out float percentage);

    private ScrollView list = null!;

    public static Node Template()
    {
        var screen = new UIAchievementsScreen();
        return new Node("achievements",
            Kit.Dimmer(Theme.Glass),
            Kit.ScreenTitle(LocalizationKeyEnum.ACHIEVEMENTS).WithWidth(680),
            Kit.Surface(Theme.Cream, Theme.Sheet,
                ScrollView.Around(Kit.Column().Spaced(16).Padded((22, 8))).Fill((10, 24)).As(out screen.list))
                .Fill(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, Theme.Margin))).With(screen);
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        CreateItems();
        list.Distance = 0;
    }

    private void CreateItems()
    {
        var badges = AchievementsManager.Instance;
        list.Content.DestroyChildren();
        list.Content.Add(Kit.Paragraph(LocalizationKeyEnum.ACHIEVEMENTS_DESC, Theme.BodyText - 4));
        CreateItemsForList(badges.GetGamesAchievement);
        CreateItemsForList(badges.GetCategoriesAchievement);
        CreateItemsForList(badges.GetRadianceAchievement);
        CreateItemsForList(badges.GetHintAchievement);
        CreateItemsForList(badges.GetExtraWordAchievement);
        CreateItemsForList(badges.GetGamesWithoutHelpAchievement);
        CreateItemsForList(badges.GetDailyAchievement);
    }

    private void CreateItemsForList(ItemDelegate getItem)
    {
        list.Content.Add(Kit.Spacer(4));
        var reached = 0;
        for (var index = 0; getItem(index, out var progress, out var percentage) is { } item; index++)
        {
            if (progress >= item.Objective)
                reached++;
            list.Content.Add(UIAchievementsItem.Template(item, progress, percentage, currentItem: index == reached));
        }
    }
}
