using static Brindlecast.Lexiweave.PopupManager;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>A test of the whole game on its home screen, with a scripted player at the stand-ins' dialogs.</summary>
public abstract class OnlineTest : RemoteConfigTest
{
    protected ScriptedPresenter Player { get; } = new();

    protected static POPUP? TopPopup => PopupManager.Instance.GetActivePopup()?.Id;

    /// <param name="remoteValues">What the server adds to the built-in configuration.</param>
    protected void Boot(string remoteValues = "{}")
    {
        Serve(remoteValues);
        BootScene.Launch();
        StandIn.Presenter = Player;
        RunUntil(() => Controller.LeftBootstrapper);
        ScreenManager.Instance.ForceHome();
        Run(1);
    }

    protected void SignIn(string choice = "account1", Action<bool>? callback = null)
    {
        Player.Answers.Enqueue(choice);
        AuthManager.Instance.Login(AuthManager.PLATFORMS.FACEBOOK, AuthManager.ORIGIN.SETTINGS, callback ?? (_ => { }));
        Run(1);
    }

    protected void LeaveAndReturn()
    {
        Application.SetFocused(false);
        Run(1);
        Application.SetFocused(true);
    }

    protected void CloseTopPopup()
    {
        PopupManager.Instance.CloseActivePopup();
        Run(1);
    }
}
