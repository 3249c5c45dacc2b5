namespace Brindlecast.Lexiweave.UI;

/// <summary>Makes a coin counter outside the top bar open the store.</summary>
public sealed class UICoins(Button coinButton) : Component
{
    protected override void OnStart() => coinButton.Clicked += () => ScreenManager.Instance.Show(ScreenManager.SCREENS.STORE);
}
