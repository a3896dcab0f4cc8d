namespace Kestrom.Game.Battle;

/// <summary>Marks a unit that can be merged.</summary>
public sealed class MergerComponent : Component
{
    public required SceneObject selectedObject;
    public MeshTransparentComponent? meshTransparent;

    public void Hide() => selectedObject.Active = false;

    protected override void OnCreated() => Hide();
}
