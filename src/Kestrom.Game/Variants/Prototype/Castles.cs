/*
 * Holds a networked castle's settings as plain data without behaviour, where CastleMultiplayer
 * lists the breakable pieces as CastlePart entries. Both arrays start empty and can be looped over
 * before they are filled, while the object references start null and need a check.
 */
namespace Kestrom.Game.Variants.Prototype;

/// <summary>One breakable piece of a castle.</summary>
public sealed class CastlePart
{
    public SceneObject? castlePart, fractured;
    public float strength;
}

/// <summary>The settings of a castle in a networked match.</summary>
public sealed class CastleMultiplayer
{
    public Troop[] troops = [];
    public CastlePart[] castleParts = [];
    public SceneObject? skeleton;
    public float maxGold, goldDelay, goldAmount;
    public SceneObject? spawnEffect;
    public bool ownHalfOnly, highlightSelectedButton;
    public Rgba buttonHighlight;
    public float bombLoadingSpeed, bombRange;
    public SceneObject? bombExplosion;
    public string? clientCastle, masterClientCastle, clientUnit, masterClientUnit;
    public Rgba clientColor, masterClientColor, loseColor, victoryColor;
    public int toggleSelectionMode, clearSelection;
    public SceneObject? spawnCircle;
}
