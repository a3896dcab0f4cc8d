namespace Kestrom.Game.Battle;

/// <summary>Shows as many stars as the win has earned.</summary>
public sealed class VictoryStars : Component
{
    public required SceneObject[] stars;

    protected override void OnEnabled()
    {
        foreach (var (index, star) in stars.Index()) star.SetActive(index < Manager.Instance.CountStarWhenWinLevel);
    }
}
