namespace Kestrom.Game.Fighters;

/// <summary>Paints a unit or a building in the colour of the side that it turns out to be on.</summary>
public sealed class TeamColours : Component
{
    public required Rgba player;
    public required Rgba enemy;

    /// <summary>Shown only on a side. A hero on display has none, and keeps its own colours.</summary>
    public SceneObject? marker;

    // Units know their side before they are enabled; buildings are told just after.
    protected override void OnEnabled() => Apply();

    protected override void OnStarted() => Apply();

    private void Apply()
    {
        if (Owner.Find<ISided>() is not { } side) return;
        var paint = Owner.Get<Paint>();
        paint.Livery = paint.Livery with { Team = side.IsEnemy ? enemy : player };
        if (marker.Exists()) marker.Active = true;
    }
}
