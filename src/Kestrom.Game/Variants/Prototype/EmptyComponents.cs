namespace Kestrom.Game.Variants.Prototype;

/// <summary>What is left of the texture-packing tool.</summary>
public sealed class ToolCreateAssetTexturePacker : Component;

/// <summary>What is left of the ads example.</summary>
public sealed class AdsExample : Component;

/// <summary>What is left of the first ads code.</summary>
public sealed class AdsPrototype : Component;

/// <summary>What is left of selecting units with a box.</summary>
public sealed class BoxSelectUnits : Component;
