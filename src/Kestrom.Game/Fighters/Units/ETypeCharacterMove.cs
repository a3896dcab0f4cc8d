namespace Kestrom.Game.Fighters;

/// <summary>What a unit does each frame.</summary>
public enum ETypeCharacterMove
{
    None,
    Pos_Lobby,
    Defence,
    Attack,
    Go_To_Click_Pos,
    Walk_Random,
    Find_Food,
}
