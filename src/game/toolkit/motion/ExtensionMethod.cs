using System.Runtime.CompilerServices;

namespace Ravelkit;

/// <summary>Frame-stepped animations of labels and alpha groups. A target has one of each kind; a new one replaces it.</summary>
public static class ExtensionMethod
{
    private static readonly ConditionalWeakTable<Component, Routine> RoutinesFade = [];
    private static readonly ConditionalWeakTable<Component, Routine> RoutinesInt = [];
    private static readonly ConditionalWeakTable<Component, Routine> RoutinesCGAlpha = [];

    /// <summary>Fades one text out and the other in.</summary>
    public static void FadeAnimateText(this Label label, string from, string to, float animationTime) =>
        Start(RoutinesFade, label, host: label, CrossFade(label, from, to, animationTime / 2));

    /// <summary>Counts from one number to the other, ending on it exactly.</summary>
    public static void AnimateIntText(
        this Label label, int from, int to, string prefix, string suffix, float animationTime, Component? host = null) =>
        Start(RoutinesInt, label, host ?? label, Progress(animationTime, p =>
            label.Text = $"{prefix}{Counts.Write((int)(from + p * ((double)to - from)))}{suffix}"));

    public static void AnimateAlpha(this AlphaGroup group, Component host, float from, float to, float animationTime) =>
        Start(RoutinesCGAlpha, group, host, Progress(animationTime, p => group.Alpha = float.Lerp(from, to, p)));

    /// <summary>A routine that reports its progress once a frame: 0 at once, and exactly 1 after that many seconds of game time.</summary>
    public static IEnumerator Progress(float seconds, Action<float> step)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            step(elapsed / seconds);
            Stage.NoteMotion();
            yield return null;
        }
        step(1);
    }

    private static void Start(ConditionalWeakTable<Component, Routine> running, Component target, Component host, IEnumerator steps)
    {
        if (running.TryGetValue(target, out var previous))
            previous.Stop();
        running.AddOrUpdate(target, host.StartRoutine(steps));
    }

    private static IEnumerator CrossFade(Label label, string from, string to, float half)
    {
        var isTemporary = label.Node.Get<AlphaGroup>() is null;
        var group = label.Node.GetOrAttach<AlphaGroup>();
        label.Text = from;
        yield return Progress(half, p => group.Alpha = 1 - p);
        label.Text = to;
        yield return Progress(half, p => group.Alpha = p);
        if (isTemporary)
            group.DestroyNow();
    }
}
