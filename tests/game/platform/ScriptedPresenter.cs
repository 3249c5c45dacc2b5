namespace Brindlecast.Lexiweave.Tests;

/// <summary>Plays the player at the stand-ins' dialogs, and keeps the cards that they show.</summary>
public sealed class ScriptedPresenter : IStandInPresenter
{
    /// <summary>The names of the buttons to press, one for each dialog to come.</summary>
    public Queue<string> Answers { get; } = [];

    public List<(Notification Notification, Action Click)> Cards { get; } = [];

    public static ScriptedPresenter Install(params string[] answers)
    {
        var presenter = new ScriptedPresenter();
        Array.ForEach(answers, presenter.Answers.Enqueue);
        StandIn.Presenter = presenter;
        return presenter;
    }

    public Task<DialogChoice> AskAsync(StandInDialog dialog)
    {
        var answer = Answers.Dequeue();
        return Task.FromResult(dialog.Choices.Single(choice => choice.Name == answer));
    }

    public void ShowCard(Notification notification, Action onClick) => Cards.Add((notification, onClick));

    public void DismissCards() => Cards.Clear();
}
