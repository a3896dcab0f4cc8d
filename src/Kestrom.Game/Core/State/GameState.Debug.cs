/*
 * Changes currencies, chests, time scale and unit damage directly in the running game.
 */
namespace Kestrom.Game.Core;

// Shortcuts for test buttons; the game itself calls none of them.
public sealed partial class GameState
{
    public void Add1000GemAndGold()
    {
        CurrentGems += 100;
        CurrentGolds += 100;
    }

    public void Add1000MoneyInGame() => CurrentMoney += 10000;

    public void AddListChest()
    {
        // Replaces the chests already held instead of adding to them.
        SaveGame.chestDatas = Utils.CopyList(assetLevel.listChestDatas);
        SaveFile(false);
    }

    public void Speedx2() => Time.Scale = 2;

    public void SpeedNormal() => Time.Scale = 1;

    /// <summary>
    /// Reaches only the units in the list at the time of the call.
    /// </summary>
    public void SetMaxDamaga() => CharacterManager.Instance.ListCharacter.ForEach(unit => unit.damage = 10000);
}
