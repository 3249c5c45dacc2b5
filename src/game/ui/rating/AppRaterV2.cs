namespace Ravelkit.AppRater;

// TODO(online)
/// <summary>The rate-us panel.</summary>
public sealed class AppRaterV2 : Singleton<AppRaterV2>
{
    public bool IsShowing => false;

    public void Show(Action<int> onStarsGiven, Action onClosed, Action onFeedbackSent, Action onOpenStore) => onClosed();

    public void OnCloseButtonClicked() { }
}
