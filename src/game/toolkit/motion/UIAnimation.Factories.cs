/*
 * Turns a call such as ScaleX(node, 2, 0.5f) into a configured tween component on the node. The
 * named factories pass a kind and an optional start value to CreateAnimation or
 * CreateColorAnimation, which obtain the component through CreateUIAnimation and then fill in the
 * values. Nothing is bound to the tween's target until Play, after which the numeric kinds read
 * and write the node through the Properties table. Reuse goes by node and kind together, so tweens
 * of different kinds run side by side, while the string id serves only the group calls.
 */
namespace Ravelkit.UI;

// A factory re-targets the node's unfinished tween of that kind, keeping its other settings, or adds one.
// It returns the tween unstarted, and the tween removes itself when it has finished.
public sealed partial class UIAnimation
{
    /// <summary>
    /// Has an entry for each kind except Color, which StartFromCurrent and UpdateAnimation handle
    /// apart; a new numeric kind without an entry throws there when it is played. Each vector write
    /// replaces one component and keeps the other, so X and Y can be tweened at once. The Alpha
    /// entry relies on BindTarget having set canvasGroup.
    /// </summary>
    private static readonly Dictionary<Type, (Func<UIAnimation, float> Read, Action<UIAnimation, float> Write)> Properties = new()
    {
        [Type.PositionX] = (it => it.Node.Position.X, (it, value) => it.Node.Position = it.Node.Position with { X = value }),
        [Type.PositionY] = (it => it.Node.Position.Y, (it, value) => it.Node.Position = it.Node.Position with { Y = value }),
        [Type.ScaleX] = (it => it.Node.Scale.X, (it, value) => it.Node.Scale = it.Node.Scale with { X = value }),
        [Type.ScaleY] = (it => it.Node.Scale.Y, (it, value) => it.Node.Scale = it.Node.Scale with { Y = value }),
        [Type.RotationZ] = (it => it.Node.Rotation, (it, value) => it.Node.Rotation = value),
        [Type.Width] = (it => it.Node.Size.X, (it, value) => it.Node.Size = it.Node.Size with { X = value }),
        [Type.Height] = (it => it.Node.Size.Y, (it, value) => it.Node.Size = it.Node.Size with { Y = value }),
        [Type.Alpha] = (it => it.canvasGroup!.Alpha, (it, value) => it.canvasGroup!.Alpha = value),
    };

    /// <summary>
    /// Passing null as the start value makes Play read it from the node, so a move made between
    /// this call and Play still counts.
    /// </summary>
    public static UIAnimation PositionX(Node node, float to, float duration) => CreateAnimation(Type.PositionX, node, null, to, duration);
    public static UIAnimation PositionY(Node node, float to, float duration) => CreateAnimation(Type.PositionY, node, null, to, duration);
    public static UIAnimation ScaleX(Node node, float to, float duration) => CreateAnimation(Type.ScaleX, node, null, to, duration);
    public static UIAnimation ScaleY(Node node, float to, float duration) => CreateAnimation(Type.ScaleY, node, null, to, duration);
    public static UIAnimation RotationZ(Node node, float to, float duration) => CreateAnimation(Type.RotationZ, node, null, to, duration);
    public static UIAnimation Width(Node node, float to, float duration) => CreateAnimation(Type.Width, node, null, to, duration);
    public static UIAnimation Height(Node node, float to, float duration) => CreateAnimation(Type.Height, node, null, to, duration);
    public static UIAnimation Alpha(Node node, float to, float duration) => CreateAnimation(Type.Alpha, node, null, to, duration);

    /// <summary>
    /// The given start value does not show at once: the node jumps to it on the first frame of the
    /// run, or in Play if startOnFirstFrame is set.
    /// </summary>
    public static UIAnimation PositionX(Node node, float from, float to, float duration) =>
        CreateAnimation(Type.PositionX, node, from, to, duration);

    public static UIAnimation PositionY(Node node, float from, float to, float duration) =>
        CreateAnimation(Type.PositionY, node, from, to, duration);

    public static UIAnimation ScaleX(Node node, float from, float to, float duration) =>
        CreateAnimation(Type.ScaleX, node, from, to, duration);

    public static UIAnimation ScaleY(Node node, float from, float to, float duration) =>
        CreateAnimation(Type.ScaleY, node, from, to, duration);

    public static UIAnimation RotationZ(Node node, float from, float to, float duration) =>
        CreateAnimation(Type.RotationZ, node, from, to, duration);

    public static UIAnimation Width(Node node, float from, float to, float duration) =>
        CreateAnimation(Type.Width, node, from, to, duration);

    public static UIAnimation Height(Node node, float from, float to, float duration) =>
        CreateAnimation(Type.Height, node, from, to, duration);

    public static UIAnimation Alpha(Node node, float from, float to, float duration) =>
        CreateAnimation(Type.Alpha, node, from, to, duration);

    /// <summary>
    /// The tween is attached to the graphic's node and found again by that node, not by the
    /// graphic.
    /// </summary>
    public static UIAnimation Color(Graphic graphic, SKColor to, float duration) => CreateColorAnimation(graphic, null, to, duration);

    public static UIAnimation Color(Graphic graphic, SKColor from, SKColor to, float duration) =>
        CreateColorAnimation(graphic, from, to, duration);

    /// <param name="from">Null starts from the value that the property has when the tween is played.</param>
    public static UIAnimation CreateAnimation(Type type, Node node, float? from, float to, float duration)
    {
        var tween = CreateUIAnimation(node, type, duration, useCurrentFrom: from is null);
        // Without a start value the old one stays only as a placeholder, since Play overwrites it
        // while useCurrentFrom is true. A reused tween that is still running keeps its elapsed
        // time until Play sets it back to 0.
        tween.fromValue = from ?? tween.fromValue;
        tween.toValue = to;
        return tween;
    }

    /// <inheritdoc cref="CreateAnimation"/>
    public static UIAnimation CreateColorAnimation(Graphic graphic, SKColor? from, SKColor to, float duration)
    {
        var tween = CreateUIAnimation(graphic.Node, Type.Color, duration, useCurrentFrom: from is null);
        // Set on a reused tween too, so that it colours this graphic. BindTarget searches the node
        // for a graphic only when this field is null.
        tween.graphic = graphic;
        tween.fromColor = from ?? tween.fromColor;
        tween.toColor = to;
        return tween;
    }

    /// <summary>
    /// Resets just these settings; a reused tween keeps its style, loop type, delay, curve, id and
    /// listeners, so a caller that needs other values must set them before Play.
    /// </summary>
    public static UIAnimation CreateUIAnimation(Node node, Type type, float duration, bool useCurrentFrom)
    {
        var tween = GetUIAnimation(node, type);
        tween.duration = duration;
        tween.useCurrentFrom = useCurrentFrom;
        // Finish acts on this only for a tween that does not loop. A looping one stays until it is
        // destroyed, and so does one obtained from GetUIAnimation alone, where the flag starts as
        // false.
        tween.destroyOnFinish = true;
        return tween;
    }

    /// <summary>The node's unfinished tween of that kind, or else a new one.</summary>
    public static UIAnimation GetUIAnimation(Node node, Type type) =>
        FindReusable(node, type) ?? node.Attach(new UIAnimation { type = type });

    /// <summary>The node's first tween of that kind, even one that is about to be removed.</summary>
    public static UIAnimation? GetAnimation(Node node, Type type) => TweensOf(node).Find(tween => tween.type == type);

    public static List<UIAnimation> GetAnimationsById(Node node, string id) => TweensOf(node).FindAll(tween => tween.id == id);

    public static void PlayAllById(Node node, string id) => GetAnimationsById(node, id).ForEach(tween => tween.Play());

    /// <summary>
    /// Stopped tweens stay attached, so the next factory call of the same kind picks them up again.
    /// </summary>
    public static void StopAllById(Node node, string id) => GetAnimationsById(node, id).ForEach(tween => tween.Stop());

    /// <summary>
    /// Unlike StopAllById, this also cancels runs that are still waiting out their delay.
    /// </summary>
    public static void DestroyAllAnimations(Node node) => TweensOf(node).ForEach(tween => tween.DestroyAnimation());

    /// <summary>
    /// Returns a copy, so callers can attach or destroy tweens while they go through it.
    /// </summary>
    private static List<UIAnimation> TweensOf(Node node) => [.. node.Components.OfType<UIAnimation>()];

    /// <summary>
    /// DestroyAnimation sets isDiscarded before it calls Destroy, and Finish does both before
    /// raising its event. A listener that asks for the same kind therefore gets a new tween, not
    /// the one on its way out. OnDestroy uses the same test to find a fade that should inherit the
    /// alpha group.
    /// </summary>
    private static UIAnimation? FindReusable(Node node, Type type) =>
        TweensOf(node).Find(tween => tween.type == type && tween is { isDiscarded: false, IsDestroyed: false });
}
