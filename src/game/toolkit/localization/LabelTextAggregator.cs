namespace Ravelkit.Localization;

/// <summary>Sets one literal text on several labels: those given, or else every label in its node's tree.</summary>
public sealed class LabelTextAggregator(params Label[] labels) : Component
{
    public LabelTextAggregator() : this([]) { }

    private IEnumerable<Label> Labels => labels.Length > 0 ? labels : Node.GetInTree<Label>();

    public void SetText(string text)
    {
        foreach (var label in Labels)
            label.SetLocalizedTextLiteral(text, FontKeyEnum.MEDIUM, toUpper: false);
    }

    /// <summary>Keeps a language switch from overwriting the literal text.</summary>
    public void DisableAutoUpdated()
    {
        foreach (var label in Labels)
            label.Node.Get<LocalizedLabel>()?.Enabled = false;
    }
}
