namespace Kestrom.Engine.Graphics;

/// <summary>A picture centred on its object.</summary>
public sealed class WorldSprite : Visual
{
    /// <summary>What is shown.</summary>
    public Picture Picture { get; set; }

    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Multiplies the picture's colours.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether it takes the team colour of the <see cref="Paint"/> above in place of its own.</summary>
    public bool TakesTeamColor { get; set; }

    /// <summary>Which way it faces.</summary>
    public Facing Facing { get; set; }

    /// <summary>Degrees it turns each second.</summary>
    public float Spin { get; set; }

    public override void Draw(WorldFrame frame)
    {
        Rgba color = TakesTeamColor ? Paint.Over(Owner, new Coat(default(Livery))).Livery[ColorSlot.Team] with { A = Color.A } : Color;
        float angle = Spin == 0 ? 0 : Time.Now * Spin;
        frame.AddSprite(new Sprite(Picture, color), Owner.Position, Size * Owner.WorldScale.Y, Facing, angle);
    }
}
