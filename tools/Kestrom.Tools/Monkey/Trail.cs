/*
 * Keeps the latest 30 notes, oldest first and stamped with frame and scene, for Round to print
 * under a fault.
 */
namespace Kestrom.Tools.Monkey;

/// <summary>The last things that the monkey did.</summary>
public sealed class Trail
{
    private const int Length = 30;

    private readonly Queue<string> lines = [];

    public void Note(string action)
    {
        lines.Enqueue($"  frame {Time.FrameCount} of {Scene.Name}{(Scene.IsLoading ? ", leaving" : "")}: {action}");
        if (lines.Count > Length) lines.Dequeue();
    }

    /// <summary>Notes a gesture together with what lies under the pointer.</summary>
    public void Note(string gesture, Vector2 point)
    {
        // The test must run before the gesture does, which may change what lies there.
        Widget? hit = Ui.HitTest(point);
        // Climbs to the nearest parent that handles clicks, so a label on a button is noted as the
        // button.
        SceneObject? control = hit;
        while (control is not null && control.Find<IClickHandler>() is null) control = control.Parent;
        string target = hit is null ? "the field" : $"{hit.FindInParents<Canvas>()?.Name}/{(control ?? hit).Name}";
        Note($"{gesture} {target} at {point.X:0},{point.Y:0}");
    }

    public override string ToString() => string.Join('\n', lines);
}
