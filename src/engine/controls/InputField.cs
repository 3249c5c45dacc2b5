/*
 * Makes a label editable: the label itself stores the text, and the shared Input.FocusedField
 * decides which one field has the keyboard. A click leads to Focus, Insert and Press edit through
 * Text, and Blur ends the edit, whether through a key, another field's Focus or disabling. While
 * focused, OnFrame places and blinks the caret.
 */
using System.Globalization;
using SkiaSharp;

namespace Ravelkit.Engine;

/// <summary>Text that the player can type or paste into. It shows in a label, always literally.</summary>
public sealed class InputField(Label label, Node? placeholder = null) : Component, IPointerListener
{
    private const float BlinkSeconds = 0.53f;

    private readonly Node caret = new Node("caret").With(new Panel(SKColors.Transparent)).Sized(4, 0).Hidden();

    /// <summary>Raised when the field takes the keyboard.</summary>
    public event Action? Selected;

    /// <summary>Raised when the field loses the keyboard, however that happens.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised when typed or pasted text was cut at <see cref="MaxLength"/>.</summary>
    public event Action? Overflowed;

    /// <summary>
    /// Counted in UTF-16 units and checked by Insert, not when Text is set.
    /// </summary>
    public int MaxLength { get; set; } = 200;
    public bool IsFocused => Input.FocusedField == this;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            placeholder?.Active = label.Text.Length == 0;
        }
    }

    public void Focus()
    {
        if (IsFocused || !IsRunning)
            return;
        // The old field raises EditEnded before this one raises Selected.
        Input.FocusedField?.Blur();
        Input.FocusedField = this;
        Selected?.Invoke();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        // Cleared before EditEnded, so listeners already see the field unfocused and a nested Blur
        // does nothing.
        Input.FocusedField = null;
        caret.Active = false;
        EditEnded?.Invoke(Text);
    }

    void IPointerListener.OnClick(PointerEvent pointer) => Focus();

    internal void Insert(string typed)
    {
        var text = Text;
        foreach (var letter in typed.EnumerateRunes().Where(letter => !System.Text.Rune.IsControl(letter)))
        {
            // Runes stay whole: at 199 of 200, an emoji of two units is refused and the rest
            // dropped.
            if (text.Length + letter.Utf16SequenceLength > MaxLength)
            {
                Text = text;
                Overflowed?.Invoke();
                return;
            }
            text += letter;
        }
        Text = text;
    }

    internal void Press(Key key)
    {
        // Backspace cuts at the start of the last text element, so a letter goes with its
        // combining accents; empty text yields 0 and stays empty.
        if (key == Key.Backspace)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
        else
            Blur();
    }

    protected override void OnCreate() => label.Node.Add(caret);
    protected override void OnDisable() => Blur();

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;
        caret.Get<Panel>()!.Color = label.Color;
        caret.WithHeight(label.FontSize * 1.1f).CenteredAt(label.Alignment, label.TextEnd.X + caret.Width, label.TextEnd.Y);
        // Even intervals show the caret: 0.6 s gives 1, hidden; 1.1 s gives 2, shown.
        caret.Active = (long)(Time.Real / BlinkSeconds) % 2 == 0;
    }
}
