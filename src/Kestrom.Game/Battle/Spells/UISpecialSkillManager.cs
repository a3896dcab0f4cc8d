/*
 * Creates a button for each skill index in the save and links them so that aiming one blocks the
 * rest. When a skill's IsActiveSkill changes, it calls DisableOtherButton or EnableOtherButton,
 * which take away or restore the other buttons' click handlers. The aimed button keeps its own, so
 * a second click on it can cancel.
 */
namespace Kestrom.Game.Battle;

/// <summary>The skill bar: a button for each equipped skill, of which only one can be aimed at a time.</summary>
public sealed class UISpecialSkillManager : Component
{
    private readonly List<SpecialSkillBase> listButtonSkill = [];
    private SaveGameData saveGame = null!;

    public void DisableOtherButton(SpecialSkillBase skill) => OthersThan(skill).ForEach(other => other.RemoveListenerButton());

    public void EnableOtherButton(SpecialSkillBase skill) => OthersThan(skill).ForEach(other => other.AddListenerButton());

    protected override void OnStarted()
    {
        saveGame = GameState.Instance.SaveGame;
        foreach (int index in saveGame.listSpecialSkill)
        {
            var data = GameState.AssetLevel.listSpecialSkillDatas[index];
            var skill = data.prefabSkill.Create(Owner).Get<SpecialSkillBase>();
            skill.Owner.Name = data.name;
            // Must come before SetName and SetTextPrice, which read the name and price from
            // CurrentData without a null check.
            skill.CurrentData = data;
            skill.SetName();
            skill.SetTextPrice();
            skill.OnActiveSpecialSkill = DisableOtherButton;
            skill.OnDeactiveSpecialSkill = EnableOtherButton;
            listButtonSkill.Add(skill);
        }
    }

    private List<SpecialSkillBase> OthersThan(SpecialSkillBase skill) => listButtonSkill.FindAll(other => other != skill);
}
