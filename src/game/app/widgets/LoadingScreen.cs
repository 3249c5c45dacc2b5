namespace Brindlecast.Lexiweave;

/// <summary>The busy overlay of a purchase: a ring of dots that turns above a dimmer.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    private const int Dots = 8;
    private const float RingRadius = 75;
    private const float DotSize = 44;
    private const float DegreesPerStep = -5;
    private const float SecondsUntilCleared = 3;

    private readonly Node ring = new Node("ring", Enumerable.Range(0, Dots).Select(Dot)).Sized(0);
    private readonly Node content;

    public LoadingScreen() => content = Kit.Dimmer().Named("busy").Add(ring).Blocking().Hidden();

    public static bool IsActive => Instantiated && Instance.content.Active;

    public static Node Template() => new Node("loading") { SortOrder = Theme.Layer.Busy }.With(new LoadingScreen());

    public static void Activate() => Instance.content.Active = true;

    public static void Disactivate() => Instance.content.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(content);
    }

    protected override void OnEnable() => this.DelayedInvoke(Disactivate, SecondsUntilCleared);

    protected override void OnFixedStep() => ring.Rotation = (ring.Rotation + DegreesPerStep) % 360;

    private static Node Dot(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Dots);
        return new Node("dot")
            .Sized(DotSize * (1 - 0.5f * index / Dots))
            .At(Anchor.Center, RingRadius * cos, RingRadius * sin)
            .With(new Panel(Theme.White, Theme.Pill));
    }
}
