namespace Kestrom.Engine.Graphics;

/// <summary>A bar centred on its object and drawn over the world.</summary>
public sealed class WorldBar : Visual
{
    /// <summary>How full it is, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>The colour of the filling. Left unset, it is the team colour of the <see cref="Paint"/> above.</summary>
    public Rgba Color { get; set; }

    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = new(1.7f, .42f);

    /// <summary>Showing only the bars that are not full keeps a crowd readable.</summary>
    public bool HiddenWhenFull { get; set; } = true;

    public override void Draw(WorldFrame frame)
    {
        if (Fill < 1 || !HiddenWhenFull)
        {
            Rgba color = Paint.Over(Owner, new Coat(new Livery { Team = Color })).Livery[ColorSlot.Team];
            frame.AddOverlay(new(OverlayKind.Bar, Owner.Position, Size * Owner.WorldScale.Y, color) { Fill = Math.Clamp(Fill, 0, 1) });
        }
    }
}
