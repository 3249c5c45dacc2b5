namespace Brindlecast.Lexiweave;

/// <summary>Shows one short message over everything else, until its time is up or it is tapped.</summary>
public sealed partial class ToastManager : Singleton<ToastManager>
{
    public enum TOAST_POSITION { TOP, BOTTOM, CENTER, GAME_POSITION, END_GAME_POSITION }

    private const string ANIMATION_IN = "Temporary_Message_Intro";
    private const string ANIMATION_OUT = "Temporary_Message_Outro";

    // Measured from here, a toast at the end of a level falls into the gap above the button, and leaves the medal in view.
    private static readonly Vector2 EndGameAnchor = new(0.5f, 0.145f);

    private static readonly Dictionary<TOAST_POSITION, float> Heights = new()
    {
        [TOAST_POSITION.TOP] = 725,
        [TOAST_POSITION.BOTTOM] = -725,
        [TOAST_POSITION.CENTER] = 0,
        [TOAST_POSITION.GAME_POSITION] = 725,
        [TOAST_POSITION.END_GAME_POSITION] = 320,
    };

    private Node toastContainer = null!;
    private Node titleContainer = null!, messageContainer = null!, iconContainer = null!;
    private ClipPlayer animationController = null!;
    private Label titleText = null!;
    private Label messageText = null!;
    private Image iconImage = null!;
    private Button toastButton = null!;
    private Routine? autoHide;

    public void ShowToast(string content, float timeToHide) => ShowToast(content, TOAST_POSITION.TOP, timeToHide);

    public void ShowToast(string content, TOAST_POSITION position, float timeToHide) => ShowToast(content, "", null, position, timeToHide);

    /// <summary>Replaces a toast that is showing or hiding. With no time above 0 it stays until tapped.</summary>
    public void ShowToast(string content, string? title, Picture? icon, TOAST_POSITION position, float timeToHide)
    {
        (messageText.Text, titleText.Text, iconImage.Picture) = (content, title ?? "", icon);
        messageContainer.Active = !string.IsNullOrEmpty(content);
        titleContainer.Active = !string.IsNullOrEmpty(title);
        iconContainer.Active = icon is not null;
        SetPosition(position);

        toastContainer.Active = toastButton.Interactable = true;
        animationController.Play(ANIMATION_IN);
        autoHide?.Stop();
        if (timeToHide > 0)
            autoHide = this.DelayedInvoke(HideToast, timeToHide);
    }

    public void HideToast()
    {
        autoHide?.Stop();
        toastButton.Interactable = false;
        animationController.Play(ANIMATION_OUT);
    }

    public void SetPosition(TOAST_POSITION position)
    {
        if (!Heights.TryGetValue(position, out var height))
            return;
        toastContainer.CenteredAt(position == TOAST_POSITION.END_GAME_POSITION ? EndGameAnchor : Anchor.Center, y: height);
    }

    protected override void OnStart()
    {
        toastButton.Clicked += () =>
        {
            EngineLog.Info("Toast button clicked");
            HideToast();
        };
        PopupManager.OnShowingPopup += GiveWayToPopup;
    }

    protected override void OnDestroy()
    {
        PopupManager.OnShowingPopup -= GiveWayToPopup;
        base.OnDestroy();
    }

    // A popup that opens after the toast, such as a prize to claim, has the floor: the toast would lie over it.
    private void GiveWayToPopup(PopupManager.POPUP popup)
    {
        if (toastButton.Interactable)
            HideToast();
    }
}
