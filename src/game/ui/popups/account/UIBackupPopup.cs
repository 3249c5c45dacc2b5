namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// Shows what a cloud backup holds and asks whether to restore it. Input and, when confirmed, output: [the backup]. "No, thanks"
/// closes it cancelled with the output [<see cref="Declined"/>]; closing it in any other way leaves the question open.
/// </summary>
public sealed partial class UIBackupPopup : Popup
{
    public const string Declined = "declined";

    private Button cancelButton = null!;
    private Button confirmButton = null!;
    private Label levelText = null!;
    private Label pointsText = null!;
    private Label coinsText = null!;
    private Label hintText = null!;
    private Label targetText = null!;
    private Label multiText = null!;
    private FirestoreManager.UserData data = new();

    public override void Initialize()
    {
        cancelButton.Clicked += OnCancel;
        confirmButton.Clicked += OnConfirm;
    }

    public override void OnShowing(object[]? inData)
    {
        if (inData is not [FirestoreManager.UserData backup])
        {
            Hide(true);
            return;
        }

        data = backup;
        UpdateValues();
    }

    private void OnConfirm() => Hide(false, [data]);

    private void OnCancel() => Hide(true, [Declined]);

    private void UpdateValues()
    {
        levelText.Text = data.GetProcessedProgress() is { Count: > 0 } progress ? string.Join('\n', progress.Select(Describe)) : "-";
        pointsText.Text = Counts.Write(data.game_points);
        coinsText.Text = Counts.Write(data.coins);
        hintText.Text = Counts.Write(data.hint_hint);
        targetText.Text = Counts.Write(data.hint_target);
        multiText.Text = Counts.Write(data.hint_multi);
    }

    private static string Describe(KeyValuePair<string, int> progress) =>
        $"- {LocalizationManager.Instance.GetLanguageReadable(progress.Key)}: {LocalizationKeyEnum.LEVEL_X.Text(progress.Value + 1L)}";
}
