/*
 * Builds the boot screen and holds the nodes that the start-up sequence changes. Template creates
 * the component first, so that the layout can write its nodes into the fields, and attaches it
 * last, when they are filled. Boot then calls ShowLogo and ShowProgress.
 */
namespace Brindlecast.Lexiweave;

public sealed partial class Bootstrapper
{
    private readonly LogoData logoData = new();

    private Node logoContainer = null!;
    private Animator loadingBarV2 = null!;
    private Label infoText = null!;

    // The scenery is the home screen's, so that it is painted once and stays put when the scene changes.
    public static Node Template()
    {
        var boot = new Bootstrapper();
        return new Node("boot",
            new Node("scenery").With(new WindowFitter(), new Image(BackgroundManager.LoadThumbnail(Season.Of(Time.Now).Landscape))),
            new Node("logo-container").Sized(0).CenteredAt(new Vector2(0.5f, 0.715f)).As(out boot.logoContainer),
            Kit.Bar().WithWidth(680).At(Anchor.Bottom, y: 300).As(out boot.loadingBarV2),
            Kit.Text("", Theme.SmallText).Sized(900, 60).At(Anchor.Bottom, y: 210).As(out boot.infoText))
            .With(boot);
    }

    private void ShowLogo()
    {
        var logo = logoData.GetLogoTemplate(Controller.CurrentLanguage)();
        // Switched off before the logo joins the container, so that its clip does not start by
        // itself there.
        logo.Get<ClipPlayer>()?.PlayOnEnable = false;
        logo.Scale = new Vector2(0.8f);
        logoContainer.DestroyChildren();
        logoContainer.Add(logo);
    }

    private void ShowProgress(float fraction) => loadingBarV2.SetFloat("Fill", fraction);
}
