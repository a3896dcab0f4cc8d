using System.Globalization;
using System.Text;

namespace Kestrom.Engine.UI;

/// <summary>
/// One line of editable text, edited as desktop fields are: Shift widens a selection, Control with an arrow moves by a word,
/// Control+A or a double click selects it all, and what is typed, pasted or erased replaces the selection. It takes the keyboard when
/// it is shown or clicked, and gives it up to a press on anything but a button, so that picking from a popup's buttons leaves the
/// typing where it was. It takes only letters that the font can draw, and a line break as a space.
/// </summary>
public class TextInput : Image, IClickHandler
{
    private const float BlinkPeriod = 1;
    private const float DoubleClickSeconds = 0.5f;
    private const float DoubleClickReach = 12;

    // Past the caret, which straddles the text's start, in ems.
    private const float PlaceholderInset = 0.2f;

    private int caret;
    private int anchor;
    private bool hasFocus;
    private float sinceEdit;
    private (float Time, Vector2 Point) lastClick = (float.NegativeInfinity, default);

    /// <summary>
    /// Adds the two labels as its children: one for the text, and one that is shown while there is none. Both are aligned to their
    /// left, so that in an empty field the caret stands where typing begins, just before the placeholder.
    /// </summary>
    public TextInput(Label label, Label? placeholder = null)
    {
        Mode = ImageMode.Sliced;
        BlocksClicks = true;
        if (placeholder is not null)
        {
            placeholder.Align = placeholder.Align with { X = 0 };
            placeholder.LocalPosition += new Vector3(PlaceholderInset * placeholder.FontSize, 0, 0);
            Placeholder = Add(placeholder);
        }

        Label = Add(label);
        Label.Align = Label.Align with { X = 0 };
        Label.Literal = true;
        Attach(new Editor(this));
    }

    public Label Label { get; }

    public Label? Placeholder { get; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Gaining it shows the caret at once.</summary>
    public bool HasFocus
    {
        get => hasFocus;
        set
        {
            if (value && !hasFocus) sinceEdit = 0;
            hasFocus = value;
        }
    }

    /// <summary>Raised when the player changes the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised when the player presses Enter.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Setting it puts the caret at the end, with nothing selected.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Placeholder?.SetActive(value.Length == 0);
            caret = anchor = value.Length;
        }
    }

    /// <summary>The index of the character that the caret stands before.</summary>
    public int Caret => caret;

    /// <summary>The selected characters, from the first to the one after the last; empty where the caret stands alone.</summary>
    public Range Selection => Math.Min(anchor, caret)..Math.Max(anchor, caret);

    private int CaretBefore => caret > 1 && char.IsLowSurrogate(Text[caret - 1]) ? caret - 2 : Math.Max(0, caret - 1);

    private int CaretAfter => caret + StringInfo.GetNextTextElementLength(Text, caret);

    private bool HasSelection => anchor != caret;

    void IClickHandler.OnClick()
    {
        HasFocus = true;
        bool isDouble = Time.UnscaledNow - lastClick.Time < DoubleClickSeconds
            && Vector2.Distance(Pointer.Position, lastClick.Point) < DoubleClickReach;
        lastClick = (isDouble ? float.NegativeInfinity : Time.UnscaledNow, Pointer.Position);
        if (isDouble) SelectAll();
        else MoveCaret(Label.IndexAt(Pointer.Position));
    }

    private void Step()
    {
        if (Pointer.WasPressed && Ui.Router.Held != this && Ui.Router.Held is not Button) HasFocus = false;
        if (HasFocus) ReadKeys();
        sinceEdit += Time.UnscaledDelta;
        Label.Caret = HasFocus && sinceEdit % BlinkPeriod < BlinkPeriod / 2 ? caret : null;
        Label.Selection = HasFocus && HasSelection ? Selection : null;
    }

    private void ReadKeys()
    {
        bool control = Keyboard.IsHeld(Key.Control), shift = Keyboard.IsHeld(Key.Shift);
        if (Keyboard.Typed.Length > 0) Insert(Keyboard.Typed);
        if (control && Keyboard.WasStruck(Key.V)) Insert(Keyboard.Clipboard);
        if (control && Keyboard.WasStruck(Key.A)) SelectAll();
        if (Keyboard.WasStruck(Key.Backspace)) Erase(CaretBefore, caret);
        if (Keyboard.WasStruck(Key.Delete)) Erase(caret, CaretAfter);
        if (Keyboard.WasStruck(Key.Left)) Arrow(control ? WordStartBefore() : CaretBefore, Selection.Start.Value, shift, control);
        if (Keyboard.WasStruck(Key.Right)) Arrow(control ? WordEndAfter() : CaretAfter, Selection.End.Value, shift, control);
        if (Keyboard.WasStruck(Key.Home)) MoveCaret(0, shift);
        if (Keyboard.WasStruck(Key.End)) MoveCaret(Text.Length, shift);
        if (Keyboard.WasPressed(Key.Enter)) Submitted?.Invoke(Text);
    }

    // A plain arrow first lets go of a selection, at the end it points to; with Control it moves by a word from the caret.
    private void Arrow(int next, int selectionEnd, bool shift, bool byWord) =>
        MoveCaret(HasSelection && !shift && !byWord ? selectionEnd : next, shift);

    // A word is a run of letters, digits and their marks; the spaces and signs between words are passed over on the way to one.
    private bool IsWordAt(int index) =>
        char.IsLetterOrDigit(Text[index]) || CharUnicodeInfo.GetUnicodeCategory(Text[index]) is UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark;

    private int WordStartBefore()
    {
        int index = caret;
        while (index > 0 && !IsWordAt(index - 1)) index--;
        while (index > 0 && IsWordAt(index - 1)) index--;
        return index;
    }

    private int WordEndAfter()
    {
        int index = caret;
        while (index < Text.Length && !IsWordAt(index)) index++;
        while (index < Text.Length && IsWordAt(index)) index++;
        return index;
    }

    private void Insert(string typed)
    {
        (int from, int to) = (Selection.Start.Value, Selection.End.Value);
        int room = MaxLength - (Text.Length - (to - from));
        StringBuilder kept = new();
        foreach (Rune letter in typed.ReplaceLineEndings(" ").EnumerateRunes())
        {
            if (Rune.IsControl(letter) || !FontLetters.Has(letter)) continue;
            if (kept.Length + letter.Utf16SequenceLength > room) break;
            kept.Append(letter);
        }

        if (kept.Length > 0) Replace(from, to, kept.ToString());
    }

    private void Erase(int from, int to)
    {
        if (HasSelection) (from, to) = (Selection.Start.Value, Selection.End.Value);
        Replace(from, to, "");
    }

    private void Replace(int from, int to, string with)
    {
        if (from == to && with.Length == 0) return;
        Text = Text[..from] + with + Text[to..];
        MoveCaret(from + with.Length);
        Changed?.Invoke(Text);
    }

    private void SelectAll()
    {
        anchor = 0;
        MoveCaret(Text.Length, keepAnchor: true);
    }

    private void MoveCaret(int index, bool keepAnchor = false)
    {
        (caret, sinceEdit) = (index, 0);
        if (!keepAnchor) anchor = caret;
    }

    private sealed class Editor(TextInput input) : Component
    {
        protected override void OnEnabled() => input.HasFocus = true;

        protected override void OnFrame() => input.Step();
    }
}
