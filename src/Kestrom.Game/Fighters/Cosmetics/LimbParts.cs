namespace Kestrom.Game.Fighters;

/// <summary>The joints of one arm of a model.</summary>
public sealed record ArmParts(SceneObject shoulder, SceneObject elbow);

/// <summary>The joints of one leg of a model.</summary>
public sealed record LegParts(SceneObject hip, SceneObject knee);
