namespace Kestrom.Content.Scenes;

/// <summary>The setting of the two trial scenes, which are reached only from the command line: a paved ring, seen from any side.</summary>
public static class TrialGround
{
    private const float RingRadius = 19, GroundReach = 200;
    private const float TreesFrom = 36, TreesTo = 48;

    // The test panel's rows run out along +z, far past the ring when it makes many copies.
    private const float AisleHalfWidth = 12;

    public static void Register(Catalog catalog)
    {
        catalog.AddAsset("AudioSqueeck", () => (string[])["AudioSqueeck/low", "AudioSqueeck/high"]);
        catalog.AddAsset("AudioHit", () => (string[])["AudioHit/thump", "AudioHit/bonk"]);
        TestFightScene.Register(catalog);
        TestControllersScene.Register(catalog);
    }

    internal static SceneObject Build()
    {
        Landscape land = Landscapes.Meadow;
        Gardener gardener = new(seed: 7);
        gardener.Clear(0, 0, RingRadius + 1);
        gardener.Scatter(land.Verge, (-TreesFrom, TreesFrom), (-TreesFrom, TreesFrom), 260);
        gardener.Clear(0, 0, RingRadius + 3);
        for (float z = RingRadius; z < TreesTo + AisleHalfWidth; z += AisleHalfWidth / 3) gardener.Clear(0, z, AisleHalfWidth);
        gardener.Scatter(land.Undergrowth, (-TreesFrom, TreesFrom), (-TreesFrom, TreesFrom), 50);
        gardener.Clear(0, 0, TreesFrom);
        gardener.Scatter(land.Trees, (-TreesTo, TreesTo), (-TreesTo, TreesTo), 170);

        // The painted sky and the fog only suit a camera that looks along z.
        Atmosphere air = new()
        {
            Sky = default,
            FarZ = GroundReach,
            FogAmount = 0,
            RoadPattern = GroundPattern.Flagstones,
            RoadHalfWidth = RingRadius,
            RoadHalfLength = RingRadius,
            RoadWobble = 0,
            ToSun = new(.42f, .72f, .6f),
        };
        return Footing.Build(2 * GroundReach, 2 * GroundReach).With(air, gardener.Scenery);
    }

    internal static ThirdPersonCamera OrbitCamera(SceneObject target, float distance)
    {
        ThirdPersonCamera orbit = new()
        {
            Target = target, minDistance = 6, maxDistance = 34, defaultDistance = distance, lowerPitchLimit = 4,
        };
        new SceneObject("Camera").With(new Camera { FieldOfView = 45 }, orbit);
        return orbit;
    }

    /// <summary>A line of help along the bottom of the screen.</summary>
    internal static Widget Hint(string text, float width) =>
        Panels.Well().Sized(width, 66).At(Anchor.Bottom, 0, 24).Holding(Labels.Body(text).Stretched(24, 0, 24, 0));
}
