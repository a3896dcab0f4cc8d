/*
 * Adds gold through the character manager on each cycle while the sides fight; for an enemy the
 * cycle is not started.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Earns the player in-battle money every cycle.</summary>
public sealed class SkillAddMoreMoneyComponent : SkillBase
{
    public int moneyAdd = 20;

    protected override void OnStarted()
    {
        if (!character.IsEnemy) base.OnStarted();
    }

    protected override void RunAction()
    {
        if (!Sides.AreFighting) return;
        CharacterManager.Instance?.AddGold(moneyAdd);
        CreateEffect(character);
    }
}
