/*
 * Keeps the player's chest keys, chest slots, invite code, friends and newly unlocked heroes in
 * the save. Keys, chests, the code and friends are saved as they change, while the unlock marks
 * only alter the loaded record and wait for a later save. Heroes are marked by their index in the
 * character catalogue, and the overloads that take a hero look that index up first.
 */
namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    public const int InviteCodeLength = 7;
    private const int ChestSlots = 4;
    private const int QuickChests = 3;
    private const int QuickChestSeconds = 10;

    public int CurrentKeyChest
    {
        get => SaveGame.currentKeyChest;
        // Keys past the maximum are lost: with a maximum of 10, adding 3 to 9 stores 10.
        set => SaveNow(ref SaveGame.currentKeyChest, Math.Min(value, Tuning.MaxKeyNeedToOpenChest));
    }

    /// <summary>How many chests were given the short timer of a new player.</summary>
    public int CountFirstChest
    {
        get => SaveGame.countFirstChest;
        set => SaveNow(ref SaveGame.countFirstChest, value);
    }

    public bool IsNotMaxChest => SaveGame.chestDatas.Count < ChestSlots;

    /// <summary>The player's invite code, drawn when first asked for.</summary>
    public string IdInviteFriend
    {
        get
        {
            if (SaveGame.idInviteFriend.Length == 0) SaveNow(ref SaveGame.idInviteFriend, Utils.RandomID(InviteCodeLength));

            return SaveGame.idInviteFriend;
        }
    }

    public int CountFriend => SaveGame.listMyFriend.Count;

    /// <summary>Puts a chest into a slot. The caller checks <see cref="IsNotMaxChest"/> and passes a copy, never a template.</summary>
    public void AddChest(ChestData chestData)
    {
        // Counts 0, 1 and 2 get the ten-second timer, and the fourth chest keeps its own. The time
        // is written into the object passed in, which would change a shared template.
        if (CountFirstChest < QuickChests)
        {
            CountFirstChest++;
            chestData.time = QuickChestSeconds;
        }

        SaveGame.chestDatas.Add(chestData);
        SaveFile(true);
    }

    public bool CheckIsFriendExist(string friend) => SaveGame.listMyFriend.Contains(friend.ToUpperInvariant());

    public void SetFriend(string friend)
    {
        // Stored in upper case because CheckIsFriendExist looks the code up in upper case.
        SaveGame.listMyFriend.Add(friend.ToUpperInvariant());
        SaveFile(true);
    }

    public void SetIndexCharacterJustUnlock(OneCharacterData data)
    {
        int index = characterDataAsset.ListCharacter.IndexOf(data);
        if (index >= 0) SaveGame.listIndexJustUnlock.Add(index);
    }

    public bool IsCharacterJustUnlock(OneCharacterData data) => IsCharacterJustUnlock(characterDataAsset.ListCharacter.IndexOf(data));

    public bool IsCharacterJustUnlock(int index) => SaveGame.listIndexJustUnlock.Contains(index);

    public void RemoveIndexCharacterJustUnlock(OneCharacterData data) =>
        RemoveIndexCharacterJustUnlock(characterDataAsset.ListCharacter.IndexOf(data));

    public void RemoveIndexCharacterJustUnlock(int index) => SaveGame.listIndexJustUnlock.Remove(index);

    public void RemoveAllIndexCharacterJustUnlock() => SaveGame.listIndexJustUnlock.Clear();
}
