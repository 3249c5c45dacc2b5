/*
 * Composes the piggy's pictures from named layers on a common 100 by 100 square, and cuts the body
 * along a crack into two shards.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The piggy's pictures. They share one square, so that a face lies over the body without being placed.</summary>
public static class PiggyArt
{
    private const float Grid = 100;
    /// <summary>
    /// A closed outline of everything left of a zigzag that runs from top to bottom between x = 46
    /// and x = 58.
    /// </summary>
    private const string LeftOfCrack = "M0 0H52L55 27 46 41 58 53 47 67 56 79 52 100H0Z";

    public static Picture Body { get; } = Layers("body");
    public static Picture CalmFace { get; } = Layers("face-calm");
    public static Picture HappyFace { get; } = Layers("face-happy");
    public static Picture FullFace { get; } = Layers("face-full");
    public static Picture Portrait { get; } = Layers("body", "face-happy");
    public static Picture LeftShard { get; } = Shard(SKClipOperation.Intersect);
    public static Picture RightShard { get; } = Shard(SKClipOperation.Difference);

    /// <summary>
    /// Paints in the order given, later names on top; a layer that fails to load as null is
    /// skipped.
    /// </summary>
    private static Picture Layers(params string[] names) => new(Grid, Grid, canvas =>
    {
        foreach (var name in names)
            Picture.Load($"PiggyBank/{name}")?.Paint(canvas, SKRect.Create(Grid, Grid));
    });

    /// <summary>
    /// Both shards clip with the same outline, one keeping its inside and the other the rest, so
    /// together they make up the whole body.
    /// </summary>
    private static Picture Shard(SKClipOperation side) => new(Grid, Grid, canvas =>
    {
        using var crack = SKPath.ParseSvgPathData(LeftOfCrack);
        canvas.ClipPath(crack, side, antialias: true);
        Body.Paint(canvas, SKRect.Create(Grid, Grid));
    });
}
