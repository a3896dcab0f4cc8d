namespace Kestrom.Game.Core;

/// <summary>The rank points that one kind of battle pays.</summary>
public sealed class PointDataModePlay
{
    public GamePlayMode gamePlayMode;
    public int pointWin;
    public int pointLose;
}
