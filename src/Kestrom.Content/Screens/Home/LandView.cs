namespace Kestrom.Content.Screens;

/// <summary>
/// A window onto a land larger than itself. It shrinks the land just enough to show the part that matters, from one castle to
/// the other, but never so far that the land stops covering it. It never enlarges the land: a window far wider or taller than
/// any screen, which only a larger land could cover, shows a margin instead.
/// </summary>
public sealed class LandView : Widget
{
    private readonly Image land;
    private readonly Rect shown;

    /// <param name="land">Sized to its picture, with its middle at the view's middle.</param>
    /// <param name="shown">The part of the land to keep in sight, from the land's middle.</param>
    public LandView(Image land, Rect shown)
        : base("Land view")
    {
        (this.land, this.shown) = (land, shown);
        Clips = true;
        this.Holding(land);
    }

    protected override void OnResized()
    {
        // The base sizes the view before the land is given.
        if (land is null || Bounds.Width <= 0 || Bounds.Height <= 0) return;

        Vector2 room = Bounds.Size, whole = land.Size;
        float covers = MathF.Max(room.X / whole.X, room.Y / whole.Y);
        float fits = MathF.Min(1, MathF.Min(room.X / shown.Width, room.Y / shown.Height));
        float scale = covers <= 1 ? MathF.Max(covers, fits) : fits;

        // Centre on what must show, as far as the land's edges allow.
        Vector2 slack = Vector2.Max(Vector2.Zero, (whole * scale - room) / 2);
        Vector2 offset = Vector2.Clamp(-shown.Centre * scale, -slack, slack);
        land.LocalScale = new Vector3(scale, scale, 1);
        land.At(offset.X, offset.Y);
    }
}
