namespace Brindlecast.Lexiweave;

/// <summary>The busy overlay of a purchase: a ring of dots that turns above a dimmer.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    private const int NElements = 8;
    private const float Offset = 75;
    private const float DotSize = 44;

    /// <summary>Degrees per fixed step.</summary>
    private const float RotationVelocity = -5;

    private const float SecondsUntilCleared = 3;

    /// <summary>A shop that never answers must not lock the game. A later answer is still honoured.</summary>
    private const float LongestWait = 20;

    private readonly Node container = new Node("ring", Enumerable.Range(0, NElements).Select(IconTemplate)).Sized(0);
    private readonly Node content;
    private Routine? timeout;

    public LoadingScreen() => content = Kit.Dimmer().Named("busy").Add(container).Blocking().Hidden();

    public static bool IsActive => Instantiated && Instance.content.Active;

    public static Node Template() => new Node("loading") { SortOrder = Theme.Layer.Busy }.With(new LoadingScreen());

    public static void Activate()
    {
        Instance.content.Active = true;
        Instance.timeout?.Stop();
        Instance.timeout = Instance.DelayedInvoke(Disactivate, LongestWait);
    }

    public static void Disactivate() => Instance.content.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(content);
    }

    protected override void OnEnable() => this.DelayedInvoke(Disactivate, SecondsUntilCleared);

    protected override void OnFixedStep() => container.Rotation = (container.Rotation + RotationVelocity) % 360;

    private static Node IconTemplate(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / NElements);
        return new Node("dot")
            .Sized(DotSize * (1 - 0.5f * index / NElements))
            .At(Anchor.Center, Offset * cos, Offset * sin)
            .With(new Panel(Theme.White, Theme.Pill));
    }
}
