namespace Brindlecast.Lexiweave.UI;

/// <summary>A quarter of the year as the home screen shows it: a landscape, and something that drifts over it for a few seconds.</summary>
public sealed record Season(int FirstDay, string Landscape, ParticleStyle Drift)
{
    private static readonly ParticleStyle Snow = new()
    {
        Burst = 70,
        Lifetime = (3, 7),
        Speed = (50, 150),
        Direction = (245, 285),
        Size = (7, 18),
        Colors = [Theme.White, Theme.White.Faded(0.6f)],
    };

    private static readonly ParticleStyle Leaves = Snow with
    {
        Burst = 28,
        Direction = (205, 260),
        Size = (24, 42),
        Spin = 140,
        Shape = SKPath.ParseSvgPathData("M-.5 0Q0-.55 .5 0Q0 .55-.5 0Z"),
        Colors = [Theme.Amber, Theme.Orange, Theme.Gold],
    };

    private static readonly Season[] Year =
    [
        new(79, "meadow-spring-1", Leaves with { Size = (16, 28), Colors = [Theme.Alert.Lighter(0.6f), Theme.White] }),
        new(171, "coast-tropic-1", Snow with { Burst = 30, Speed = (15, 50), Direction = (30, 150), Colors = [Theme.Gold.Lighter(0.6f)] }),
        new(265, "forest-autumn-1", Leaves),
        new(355, "ice-dusk-1", Snow),
    ];

    /// <summary>The first days of the year belong to the last season, which runs over New Year.</summary>
    public static Season Of(DateTime date) => Year.LastOrDefault(season => season.FirstDay <= date.DayOfYear, Year[^1]);

    public Node Decoration() => new Node("drift").With(new ParticleEmitter(Drift) { PlayOnEnable = true });
}
