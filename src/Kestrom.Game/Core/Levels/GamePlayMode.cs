namespace Kestrom.Game.Core;

/// <summary>The kinds of battle.</summary>
public enum GamePlayMode
{
    Normal,
    Defence,
    Campaign,
    Mode5Vs5,
    Mode5VsBoss,
}
