/*
 * Shown and HitTest each build a list of widgets from the same canvases, one for drawing and one
 * for the pointer, after refitting the canvases to a changed window. Step refits them too, then
 * ages the after-images that Hide leaves of fading canvases and runs the router. After-images are
 * drawn but cannot be hit, because the hit list is built without them.
 */
namespace Kestrom.Engine.UI;

/// <summary>Keeps the active canvases fitted to the window, and passes the pointer on to their widgets.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<AfterImage> afterImages = [];
    private readonly DrawList forDrawing = new(forPointer: false);
    private readonly DrawList forHits = new(forPointer: true);
    private Vector2 screen = Display.ReferenceSize;

    public PointerRouter Router { get; } = new();

    public void Show(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
        // FollowWindow refits only listed canvases, so one that was hidden during a resize gets
        // its size here.
        canvas.Cover(Display.Size);
        afterImages.RemoveAll(image => image.Canvas == canvas);
    }

    public void Hide(Canvas canvas)
    {
        canvases.Remove(canvas);
        if (canvas is { FadeOutSeconds: > 0, Active: false }) afterImages.Add(new AfterImage(canvas, forDrawing.Snapshot(canvas, screen)));
    }

    public void Step()
    {
        FollowWindow();
        afterImages.RemoveAll(static image => !image.Fade(Time.UnscaledDelta));
        Log.Guard(Router, static router => router.Step());
    }

    public ReadOnlySpan<ShownWidget> Shown()
    {
        FollowWindow();
        return forDrawing.Build(canvases, afterImages, screen);
    }

    public Widget? HitTest(Vector2 point)
    {
        FollowWindow();
        ReadOnlySpan<ShownWidget> blockers = forHits.Build(canvases, afterImages: null, screen);
        // Walks from the end, so the later of two overlapping widgets wins.
        for (int i = blockers.Length - 1; i >= 0; i--)
        {
            Widget widget = blockers[i].Widget;
            // ToLocal answers with a huge point when the matrix cannot be inverted, so a widget
            // scaled to zero is missed.
            if (blockers[i].Look.Clip.Contains(point) && widget.Bounds.Contains(widget.ToLocal(point))) return widget;
        }

        return null;
    }

    private void FollowWindow()
    {
        if (screen == Display.Size) return;
        screen = Display.Size;
        foreach (Canvas canvas in canvases) canvas.Cover(screen);
    }
}
