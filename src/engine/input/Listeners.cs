using System.Numerics;

namespace Ravelkit.Engine;

/// <summary>The pointer in world space, and how far it has moved since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that answers the pointer over its node. The one that gets the press also gets the release.</summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>On release, or when a drag of something above takes the pointer over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After a release over the node that was pressed.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnHover(bool inside) { }
}

/// <summary>
/// A component that follows the pressed pointer anywhere. If it took the press itself it gets every move;
/// otherwise it takes the pointer from a listener below it once the pointer has travelled a little.
/// </summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointer);
    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>A component that answers the mouse wheel over its node.</summary>
public interface IScrollListener
{
    /// <param name="notches">Positive away from the user.</param>
    void OnScroll(float notches);
}
