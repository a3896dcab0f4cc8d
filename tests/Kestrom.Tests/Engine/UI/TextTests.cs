/*
 * Checks how text is cleaned of tags, laid out and edited, and which letters can be drawn. The
 * layout tests measure with SquareFont, whose letters are as wide as the font size, so the
 * expected wraps and widths can be worked out by hand. The input tests put one field on a canvas,
 * drive it with simulated keys and clicks, and compare the resulting text. Play turns a short
 * script into key presses, and Marked writes caret and selection into the text, so that one string
 * holds the whole expected state.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kestrom.Tests.Engine;

public sealed class TextTests
{
    private static readonly SquareFont Font = new();

    /// <summary>
    /// Tags that can't be read stay as letters: an unknown colour name, an unfinished "&lt;size="
    /// and bare angle brackets. A closing tag too many still goes: the second case opens two
    /// colours and closes three.
    /// </summary>
    [Theory]
    [InlineData("Get <size=25>(0/5)</size>", "Get (0/5)")]
    [InlineData("<color=#ff6788>a<color=red>b</color></color></color>", "ab")]
    [InlineData("<< Evolve fail! >>", "<< Evolve fail! >>")]
    [InlineData("<color=nothing>a <size=", "<color=nothing>a <size=")]
    public void Only_known_tags_are_taken_out(string text, string shown) => Assert.Equal(shown, RichText.WithoutTags(text));

    [Fact]
    public void Tags_style_their_own_letters_unless_the_label_is_literal()
    {
        // Styles nest. The letter b takes size 60 from its own tag and red from the outer one, c
        // falls back to size 30 but stays red, and d is back to the label's plain style.
        Label label = new() { Text = "a<color=#ff0000><size=60>b</size>c</color>d" };
        Rgba? red = Rgba.Hex(0xFF0000);

        Assert.Equal([(30, null), (60, red), (30, red), (30f, null)], label.LayOut(Font).Letters.ToArray().Select(l => (l.Size, l.Color)));

        label.Literal = true;
        // Read literally, the tags are letters too, so the layout holds one for each character of
        // the text.
        Assert.Equal(label.Text.Length, label.LayOut(Font).Letters.Length);
    }

    [Theory]
    [InlineData("aaa bbb ccc", true, 70, 100, 2, false)]
    [InlineData("aaa bbb ccc", false, 70, 100, 1, true)]
    [InlineData("aaa bbb ccc ddd eee", true, 70, 25, 3, true)]
    [InlineData("aaaaaaaaaa", true, 70, 100, 1, true)]
    [InlineData("a\n\nb\n", false, 70, 100, 4, false)]
    [InlineData(" ", true, 5, 100, 2, false)]
    public void Text_wraps_and_shrinks_to_stay_in_its_box(string text, bool wrap, float width, float height, int lines, bool shrinks)
    {
        // At size 10 each letter is 10 wide. "aaa bbb" fills the 70 exactly, so "ccc" wraps to a
        // second line without shrinking, while unwrapped the eleven letters need 110 and must
        // shrink. A single long word can't wrap, so it shrinks on one line. Empty lines count,
        // also the one after a last line break, which makes "a\n\nb\n" four lines.
        TextLayout layout = new Label { Text = text, FontSize = 10, Wrap = wrap }.Sized(width, height).LayOut(Font);

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.Scale < 1));
        Assert.True(layout.Extent.X <= width && layout.Extent.Y <= height);
    }

    [Fact]
    public void A_running_number_allocates_nothing()
    {
        Label label = new();
        // The first number and layout run before the count starts, so what they allocate once is
        // not charged to the loop. The loop stays within four digits, as the warm-up did.
        label.SetNumber(1000);
        label.LayOut(Font);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int number = 1001; number < 1100; number++)
        {
            label.SetNumber(number);
            label.LayOut(Font);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Text is read only after the byte count, so a string made by reading it can't spoil the
        // result.
        Assert.Equal("1099", label.Text);
    }

    /// <summary>
    /// A font gives glyph 0 for a letter it lacks, so FontLetters must say yes for exactly the
    /// codes with another glyph. It is checked over all of Unicode.
    /// </summary>
    [Fact]
    public void The_table_of_drawable_letters_is_the_fonts_own()
    {
        using Stream file = typeof(Launcher).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        using SKTypeface typeface = SKTypeface.FromStream(file);
        using SKFont font = new(typeface);

        // Written in the table's own form, so that a failure shows where the two part.
        Assert.Equal(Runs(code => font.GetGlyph(code) != 0), Runs(code => FontLetters.Has(new Rune(code))));
    }

    [Fact]
    public void An_input_edits_at_its_caret_and_pastes_only_what_fits_on_its_line()
    {
        using GameDriver game = GameDriver.Bare();
        TextInput input = new TextInput(new Label()) { MaxLength = 8 }.Sized(400, 80);
        Scene.Add(new Canvas { Children = [input] });
        // The line break is pasted as a single space and the emoji is dropped, so "12 34" is what
        // arrives.
        game.Runtime.Input.ReadClipboard = () => "12\r\n34😀";

        // The boxed A takes two chars but is edited as one letter. Left puts the caret before c,
        // Backspace removes the whole boxed A, Delete at the start removes a, and Right leaves the
        // caret after b, where the paste goes.
        game.Type("ab🄰c").Press(Key.Left).Press(Key.Backspace).Press(Key.Home).Press(Key.Delete).Press(Key.Right);
        Assert.Equal("bc", input.Text);

        game.Hold(Key.Control).Press(Key.V).Release(Key.Control);
        Assert.Equal("b12 34c", input.Text);

        // The click outside takes the focus, so x is lost. Back in the field y becomes the eighth
        // letter, and MaxLength keeps z out.
        game.ClickAt(Vector2.Zero).Type("x").Click(input).Type("yz");
        Assert.Equal("b12 34cy", input.Text);

        // Eight letters, each 30 wide, start at the label's point: the middle of the screen.
        input.Label.LayOut(Font);
        // 70 from the start is nearest to the gap at 60, after two letters, so Backspace removes
        // the 1.
        game.ClickAt(Display.Size / 2 + new Vector2(70, 0)).Press(Key.Backspace);
        Assert.Equal("b2 34cy", input.Text);
    }

    [Fact]
    public void A_field_takes_the_letters_that_the_font_has_and_leaves_out_the_rest()
    {
        using GameDriver game = GameDriver.Bare();
        TextInput input = new TextInput(new Label()).Sized(400, 80);
        Scene.Add(new Canvas { Children = [input] });
        // The line break turns into a space, the tab vanishes, and the thumb goes together with
        // its skin tone. The plain space before the emoji stays.
        game.Runtime.Input.ReadClipboard = () => "Öß\nДλ\tıİ 😀👍🏽!";

        game.Type("Jö😀").Chord(Key.Control, Key.V);
        Assert.Equal("JöÖß Дλıİ !", input.Text);
    }

    [Fact]
    public void An_empty_fields_caret_stands_where_typing_begins_and_before_its_placeholder()
    {
        using GameDriver game = new();
        game.WaitForScene(nameof(TypeNameScene.Home)).Click("Invite").Click("CodeField").Advance(seconds: 1);
        TextInput field = game.Find<PopupInvite>().inputCode;
        Label placeholder = field.Placeholder!;
        float caret = CanvasX(field.Label, field.Label.LayOut(Font).PenBefore(0));
        TextLayout hint = placeholder.LayOut(Font);
        // The caret must stand left of the hint's first letter by at least a twentieth of its
        // drawn size. Both are compared in canvas units, as the two labels may be placed and
        // scaled differently.
        Assert.InRange(caret, float.NegativeInfinity, CanvasX(placeholder, hint.Letters[0].Pen) - 0.05f * hint.Scale * placeholder.FontSize);

        game.Type("K");
        Assert.Equal(caret, CanvasX(field.Label, field.Label.LayOut(Font).Letters[0].Pen), 3);
    }

    // The keys are read as Play reads them. The text that results shows the caret as "|" and the selection in brackets.
    [Theory]
    [InlineData("^A", "[James]|")]
    [InlineData("2click", "[James]|")]
    [InlineData("+Home", "|[James]")]
    [InlineData("+Home +Right", "J|[ames]")]
    [InlineData("Home +Right +Right", "[Ja]|mes")]
    [InlineData("Left +Left +Left", "Ja|[me]s")]
    [InlineData("Home +End", "[James]|")]
    [InlineData("+Left +Left Left", "Jam|es")]
    [InlineData("Home +End Right", "James|")]
    [InlineData("^A Home", "|James")]
    [InlineData("Home x End y", "xJamesy|")]
    [InlineData("^A x", "x|")]
    [InlineData("^A Backspace", "|")]
    [InlineData("Left +Left +Left Delete", "Ja|s")]
    [InlineData("^A ^V", "12345|")]
    [InlineData("Left +Left ^V", "Jam1234|s")]
    [InlineData("^A abcdefghij", "abcdefgh|")]
    public void Keys_select_and_what_is_typed_replaces_the_selection(string keys, string expected)
    {
        using GameDriver game = GameDriver.Bare();
        // The caret starts at the end of the preset text. Replaced letters free their room before
        // the limit of 8 is applied: "Left +Left ^V" drops the e, leaving four letters, so only
        // 1234 of the clipboard fits.
        TextInput input = new TextInput(new Label()) { MaxLength = 8, Text = "James" }.Sized(400, 80);
        Scene.Add(new Canvas { Children = [input] });
        game.Runtime.Input.ReadClipboard = () => "12345";

        Play(game, input, keys);
        Assert.Equal(expected, Marked(input));
    }

    /// <summary>
    /// Going left, the caret stops at word starts: 8, 6, 3, 0, and then stays. Going right, it
    /// stops at word ends: 0, 2, 5. That is why one more Right after the first word takes in the
    /// space.
    /// </summary>
    [Theory]
    [InlineData("^Left", "ab cd.|ef")]
    [InlineData("^Left ^Left ^Left ^Left", "|ab cd.ef")]
    [InlineData("Home ^Right ^Right", "ab cd|.ef")]
    [InlineData("^+Left ^+Left", "ab |[cd.ef]")]
    [InlineData("Home ^+Right ^Right", "ab cd|.ef")]
    [InlineData("Home ^+Right +Right", "[ab ]|cd.ef")]
    public void Control_and_an_arrow_move_and_select_by_a_word(string keys, string expected)
    {
        using GameDriver game = GameDriver.Bare();
        TextInput input = new TextInput(new Label()) { Text = "ab cd.ef" }.Sized(400, 80);
        Scene.Add(new Canvas { Children = [input] });

        Play(game, input, keys);
        Assert.Equal(expected, Marked(input));
    }

    // Keys are named as in the code, "^" holds Control and "+" Shift, "2click" is a double click, and other words are typed.
    private static void Play(GameDriver game, TextInput input, string keys)
    {
        foreach (string step in keys.Split(' '))
        {
            Key[] held = [.. step.TakeWhile(mark => mark is '^' or '+').Select(mark => mark == '^' ? Key.Control : Key.Shift)];
            // Names are matched with their case, so "A" is a key while "x" is no key name and is
            // typed.
            if (step == "2click") game.Click(input, times: 2);
            else if (!Enum.TryParse(step.TrimStart('^', '+'), out Key key)) game.Type(step);
            else
            {
                foreach (Key modifier in held) game.Hold(modifier);
                game.Press(key);
                // Modifiers are let go after each step, so in "+Left +Left Left" the last press
                // moves without Shift and drops the selection.
                foreach (Key modifier in held) game.Release(modifier);
            }
        }
    }

    private static float CanvasX(Label label, Vector2 pen) => Vector2.Transform(label.Bounds.Min + pen, label.CanvasMatrix).X;

    private static string Marked(TextInput input)
    {
        (int from, int to) = (input.Selection.Start.Value, input.Selection.End.Value);
        StringBuilder marked = new();
        // The loop runs one past the last letter, so that a caret or bracket at the end is written
        // too.
        for (int i = 0; i <= input.Text.Length; i++)
        {
            // The order of the marks matters where they meet: a closing bracket comes before the
            // caret and an opening one after it, as in "Ja|[me]s" and "[Ja]|mes".
            if (i == to && from != to) marked.Append(']');
            if (i == input.Caret) marked.Append('|');
            if (i == from && from != to) marked.Append('[');
            if (i < input.Text.Length) marked.Append(input.Text[i]);
        }

        return marked.ToString();
    }

    private static string Runs(Func<int, bool> has)
    {
        List<(int First, int Last)> runs = [];
        for (int code = 0; code <= 0x10FFFF; code++)
        {
            // Surrogates are no valid runes, and the Rune constructor would throw on them, so they
            // are skipped before the predicate is asked.
            if (!Rune.IsValid(code) || !has(code)) continue;
            // A code right after the last run extends it. The codes 0x41, 0x42 and 0x44 become the
            // runs 41 to 42 and 44 to 44.
            if (runs is [.., var (first, last)] && last == code - 1) runs[^1] = (first, code);
            else runs.Add((code, code));
        }

        return string.Join('\n', runs.Chunk(6).Select(line =>
            string.Join(' ', line.Select(run => string.Create(CultureInfo.InvariantCulture, $"0x{run.First:X4}, 0x{run.Last:X4},")))));
    }

    private sealed class SquareFont : IFontMetrics
    {
        public float CapHeight => 1;

        public float AdvanceOf(Rune letter) => 1;
    }
}
