namespace Kestrom.Game.Battle;

/// <summary>Shows one of several speech bubbles, which all start hidden.</summary>
public sealed class textVicScript : Component
{
    public required List<SceneObject> textBubble;

    protected override void OnStarted() => Rng.Pick(textBubble).SetActive(true);
}
