namespace Tessaline;

/// <summary>Lets the events of a clip run actions that a template wires by number.</summary>
public sealed class TLAnimationEventListener(params Action?[] actions) : Component
{
    /// <summary>Does nothing for a number without an action.</summary>
    public void ExecuteAction(int index) => actions.ElementAtOrDefault(index)?.Invoke();
}

/// <summary>Lets the events of a clip fire the triggers of other animators by number.</summary>
public sealed class TLAnimationTriggerHelper(params AnimationTriggerEntry[] triggers) : Component
{
    public void TriggerAnimation(int index) => triggers[index].TargetAnimator.SetTrigger(triggers[index].TriggerName);
}

/// <summary>One trigger of one animator.</summary>
public sealed record AnimationTriggerEntry(Animator TargetAnimator, string TriggerName = "");
