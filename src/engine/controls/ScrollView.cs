using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>A vertical window onto a taller content node, moved by dragging (with inertia) and by the mouse wheel.</summary>
public sealed class ScrollView(Node content) : Component, ILayout, IPointerListener, IDragListener, IScrollListener
{
    private const float Friction = 4.5f, NotchDistance = 190, WheelFriction = 14, RestingSpeed = 12, ThumbWidth = 8, ShortestThumb = 80;

    private readonly Node thumb = new Node("thumb").With(new Panel(new SKColor(0x70909CB4), new PanelStyle(PanelStyle.Round)));
    private float speed;
    private float friction;
    private float draggedThisFrame;
    private bool held;

    public event Action? Scrolled;

    public Node Content => content;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, content.Height - Node.Height);

    /// <summary>The distance from the content's top to the view's top.</summary>
    public float Distance
    {
        get => content.Position.Y;
        set
        {
            value = Math.Clamp(value, 0, Range);
            if (value == Distance)
                return;
            content.Position = content.Position with { Y = value };
            PlaceThumb();
            Scrolled?.Invoke();
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Distance / Range : 1;
        set
        {
            Stage.UpdateLayout();
            (speed, Distance) = (0, (1 - value) * Range);
        }
    }

    /// <summary>A clipping node that scrolls the content, which must have a height of its own or take its children's.</summary>
    public static Node Around(Node content)
    {
        var view = new ScrollView(content.WithHeight(content.Size.Y).At(Anchor.Top));
        return new Node("scroll", content, view.thumb) { ClipsChildren = true }.With(view);
    }

    /// <summary>The <see cref="Distance"/> at which the top of a node of the content meets the top of the view.</summary>
    public float DistanceTo(Node item)
    {
        Stage.UpdateLayout();
        return content.Rect.Max.Y - content.ToLocal(item.WorldCenter).Y - item.Height / 2;
    }

    /// <summary>Brings a node of the content as near to the middle of the view as it can come.</summary>
    public void CenterOn(Node item)
    {
        Stage.UpdateLayout();
        (speed, Distance) = (0, content.Rect.Max.Y - content.ToLocal(item.WorldCenter).Y - Node.Height / 2);
    }

    public void Arrange()
    {
        if (Distance > Range)
            Distance = Range;
        PlaceThumb();
    }

    void IPointerListener.OnPointerDown(PointerEvent pointer) => speed = 0;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var moved = Node.ToLocal(pointer.Position).Y - Node.ToLocal(pointer.Position - pointer.Delta).Y;
        (held, friction) = (true, Friction);
        draggedThisFrame += moved;
        Distance += moved;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => held = false;

    // A speed that dies away at a given rate covers speed / rate, so each notch glides the same distance.
    void IScrollListener.OnScroll(float notches) => (speed, friction) = (speed - notches * NotchDistance * WheelFriction, WheelFriction);

    protected override void OnFrame()
    {
        if (held && Time.RealDelta > 0)
            speed = float.Lerp(speed, draggedThisFrame / Time.RealDelta, 0.5f);
        draggedThisFrame = 0;
        if (held || speed == 0)
            return;

        var slowed = speed * MathF.Exp(-friction * Time.RealDelta);
        var target = Distance + (speed - slowed) / friction;
        Distance = target;
        speed = Distance != target || Math.Abs(slowed) < RestingSpeed ? 0 : slowed;
        Stage.NoteMotion();
    }

    protected override void OnDisable() => (speed, held) = (0, false);

    private void PlaceThumb()
    {
        thumb.Active = Range > 1;
        if (!thumb.Active)
            return;
        var length = Math.Max(Node.Height * Node.Height / content.Height, ShortestThumb);
        thumb.Sized(ThumbWidth, length).At(Anchor.TopRight, -2, -(Node.Height - length) * Distance / Range);
    }
}
