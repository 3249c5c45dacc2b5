using System.Numerics;

namespace Ravelkit.Engine;

/// <summary>The keys the game tells apart; <see cref="Back"/> is Escape.</summary>
public enum Key { Back, Enter, Backspace }

/// <summary>The host reports input here, in window pixels; it is delivered in order at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Action> Pending = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<char> Typed = [];
    private static Pointer pointer = new();

    /// <summary>The field that takes typed text; the host turns its text input on while there is one.</summary>
    public static InputField? FocusedField { get; internal set; }

    public static bool IsPointerDown => pointer.IsDown;

    /// <summary>For the host's cursor.</summary>
    public static bool IsOverControl => pointer.Hovered is Button { Interactable: true, Feedback: not null } or InputField;

    /// <summary>True during the frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>True during the frame in which that character was typed outside any field.</summary>
    public static bool WasTyped(char character) => Typed.Contains(character);

    public static void PointerDown(Vector2 pixel) => Pending.Enqueue(() => pointer.Press(Stage.PixelToWorld(pixel)));
    public static void PointerMove(Vector2 pixel) => Pending.Enqueue(() => pointer.Move(Stage.PixelToWorld(pixel)));
    public static void PointerUp(Vector2 pixel) => Pending.Enqueue(() => pointer.Release(Stage.PixelToWorld(pixel)));

    /// <summary>The wheel, at the pointer's last position; positive is away from the user.</summary>
    public static void Scroll(float notches) => Pending.Enqueue(() => pointer.Scroll(notches));

    public static void Press(Key key) => Pending.Enqueue(() =>
    {
        if (FocusedField is { } field)
            field.Press(key);
        else if (key != Key.Back || !BackKeyCatcher.TryCatch())
            Pressed.Add(key);
    });

    /// <summary>Typed or pasted text.</summary>
    public static void Type(string text) => Pending.Enqueue(() =>
    {
        if (FocusedField is { } field)
            field.Insert(text);
        else
            Typed.UnionWith(text);
    });

    /// <summary>The listener that a press at that world position would reach; null when nothing there would answer.</summary>
    public static IPointerListener? ListenerAt(Vector2 world) => Pointer.ListenerAt<IPointerListener>(world);

    /// <summary><see cref="ListenerAt"/> for asking about many points. It answers for the stage as it is now.</summary>
    public static Func<Vector2, IPointerListener?> SurveyListeners()
    {
        var placements = DrawList.Build().ToArray();
        return world => Pointer.ListenerAt<IPointerListener>(world, placements);
    }

    internal static void Reset()
    {
        Pending.Clear();
        (pointer, FocusedField) = (new Pointer(), null);
    }

    internal static void Deliver()
    {
        Pressed.Clear();
        Typed.Clear();
        pointer.ForgetHiddenHover();
        while (Pending.TryDequeue(out var next))
            EngineLog.Guard(next);
    }
}
