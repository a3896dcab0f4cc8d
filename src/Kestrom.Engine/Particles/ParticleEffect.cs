namespace Kestrom.Engine.Particles;

/// <summary>Plays layers of particles at its object, following its position and scale but always upright.</summary>
public sealed class ParticleEffect : Visual
{
    private ParticleView? view;
    private float age;
    private float stoppedAt;
    private float endsAt;
    private uint seed;

    /// <summary>The layers, back to front. Effects may share them.</summary>
    public Emitter[] Emitters { get; init; } = [];

    /// <summary>Multiplies its object's scale, which a pool may reset.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Whether it plays each time it is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Whether it runs in real time, and so goes on while the game is paused. On a canvas it always does.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Its drawing order among the canvases, when it is on one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The columns of the sheet that its last layer shows one tile of.</summary>
    public int TilesAcross { get; init; } = 1;

    /// <summary>The rows of that sheet.</summary>
    public int TilesDown { get; init; } = 1;

    /// <summary>The tile shown, as its index over the number of tiles.</summary>
    public float StartFrame { get; set; }

    /// <summary>Whether any particle is alive or still to come.</summary>
    public bool IsPlaying => age < endsAt;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        age = 0;
        seed = Runtime.Current.Graphics.NextSeed();
        EndEmissionAt(float.PositiveInfinity);
    }

    /// <summary>Emits no more; the particles that are alive live on.</summary>
    public void Stop()
    {
        if (IsPlaying)
        {
            EndEmissionAt(MathF.Min(age, stoppedAt));
        }
    }

    public override void Draw(WorldFrame frame)
    {
        if (!IsPlaying)
        {
            return;
        }

        // On a canvas the view's own space already holds its place and scale.
        Vector3 origin = view is null ? Owner.Position : view.ToLocal(Owner.Position) / view.Zoom;
        float scale = view is null ? Owner.WorldScale.Y * Scale : Scale;
        for (int layer = 0; layer < Emitters.Length; layer++)
        {
            Emitter emitter = Emitters[layer];
            Vector4 tile = layer == Emitters.Length - 1 ? Tile() : new(0, 0, 1, 1);
            for (int number = 0; number < emitter.Count; number++)
            {
                if (emitter.ParticleAt(number, age, stoppedAt, seed + (uint)layer * 15485863) is { } particle)
                {
                    particle = particle with { Position = origin + particle.Position * scale, Size = particle.Size * scale };
                    Draw(frame, emitter, particle, tile);
                }
            }
        }
    }

    protected override void OnEnabled()
    {
        view = Owner.FindInParents<ParticleView>();
        if (view is null)
        {
            base.OnEnabled();
        }
        endsAt = 0;
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnFrame() => age += Unscaled || view is not null ? Time.UnscaledDelta : Time.Delta;

    private static void Draw(WorldFrame frame, Emitter emitter, in Emitter.Particle particle, Vector4 tile)
    {
        var (position, size, angle, color) = particle;
        if (emitter.Prop is null)
        {
            Sprite sprite = new(emitter.Picture, color) { Glow = emitter.Glow, Tile = tile };
            frame.AddSprite(sprite, position, new(size, size * emitter.Stretch), emitter.Facing, angle);
            return;
        }

        Vector3 degrees = emitter.Tumbles ? new(angle * .7f, angle, angle * 1.3f) : new(0, angle, 0);
        Coat coat = new(new Livery { Main = color.WithAlpha(1) }, emitter.Outline, color.ToVector().W);
        frame.AddProp(emitter.Prop, Prop.Transform(position, new(size, size * emitter.Stretch, size), degrees), coat);
    }

    private Vector4 Tile()
    {
        int tiles = TilesAcross * TilesDown;
        var (row, column) = Math.DivRem(Math.Clamp((int)(StartFrame * tiles + .01f), 0, tiles - 1), TilesAcross);
        return new Vector4(column, row, 1, 1) / new Vector4(TilesAcross, TilesDown, TilesAcross, TilesDown);
    }

    private void EndEmissionAt(float stop)
    {
        stoppedAt = stop;
        endsAt = 0;
        foreach (Emitter emitter in Emitters)
        {
            endsAt = MathF.Max(endsAt, emitter.EndsAt(stop));
        }
    }
}
