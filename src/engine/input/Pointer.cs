/*
 * Turns press, move, release and wheel input into calls on the components under the pointer. Press
 * captures a listener and a possible drag target, Move updates hover and feeds the drag, and
 * Release ends the capture and decides whether it was a click. Hit testing runs through
 * ListenerAt, which walks the placements from last to first. Capture can outlast a component, so
 * stored listeners pass through IfRunning before they are called.
 */
using System.Numerics;

namespace Ravelkit.Engine;

/// <summary>Routes the one pointer: hover, capture from press to release, and tap against drag.</summary>
internal sealed class Pointer
{
    private const float DragThreshold = 20;

    private IPointerListener? pressed;
    private IDragListener? dragged;
    private bool isDragging;
    private Vector2 pressedAt;
    private Vector2 lastPosition;

    public bool IsDown { get; private set; }
    public IPointerListener? Hovered { get; private set; }

    /// <summary>The nearest such listener at or above the topmost node that stops the pointer there.</summary>
    public static T? ListenerAt<T>(Vector2 world) where T : class => ListenerAt<T>(world, DrawList.Build());

    public static T? ListenerAt<T>(Vector2 world, ReadOnlySpan<Placement> placements) where T : class
    {
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            var node = placements[i].Node;
            // The first hit ends the search even when its node is not interactable, so a disabled
            // control still shields what lies beneath it.
            if (placements[i].ReceivesPointer && StopsPointer(node) && placements[i].Contains(world))
                return IsInteractable(node) ? ListenerAbove<T>(node) : null;
        }
        return null;
    }

    public void Press(Vector2 position)
    {
        Cancel();
        Move(position);
        IsDown = true;
        (pressed, dragged, pressedAt) = (ListenerAt<IPointerListener>(position), ListenerAt<IDragListener>(position), position);
        // A component that took the press itself drags from the first move, with no threshold, and
        // stays pressed, so it can still be clicked.
        isDragging = dragged is not null && ReferenceEquals(dragged, pressed);
        if (Input.FocusedField != pressed)
            Input.FocusedField?.Blur();
        pressed?.OnPointerDown(new PointerEvent(position));
    }

    public void Move(Vector2 position)
    {
        var moved = new PointerEvent(position, position - lastPosition);
        lastPosition = position;
        // Pressed at (0, 0), a pointer at (20, 0) is still a tap; at (21, 0) the drag starts, and
        // the pressed listener gets its OnPointerUp and loses the click.
        if (dragged is not null && !isDragging && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            isDragging = true;
            LetGo(moved);
        }
        Hover(isDragging ? null : ListenerAt<IPointerListener>(position));
        if (isDragging && moved.Delta != Vector2.Zero)
            IfRunning(dragged)?.OnDrag(moved);
    }

    public void Release(Vector2 position)
    {
        Move(position);
        // Read before Cancel, which clears the pressed listener. The callbacks then run in the
        // order OnPointerUp, OnDragEnd, OnClick.
        var clicked = pressed == ListenerAt<IPointerListener>(position) ? pressed : null;
        Cancel();
        IfRunning(clicked)?.OnClick(new PointerEvent(position));
    }

    public void Scroll(float notches) => ListenerAt<IScrollListener>(lastPosition)?.OnScroll(notches);

    /// <summary>A control that was hidden under the pointer must learn anew that it is hovered when it comes back.</summary>
    public void ForgetHiddenHover() => Hovered = IfRunning(Hovered);

    private static bool StopsPointer(Node node) => node.BlocksPointer || ListenerOn<IPointerListener>(node) is not null;

    /// <summary>
    /// One AlphaGroup that is not interactable, on the node or any ancestor, switches off the whole
    /// branch.
    /// </summary>
    private static bool IsInteractable(Node? node) =>
        node is null || (node.Get<AlphaGroup>() is not { Interactable: false } && IsInteractable(node.Parent));

    private static T? ListenerAbove<T>(Node? node) where T : class =>
        node is null ? null : ListenerOn<T>(node) ?? ListenerAbove<T>(node.Parent);

    private static T? ListenerOn<T>(Node node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (IfRunning(node.Components[i] as T) is { } listener)
                return listener;
        }
        return null;
    }

    private static T? IfRunning<T>(T? listener) where T : class => listener is Component { IsRunning: true } ? listener : null;

    private void Cancel()
    {
        // Only a drag that really began is told of its end. The state is cleared before the
        // callbacks, so they already find the pointer up.
        var wasDragged = isDragging ? dragged : null;
        (dragged, isDragging, IsDown) = (null, false, false);
        LetGo(new PointerEvent(lastPosition));
        IfRunning(wasDragged)?.OnDragEnd(new PointerEvent(lastPosition));
    }

    private void LetGo(PointerEvent pointer)
    {
        var released = pressed;
        // Cleared before the call, so that one press brings at most one OnPointerUp.
        pressed = null;
        IfRunning(released)?.OnPointerUp(pointer);
    }

    private void Hover(IPointerListener? listener)
    {
        if (listener == Hovered)
            return;
        IfRunning(Hovered)?.OnHover(false);
        (Hovered = listener)?.OnHover(true);
    }
}
