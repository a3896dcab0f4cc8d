namespace Kestrom.Game.Fighters;

/// <summary>Holds a unit still for a while, then lets it carry on with what it was doing.</summary>
public sealed class FrezeeEnemyComponent : Component
{
    public CharacterBase character = null!;
    public ETypeCharacterMove saveTypeBeforeFrezee;
    public float saveSpeedAnimation;
    public float TimeToEscape;
    public bool IsFreeze;

    private Routine? thaw;

    /// <summary>Freezes the unit. Freezing it again only starts the wait over.</summary>
    public void SetFrezee()
    {
        if (!IsFreeze)
        {
            IsFreeze = true;
            saveTypeBeforeFrezee = character.typeMove;
            saveSpeedAnimation = character.animator.Speed;
        }

        character.typeMove = ETypeCharacterMove.None;
        character.animator.Speed = 0;
        StopRoutine(thaw);
        thaw = After(TimeToEscape, Thaw);
    }

    protected override void OnCreated()
    {
        character = Owner.Get<CharacterBase>();
        character.frost = this;
    }

    private void Thaw()
    {
        IsFreeze = false;
        if (saveTypeBeforeFrezee != ETypeCharacterMove.None) character.typeMove = saveTypeBeforeFrezee;
        character.animator.Speed = saveSpeedAnimation;
    }
}
