/*
 * Loads a collectible's picture by name and derives its two variants by repainting it through a
 * colour filter; a missing picture gives null.
 */
namespace Brindlecast.Lexiweave.SeasonEvents;

/// <summary>A collectible in colour, as a shadow, and in grey for an event that cannot be played yet.</summary>
public sealed record CollectibleArt(Picture Image, Picture Shadow, Picture BlackAndWhite)
{
    private static readonly SKColorFilter Silhouette = SKColorFilter.CreateBlendMode(Theme.TextShadow, SKBlendMode.SrcIn);

    /// <summary>
    /// Equal weights in each row turn colour into one brightness, and the rising offsets tint it
    /// slightly blue. The last row keeps the alpha.
    /// </summary>
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.2f, 0.4f, 0.1f, 0, 0.25f,
        0.2f, 0.4f, 0.1f, 0, 0.27f,
        0.2f, 0.4f, 0.1f, 0, 0.32f,
        0, 0, 0, 1, 0,
    ]);

    public static CollectibleArt? Load(string name) => Picture.Load($"{SeasonEventSO.Folder}/collectibles/{name}") is { } image
        ? new CollectibleArt(image, Filtered(image, Silhouette), Filtered(image, Grey))
        : null;

    private static Picture Filtered(Picture picture, SKColorFilter filter) => new(100, 100, canvas =>
    {
        using var paint = new SKPaint { ColorFilter = filter };
        // The filter acts on the finished layer at Restore, not on single strokes.
        canvas.SaveLayer(paint);
        picture.Paint(canvas, SKRect.Create(100, 100));
        canvas.Restore();
    });
}
