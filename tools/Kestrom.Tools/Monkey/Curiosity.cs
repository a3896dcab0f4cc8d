namespace Kestrom.Tools.Monkey;

/// <summary>Picks controls at random, but favours those clicked least, so that the monkey gets into every corner.</summary>
public sealed class Curiosity(Random dice)
{
    private readonly Dictionary<(string?, string), int> timesPicked = [];

    /// <summary>A point anywhere on a control that is not covered there, greyed or not. Null when none was found.</summary>
    public Vector2? Pick(string? shunned = null)
    {
        var controls = Ui.Shown().ToArray().Select(shown => shown.Widget)
            .Where(widget => widget.Name != shunned && widget.Find<IClickHandler>() is not null);
        var race = from kind in controls.GroupBy(KindOf)
                   let appeal = 1 / Math.Sqrt(1 + timesPicked.GetValueOrDefault(kind.Key))
                   from control in kind
                   orderby -Math.Log(dice.NextDouble()) * kind.Count() / appeal
                   select (kind.Key, control);
        foreach (var (kind, control) in race)
        {
            Vector2 point = control.CanvasBounds.PointAt(new Vector2(dice.NextSingle(), dice.NextSingle()));
            if (Ui.HitTest(point)?.FindInParents<IClickHandler>() != control.Find<IClickHandler>()) continue;
            timesPicked[kind] = timesPicked.GetValueOrDefault(kind) + 1;
            return point;
        }

        return null;
    }

    /// <summary>The cells of a list count as one control, or fifty hero cards would drown the buttons beside them.</summary>
    private static (string? Screen, string Control) KindOf(Widget control) =>
        (control.FindInParents<Canvas>()?.Name, control.Parent is Grid grid ? grid.Name : string.Concat(control.Name.Where(char.IsLetter)));
}
