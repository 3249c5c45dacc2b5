/*
 * Draws one avatar button and shows its mark when its own index equals the player's.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>One avatar to choose, ringed and ticked when it is the player's.</summary>
public sealed class UILeaderboardUserAvatarItem(int currentIndex) : Component
{
    public const float Size = 128;

    private Node checkItem = null!;

    public static Node Template(Picture icon, int index)
    {
        var item = new UILeaderboardUserAvatarItem(index);
        // The icon measures 120 and the ring 144, so the ring stands clear of the picture, and its
        // fill is faded to nothing to leave the avatar visible.
        return Kit.Pressable($"avatar_{index}",
            Kit.Image(icon, Size - 8),
            new Node("chosen", Kit.Check().CenteredAt(Anchor.TopRight, -18, -18)).Sized(Size + 16)
                .On(Theme.Go.Faded(0), Theme.Pill with { Border = 6, BorderColor = Theme.Go }).PoppingIn().As(out item.checkItem))
            .With(item);
    }

    public void UpdateValue(int userIndex) => checkItem.Active = currentIndex == userIndex;
}
