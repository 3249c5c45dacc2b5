namespace Brindlecast.UI;

/// <summary>An on/off switch: a button that slides a float parameter of its animator between 0 and 1.</summary>
public sealed class ToggleButton(Button toggleButton, Animator animator, bool defaultValue = true) : Component
{
    private Routine? change;

    /// <summary>Raised at once by a click, or by <see cref="SetToggle"/> with animation.</summary>
    public event Action<bool>? OnValueChanged;

    public string AnimationParameter { get; init; } = Macros.ANIMATIONS.ON;
    public float AnimationTime { get; init; } = 0.35f;
    public bool CurrentValue { get; private set; } = defaultValue;

    public void SetToggle(bool value, bool animate)
    {
        CurrentValue = value;
        change?.Stop();
        var (from, to) = (animator.GetFloat(AnimationParameter), value ? 1f : 0f);
        if (!animate)
        {
            animator.SetFloat(AnimationParameter, to);
            return;
        }
        change = StartRoutine(ExtensionMethod.Progress(AnimationTime, p => animator.SetFloat(AnimationParameter, float.Lerp(from, to, p))));
        OnValueChanged?.Invoke(value);
    }

    protected override void OnCreate() => toggleButton.Clicked += () => SetToggle(!CurrentValue, animate: true);

    // Also finishes a slide that was cut short when the switch was hidden.
    protected override void OnEnable() => SetToggle(CurrentValue, animate: false);
}
