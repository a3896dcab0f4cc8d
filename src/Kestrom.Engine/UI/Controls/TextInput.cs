using System.Globalization;

namespace Kestrom.Engine.UI;

/// <summary>One line of editable text. It takes the keyboard when it is shown or clicked, and gives it up on a click elsewhere.</summary>
public class TextInput : Image, IClickHandler
{
    private const float BlinkPeriod = 1;

    private int caret;
    private float sinceEdit;

    /// <summary>Adds the two labels as its children: one for the text, and one that is shown while there is none.</summary>
    public TextInput(Label label, Label? placeholder = null)
    {
        Mode = ImageMode.Sliced;
        BlocksClicks = true;
        Placeholder = placeholder is null ? null : Add(placeholder);
        Label = Add(label);
        Label.Literal = true;
        Attach(new Editor(this));
    }

    public Label Label { get; }

    public Label? Placeholder { get; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 64;

    public bool HasFocus { get; set; }

    /// <summary>Raised when the player changes the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised when the player presses Enter.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Placeholder?.SetActive(value.Length == 0);
            caret = value.Length;
        }
    }

    private int CaretBefore => caret > 1 && char.IsLowSurrogate(Text[caret - 1]) ? caret - 2 : Math.Max(0, caret - 1);

    private int CaretAfter => caret + StringInfo.GetNextTextElementLength(Text, caret);

    void IClickHandler.OnClick()
    {
        HasFocus = true;
        MoveCaret(Label.IndexAt(Pointer.Position));
    }

    private void Step()
    {
        if (Pointer.WasPressed && Ui.Router.Held != this) HasFocus = false;
        if (HasFocus) ReadKeys();
        sinceEdit += Time.UnscaledDelta;
        Label.Caret = HasFocus && sinceEdit % BlinkPeriod < BlinkPeriod / 2 ? caret : null;
    }

    private void ReadKeys()
    {
        if (Keyboard.Typed.Length > 0) Insert(Keyboard.Typed);
        if (Keyboard.IsHeld(Key.Control) && Keyboard.WasStruck(Key.V)) Insert(Keyboard.Clipboard);
        if (Keyboard.WasStruck(Key.Backspace)) Replace(CaretBefore, caret, "");
        if (Keyboard.WasStruck(Key.Delete)) Replace(caret, CaretAfter, "");
        if (Keyboard.WasStruck(Key.Left)) MoveCaret(CaretBefore);
        if (Keyboard.WasStruck(Key.Right)) MoveCaret(CaretAfter);
        if (Keyboard.WasStruck(Key.Home)) MoveCaret(0);
        if (Keyboard.WasStruck(Key.End)) MoveCaret(Text.Length);
        if (Keyboard.WasPressed(Key.Enter)) Submitted?.Invoke(Text);
    }

    private void Insert(string typed)
    {
        string kept = string.Concat(typed.Where(character => !char.IsControl(character)).Take(MaxLength - Text.Length));
        Replace(caret, caret, kept is [.., var last] && char.IsHighSurrogate(last) ? kept[..^1] : kept);
    }

    private void Replace(int from, int to, string with)
    {
        if (from == to && with.Length == 0) return;
        Text = Text[..from] + with + Text[to..];
        MoveCaret(from + with.Length);
        Changed?.Invoke(Text);
    }

    private void MoveCaret(int index) => (caret, sinceEdit) = (index, 0);

    private sealed class Editor(TextInput input) : Component
    {
        protected override void OnEnabled() => input.HasFocus = true;

        protected override void OnFrame() => input.Step();
    }
}
