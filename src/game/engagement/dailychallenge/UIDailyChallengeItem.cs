namespace Brindlecast.Lexiweave.UI;

/// <summary>One step of the ladder: its name, a tile for each letter of its wheel, its prizes and its state.</summary>
public sealed class UIDailyChallengeItem : Component
{
    private const float MarkSize = 96;

    private Button button = null!;
    private Panel background = null!;
    private Label dayText = null!;
    private Node letters = null!, prizeContainer = null!, lockMark = null!, playMark = null!, checkMark = null!;
    private ClipPlayer checkAnimation = null!;
    private ParticleEmitter sparkle = null!;

    public bool IsCollected { get; private set; }

    /// <param name="index">Counted from 0.</param>
    /// <param name="onPlay">Called when the step is tapped while it is the one to play.</param>
    public static Node Template(int index, Action onPlay)
    {
        var item = new UIDailyChallengeItem();
        var node = Kit.Pressable($"step{index + 1}", Kit.Row(
                new Node("mark",
                    Kit.Medallion(MaterialIconKind.Lock, Theme.Quiet.Lighter(0.3f), MarkSize).As(out item.lockMark),
                    Kit.Medallion(MaterialIconKind.Play, Theme.Amber, MarkSize).As(out item.playMark),
                    Kit.Medallion(MaterialIconKind.CheckBold, Theme.Go, MarkSize).As(out item.checkMark),
                    Kit.Particles(Effects.Sparkle).As(out item.sparkle)).Sized(MarkSize),
                Kit.Column(
                    Kit.Text("", Theme.BodyText + 2, Theme.Ink).Aligned(Anchor.Left).As(out item.dayText),
                    Kit.Row().Spaced(6).Aligned(Anchor.Left).As(out item.letters)).Spaced(10),
                Kit.Row().Hugging().Spaced(8).As(out item.prizeContainer))
            .Hugging(Axes.None).Padded((28, 0)).On(Theme.Sand, Theme.Well).As(out item.background)).As(out item.button);

        item.button.PalesWhenDisabled = false;
        item.button.Clicked += onPlay;
        item.checkAnimation = item.checkMark.Attach(
            new ClipPlayer(new Clip("Check").Scale(item.checkMark, (0, 0), (0.35f, 1.25f, Ease.Out), (0.5f, 0.9f), (0.6f, 1))));
        return node.WithHeight(164).With(item).PoppingIn(0.04f * index);
    }

    public void Setup(DailyChallengeLevel step)
    {
        var key = Controller.ConfigData.DailyChallengeUseWeekCycle ? LocalizationKeyEnum.DAY_X : LocalizationKeyEnum.CHALLENGE_X;
        dayText.Text = key.Text(step.index + 1);
        letters.DestroyChildren();
        letters.Add(Enumerable.Range(0, Math.Clamp(step.nLetters, 0, LWData.MAX_LETTERS))
            .Select(_ => Kit.Surface(Theme.Info, new PanelStyle(Radius: 7, Sheen: 0.25f, Lip: 3)).Sized(28)));
        prizeContainer.DestroyChildren();
        prizeContainer.Add(step.Prizes.Select(UIDailyChallengePrize.Template));
    }

    public void UpdateValues(bool isCurrent, bool isCollected)
    {
        IsCollected = isCollected;
        var isOpen = isCurrent && !isCollected;
        (lockMark.Active, playMark.Active, checkMark.Active) = (!isOpen && !isCollected, isOpen, isCollected);
        checkMark.Scale = Vector2.One;
        button.Interactable = isOpen;
        background.Color = isCollected ? Theme.Mint : isOpen ? Theme.White : Theme.Sand;
        background.Style = Theme.Well with { Border = isOpen ? 8 : 0, BorderColor = Theme.Gold };
    }

    /// <summary>Shows the step as being won: the tick springs up and the prizes fly off.</summary>
    public void CollectPrize()
    {
        UpdateValues(isCurrent: false, isCollected: true);
        checkAnimation.Play();
        sparkle.Play();
        foreach (var prize in prizeContainer.GetInTree<UIDailyChallengePrize>())
            prize.Collect();
    }
}

/// <summary>One prize of a step: its picture over its amount.</summary>
public sealed class UIDailyChallengePrize : Component
{
    private const float Size = 76;

    private ClipPlayer flight = null!;

    public static Node Template(LWReward reward)
    {
        var picture = Art.Prize(reward.type);
        var copy = Kit.Image(picture, Size).With(new AlphaGroup { Alpha = 0 });
        var swell = new Clip("Collect").Scale(copy, (0.5f, 1), (1.3f, 2, Ease.Out)).Alpha(copy, (0.5f, 1), (1.5f, 0));
        var prize = new UIDailyChallengePrize { flight = copy.Attach(new ClipPlayer(swell)) };
        return Kit.Column(Kit.Image(picture, Size).Add(copy), Kit.Text($"{reward.ammount}", Theme.SmallText + 4, Theme.Ink))
            .Spaced(2).WithWidth(Size + 16).With(prize);
    }

    public void Collect() => flight.Play();
}
