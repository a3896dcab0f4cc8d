namespace Kestrom.Content.Units;

/// <summary>A unit is gone the moment it dies; this leaves a likeness of it to be sent flying.</summary>
internal sealed class Knockout(CharacterBase unit, SceneObject figure) : Component
{
    protected override void OnCreated() => unit.OnPlayerDead += Fling;

    private void Fling()
    {
        // Toward its own castle, and a little aside as it stands, so that no two fly alike.
        Vector3 away = Vector3.Normalize(new(unit.IsEnemy ? 1 : -1, 0, -.6f * Owner.Forward.Z));
        Scene.Add(new SceneObject("Fallen") { LocalPosition = Owner.Position }.With(new FlyingFigure(figure, Owner.Position, away)));
    }
}
