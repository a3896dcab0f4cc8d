namespace Kestrom.Engine.UI;

/// <summary>Questions about what the canvases show. Points are in canvas units, as <see cref="Pointer"/> gives them.</summary>
public static class Ui
{
    /// <summary>Whether a widget would take a click now, so that the world behind it should not.</summary>
    /// <remarks>Whether a press or a wheel that has happened reached the world is for <see cref="WorldPointer"/> to say.</remarks>
    public static bool IsPointerOver => HitTest(Pointer.Position) is not null;

    internal static PointerRouter Router => Runtime.Current.Widgets.Router;

    /// <summary>The frontmost widget that blocks clicks at a point.</summary>
    public static Widget? HitTest(Vector2 point) => Runtime.Current.Widgets.HitTest(point);

    /// <summary>Every widget on screen, back to front. The result holds until the next call.</summary>
    public static ReadOnlySpan<ShownWidget> Shown() => Runtime.Current.Widgets.Shown();
}
