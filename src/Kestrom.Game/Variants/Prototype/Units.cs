namespace Kestrom.Game.Variants.Prototype;

/// <summary>An archer's arrow and where it starts.</summary>
public sealed class Archer
{
    public SceneObject? arrow, arrowSpawner, animationArrow;
}

/// <summary>The settings of a unit in a networked match.</summary>
public sealed class Unit
{
    public float health, damage, minAttackDistance, castleStoppingDistance;
    public SceneObject? dieEffect;
    public Image? healthBar;
    public Rgba masterClientColor, clientColor;
    public string? clientCastle, masterClientCastle, clientUnit, masterClientUnit, unitType;
    public SceneObject? selectedObject;
    public bool wizard;
    public ParticleEffect? spawnEffect;
    public int skeletonCount;
    public float skeletonDelay;
}

/// <summary>How long a networked object lives.</summary>
public sealed class MultiplayerDelete
{
    public float lifetime;
}
