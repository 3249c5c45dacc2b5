namespace Brindlecast.Lexiweave.UI;

/// <summary>Lists every badge with the player's progress towards it.</summary>
public sealed class UIAchievementsScreen : Screen
{
    private ScrollView list = null!;

    public static Node Template()
    {
        var screen = new UIAchievementsScreen { adjustForBannerAd = true };
        return new Node("achievements",
            Kit.Dimmer(Theme.Glass),
            Kit.ScreenTitle(LocalizationKeyEnum.ACHIEVEMENTS).WithWidth(680),
            Kit.Surface(Theme.Cream, Theme.Sheet,
                ScrollView.Around(Kit.Column().Spaced(16).Padded((32, 14))).Fill((0, 20)).As(out screen.list))
                .Fill(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, Theme.Margin))).With(screen);
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        list.Content.DestroyChildren();
        list.Content.Add(Kit.Paragraph(LocalizationKeyEnum.ACHIEVEMENTS_DESC, Theme.BodyText - 4));
        foreach (var ladder in AchievementsManager.Instance.Ladders)
            list.Content.Add(Kit.Spacer(4)).Add(CreateItemsForList(ladder));
        list.Distance = 0;
    }

    private static IEnumerable<Node> CreateItemsForList(AchievementLadder ladder)
    {
        var progress = ladder.GetProgress();
        var current = ladder.Items.FirstOrDefault(item => progress < item.Objective);
        return ladder.Items.Select(item => UIAchievementsItem.Template(item, ladder.Color, progress, isCurrent: item == current));
    }
}
