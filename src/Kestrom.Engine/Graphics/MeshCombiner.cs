using System.Runtime.InteropServices;

namespace Kestrom.Engine.Graphics;

/// <summary>Draws many props as one component: scenery that needs no objects of its own, and models handed over to it.</summary>
public sealed class MeshCombiner : Visual
{
    private readonly List<(Prop Prop, Matrix4x4 Transform, Coat Coat)> placed = [];
    private readonly HashSet<Model> chosen = [];
    private readonly List<Model> combined = [];

    /// <summary>The models that the last <see cref="Apply"/> took over. They still follow their objects.</summary>
    public IReadOnlyList<Model> Combined => combined;

    /// <summary>Adds a prop at a fixed place in this object's space.</summary>
    public void Place(Prop prop, in Matrix4x4 transform, in Livery livery = default, bool outline = false) =>
        placed.Add((prop, transform, new Coat(livery, outline)));

    /// <summary>Chooses the models of these objects for the next <see cref="Apply"/>. The caller switches them off.</summary>
    public void Add(IEnumerable<SceneObject> objects) => chosen.UnionWith(ModelsOf(objects));

    /// <summary>Drops the models of these objects at the next <see cref="Apply"/>.</summary>
    public void Remove(IEnumerable<SceneObject> objects) => chosen.ExceptWith(ModelsOf(objects));

    /// <summary>Makes the additions and removals take effect.</summary>
    public void Apply()
    {
        chosen.RemoveWhere(static model => !model.Exists());
        combined.Clear();
        combined.AddRange(chosen);
    }

    public override void Draw(WorldFrame frame)
    {
        Matrix4x4 world = Owner.WorldMatrix;
        Coat shared = Paint.Over(Owner, new Coat(default, Outline: false));
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(placed))
        {
            Coat coat = shared with { Livery = item.Coat.Livery.Or(shared.Livery), Outline = item.Coat.Outline };
            frame.AddProp(item.Prop, item.Transform * world, coat);
        }
        foreach (Model model in combined)
        {
            if (model.Exists() && !model.Enabled && model.Owner.IsActiveInScene)
            {
                model.Draw(frame);
            }
        }
    }

    private static IEnumerable<Model> ModelsOf(IEnumerable<SceneObject> objects) =>
        objects.SelectMany(item => item.Components.OfType<Model>());
}
