namespace Ravelkit.Engine;

/// <summary>A component that sizes or places its node or the node's children.</summary>
public interface ILayout
{
    /// <summary>The axes on which it gives the node its content's size.</summary>
    Axes Fit => Axes.None;

    /// <summary>Called, maybe several times a frame, whenever a size on the stage has changed.</summary>
    void Arrange();
}

[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Both = X | Y }
