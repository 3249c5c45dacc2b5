namespace Lexiweave;

/// <summary>A unit of work that runs on whichever thread calls <see cref="Run"/> and can be asked to stop from any other.</summary>
public abstract class Worker
{
    private volatile bool stopping;
    private volatile bool stopped;
    private volatile float progress;

    /// <summary>Raised once when <see cref="Run"/> ends, even by an error, on the thread that ran it.</summary>
    public event Action? OnStopped;

    public bool Stopping => stopping;

    public bool Stopped => stopped;

    public float Progress
    {
        get => progress;
        set => progress = value;
    }

    public void Stop() => stopping = true;

    public void Run()
    {
        try
        {
            Begin();
            while (!Stopping)
                DoWork();
        }
        finally
        {
            SetStopped();
        }
    }

    protected abstract void DoWork();

    protected abstract void Begin();

    protected virtual void SetStopped()
    {
        stopped = true;
        OnStopped?.Invoke();
    }
}
