using System.Runtime.CompilerServices;

namespace Ravelkit.Essentials;

/// <summary>Makes <c>await request.Send()</c> possible.</summary>
public static class ExtensionMethods
{
    public static WebRequestAwaiter GetAwaiter(this WebOperation operation) => new(operation);
}

/// <summary>Resumes on the main thread when a web request has ended; the outcome is read from the request.</summary>
public readonly struct WebRequestAwaiter(WebOperation asyncOp) : INotifyCompletion
{
    public bool IsCompleted => asyncOp.IsDone;

    public void OnCompleted(Action continuation) => asyncOp.Completed += continuation;

    public void GetResult() { }
}
