namespace Brindlecast.Lexiweave.UI;

/// <summary>A <see cref="Kit.Tab"/> that reports its clicks and shows whether it is the selected one.</summary>
public sealed class UITabButton : Component
{
    public event Action? OnButtonPressed;

    public static Node Template(string name, Caption text, SKColor? color = null) => Kit.Tab(name, text, color).With(new UITabButton());

    public void UpdateValues(bool selected) => Node.Get<Animator>()!.SetFloat("State", selected ? 0 : 1);

    protected override void OnCreate() => Node.Get<Button>()!.Clicked += () => OnButtonPressed?.Invoke();
}
