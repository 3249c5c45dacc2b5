/*
 * Rebuilds the whole list of badges whenever the show transition fires, so that the rows carry the
 * latest progress. Initialize hooks OnShowing to that transition. CreateItems then empties the
 * container and passes one getter for each kind of badge to CreateItemsForList, which turns its
 * badges into rows. Template has to fill in the list and its container first.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>Lists every badge with the player's progress towards it.</summary>
public sealed class UIAchievementsScreen : Screen
{
    private delegate AchievementItem? ItemDelegate(int index, out int progress, out float percentage);

    private ScrollView list = null!;
    private Node itemsContainer = null!;

    public static Node Template()
    {
        var screen = new UIAchievementsScreen();
        return new Node("achievements",
            Kit.Dimmer(Theme.Glass),
            Kit.ScreenTitle(LocalizationKeyEnum.ACHIEVEMENTS).WithWidth(680),
            Kit.Surface(Theme.Cream, Theme.Sheet,
                ScrollView.Around(Kit.Column().Spaced(16).Padded((22, 8)).As(out screen.itemsContainer)).Fill((10, 24)).As(out screen.list))
                .Fill(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, Theme.Margin))).With(screen);
    }

    public override void Initialize() => showTransition.onTransition += OnShowing;

    private void OnShowing()
    {
        CreateItems();
        // A new visit begins at the top, wherever the last one was scrolled to.
        list.Distance = 0;
    }

    private void CreateItems()
    {
        var badges = AchievementsManager.Instance;
        itemsContainer.DestroyChildren();
        itemsContainer.Add(Kit.Paragraph(LocalizationKeyEnum.ACHIEVEMENTS_DESC, Theme.BodyText - 4));
        CreateItemsForList(badges.GetGamesAchievement);
        CreateItemsForList(badges.GetCategoriesAchievement);
        CreateItemsForList(badges.GetRadianceAchievement);
        CreateItemsForList(badges.GetHintAchievement);
        CreateItemsForList(badges.GetExtraWordAchievement);
        CreateItemsForList(badges.GetGamesWithoutHelpAchievement);
        CreateItemsForList(badges.GetDailyAchievement);
    }

    /// <summary>
    /// Asks for index 0, 1, 2 and so on until the getter returns null, which is the only end of the
    /// loop. With objectives 10, 50 and 100 and a progress of 60, two badges count as reached when
    /// index is 2, so the third row is marked current. The mark relies on reached badges coming
    /// before unreached ones.
    /// </summary>
    private void CreateItemsForList(ItemDelegate getItem)
    {
        itemsContainer.Add(Kit.Spacer(4));
        var reached = 0;
        for (var index = 0; getItem(index, out var progress, out var percentage) is { } item; index++)
        {
            if (progress >= item.Objective)
                reached++;
            itemsContainer.Add(UIAchievementsItemV2.Template().As(out UIAchievementsItem row));
            row.Setup(item, progress, percentage, currentItem: index == reached);
        }
    }
}
