namespace Kestrom.Game.Fighters;

/// <summary>Gives the player's unit button one charge back every cycle.</summary>
public sealed class SkillAddTimeCoolDownToCreatButton : SkillBase
{
    private const int MaxCharges = 3;

    /// <summary>Plays no part: a cycle always gives one charge.</summary>
    public int addTime = 1;

    protected override void OnStarted()
    {
        if (!character.IsEnemy) base.OnStarted();
    }

    protected override void RunAction()
    {
        if (!Sides.AreFighting) return;
        if (GameState.Instance is { CurrentNumberCanClickCreateUnit: < MaxCharges } state) state.CurrentNumberCanClickCreateUnit++;
        CreateEffect(character);
    }
}
