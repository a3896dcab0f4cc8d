namespace Kestrom.Game.Fighters;

/// <summary>A hero, enemy or farmer: a unit that counts towards the player's caps.</summary>
public class Character : CharacterBase
{
    protected override void CountCharacter(bool isAdd)
    {
        base.CountCharacter(isAdd);
        if (IsEnemy) return;

        // By kind, not by state: a frozen farmer, or one whose battle is over, is not looking for food.
        int step = isAdd ? 1 : -1;
        if (TypePlayer == ETypePlayer.Farmer) Manager.CountAllFarmer += step;
        else Manager.CountCharacterPlayer += step;
    }
}
