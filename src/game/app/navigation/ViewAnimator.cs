namespace Brindlecast.Lexiweave;

/// <summary>Shows and hides a screen or a popup through a boolean parameter of its animator.</summary>
internal static class ViewAnimator
{
    public const string DefaultParameter = "On";

    /// <summary>False, with an error in the log, when the view lacks the animator or the parameter's name.</summary>
    public static bool TrySet(Animator? animator, string parameter, bool value)
    {
        if (animator is null || string.IsNullOrWhiteSpace(parameter))
        {
            EngineLog.Error(animator is null ? "There's no Animator for this Popup" : "The Parameter for this animation is empty");
            return false;
        }
        animator.SetBool(parameter, value);
        return true;
    }
}
