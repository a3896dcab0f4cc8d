/*
 * Builds the home screen's backdrop as one object tree: atmosphere, meadow scenery, camera and
 * five pedestals under a scaled root. The constructor makes the pedestals first, because the root
 * takes them as children and `StandPoints` exposes the same objects to callers. Positions here are
 * in unscaled units, which the root shrinks by `Scale`, the camera's included.
 */
namespace Kestrom.Content.Maps;

/// <summary>The home scene's world: a stage of five pedestals in a meadow before the castle, and the camera that frames it.</summary>
public sealed class HomeBackdrop
{
    /// <summary>The lineup is shown at this scale, so the whole backdrop is built to it.</summary>
    public const float Scale = .4f;

    private const float FarZ = 36;
    private const float PlinthWidth = 2.1f;

    /// <summary>
    /// The length sets the number of pedestals and, halved, the middle one, so keep it odd for a
    /// symmetrical stage.
    /// </summary>
    private static readonly Skin[] PlinthRims = [Skin.Blue, Skin.Purple, Skin.Gold, Skin.Purple, Skin.Blue];

    public HomeBackdrop()
    {
        StandPoints = [.. PlinthRims.Select(Pedestal)];
        SceneObject camera = new("Camera")
        {
            LocalPosition = new(0, 7, -23),
            LocalRotation = Rotations.Euler(10.8f, 0, 0),
            Components = [new Camera { FieldOfView = 27 }],
        };
        Root = new("Backdrop")
        {
            LocalScale = new(Scale),
            Components = [Landscapes.Meadow.CreateAtmosphere(Floor.None, FarZ), Grounds(Landscapes.Meadow)],
            Children = [camera, .. StandPoints],
        };
    }

    public SceneObject Root { get; }

    /// <summary>The tops of the pedestals, left to right. Each is solid ground.</summary>
    public IReadOnlyList<SceneObject> StandPoints { get; }

    private static SceneObject Pedestal(Skin rim, int slot)
    {
        // Slots 0 to 4 become -2 to 2. The x positions then run from -5.7 to 5.7, and z is -1.4 in
        // the middle, -.65 beside it and .1 at the ends, which puts the tallest pedestal nearest
        // the camera. The collider's centre lies half its height down, so its top is at the
        // object's own origin.
        int fromMiddle = slot - PlinthRims.Length / 2;
        return new($"Stand {slot}")
        {
            Layer = Layers.Ground,
            LocalPosition = new(fromMiddle * 2.85f, fromMiddle == 0 ? 1.15f : .92f, Math.Abs(fromMiddle) * .75f - 1.4f),
            Components =
            [
                new Model { Prop = Props.Named("plinth"), Livery = new() { Team = rim.Face }, Outline = false },
                new BoxCollider { Size = new(PlinthWidth), Centre = new(0, -PlinthWidth / 2, 0) },
            ],
        };
    }

    private static MeshCombiner Grounds(Landscape land)
    {
        // The fixed seed gives the same meadow each time, as long as the calls below keep their
        // order.
        Gardener gardener = new(seed: 3);
        gardener.Place("stage", Matrix4x4.Identity);
        gardener.Place("keep-4", Prop.Place(0, 0, 27, scale: .74f), new Livery { Team = Skin.Blue.Face });
        gardener.Fence(land.Fence, -16.5f, 7.5f, spans: 5);
        gardener.Fence(land.Fence, 6, 7.5f, spans: 5);
        // No clearings are made here, so the ranges themselves keep things apart: the two tree
        // bands leave x -9 to 9 open around the keep.
        gardener.Scatter(land.Trees, (-34, -9), (18, 32), 22);
        gardener.Scatter(land.Trees, (9, 34), (18, 32), 22);
        gardener.Scatter(land.Undergrowth, (-14, 14), (31, 35), 16);
        gardener.Scatter(land.Undergrowth, (-20, 20), (9, 16), 26);
        gardener.Scatter(land.Verge, (-16, -8.4f), (-7, 9), 44);
        gardener.Scatter(land.Verge, (8.4f, 16), (-7, 9), 44);
        gardener.Scatter(land.Verge, (-8, 8), (4.6f, 9.6f), 28);
        // The front strip ends at z -4.6, short of the foremost pedestal at -1.4.
        gardener.Scatter(land.Verge, (-9, 9), (-6.5f, -4.6f), 14);
        return gardener.Scenery;
    }
}
