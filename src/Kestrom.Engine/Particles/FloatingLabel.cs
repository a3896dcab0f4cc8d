namespace Kestrom.Engine.Particles;

/// <summary>Makes the label on its object spring up, drift and fade each time it is enabled.</summary>
public sealed class FloatingLabel : Component
{
    private static readonly Curve Swell = new(.4f, 1.3f, 1, 1, 1, 1, .9f, .7f);
    private static readonly Curve Opacity = new(1, 1, 1, 1, 0);

    private WorldLabel label = null!;
    private Vector3 start;
    private float age;
    private float drift;

    /// <summary>How long it shows.</summary>
    public float Seconds { get; init; } = .65f;

    /// <summary>How far it rises.</summary>
    public float Rise { get; init; } = 1.4f;

    /// <summary>The farthest it drifts to either side, which keeps labels from one place apart.</summary>
    public float Spread { get; init; } = 1;

    protected override void OnCreated() => (label, start) = (Owner.Get<WorldLabel>(), Owner.LocalPosition);

    protected override void OnEnabled()
    {
        age = 0;
        drift = (new Dice(Runtime.Current.Graphics.NextSeed()).Next() * 2 - 1) * Spread;
        Show();
    }

    protected override void OnFrame()
    {
        if (age < Seconds)
        {
            age += Time.Delta;
            Show();
        }
    }

    private void Show()
    {
        float progress = age / Seconds;
        Owner.LocalPosition = start + new Vector3(drift, Rise, 0) * Ease.OutCubic.At(progress);
        Owner.LocalScale = new(Swell.At(progress));
        label.Color = label.Color.WithAlpha(Opacity.At(progress));
    }
}
