namespace Brindlecast.Lexiweave.UI;

/// <summary>Shows what a cloud backup holds and asks whether to restore it. Input and, when confirmed, output: [the backup].</summary>
public sealed partial class UIBackupPopup : Popup
{
    private Button cancelButton = null!;
    private Button confirmButton = null!;
    private Label levelText = null!;
    private Label coinsText = null!;
    private Label hintText = null!;
    private Label targetText = null!;
    private Label multiText = null!;
    private FirestoreManager.UserData data = new();

    public override void Initialize()
    {
        cancelButton.Clicked += () => Hide(true);
        confirmButton.Clicked += () => Hide(false, [data]);
    }

    public override void OnShowing(object[]? inData)
    {
        if (inData is not [FirestoreManager.UserData backup])
        {
            Hide(true);
            return;
        }

        data = backup;
        levelText.Text = backup.GetProcessedProgress() is { Count: > 0 } progress ? string.Join('\n', progress.Select(Describe)) : "-";
        coinsText.Text = $"{backup.coins}";
        hintText.Text = $"{backup.hint_hint}";
        targetText.Text = $"{backup.hint_target}";
        multiText.Text = $"{backup.hint_multi}";
    }

    private static string Describe(KeyValuePair<string, int> progress) =>
        $"- {LocalizationManager.Instance.GetLanguageReadable(progress.Key)}: {LocalizationKeyEnum.LEVEL_X.Text(progress.Value + 1L)}";
}
