/*
 * Shows a picture with its shadow and plays one of three clips on it: appearing, leaving, or
 * flying in to be collected. Template builds the node and the clips, SetupImage supplies the
 * pictures, and the Play methods start a clip by name. The clips move the "face" node that holds
 * both images, so picture and shadow stay together.
 */
namespace Brindlecast.Lexiweave;

/// <summary>A season event's collectible, on a cell or on the event's button.</summary>
public sealed class UIThematicIcon : Component
{
    private const string AnimationIntro = "Icon_Cell_Intro";
    private const string AnimationOut = "Icon_Cell_Outro";
    private const string AnimationCollectEnd = "Icon_Cell_Collect_01";

    private readonly Image icon = new();
    private readonly Image iconShadow = new();
    private ClipPlayer iconAnimation = null!;

    /// <summary>Fills its parent unless sized.</summary>
    public static Node Template()
    {
        var view = new UIThematicIcon();
        var face = new Node("face",
            new Node("shadow") { Offset = new Vector2(0, -4) }.With(view.iconShadow),
            new Node("icon").With(view.icon));
        // The intro also sets alpha to 1 and the offset to 0, because the outro leaves the face
        // transparent and 260 higher. Without that, an icon used again would stay invisible.
        view.iconAnimation = new ClipPlayer(
            new Clip(AnimationIntro).Alpha(face, (0, 1)).OffsetY(face, (0, 0)).Scale(face, (0.5f, 0), (0.85f, 1, Theme.Pop)),
            new Clip(AnimationOut)
                .Scale(face, (0, 1), (0.25f, 1.6f, Ease.Out), (0.9f, 1.1f))
                .OffsetY(face, (0, 0), (0.25f, 40, Ease.Out), (0.9f, 260, Ease.In))
                .Alpha(face, (0.65f, 1), (0.9f, 0)),
            new Clip(AnimationCollectEnd)
                .Scale(face, (0, 0), (0.2f, 1.1f, Theme.Pop), (0.6f, 0.8f))
                .OffsetX(face, (0.15f, 640), (0.6f, 0))
                .Alpha(face, (0.52f, 1), (0.64f, 0)));
        return new Node("collectible", face).With(view, view.iconAnimation);
    }

    public void SetupImage(Picture? image, Picture? shadow) => (icon.Picture, iconShadow.Picture) = (image, shadow);

    public void PlayAnimation(string anim) => iconAnimation.Play(anim);
    public void PlayIntro() => PlayAnimation(AnimationIntro);
    public void PlayOut() => PlayAnimation(AnimationOut);
    public void PlayCollect() => PlayAnimation(AnimationCollectEnd);
}
