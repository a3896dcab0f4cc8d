namespace Kestrom.Tools.Driving;

// What a player can see and reach.
public sealed partial class GameDriver
{
    // A control's middle may lie under something else while its sides are free.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>The texts of the labels on screen, back to front, tags included. A closed screen that is still fading has none.</summary>
    public List<string> Texts =>
    [
        .. Ui.Shown().ToArray().Select(shown => shown.Widget).OfType<Label>()
            .Where(label => label.IsActiveInScene).Select(label => label.Text),
    ];

    /// <summary>Whether a label on screen holds this text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The active T of the scene, which must have one.</summary>
    public T Find<T>() where T : class => Scene.FindFirst<T>() ?? throw Failure($"No {typeof(T).Name} is active.");

    /// <summary>Whether a click could land now on something that shows this label or has this name.</summary>
    public bool CanClick(string labelOrName) => Matching(labelOrName).Any(CanClick);

    public bool CanClick(Widget? widget) => widget is not null && AimAt(widget) is not null;

    /// <summary>Every control that a click could land on now, with a point that reaches it.</summary>
    public List<(Widget Control, Vector2 Point)> Reachable() =>
    [
        .. from widget in Scene.FindAll<Widget>()
           where widget.Find<IClickHandler>() is not null
           let point = AimAt(widget)
           where point is not null
           select (widget, point.Value),
    ];

    private static IEnumerable<Widget> Matching(string labelOrName) =>
        Scene.FindAll<Widget>().Where(widget => widget.Name == labelOrName || (widget is Label label && label.Text == labelOrName));

    /// <summary>A point at which a click would reach a widget now, if there is one.</summary>
    public static Vector2? AimAt(Widget widget)
    {
        if (!widget.IsActiveInScene) return null;
        IClickHandler? handler = widget.FindInParents<IClickHandler>();
        if (handler is Button { Interactable: false }) return null;

        Rect bounds = widget.CanvasBounds;
        foreach (Vector2 aim in Aims)
        {
            Vector2 point = bounds.PointAt(aim);
            if (Vector2.Clamp(point, Vector2.Zero, Display.Size) != point || Ui.HitTest(point) is not { } hit) continue;
            if (handler is null ? hit == widget : hit.FindInParents<IClickHandler>() == handler) return point;
        }
        return null;
    }

    internal DriverException Failure(string what) =>
        new($"{what} The scene '{Scene.Name}' shows: {string.Join(" | ", Texts.TakeLast(40))}");
}
