namespace Kestrom.Engine.Input;

/// <summary>Queues what the host reports and deals it out to frames.</summary>
/// <remarks>
/// A key changes at most once a frame, so a click made within one frame is seen as a press and then a release, and a key goes up
/// only in a frame in which no other went down, so that a quick chord is seen with its held key. Text goes ahead of the keys that
/// typed it, which wait their turn, so that a field keeps up with the typist; but it never passes a key that edits or a command, nor
/// joins the frame of one.
/// </remarks>
public sealed class InputSystem
{
    /// <summary>How far a smoothed axis moves in a second.</summary>
    private const float SteeringRate = 3;

    /// <summary>The keys that type text rather than edit it, unless Control or Alt is held.</summary>
    private static readonly ulong TypingKeys = Enum.GetValues<Key>()
        .Where(key => key is >= Key.A and <= Key.Z or Key.Space or Key.Shift)
        .Aggregate(0UL, (keys, key) => keys | Bit(key));

    private static readonly ulong Modifiers = Bit(Key.Control) | Bit(Key.Alt);

    private readonly List<Report> queue = [];

    private enum Kind { Move, Press, Repeat, Release, Scroll, Text }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    public Func<string> ReadClipboard { get; set; } = () => "";

    /// <summary>The fingers on the screen, which a host with a touch screen replaces before every frame.</summary>
    public List<Touch> Touches { get; } = [];

    /// <summary>Whether every report has reached a frame.</summary>
    public bool IsIdle => queue.Count == 0;

    internal Vector2 Position { get; private set; } = new(-1);
    internal Vector2 Delta { get; private set; }
    internal Vector2 Steering { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal ulong Held { get; private set; }
    internal ulong Pressed { get; private set; }
    internal ulong Repeated { get; private set; }
    internal ulong Released { get; private set; }

    /// <summary>Moves the pointer to a point in canvas units.</summary>
    public void MovePointer(Vector2 position) => queue.Add(new(Kind.Move, Value: position));

    public void Press(Key key) => queue.Add(new(Kind.Press, key));

    /// <summary>A held key struck again by the keyboard's own repeat.</summary>
    public void Repeat(Key key) => queue.Add(new(Kind.Repeat, key));

    public void Release(Key key) => queue.Add(new(Kind.Release, key));

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => queue.Add(new(Kind.Scroll, Value: new(0, notches)));

    public void Type(string text) => queue.Add(new(Kind.Text, Text: text));

    internal static ulong Bit(Key key) => 1UL << (int)key;

    /// <summary>Lets go of everything, since the window will not hear of releases made while it is away.</summary>
    internal void ReleaseAll()
    {
        queue.Clear();
        foreach (Key key in Enum.GetValues<Key>())
            if ((Held & Bit(key)) != 0) Release(key);
    }

    internal void Step()
    {
        Vector2 before = Position;
        (Wheel, Typed, Pressed, Repeated, Released) = (0, "", 0, 0, 0);
        int taken = 0;
        while (taken < queue.Count && FitsThisFrame(queue[taken])) Apply(queue[taken++]);
        queue.RemoveRange(0, taken);
        TypeAhead();

        // The way to a press is no part of the drag that it begins.
        Delta = (Pressed & Bit(Key.MouseLeft)) != 0 ? Vector2.Zero : Position - before;

        Vector2 wanted = new(Axes.ReadRaw("Horizontal"), Axes.ReadRaw("Vertical")), most = new(SteeringRate * Time.UnscaledDelta);
        Steering += Vector2.Clamp(wanted - Steering, -most, most);
    }

    private bool FitsThisFrame(Report report) => report.Kind switch
    {
        Kind.Move => ((Pressed | Released) & Bit(Key.MouseLeft)) == 0,
        Kind.Text => !IsEditing(Pressed | Repeated),
        Kind.Scroll => true,

        Kind.Release => (Pressed | Repeated) == 0 && (Released & Bit(report.Key)) == 0 && Typed.Length == 0,
        _ => ((Pressed | Repeated | Released) & Bit(report.Key)) == 0 && Typed.Length == 0,
    };

    /// <summary>Whether any of these keys edits or commands, which text typed after it must not overtake.</summary>
    private bool IsEditing(ulong keys) => (keys & ~TypingKeys) != 0 || (keys != 0 && (Held & Modifiers) != 0);

    // A key that typed twice in one poll takes two frames to go down again, but its text need not wait.
    private void TypeAhead()
    {
        for (int i = 0; i < queue.Count;)
        {
            Report report = queue[i];
            if (report.Kind == Kind.Text && FitsThisFrame(report))
            {
                Apply(report);
                queue.RemoveAt(i);
            }
            else if (report.Kind is Kind.Press or Kind.Repeat or Kind.Release && !IsEditing(Bit(report.Key)))
            {
                i++;
            }
            else
            {
                return;
            }
        }
    }

    private void Apply(Report report)
    {
        ulong bit = Bit(report.Key);
        switch (report.Kind)
        {
            case Kind.Move:
                Position = report.Value;
                break;
            case Kind.Press:
                Pressed |= bit & ~Held;
                Held |= bit;
                break;
            case Kind.Repeat:
                Repeated |= bit;
                break;
            case Kind.Release:
                Released |= bit & Held;
                Held &= ~bit;
                break;
            case Kind.Scroll:
                Wheel += report.Value.Y;
                break;
            case Kind.Text:
                Typed += report.Text;
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Key Key = default, Vector2 Value = default, string? Text = null);
}
