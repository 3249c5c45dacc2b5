namespace Brindlecast.Lexiweave.UI;

/// <summary>Shows the dialogs, ads and notification cards of the platform's stand-ins, above every scene.</summary>
public sealed partial class StandInPresenter : Singleton<StandInPresenter>, IStandInPresenter
{
    private const int MostCards = 4;
    private const float CardLeavingSeconds = 0.6f;

    private readonly Node cards = Kit.Column().Named("notifications").WithWidth(Theme.CardWidth).At(Anchor.Top, y: -Theme.TopBarHeight);

    public Task<DialogChoice> AskAsync(StandInDialog question)
    {
        var answer = new TaskCompletionSource<DialogChoice>();
        // Only the first choice counts: TrySetResult ignores a second one, where SetResult would
        // throw.
        var dialog = DialogTemplate(question, choice => answer.TrySetResult(choice));
        Node.Add(dialog);
        StartRoutine(ShowUntil(answer.Task, dialog));
        return answer.Task;
    }

    public void ShowCard(Notification notification, Action onClick)
    {
        // With four cards up, the oldest makes room, so a fifth still leaves four.
        if (cards.Children.Count >= MostCards)
            cards.Children[0].DestroyNow();

        var card = CardTemplate(notification);
        card.Get<Button>()!.Clicked += () =>
        {
            card.Destroy();
            onClick();
        };
        cards.Add(card);
    }

    public void DismissCards()
    {
        foreach (var card in cards.Children)
        {
            var group = card.GetOrAttach<AlphaGroup>();
            StartRoutine(ExtensionMethod.Progress(CardLeavingSeconds, progress => group.Alpha = 1 - progress));
            // The removal waits as long as the fade, 0.6 seconds; a shorter delay would cut the
            // fade off.
            this.DelayedInvoke(card.Destroy, CardLeavingSeconds);
        }
    }

    public Node ShowBannerAd(bool atTop) => Put(HouseAd.Next().Banner(atTop), Node);

    public Node ShowBoxAd(Node area) => Put(HouseAd.Next().Box(), area);

    public Task<bool> PlayAdAsync(AdFormat format) => Put(HouseAdPlayer.Template(format), Node).Get<HouseAdPlayer>()!.Outcome;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SortOrder = Theme.Layer.StandIns;
        Node.Add(cards);
        StandIn.Presenter = this;
    }

    private static Node Put(Node ad, Node parent)
    {
        parent.Add(ad);
        return ad;
    }

    private static IEnumerator ShowUntil(Task answered, Node dialog)
    {
        var animator = dialog.Get<Animator>()!;
        animator.SetBool(Macros.ANIMATIONS.HIDDEN, false);
        // The routine rests here until a choice is made. Input is then switched off before the
        // closing animation, and the node stays for PopSeconds, since destroying it earlier would
        // cut that animation short.
        yield return answered;
        dialog.Get<AlphaGroup>()!.Interactable = false;
        animator.SetBool(Macros.ANIMATIONS.HIDDEN, true);
        yield return Wait.Seconds(Theme.PopSeconds);
        dialog.Destroy();
    }
}
