namespace Ravelkit.UI;

/// <summary>
/// The base of the game's UI elements: an alpha group on demand, and a shake, a pulse and a twist. Each effect replaces its last run.
/// </summary>
public class UIWidgetBase : Component
{
    private Routine? shakeRoutine;
    private Routine? pulseRoutine;
    private Routine? twistRoutine;

    public AlphaGroup CG => Node.GetOrAttach<AlphaGroup>();

    /// <summary>Swings <paramref name="shakeAmount"/> times about <paramref name="origX"/>, left first, and comes to rest there.</summary>
    public void Shake(float origX, int shakeAmount, float shakeForce, float shakeAnimDuration) =>
        Replace(ref shakeRoutine, StartShake(origX, shakeAmount, shakeForce, shakeAnimDuration));

    /// <summary>Grows by the factor <paramref name="pulseForce"/> and back, <paramref name="pulseAmount"/> times.</summary>
    public void Pulse(Vector2 origScale, int pulseAmount, float pulseForce, float pulseAnimDuration) =>
        Replace(ref pulseRoutine, StartPulse(origScale, pulseAmount, pulseForce, pulseAnimDuration / 2));

    /// <summary>Rocks <paramref name="twistAmount"/> times by <paramref name="twistForce"/> degrees to either side.</summary>
    public void Twist(int twistAmount, float twistForce, float twistAnimDuration) =>
        Replace(ref twistRoutine, StartTwist(twistAmount, twistForce, twistAnimDuration));

    private void Replace(ref Routine? running, IEnumerator effect)
    {
        running?.Stop();
        running = StartRoutine(effect);
    }

    private IEnumerator StartShake(float origX, int amount, float force, float duration)
    {
        for (var i = 0; i < amount; i++)
        {
            if (i % 2 == 0)
                ShakeLeft(origX, duration, force);
            else
                ShakeRight(origX, duration, force);
            yield return Wait.Seconds(duration);
        }
        UIAnimation.PositionX(Node, origX, duration).Play();
    }

    private void ShakeLeft(float origX, float duration, float force) => UIAnimation.PositionX(Node, origX - force, duration).Play();

    private void ShakeRight(float origX, float duration, float force) => UIAnimation.PositionX(Node, origX + force, duration).Play();

    private IEnumerator StartPulse(Vector2 origScale, int amount, float force, float half)
    {
        for (var i = 0; i < amount; i++)
        {
            yield return ScaleTo(origScale * force, half);
            yield return ScaleTo(origScale, half);
        }
    }

    private Wait ScaleTo(Vector2 scale, float duration)
    {
        UIAnimation.ScaleX(Node, scale.X, duration).Play();
        UIAnimation.ScaleY(Node, scale.Y, duration).Play();
        return Wait.Seconds(duration);
    }

    private IEnumerator StartTwist(int amount, float force, float duration)
    {
        var angle = 0f;
        for (var i = 0; i <= amount; i++)
        {
            var next = i % 2 == 0 ? -force : force;
            UIAnimation.RotationZ(Node, angle, next, duration).Play();
            angle = next;
            yield return Wait.Seconds(duration);
        }
        UIAnimation.RotationZ(Node, angle, 0, duration).Play();
    }
}
