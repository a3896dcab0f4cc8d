namespace Kestrom.Engine.Graphics;

/// <summary>Shows a prop at its object. Colours that it leaves unset come from the <see cref="Paint"/> above it.</summary>
public sealed class Model : Visual
{
    /// <summary>What is shown.</summary>
    public Prop Prop { get; set; } = Prop.Empty;

    /// <summary>This model's own colours.</summary>
    public Livery Livery { get; set; }

    /// <summary>Whether it has an ink outline. Scenery without one recedes.</summary>
    public bool Outline { get; set; } = true;

    /// <summary>Below 1 the model is see-through, and has neither outline nor shadow.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Where the prop sits in its object's space.</summary>
    public Matrix4x4 Offset { get; set; } = Matrix4x4.Identity;

    public override void Draw(WorldFrame frame) =>
        frame.AddProp(Prop, Offset * Owner.WorldMatrix, Paint.Over(Owner, new Coat(Livery, Outline, Opacity)));
}
