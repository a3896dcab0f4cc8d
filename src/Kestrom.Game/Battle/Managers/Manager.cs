namespace Kestrom.Game.Battle;

/// <summary>Runs one battle.</summary>
public partial class Manager : SceneSingleton<Manager>
{
    public bool gameOver;
    public bool victory;

    public static int CountAllFarmer { get; set; }
    public static int CountAllCharacterBase { get; set; }
    public static int CountCharacterPlayer { get; set; }

    public bool IsGamePlaying { get; set; }
    public bool IsFarmingGold { get; set; }
    public int CountIdPlayer { get; set; }

    public virtual void SetGameOver(bool isVictory) => IsGamePlaying = false;
}
