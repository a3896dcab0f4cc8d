namespace Kestrom.Game.Battle;

/// <summary>The slots in which one side's units stand.</summary>
public sealed class CreateAllPosition : Component
{
    public SceneObject? GetPositionEmpty(bool isHero) => null;

    public void ResetPos(SceneObject slot, bool isHero) { }
}
