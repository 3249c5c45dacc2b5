namespace Ravelkit.Engine;

/// <summary>
/// Named parameters that pose a view. A template defines what each one does; the view's behaviour only sets them.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Parameter> parameters = [];
    private readonly Dictionary<string, Action> triggers = [];

    /// <summary>A flag that glides: <paramref name="pose"/> gets 0 for false, 1 for true and the eased values between.</summary>
    public Animator Bool(string name, float seconds, Action<float> pose, bool initial = false, Curve? curve = null) =>
        Define(name, new Parameter(t => pose((curve ?? Ease.InOut)(t)), seconds), initial ? 1 : 0);

    /// <summary>A flag that plays a clip forwards when set and backwards when cleared.</summary>
    public Animator Bool(string name, Clip clip, bool initial = false) =>
        Bool(name, clip.Duration, t => clip.Sample(t * clip.Duration), initial, Ease.Linear);

    /// <summary>A number that poses the view at once.</summary>
    public Animator Float(string name, Action<float> pose, float initial = 0) => Define(name, new Parameter(pose, 0), initial);

    public Animator Trigger(string name, Action fire)
    {
        triggers[name] = fire;
        return this;
    }

    /// <summary>Glides to the new pose, or takes it at once when <paramref name="immediate"/> or not live.</summary>
    public void SetBool(string name, bool value, bool immediate = false) => Find(name).Set(value ? 1 : 0, immediate || !IsRunning);

    public void SetFloat(string name, float value) => Find(name).Set(value, immediate: true);
    public float GetFloat(string name) => Find(name).Target;
    public void SetTrigger(string name) => (triggers.GetValueOrDefault(name) ?? throw Unknown(name))();

    protected override void OnFrame()
    {
        foreach (var parameter in parameters.Values)
            parameter.Glide();
    }

    protected override void OnDisable()
    {
        foreach (var parameter in parameters.Values)
            parameter.Finish();
    }

    private Animator Define(string name, Parameter parameter, float initial)
    {
        parameters[name] = parameter;
        parameter.Set(initial, immediate: true);
        return this;
    }

    private Parameter Find(string name) => parameters.GetValueOrDefault(name) ?? throw Unknown(name);
    private ArgumentException Unknown(string name) => new($"The animator of {Node} has no parameter \"{name}\".");

    private sealed class Parameter(Action<float> pose, float seconds)
    {
        private float shown;

        public float Target { get; private set; }

        public void Set(float target, bool immediate)
        {
            Target = target;
            if (immediate || seconds <= 0)
                pose(shown = target);
        }

        public void Finish()
        {
            if (shown != Target)
                pose(shown = Target);
        }

        public void Glide()
        {
            if (shown == Target)
                return;
            var step = Time.Delta / seconds;
            pose(shown = Math.Abs(Target - shown) <= step ? Target : shown + Math.Sign(Target - shown) * step);
            Stage.NoteMotion();
        }
    }
}
