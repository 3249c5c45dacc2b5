/*
 * Checks the category cards of the level select: folding and unfolding, which levels start, the
 * progress text and the progress bar. Progress is set directly through LastCompletedLevelNumber
 * rather than played. Two tests put a single card on the stage by itself and must call Setup and
 * then UpdateValues before reading it, while the third opens the real screen.
 */
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public class LevelSelectTests : LevelTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_of_either_form_unfolds_one_sub_category_at_a_time_and_starts_only_open_levels(bool secondForm)
    {
        Boot();
        // Five finished levels make 6 the newest open one and leave 7 locked.
        Game.LastCompletedLevelNumber = 5;
        var screen = (UICategoryScreen)Screens.GetScreenById(SCREENS.CATEGORIES)!;
        var node = (secondForm ? UICategoryItemV2.Template() : UICategoryItem.Template()).As(out UICategoryItem card);
        Stage.Root.Add(new Node("list", node) { SortOrder = Theme.Layer.Busy });
        card.Setup(Game.PackInfos[0], screen);
        card.UpdateValues();
        Run(0.5);
        var folded = node.Height;

        Tap("section_1");
        Assert.True(node.Height > folded);
        Tap("section_1");
        Assert.Equal(folded, node.Height, tolerance: 0.1);

        Tap("section_1");
        Tap("section_5");
        // Unfolding section 5 must fold section 1, so its level buttons are gone from the tree.
        Assert.Null(node.Find("level_1"));
        Assert.Equal(["7"], TextsIn(node.Find("level_7")!));
        Tap("level_7");
        // Tapping the locked level must leave no active level; only then is the open one tried.
        Assert.Null(Game.CurrentActiveLevel);
        Tap("level_6");
        RunUntil(() => Game.CurrentActiveLevel?.levelData.GameLevelNumber == 6);
    }

    [Fact]
    public void New_cards_show_their_progress_on_the_first_visit()
    {
        Boot();
        Game.LastCompletedLevelNumber = 5;
        Screens.Show(SCREENS.CATEGORIES);
        Run(1);

        Assert.Contains($"5/{Game.PackInfos[0].endLevel}", TextsIn(Screens.CurrentScreen!.Node));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(24)]
    public void A_cards_bar_fills_as_far_as_its_pack_is_played(int played)
    {
        Boot();
        var pack = Game.PackInfos[0];
        // Counts from the start of the pack: if it starts at 1, 12 played levels make 12 the last
        // completed.
        Game.LastCompletedLevelNumber = pack.startLevel - 1 + played;
        var node = UICategoryItemV2.Template().As(out UICategoryItem card);
        Stage.Root.Add(new Node("list", node) { SortOrder = Theme.Layer.Busy });
        card.Setup(pack, (UICategoryScreen)Screens.GetScreenById(SCREENS.CATEGORIES)!);
        card.UpdateValues();
        Run(0.5);

        // The track is told from the other children of the banner by having a panel and more than
        // one child; its first child is the fill.
        var track = node.Find("banner")!.Children.Single(child => child.Get<Panel>() is not null && child.Children.Count > 1);
        var fill = track.Children[0];
        var share = (float)played / (pack.endLevel - pack.startLevel + 1);
        Assert.Equal(played > 0, fill.IsLive);
        // The fill may exceed the exact share by up to one track height. With 12 of 24 levels
        // played, it covers at least 0.5 of the width.
        if (played > 0)
            Assert.InRange(fill.WorldRect.Width / track.WorldRect.Width, share, share + track.WorldRect.Height / track.WorldRect.Width);
    }

    private void Tap(string button)
    {
        Click(button);
        // Lets the folding finish, so that heights read after a tap are the final ones.
        Run(0.6);
    }
}
