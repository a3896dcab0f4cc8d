namespace Kestrom.Game.Battle;

// Ends the match: the camera's flight, the booking of the result, and the panel.
public partial class Manager
{
    private const float LingerSeconds = 1.5f;

    public bool gameOver, victory;
    public int PointRanking;

    /// <summary>Ends the match. Only the first call counts.</summary>
    public virtual void SetGameOver(bool isVictory)
    {
        if (IsGamePlaying) EndMatch(isVictory);
    }

    protected void EndMatch(bool isVictory)
    {
        IsGamePlaying = false;

        // A surrender may come from the pause popup, and the camera flies in game time.
        if (Time.Scale == 0) Time.Scale = 1;

        ResetAllCharacter();
        GamePanel.SetActive(false);
        Enemy.StopGame();
        StopRoutine(nameof(WaitToStartGame));
        StopRoutine(nameof(WaitToCheck));
        ShowEffectBomdAtPenHouse(isVictory);
    }

    protected virtual void ResetAllCharacter()
    {
        foreach (var unit in Scene.FindAll<CharacterBase>()) unit.SetNoneHero();
    }

    protected virtual void ShowEffectBomdAtPenHouse(bool isVictory)
    {
        var fallen = isVictory ? Enemy.mainHome : Army.GetPosStartCharacter();
        FlyCameraTo(fallen.Position.X, isVictory);
    }

    protected void FlyCameraTo(float x, bool isVictory)
    {
        var camera = CameraHandler.instance;
        if (!camera.Exists()) return;

        PostoMoveCamera.Position = camera.Owner.Position with { X = x };
        camera.Target = PostoMoveCamera;
        camera.OnFinishMoveToTarget = () => StartRoutine(WaitAMoment(isVictory), nameof(WaitAMoment));
    }

    /// <summary>The mode's reward step, run after a win and before its panel shows.</summary>
    protected virtual void UseForModeAllMap() { }

    protected virtual void SetPointRank(bool isVictory) => GameState.Instance.SetPointRank(Mode, isVictory, out PointRanking);

    private IEnumerator<Wait> WaitAMoment(bool isVictory)
    {
        yield return Wait.Seconds(LingerSeconds);
        ShowPanelGameOver(isVictory);
    }

    private void ShowPanelGameOver(bool isVictory)
    {
        Pool.ReturnAll();
        SetPointRank(isVictory);
        if (isVictory)
        {
            GameState.Instance.CountNumberMatch++;
            UseForModeAllMap();
        }

        victory = isVictory;
        gameOver = !isVictory;
        GameState.Instance.SaveFile(true);

        (isVictory ? VictoryMenu : GameOverMenu).SetActive(true);
        if (isVictory) VictoryMenu.Get<VictoryPanelComponent>().GetRereward();
    }
}
