namespace Ravelkit.Engine;

/// <summary>Fades a whole subtree and decides whether it takes the pointer.</summary>
public sealed class AlphaGroup : Component
{
    /// <summary>At 0 the subtree is not drawn and the pointer passes through it.</summary>
    public float Alpha { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the subtree.</summary>
    public bool ReceivesPointer { get; set; } = true;
}
