namespace Kestrom.Tests.Engine;

public sealed class KeyboardTests
{
    // Struck faster than the frames come, five Shift+Left reach the runtime as the window can tell them: a key struck again is let go
    // just before, and what is up by the end is let go then.
    [Fact]
    public void Chords_struck_faster_than_the_frames_keep_their_held_key()
    {
        using GameDriver game = GameDriver.Bare();
        InputSystem input = game.Runtime.Input;
        for (int i = 0; i < 5; i++)
        {
            if (i > 0) input.Release(Key.Shift);
            input.Press(Key.Shift);
            if (i > 0) input.Release(Key.Left);
            input.Press(Key.Left);
        }

        input.Release(Key.Left);
        input.Release(Key.Shift);

        int chords = 0, alone = 0;
        while (!input.IsIdle)
        {
            game.Frames();
            if (Keyboard.WasPressed(Key.Left)) _ = Keyboard.IsHeld(Key.Shift) ? chords++ : alone++;
        }

        Assert.Equal((5, 0), (chords, alone));
    }

    // Typed 40 ms apart and read at the 20 frames a second of a software renderer, one or two letters come in each poll.
    [Theory]
    [InlineData("abcdefghijklmnopqrst")]
    [InlineData("aaaaaaaaaa")]
    public void Every_letter_reaches_the_field_in_the_frame_of_the_poll_that_reported_it(string letters)
    {
        using GameDriver game = GameDriver.Bare();
        TextInput field = NewField();
        var polls = letters.Select((letter, i) => (Letter: letter, Poll: i * 40 / 50)).GroupBy(typed => typed.Poll);

        string shown = "";
        foreach (var poll in polls)
        {
            string typed = string.Concat(poll.Select(typed => typed.Letter));
            ReportPoll(game.Runtime.Input, typed);
            game.Frames();
            shown += typed;
            Assert.Equal(shown, field.Text);
        }
    }

    // Each word is one poll: letters typed, a key struck, or one struck with Control (^) or Shift (+) held. Keys that edit stay in
    // their place among the letters, even behind a letter struck twice in one poll, whose key can change only once a frame.
    [Theory]
    [InlineData("aa Backspace b", "ab")]
    [InlineData("aa ^A b", "b")]
    [InlineData("aa +Left b", "ab")]
    [InlineData("aa Left b", "aba")]
    public void Keys_that_edit_keep_their_place_among_the_letters_typed(string polls, string expected)
    {
        using GameDriver game = GameDriver.Bare();
        TextInput field = NewField();
        foreach (string poll in polls.Split(' '))
        {
            ReportPoll(game.Runtime.Input, poll);
            game.Frames();
        }

        game.Until(() => game.Runtime.Input.IsIdle);
        Assert.Equal(expected, field.Text);
    }

    private static TextInput NewField()
    {
        TextInput field = new TextInput(new Label()).Sized(600, 80);
        Scene.Add(new Canvas { Children = [field] });
        return field;
    }

    /// <summary>Reports one poll as the window does: the keys that went down, each let go first if it was down already, then the text
    /// typed, then the keys that are up again, the last down first.</summary>
    private static void ReportPoll(InputSystem input, string poll)
    {
        List<Key> down = [];
        void Strike(Key key)
        {
            if (down.Remove(key)) input.Release(key);
            down.Add(key);
            input.Press(key);
        }

        if (poll.Length > 1 && Enum.TryParse(poll.TrimStart('^', '+'), out Key struck))
        {
            if (poll[0] is '^' or '+') Strike(poll[0] == '^' ? Key.Control : Key.Shift);
            Strike(struck);
        }
        else
        {
            foreach (char letter in poll) Strike(Enum.Parse<Key>(letter.ToString(), ignoreCase: true));
            foreach (char letter in poll) input.Type(letter.ToString());
        }

        for (int i = down.Count - 1; i >= 0; i--) input.Release(down[i]);
    }
}
