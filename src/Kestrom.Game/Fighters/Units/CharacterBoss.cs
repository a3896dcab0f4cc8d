namespace Kestrom.Game.Fighters;

/// <summary>A boss, which has several attacks and picks among them at random.</summary>
public sealed class CharacterBoss : Character
{
    public int maxAnimationAttack = 3;

    protected override void SetAttacking(bool isAttack, Animator target)
    {
        base.SetAttacking(isAttack, target);
        target.SetInteger(AnimatorFlags.AttackIndex, isAttack ? Rng.Range(0, maxAnimationAttack) : -1);
    }
}
