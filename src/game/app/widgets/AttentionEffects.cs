namespace Brindlecast.Lexiweave;

/// <summary>Pulses its node each time that appears.</summary>
public sealed class PulseElement(float duration, int ammount = 1, float force = 1.2f) : UIWidgetBase
{
    private Vector2 origScale;

    public void Pulse() => Pulse(Node.Scale, ammount, force, duration);

    protected override void OnCreate() => origScale = Node.Scale;

    protected override void OnEnable()
    {
        Node.Scale = origScale;
        Pulse();
    }
}

/// <summary>Shakes its node about <paramref name="origX"/> at intervals, for as long as that shows.</summary>
public sealed class ShakeElement(
    float origX = 0, int shakeAmmont = 10, float shakeForce = 3, float duration = 0.005f, float secondsBetweenShakes = 2) : UIWidgetBase
{
    private Routine? shaking;

    public void Shake() => Shake(origX, shakeAmmont, shakeForce, duration);

    protected override void OnEnable() => shaking = StartRoutine(ShakeAtIntervals());

    protected override void OnDisable() => shaking?.Stop();

    private IEnumerator ShakeAtIntervals()
    {
        while (true)
        {
            yield return Wait.Seconds(secondsBetweenShakes);
            Shake();
        }
    }
}

/// <summary>Lifts and tilts one node as another swells, like the lid of a gift box that is about to burst.</summary>
public sealed class FreeGiftMatchValues(Node from, Node to) : Component
{
    private const float DegreesPerSwell = 25;
    private static readonly Vector2 LiftPerSwell = new(75, 100);

    private Vector2 position;
    private float rotation;

    protected override void OnStart() => (position, rotation) = (to.Position, to.Rotation);

    protected override void OnFrame()
    {
        var swell = from.Scale.X - 1;
        to.Position = position + LiftPerSwell * swell;
        to.Rotation = rotation - DegreesPerSwell * swell;
    }
}
