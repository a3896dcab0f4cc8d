/*
 * Draws random actions from a weighted table and plays them on the game driver. Make does one
 * action, may type into a focused text field, and then lets a few frames or none pass; Round calls
 * it until Clicks reaches the round's share. The first action in a new battle also draws how long
 * the monkey stays engrossed, which keeps it off the Pause control and Round off the way home.
 * Romp stands apart from the table, for scenes that are steered by keys.
 */
namespace Kestrom.Tools.Monkey;

/// <summary>Everything that the monkey can do, each with its odds.</summary>
public sealed class Mischief
{
    private const int RompActions = 60, LongestBattleActions = 400;

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1024, 768), new(2560, 1080), new(3840, 2160), new(600, 1000), new(5000, 240), WindowSize.Smallest.AsVector];

    private static readonly string[] Texts =
    [
        "Ada", "ABC1234", " ", "{0}{1", "<color=red>", "</size><size=9999>", "\"\\", "Łódź 城", "😀👍", "\t\n", new('W', 200),
    ];

    /// <summary>
    /// These include the mouse buttons, so a struck key may be a mouse press, which Clicks does not
    /// count.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] EditingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.Enter, Key.Escape];

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly Trail trail;
    private readonly Curiosity curiosity;
    private readonly Action[] lots;
    private Manager? battle;
    /// <summary>
    /// Counted in actions, not in frames or seconds.
    /// </summary>
    private int engrossedFor;

    public Mischief(GameDriver game, Random dice, Trail trail)
    {
        (this.game, this.dice, this.trail) = (game, dice, trail);
        curiosity = new Curiosity(dice);
        (Action Action, int Odds)[] table =
        [
            (ClickControl, 620), (ClickAnywhere, 100), (TapUnit, 60), (Drag, 40), (Wheel, 30), (HoldThroughChange, 10),
            (Type, 15), (StrikeKey, 15), (Linger, 25), (Resize, 6), (Pause, 8), (JumpClock, 8), (Restart, 3),
        ];
        // Each action is repeated as often as its odds say, so an even draw from the array is a
        // weighted one. The odds add up to 940: a control is clicked in about 66 of 100 actions,
        // and a restart comes about once in 313.
        lots = [.. table.SelectMany(row => Enumerable.Repeat(row.Action, row.Odds))];
    }

    /// <summary>A double click counts as one.</summary>
    public int Clicks { get; private set; }

    /// <summary>It stays in some battles for a good while, or none would ever get past its opening.</summary>
    public bool IsEngrossed => engrossedFor > 0 && WayOut.IsInBattle;

    /// <summary>
    /// Each read draws a new point, so two reads in one expression differ.
    /// </summary>
    private Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    /// <summary>From a second to about three years, as likely to be minutes as months.</summary>
    private TimeSpan AWhile => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, 8 * dice.NextDouble())));

    /// <summary>Does one thing. The next often follows at once, while screens are still opening and scenes loading.</summary>
    public void Make()
    {
        // This may run below zero, since IsEngrossed only asks whether it is above.
        engrossedFor--;
        // The manager is remembered so that the stay is drawn once for a battle, not at each
        // action in it.
        if (WayOut.IsInBattle && battle != Manager.Instance)
        {
            battle = Manager.Instance;
            // The first factor is 0 or 1, so about half of the battles get no stay at all and the
            // others 0 to 399 actions.
            engrossedFor = dice.Next(2) * dice.Next(LongestBattleActions);
        }

        OneOf(lots)();
        // A focused field is typed into two times in three, whatever the action was.
        if (Scene.FindFirst<TextInput>() is { HasFocus: true } && dice.Next(3) > 0) Type();
        // No frame passes in 7 of 18 cases: one in three outright, and one in twelve of the rest.
        // Otherwise it is 1 to 11 frames.
        game.Frames(dice.Next(3) == 0 ? 0 : dice.Next(12));
    }

    /// <summary>Holds and lets go of keys and buttons at random, for the scenes that are steered by them.</summary>
    public void Romp()
    {
        Key[] steering = [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.Space, Key.MouseLeft, Key.MouseRight];
        for (int i = 0; i < RompActions; i++)
        {
            // The two are drawn apart, so several keys can be down together until a later step
            // happens to free them.
            Key held = OneOf(steering), freed = OneOf(steering);
            trail.Note($"hold {held}, let go of {freed}");
            game.Hover(Anywhere).Hold(held).Release(freed).Press(OneOf(Keys)).Frames(dice.Next(12));
        }
    }

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private void ClickControl()
    {
        // The pause popup holds ways out of a battle, so an engrossed monkey shuns its button.
        // With nothing to pick, time moves on instead and no click is counted.
        if (curiosity.Pick(shunned: IsEngrossed ? "Pause" : null) is { } point) Click(point);
        else game.Advance(0.3f);
    }

    private void ClickAnywhere() => Click(Anywhere);

    /// <summary>Units are too small to be merged or aimed at by chance.</summary>
    private void TapUnit()
    {
        if (!WayOut.IsInBattle || Scene.FindAll<CharacterBase>() is not { Count: > 0 } units) return;
        for (int i = 0; i < 2; i++)
        {
            // The list is taken once, and the first tap may cost a unit its life, so each is
            // checked before its position is read.
            if (OneOf(units) is var unit && unit.Exists()) Click(Camera.Main!.WorldToCanvas(unit.Owner.Position + Vector3.UnitY));
        }
    }

    private void Click(Vector2 point)
    {
        bool twice = dice.Next(5) == 0;
        trail.Note(twice ? "double-click" : "click", point);
        // Counted before the click is made, so a fault that it sets off is reported with this
        // click included.
        Clicks++;
        game.ClickAt(point, twice ? 2 : 1);
    }

    private void Drag()
    {
        // Half of the drags start from a control, if there is one to pick, since a random point
        // seldom hits anything that can be dragged.
        Vector2 from = dice.Next(2) == 0 ? Anywhere : curiosity.Pick() ?? Anywhere, to = Anywhere;
        trail.Note($"drag to {to.X:0},{to.Y:0} from", from);
        game.Drag(from, to);
    }

    private void Wheel()
    {
        var (point, notches) = (Anywhere, dice.Next(-20, 21));
        trail.Note($"wheel {notches} over", point);
        game.Wheel(point, notches);
    }

    /// <summary>Keeps a control pressed while the game moves on under it.</summary>
    private void HoldThroughChange()
    {
        if (curiosity.Pick() is not { } point) return;
        trail.Note("hold", point);
        game.Hover(point).Hold(Key.MouseLeft);
        // Each of these changes the time or the window while the button is down, so the release,
        // up to 29 frames later, may meet a different screen.
        OneOf<Action>([Linger, Pause, JumpClock, Resize])();
        game.Frames(dice.Next(30)).Release(Key.MouseLeft);
    }

    private void Type()
    {
        var (text, key) = (OneOf(Texts), OneOf(EditingKeys));
        // Line breaks are replaced to keep the note on one line of the trail.
        trail.Note($"type '{text.ReplaceLineEndings(" ")}', then {key}");
        game.Type(text).Press(key, dice.Next(4));
    }

    private void StrikeKey()
    {
        Key key = OneOf(Keys);
        trail.Note($"strike {key}");
        game.Press(key);
    }

    private void Linger()
    {
        int seconds = dice.Next(1, 5);
        trail.Note($"wait {seconds} s");
        game.Advance(seconds);
    }

    private void Resize()
    {
        Vector2 size = game.Runtime.Input.WindowSize = OneOf(WindowSizes);
        trail.Note($"resize to {size.X}x{size.Y}");
    }

    private void Pause()
    {
        // One pause in four is negative, as if the clock had been set back meanwhile.
        TimeSpan away = AWhile * (dice.Next(4) == 0 ? -1 : 1);
        trail.Note($"pause for {away}");
        game.PauseFor(away);
    }

    private void JumpClock()
    {
        // At 18:30:00 this is 5:29:58, which puts the clock at 23:59:58, so the day turns while
        // the game is being played. Within the last two seconds of a day it is a small step back.
        TimeSpan beforeMidnight = TimeSpan.FromDays(1) - Clock.Now.TimeOfDay - TimeSpan.FromSeconds(2);
        TimeSpan jump = OneOf([AWhile, -AWhile, beforeMidnight]);
        trail.Note($"move the clock by {jump}");
        game.ShiftClock(jump);
    }

    private void Restart()
    {
        var (kill, closedFor) = (dice.Next(2) == 0, AWhile * (dice.Next(4) == 0 ? -1 : 1));
        trail.Note($"{(kill ? "kill" : "quit")}, and start again after {closedFor}");
        game.Restart(closedFor, kill);
    }
}
