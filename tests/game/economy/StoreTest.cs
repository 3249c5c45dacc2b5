using Brindlecast.IAP;
using static Brindlecast.Lexiweave.PopupManager;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>A test of the store in the whole game. No remote values arrive, so the catalogue is the built-in one.</summary>
public abstract class StoreTest : LevelTest
{
    protected static StoreManager Store => StoreManager.Instance;
    protected static IAPManager Iap => IAPManager.Instance;
    protected static PopupManager Popups => PopupManager.Instance;
    protected static POPUP? TopPopup => Popups.GetActivePopup()?.Id;

    protected static void Reach(int level) => Game.LastCompletedLevelNumber = level - 1;
}
