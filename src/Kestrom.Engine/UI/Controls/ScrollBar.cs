namespace Kestrom.Engine.UI;

/// <summary>Put on a track: keeps a thumb in step with a scroll view, lets the player drag it, and fades out when all fits.</summary>
public sealed class ScrollBar : Component, IPressHandler, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    public required ScrollView View { get; init; }

    /// <summary>A stretched child of the track.</summary>
    public required Widget Thumb { get; init; }

    private Widget Track => (Widget)Owner;

    private float ThumbShare => Math.Max(ShortestThumb, View.VisibleFraction);

    public void OnPress(Vector2 point)
    {
        Vector2 fraction = (Track.ToLocal(point) - Track.Bounds.Min) / Track.Bounds.Size;
        if (View.Range > 0)
        {
            View.Offset = ((View.Horizontal ? fraction.X : 1 - fraction.Y) - ThumbShare / 2) / (1 - ThumbShare) * View.Range;
        }
    }

    public void OnDrag(Vector2 point, Vector2 step) => OnPress(point);

    protected override void OnLateFrame()
    {
        bool scrolls = View.Range > 0;
        Track.Opacity = scrolls ? 1 : 0;
        Track.BlocksClicks = scrolls;

        float start = scrolls ? View.Offset / View.Range * (1 - ThumbShare) : 0;
        Thumb.AnchorMin = View.Horizontal ? new Vector2(start, 0) : new Vector2(0, 1 - start - ThumbShare);
        Thumb.AnchorMax = View.Horizontal ? new Vector2(start + ThumbShare, 1) : new Vector2(1, 1 - start);
    }
}
