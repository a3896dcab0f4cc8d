namespace Kestrom.Engine.Graphics;

/// <summary>A component that is seen by cameras while it is enabled.</summary>
public abstract class Visual : Component
{
    internal int ListIndex { get; set; } = -1;

    /// <summary>Adds what this shows to a frame.</summary>
    public abstract void Draw(WorldFrame frame);

    protected override void OnEnabled() => Runtime.Current.Graphics.Add(this);

    protected override void OnDisabled() => Runtime.Current.Graphics.Remove(this);
}
