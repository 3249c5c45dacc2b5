namespace Brindlecast.Lexiweave.Tests;

/// <summary>Plays the player at the stand-ins' dialogs, and keeps the cards that they show.</summary>
public sealed class ScriptedPresenter : IStandInPresenter
{
    /// <summary>The names of the buttons to press, one for each dialog to come.</summary>
    public Queue<string> Answers { get; } = [];

    /// <summary>Called with each answer as it is given.</summary>
    public Action<string>? Answering { get; set; }

    public List<Notification> Cards { get; } = [];

    public Task<DialogChoice> AskAsync(StandInDialog dialog)
    {
        var answer = Answers.Dequeue();
        Answering?.Invoke(answer);
        return Task.FromResult(dialog.Choices.Single(choice => choice.Name == answer));
    }

    public void ShowCard(Notification notification, Action onClick) => Cards.Add(notification);

    public void DismissCards() => Cards.Clear();

    public Node ShowBannerAd(bool atTop) => new();

    public Node ShowBoxAd(Node area) => new();

    public Task<bool> PlayAdAsync(AdFormat format) => Task.FromResult(format == AdFormat.Rewarded);
}
