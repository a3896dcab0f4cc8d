namespace Kestrom.Game.Fighters;

/// <summary>The parameters through which a unit tells its animator what it is doing.</summary>
public static class AnimatorFlags
{
    public const string Attacking = "Attacking";
    public const string Running = "Running";
    public const string AttackIndex = "AttackIndex";
}
