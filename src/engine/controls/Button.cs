using System.Numerics;

namespace Ravelkit.Engine;

/// <summary>Raises <see cref="Clicked"/> when its node is tapped. Playtests find it by its node's name.</summary>
public class Button : Component, IPointerListener
{
    private const float HoverScale = 1.035f, PressScale = 0.94f, Stiffness = 28, DisabledAlpha = 0.5f;

    private bool hovered;
    private bool pressed;

    /// <summary>Raised before any button's own listeners, for a click sound.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;

    /// <summary>The node that swells under the pointer, sinks when pressed and pales when disabled; null for an unseen button.</summary>
    public Node? Feedback { get; init; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (Feedback is not null && PalesWhenDisabled)
                Feedback.GetOrAttach<AlphaGroup>().Alpha = value ? 1 : DisabledAlpha;
        }
    } = true;

    /// <summary>False where being disabled is a state to be seen in full, as with a selected tab.</summary>
    public bool PalesWhenDisabled { get; set; } = true;

    /// <summary>Drops every listener, for a button that is wired anew.</summary>
    public void ClearListeners() => Clicked = null;

    void IPointerListener.OnPointerDown(PointerEvent pointer) => pressed = true;
    void IPointerListener.OnPointerUp(PointerEvent pointer) => pressed = false;
    void IPointerListener.OnHover(bool inside) => hovered = inside;

    void IPointerListener.OnClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        AnyClicked?.Invoke(this);
        Clicked?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Feedback is null)
            return;
        var target = !Interactable || !hovered ? 1 : pressed ? PressScale : HoverScale;
        var scale = float.Lerp(target, Feedback.Scale.X, MathF.Exp(-Stiffness * Time.RealDelta));
        Feedback.Scale = new Vector2(Math.Abs(scale - target) < 0.002f ? target : scale);
    }

    protected override void OnDisable()
    {
        (hovered, pressed) = (false, false);
        Feedback?.Scale = Vector2.One;
    }
}
