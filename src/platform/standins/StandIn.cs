using System.Collections;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>
/// Base of the local stand-ins. Like the real services they answer on a later frame, and each can be told to misbehave:
/// to fail, to answer slowly, never to answer, or in one of its own <paramref name="extraModes"/>.
/// </summary>
public abstract class StandIn(string serviceName, params string[] extraModes) : Component
{
    private const string Ok = "ok";
    private const string Fail = "fail";
    private const string Slow = "slow";
    private const string Silent = "silent";
    private const double SlowSeconds = 10;

    /// <summary>Set by the game. Without one, every dialog counts as dismissed.</summary>
    public static IStandInPresenter? Presenter { get; set; }

    public string ServiceName => serviceName;

    public IReadOnlyList<string> Modes { get; } = [Ok, Fail, Slow, Silent, .. extraModes];

    /// <exception cref="ArgumentException">The mode is not one of <see cref="Modes"/>.</exception>
    public string Mode
    {
        get;
        set => field = Modes.Contains(value) ? value : throw new ArgumentException($"{serviceName} knows: {string.Join(", ", Modes)}.");
    } = Ok;

    protected bool Fails => Mode == Fail;

    protected static Task<DialogChoice> Ask(StandInDialog dialog) =>
        Presenter?.AskAsync(dialog) ?? Task.FromResult(dialog.Choices.FirstOrDefault(choice => choice.Dismisses, dialog.Choices[^1]));

    /// <summary>Runs the answer on the main thread: on the next frame, or as late as the mode says.</summary>
    protected void Later(Action answer)
    {
        if (Mode == Slow)
            StartRoutine(After(SlowSeconds, answer));
        else if (Mode != Silent)
            Stage.Post(answer);
    }

    /// <summary><see cref="Later"/> for asynchronous methods.</summary>
    protected Task Latency()
    {
        var arrival = new TaskCompletionSource();
        Later(arrival.SetResult);
        return arrival.Task;
    }

    /// <summary><see cref="Attempt"/>, after the <see cref="Latency"/>.</summary>
    protected async Task<T> Answer<T>(Func<T> work)
    {
        await Latency();
        return Attempt(work);
    }

    /// <exception cref="ServiceException">The stand-in was told to fail, or one of its files cannot be used.</exception>
    protected T Attempt<T>(Func<T> work)
    {
        try
        {
            return Fails ? throw new ServiceException($"The {serviceName} service is unavailable.") : work();
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            throw new ServiceException($"The {serviceName} service failed: {error.Message}", error);
        }
    }

    /// <summary>Repeats the work, in real seconds, for the rest of the run.</summary>
    protected void Every(double seconds, Action work)
    {
        StartRoutine(Repeat());

        IEnumerator Repeat()
        {
            while (true)
                yield return After(seconds, work);
        }
    }

    private static IEnumerator After(double seconds, Action work)
    {
        yield return Wait.RealSeconds(seconds);
        EngineLog.Guard(work);
    }
}
