namespace Brindlecast.Lexiweave;

/// <summary>
/// The busy overlay of a purchase: a ring of dots that turns above a dimmer. It stays until the purchase has ended, which it always
/// does, at the latest when the purchase layer gives up waiting for an answer.
/// </summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    private const int NElements = 8;
    private const float Offset = 75;
    private const float DotSize = 44;

    /// <summary>Degrees per fixed step.</summary>
    private const float RotationVelocity = -5;

    private const float SecondsUntilCleared = 3;

    /// <summary>Should an error swallow the end of a purchase, the game is not locked for good.</summary>
    private const double LastResortSeconds = IAPManager.LongestPurchaseSeconds + 5;

    private readonly Node container = new Node("ring", Enumerable.Range(0, NElements).Select(IconTemplate)).Sized(0);
    private readonly Node content;
    private Routine? lastResort;

    /// <summary>Clears the overlay shortly after start-up, unless a purchase has raised it since.</summary>
    private Routine? startUpClear;

    public LoadingScreen() => content = Kit.Dimmer().Named("busy").Add(container).Blocking().Hidden();

    public static bool IsActive => Instantiated && Instance.content.Active;

    public static Node Template() => new Node("loading") { SortOrder = Theme.Layer.Busy }.With(new LoadingScreen());

    public static void Activate()
    {
        Instance.content.Active = true;
        Instance.startUpClear?.Stop();
        Instance.lastResort?.Stop();
        Instance.lastResort = Instance.StartRoutine(LiftAfter(LastResortSeconds));
    }

    public static void Disactivate() => Instance.content.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(content);
    }

    protected override void OnEnable() => startUpClear = this.DelayedInvoke(Disactivate, SecondsUntilCleared);

    protected override void OnFixedStep() => container.Rotation = (container.Rotation + RotationVelocity) % 360;

    private static IEnumerator LiftAfter(double seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Disactivate();
    }

    private static Node IconTemplate(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / NElements);
        return new Node("dot")
            .Sized(DotSize * (1 - 0.5f * index / NElements))
            .At(Anchor.Center, Offset * cos, Offset * sin)
            .With(new Panel(Theme.White, Theme.Pill));
    }
}
