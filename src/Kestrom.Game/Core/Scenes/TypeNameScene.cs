namespace Kestrom.Game.Core;

/// <summary>The scenes; each is registered under the name of its value.</summary>
public enum TypeNameScene
{
    None,
    Home,
    GamePlayLevelMap,
    GamePlay5Vs5,
    GamePlay5VsBoss,
    GamePlayDefencese,
    GamePlayNormal,
    LoadingScene,
}
