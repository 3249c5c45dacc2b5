namespace Ravelkit.Engine;

/// <summary>Keeps the back key from everything else while it runs. Of several, the one enabled last gets the key.</summary>
public sealed class BackKeyCatcher(Action onBack) : Component
{
    private static readonly List<BackKeyCatcher> Running = [];

    internal static bool TryCatch()
    {
        if (Running is not [.., var last])
            return false;
        last.Catch();
        return true;
    }

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    private void Catch() => onBack();
}
