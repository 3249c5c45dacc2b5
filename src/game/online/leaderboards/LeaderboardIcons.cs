/*
 * Builds the round pictures that stand for players, each an animal on a coloured button, from an
 * icon and one base colour. The list's order is the meaning of a stored index, so moving or
 * removing an entry would change the avatars of existing profiles. The default icon is kept
 * outside the list and has no index.
 */
namespace Brindlecast;

/// <summary>The avatars. Profiles store an index into the list, so new ones go at its end.</summary>
public sealed class LeaderboardIcons
{
    public Picture DefaultIcon { get; } = Avatar(MaterialIconKind.Account, 0x93A0B8);

    public IReadOnlyList<Picture> Icons { get; } =
    [
        Avatar(MaterialIconKind.Cat, 0xFF8A3D),
        Avatar(MaterialIconKind.Owl, 0x8E63F0),
        Avatar(MaterialIconKind.Turtle, 0x2DB866),
        Avatar(MaterialIconKind.Dolphin, 0x3D9BFF),
        Avatar(MaterialIconKind.Rabbit, 0xF56AA5),
        Avatar(MaterialIconKind.Penguin, 0x4A6FDC),
        Avatar(MaterialIconKind.Sheep, 0xF2A60D),
        Avatar(MaterialIconKind.Ladybug, 0xF2495C),
        Avatar(MaterialIconKind.Dog, 0xB9794A),
        Avatar(MaterialIconKind.Koala, 0x1FB5A5),
        Avatar(MaterialIconKind.Butterfly, 0xC45BE0),
        Avatar(MaterialIconKind.Elephant, 0x6583B0),
        Avatar(MaterialIconKind.Duck, 0x27B2D6),
        Avatar(MaterialIconKind.Snail, 0x84B830),
        Avatar(MaterialIconKind.Bird, 0xFF6F4F),
        Avatar(MaterialIconKind.Fish, 0x169C8A),
        Avatar(MaterialIconKind.HorseVariant, 0xD9822B),
        Avatar(MaterialIconKind.Jellyfish, 0x6A5AE0),
        Avatar(MaterialIconKind.UnicornVariant, 0xE655B8),
        Avatar(MaterialIconKind.Paw, 0x3F5475),
    ];

    private static Picture Avatar(MaterialIconKind animal, uint rgb) => new(100, 100, canvas =>
    {
        var color = Colors.Rgb(rgb);
        using var paint = new SKPaint { IsAntialias = true, Color = color.Darker(0.2f) };
        canvas.DrawCircle(50, 50, 50, paint);

        using var face = SKShader.CreateLinearGradient(new(0, 0), new(0, 90), [color.Lighter(0.3f), color], SKShaderTileMode.Clamp);
        paint.Shader = face;
        // The oval spans 0 to 95 in height over a disc of 100, which leaves the darker disc
        // showing as an edge along the bottom.
        canvas.DrawOval(50, 47.5f, 49, 47.5f, paint);

        // The dark copy lies 3 units lower and is drawn first, so that it shows only as a shadow
        // beneath the white one.
        canvas.DrawGlyph(animal, SKRect.Create(18, 18, 64, 64), color.Darker(0.2f));
        canvas.DrawGlyph(animal, SKRect.Create(18, 15, 64, 64), SKColors.White);
    });
}
