namespace Brindlecast.Lexiweave;

/// <summary>
/// Opens popups by id and keeps the stack of open ones. Each is made from its template on first use, under the manager's node.
/// </summary>
public sealed partial class PopupManager(IReadOnlyDictionary<PopupManager.POPUP, Func<Node>> popupInfosTemplates)
    : SingletonComponent<PopupManager>
{
    private readonly Dictionary<POPUP, Popup> popupInfos = [];
    private readonly List<Popup> activePopups = [];
    private readonly Queue<POPUP> popupQueue = [];

    public static event Action<POPUP>? OnShowingPopup;

    /// <summary>Raised when a popup leaves the stack, which is when it starts closing.</summary>
    public static event Action<POPUP>? OnHidingPopup;

    /// <summary>The open popups, the top one last.</summary>
    public IReadOnlyList<Popup> ActivePopups => activePopups;

    /// <summary>Unlike <see cref="IsPopupShowing"/>, still true while the last popup fades out.</summary>
    public bool IsAnyPopupVisible
    {
        get
        {
            foreach (var popup in popupInfos.Values)
            {
                if (popup.Node.Active)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Does nothing, and never calls back, when that popup is open or still closing.</summary>
    public void Show(POPUP id, object[]? inData = null, Popup.PopupClosed? popupClosed = null)
    {
        if (GetPopupById(id) is not { } popup)
        {
            EngineLog.Error($"[PopupController] Popup with id {id} does not exist");
            return;
        }
        if (popup.AnimationState != Popup.State.Hidden)
            return;

        if (!activePopups.Contains(popup))
            activePopups.Add(popup);
        popup.Node.SiblingIndex = int.MaxValue;
        popup.Show(inData, popupClosed);

        if (popup.AnimationState is Popup.State.Shown or Popup.State.Showing)
        {
            OnShowingPopup?.Invoke(id);
            AnalyticsManager.LogScreen(id.ToString());
        }
        else
        {
            EngineLog.Info($"Popup {id} canceled.");
        }
    }

    /// <summary>Shows the popup as soon as no other is open.</summary>
    public void QueuePopup(POPUP id) => popupQueue.Enqueue(id);

    /// <summary>Closes the top popup as cancelled. False only when none is open; a popup may refuse the back button.</summary>
    public bool CloseActivePopup(bool backButton = false)
    {
        if (GetActivePopup() is not { } top)
        {
            EngineLog.Info("No Active Popups");
            return false;
        }
        if (!backButton || top.CanAndroidBackClosePopup)
            top.Hide(cancelled: true);
        return true;
    }

    /// <summary>Closes every open popup as confirmed, from the bottom up.</summary>
    public void CloseAllPopups()
    {
        foreach (var popup in activePopups.ToArray())
            popup.Hide(cancelled: false);
    }

    public bool IsPopupShowing() => activePopups.Count > 0;

    public Popup? GetActivePopup() => activePopups.LastOrDefault();

    public Popup? GetPopupById(POPUP id)
    {
        if (popupInfos.TryGetValue(id, out var existing) || !popupInfosTemplates.TryGetValue(id, out var template))
            return existing;

        var popup = template().Get<Popup>() ?? throw new InvalidOperationException($"The template of {id} carries no Popup.");
        popup.Id = id;
        popupInfos[id] = popup;
        Node.Add(popup.Node);
        EngineLog.Guard(popup.Initialize);
        popup.Node.Active = false;
        return popup;
    }

    internal void OnPopupHiding(Popup popup)
    {
        if (activePopups.Remove(popup))
            OnHidingPopup?.Invoke(popup.Id);
    }

    protected override void OnFrame()
    {
        if (!IsPopupShowing() && popupQueue.TryDequeue(out var id))
            Show(id);
    }
}
