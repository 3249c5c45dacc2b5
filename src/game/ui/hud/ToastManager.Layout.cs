/*
 * Builds the toast's nodes and its two clips, and stores them in the fields that ShowToast,
 * HideToast and SetPosition work on. Template has to run before any of those, because the fields
 * are null until then.
 */
namespace Brindlecast.Lexiweave;

public sealed partial class ToastManager
{
    public static Node Template()
    {
        var manager = new ToastManager();
        // It starts hidden, and ShowToast activates it together with whichever of icon, title and
        // message has content.
        var toast = Kit.Row(
                Kit.Image(null, 96).As(out manager.iconContainer).As(out manager.iconImage),
                Kit.Column(
                    Kit.Text("", Theme.BodyText, Theme.Ink).As(out manager.titleContainer).As(out manager.titleText),
                    Kit.Paragraph("", Theme.BodyText - 2, Theme.Ink).As(out manager.messageContainer).As(out manager.messageText))
                .Spaced(4))
            .Named("toast").Padded((44, 26)).On(Theme.Cream, Theme.Sheet with { Radius = 44, Shadow = 14 }).WithWidth(Theme.CardWidth)
            .With(manager.toastButton = new Button()).Hidden().As(out manager.toastContainer);

        // HideToast only plays the outro. The event at the outro's end is what deactivates the
        // toast, at the moment its alpha reaches 0.
        manager.animationController = toast.Attach(new ClipPlayer(
            new Clip(ANIMATION_IN).Scale(toast, (0, 0.7f), (Theme.PopSeconds, 1, Theme.Pop)).Alpha(toast, (0, 0), (Theme.QuickSeconds, 1)),
            new Clip(ANIMATION_OUT).Scale(toast, (0, 1), (Theme.PopSeconds, 0.9f)).Alpha(toast, (0, 1), (Theme.PopSeconds, 0))
                .Event(Theme.PopSeconds, () => toast.Active = false)));

        // Lowered a little, so that the topmost position clears the top bar.
        return new Node("toasts", new Node("area", toast).Fill(new Insets(Top: 100))) { SortOrder = Theme.Layer.Toasts }
            .With(manager, new SafeAreaBannerFitter());
    }
}
