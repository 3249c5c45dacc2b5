/*
 * Lays a gift box over a cell and takes it away again. CreateOn builds the box and returns the
 * component, which the caller keeps in order to call Hide later. The component then destroys its
 * own node, either a second after Hide or as soon as it is disabled.
 */
namespace Brindlecast.Lexiweave;

/// <summary>The gift box over a cell whose letter the player may have for a tap.</summary>
public sealed class SurpriseHelp : Component
{
    private readonly Animator animator = new();
    private ParticleEmitter particles = null!;

    public static SurpriseHelp CreateOn(Node cell)
    {
        var marker = new SurpriseHelp();
        // Read once, so the cell must already have its height: 100 gives a corner radius of 17 and
        // an icon of 70.
        var side = cell.Height;
        var box = Kit.Surface(Theme.Alert, Theme.Tile with { Radius = side * 0.17f, Lip = 5 },
            Kit.Icon(MaterialIconKind.Gift, side * 0.7f).As(out var gift));
        var wiggle = new Clip("Wiggle")
            .Scale(gift, (0, 0), (Theme.PopSeconds, 1, Theme.Pop))
            .Rotation(gift, (0.3f, 0), (0.42f, 16), (0.6f, -16), (0.78f, 12), (0.96f, -12), (1.1f, 0));
        // The animated value is turned round to give the scale: at 0.25 hidden the box is at 0.75
        // of its size.
        marker.animator.Bool(Macros.ANIMATIONS.HIDDEN, Theme.PopSeconds, hidden => box.Scale = new Vector2(1 - hidden));
        cell.Add(new Node("surprise", box, Kit.Particles(Effects.Sparkle, playOnEnable: true).As(out marker.particles))
            .With(marker, marker.animator, new ClipPlayer(wiggle) { PlayOnEnable = true }));
        return marker;
    }

    /// <summary>Bursts the box, which then removes itself.</summary>
    public void Hide()
    {
        animator.SetBool(Macros.ANIMATIONS.HIDDEN, true);
        particles.Play();
        // The delay lets the sparkles play out, as they hang on the node that is destroyed.
        this.DelayedInvoke(Node.Destroy, 1);
    }

    protected override void OnDisable() => Node.Destroy();
}
