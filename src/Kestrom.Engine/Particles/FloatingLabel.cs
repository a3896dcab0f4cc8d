namespace Kestrom.Engine.Particles;

/// <summary>Makes the label on its object spring up, drift and fade each time it is enabled. It gives way to a newer one nearby.</summary>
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

    /// <summary>The farthest it drifts to either side.</summary>
    public float Spread { get; init; } = .5f;

    /// <summary>A label that starts within this distance takes this one's place, so that they never pile up unreadably.</summary>
    public float Room { get; init; } = 3.4f;

    private static List<FloatingLabel> Showing => Runtime.Current.Graphics.FloatingLabels;

    protected override void OnCreated() => (label, start) = (Owner.Get<WorldLabel>(), Owner.LocalPosition);

    protected override void OnEnabled()
    {
        age = 0;
        drift = (new Dice(Runtime.Current.Graphics.NextSeed()).Next() * 2 - 1) * Spread;
        Show();
        for (int i = Showing.Count - 1; i >= 0; i--)
        {
            if (Vector3.Distance(Showing[i].Owner.Position, Owner.Position) < Showing[i].Room) Showing[i].End();
        }

        Showing.Add(this);
    }

    protected override void OnDisabled() => Showing.Remove(this);

    protected override void OnFrame()
    {
        if (age >= Seconds) return;
        age += Time.Delta;
        if (age < Seconds) Show();
        else End();
    }

    private void End()
    {
        age = Seconds;
        Showing.Remove(this);
        Show();
    }

    private void Show()
    {
        float progress = age / Seconds;
        Owner.LocalPosition = start + new Vector3(drift, Rise, 0) * Ease.OutCubic.At(progress);
        Owner.LocalScale = new(Swell.At(progress));
        label.Color = label.Color.WithAlpha(Opacity.At(progress));
    }
}
