/*
 * Runs the profile editor on top of LeaderboardsManager, which holds the name, country and icon;
 * the popup reads them back from there instead of keeping copies. Initialize fills the avatar grid
 * and wires the controls, and OnShowing refreshes the view. A nickname takes two requests, a check
 * and then the change, whereas an avatar is painted at once and painted again if saving fails.
 * Outcomes go through ShowMessage, which lets one routine at a time animate the label.
 */
using static Ravelkit.Analytics.AnalyticsManager;

namespace Brindlecast.Lexiweave.UI;

/// <summary>Lets the player change the nickname, the avatar and the country that the leaderboards show.</summary>
public sealed partial class UILeaderboardsUserPopup : Popup
{
    // The server's refusals by their code, in the player's language; one with another code is shown as the server words it.
    private static readonly Dictionary<string, LocalizationKeyEnum> Refusals = new()
    {
        ["length"] = LocalizationKeyEnum.NICKNAME_LENGTH,
        ["characters"] = LocalizationKeyEnum.NICKNAME_CHARACTERS,
        ["alphabet"] = LocalizationKeyEnum.NICKNAME_ALPHABET,
        ["mixed"] = LocalizationKeyEnum.NICKNAME_MIXED,
        ["spaces"] = LocalizationKeyEnum.NICKNAME_SPACES,
        ["letters"] = LocalizationKeyEnum.NICKNAME_LETTERS,
        ["accents"] = LocalizationKeyEnum.NICKNAME_ACCENTS,
        ["crude"] = LocalizationKeyEnum.NICKNAME_CRUDE,
        ["lookalike"] = LocalizationKeyEnum.NICKNAME_LOOKALIKE,
    };

    private const float ToastSeconds = 3;

    // The server's answer to a name that another player took after the check.
    private const int NicknameTaken = 409;

    /// <summary>
    /// Kept so that HideMessage can stop it before another routine writes to the same label.
    /// </summary>
    private Routine? messageRoutine;

    private static LeaderboardsManager Profile => LeaderboardsManager.Instance;

    public override void Initialize()
    {
        // Each pass has its own index, so each lambda reports its own avatar, and the item
        // compares that same index with the player's.
        foreach (var (index, icon) in Profile.Icons.Icons.Index())
            avatarContainer.Add(UILeaderboardUserAvatarItem.Template(icon, index).OnClick(() => OnAvatarClicked(index)));
        countryButton.Clicked += OnCountryClicked;
        nicknameInput.Selected += HideMessage;
        nicknameInput.EditEnded += OnNicknameChanged;
        nicknameInput.Overflowed += () => ShowMessage(LocalizationKeyEnum.NICKNAME_LIMIT.Text(), error: true);
    }

    public override void OnShowing(object[]? inData)
    {
        HideMessage();
        UpdateValues();
    }

    private void UpdateValues()
    {
        nicknameInput.Text = Profile.GetUserName();
        country.Show(Profile.GetUserCountry());
        UpdateAvatarSelection();
    }

    /// <summary>
    /// Reads portrait and ticks from the manager and not from the tapped index, so the same method
    /// serves a new choice and a failed save.
    /// </summary>
    private void UpdateAvatarSelection()
    {
        portrait.Picture = Profile.GetUserIcon();
        foreach (var avatar in avatarContainer.GetInTree<UILeaderboardUserAvatarItem>())
            avatar.UpdateValue(Profile.GetUserIconIndex());
    }

    private void OnAvatarClicked(int index)
    {
        EngineLog.Info($"OnAvatarClicked {index}");
        if (index == Profile.GetUserIconIndex())
            return;

        Profile.ChangeUserIcon(index, saved =>
        {
            if (saved)
                return;
            UpdateAvatarSelection();
            ShowMessage(LocalizationKeyEnum.PROFILE_NOT_SAVED.Text(), error: true);
        });
        UpdateAvatarSelection();
        AnalyticsManager.Instance.LogLeaderboardProfileChange(PROFILE_CHANGES.AVATAR);
    }

    private void OnCountryClicked()
    {
        // Taken before the list opens, because the list stores each tap at once and the earlier
        // country could not be read afterwards.
        var baseCountry = Profile.GetUserCountry();
        PopupManager.Instance.Show(PopupManager.POPUP.LEADERBOARDS_USER_COUNTRY, popupClosed: (_, _) => OnPopupClosed(baseCountry));
        AnalyticsManager.Instance.LogLeaderboardProfileChange(PROFILE_CHANGES.COUNTRY);
    }

    private void OnPopupClosed(string baseCountry)
    {
        // Only the final country counts: going from one to another and back again causes neither
        // an event nor a refresh.
        if (Profile.GetUserCountry() == baseCountry)
            return;

        if (baseCountry != "")
            AnalyticsManager.Instance.LogLeaderboardChangeCountry(baseCountry, Profile.GetUserCountry());
        UpdateValues();
    }

    private void OnNicknameChanged(string newNickname)
    {
        // Leaving the field with the stored name in it sends no request.
        if (newNickname == Profile.GetUserName())
            return;

        Profile.VerifyNickname(newNickname, (answered, body) =>
        {
            // No answer and an unreadable one differ only in the message, and both put the stored
            // name back. A refusal with a reason, further down, leaves the typed text in the field
            // for the player to correct.
            if (!answered || ServiceAnswers.Parse<VerifyNameResponse>(body) is not { } verdict)
            {
                ShowNicknameHeld(answered ? LocalizationKeyEnum.NICKNAME_FAILED : LocalizationKeyEnum.PROFILE_NOT_SAVED);
                return;
            }

            EngineLog.Info($"json[reason]: {verdict.reason}");
            EngineLog.Info($"json[exists]: {verdict.exists}");
            if (verdict.reason != "")
                ShowMessage(Refusals.TryGetValue(verdict.reason_code, out var refusal) ? refusal.Text() : verdict.reason, error: true);
            else if (verdict.exists)
                ShowMessage(LocalizationKeyEnum.NICKNAME_REPEATED.Text(), error: true);
            else
                Profile.ChangeNickname(newNickname, OnNicknameSent);
        });
    }

    /// <summary>
    /// A good check does not reserve the name, so the change itself can still be refused, and
    /// success is announced and logged only here.
    /// </summary>
    private void OnNicknameSent(IServiceRequest change)
    {
        if (!change.Successful)
        {
            ShowNicknameHeld(RefusalOf(change));
            return;
        }

        ShowMessage(LocalizationKeyEnum.NICKNAME_SUCCESS.Text(), error: false);
        AnalyticsManager.Instance.LogLeaderboardProfileChange(PROFILE_CHANGES.NICKNAME);
    }

    /// <summary>Says why the name was not saved, and puts back the one the server holds, unless the player is typing again.</summary>
    private void ShowNicknameHeld(LocalizationKeyEnum why)
    {
        ShowMessage(why.Text(), error: true);
        if (!nicknameInput.IsFocused)
            nicknameInput.Text = Profile.GetUserName();
    }

    /// <summary>
    /// The order of the arms matters: 409 is tested first, so a taken name gets its own message
    /// even if IsFinalRefusal accepts that status as well. A status that is not final ends as
    /// PROFILE_NOT_SAVED.
    /// </summary>
    private static LocalizationKeyEnum RefusalOf(IServiceRequest change) => change switch
    {
        { ResponseCode: NicknameTaken } => LocalizationKeyEnum.NICKNAME_REPEATED,
        { ResponseCode: var status } when OfflineManager.IsFinalRefusal(status) => LocalizationKeyEnum.NICKNAME_FAILED,
        _ => LocalizationKeyEnum.PROFILE_NOT_SAVED,
    };

    /// <summary>Once the popup is closed, as by leaving the field with its close button, the message comes as a toast.</summary>
    private void ShowMessage(string message, bool error)
    {
        // An answer can arrive after the popup has begun to close, when the label could no longer
        // be read. A popup still opening counts as open.
        if (AnimationState is not (State.Shown or State.Showing))
        {
            ToastManager.Instance.ShowToast(message, ToastSeconds);
            return;
        }

        // Has to come before the label is switched on, because it switches the label off as well
        // as stopping the earlier routine.
        HideMessage();
        (errorMessageText.Text, errorMessageText.Node.Active) = (message, true);
        messageRoutine = StartRoutine(error ? ShowErrorMessageRoutine() : ShowSuccessMessageRoutine());
    }

    private void HideMessage()
    {
        messageRoutine?.Stop();
        errorMessageText.Node.Active = false;
    }

    private IEnumerator ShowErrorMessageRoutine()
    {
        const float fadeIn = 0.25f, swings = 5;
        yield return ExtensionMethod.Progress(fadeIn, progress => errorMessageText.Color = MessageColor.Faded(progress * fadeIn));

        // Not through Progress: a message that waits to be read is no motion to wait out.
        for (var elapsed = 0f; elapsed < swings; elapsed += Time.Delta)
        {
            // A triangle wave with a period of one second: at 0 the mix is 0 (MessageColor), at
            // 0.5 it is 1 (ErrorColor), and at 1 it is 0 again. The loop lasts five seconds and so
            // makes five swings.
            errorMessageText.Color = MessageColor.Mix(ErrorColor, 1 - Math.Abs(2 * elapsed % 2 - 1));
            yield return null;
        }

        HideMessage();
    }

    /// <summary>
    /// One second to fade in, two to read and one to fade out, so the message is gone after about
    /// four seconds.
    /// </summary>
    private IEnumerator ShowSuccessMessageRoutine()
    {
        yield return ExtensionMethod.Progress(1, progress => errorMessageText.Color = MessageColor.Faded(0).Mix(SuccessColor, progress));
        yield return Wait.Seconds(2);
        yield return ExtensionMethod.Progress(1, progress => errorMessageText.Color = SuccessColor.Mix(MessageColor.Faded(0), progress));
        HideMessage();
    }
}
