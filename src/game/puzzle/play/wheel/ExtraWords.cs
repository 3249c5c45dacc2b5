namespace Brindlecast.Lexiweave;

/// <summary>The count of extra words, as a badge on the corner of whatever it is laid over.</summary>
public sealed class ExtraWords : UIWidgetBase
{
    private Node extraWordsContainer = null!;
    private Label extraWordsText = null!;
    private ParticleEmitter particles = null!;

    public List<string> Words { get; private set; } = [];

    public static Node Template()
    {
        var counter = new ExtraWords();
        return new Node("extra words",
            Kit.Badge("0", Theme.Alert).PoppingIn().Hidden().As(out counter.extraWordsContainer).As(out counter.extraWordsText),
            Kit.Particles(Effects.Sparkle).As(out counter.particles)).With(counter);
    }

    public void SetExtraWordsFound(IEnumerable<string>? values)
    {
        Words = [.. values ?? []];
        extraWordsText.Text = Counts.Write(Words.Count);

        // Switched off first, so that the badge pops with every new count.
        extraWordsContainer.Active = false;
        extraWordsContainer.Active = Words.Count > 0;
    }

    public void AnimateParticles(float delay) => this.DelayedInvoke(particles.Play, delay);

    public void ShakeContainer() => Shake(origX: 0, shakeAmount: 4, shakeForce: 10, shakeAnimDuration: 0.05f);
}
