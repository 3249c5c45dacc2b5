using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>A particle effect. Particles start anywhere in the emitter's rectangle; pairs are ranges to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles let out at once when played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles let out each second until stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (150, 400);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (20, 36);

    /// <summary>The greatest turning speed, in degrees a second.</summary>
    public float Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    /// <summary>A particle's shape, one unit across and centred on the origin; null for a dot.</summary>
    public SKPath? Shape { get; init; }
}

/// <summary>Plays a <see cref="ParticleStyle"/>.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const float FadeShare = 0.35f;

    // Decoration must not disturb the game's own draws.
    private static readonly Random Random = new(1);

    private readonly List<Particle> particles = [];
    private bool emitting;
    private float owed;

    public bool PlayOnEnable { get; init; }

    /// <summary>Destroys the node once the last particle has gone, or when the node stops being live.</summary>
    public bool DestroyWhenDone { get; init; }

    public bool IsPlaying => emitting || particles.Count > 0;

    /// <summary>Starts the effect anew.</summary>
    public void Play()
    {
        particles.Clear();
        emitting = style.Rate > 0;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Lets out no more; those in the air live on.</summary>
    public void Stop() => emitting = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
        if (DestroyWhenDone)
            Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        for (owed += emitting ? style.Rate * Time.Delta : 0; owed >= 1; owed--)
            Emit();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * MathF.Exp(-style.Drag * Time.Delta) - Vector2.UnitY * style.Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Age += Time.Delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Redraw();
        if (!IsPlaying && DestroyWhenDone)
            Node.Destroy();
    }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var strength = Math.Min((1 - particle.Age / particle.Lifetime) / FadeShare, 1);
            var paint = Fill(particle.Color, alpha * strength);
            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(particle.Spin * (particle.Age + particle.Lifetime));
            canvas.Scale(particle.Size * float.Lerp(0.5f, 1, strength));
            if (style.Shape is { } shape)
                canvas.DrawPath(shape, paint);
            else
                canvas.DrawCircle(0, 0, 0.5f, paint);
            canvas.Restore();
        }
    }

    private static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Random.NextSingle());

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(style.Direction)));
        var area = Node.Rect;
        particles.Add(new Particle
        {
            Position = area.Min + area.Size * new Vector2(Random.NextSingle(), Random.NextSingle()),
            Velocity = new Vector2(cos, sin) * Pick(style.Speed),
            Lifetime = Pick(style.Lifetime),
            Size = Pick(style.Size),
            Spin = Pick((-style.Spin, style.Spin)),
            Color = style.Colors[Random.Next(style.Colors.Count)],
        });
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Spin;
        public SKColor Color;
    }
}
