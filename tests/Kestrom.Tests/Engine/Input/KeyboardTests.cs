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
}
