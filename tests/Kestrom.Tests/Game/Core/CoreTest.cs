namespace Kestrom.Tests.Game.Core;

/// <summary>A new player's game, in a scene that holds only the services, so that no screen changes the state under test.</summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest() => EnterScene();

    protected static GameState State => GameState.Instance;
    protected static SaveGameData Save => State.SaveGame;
    protected static List<OneCharacterData> Heroes => GameState.CharacterDataAsset.ListCharacter;

    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void EnterScene() => Game.Stage(() => [Kestrom.Content.Scenes.SceneServices.Build()]);
}
