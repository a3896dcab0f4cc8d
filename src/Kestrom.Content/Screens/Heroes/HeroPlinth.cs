namespace Kestrom.Content.Screens;

/// <summary>Where the information screen's model stands, far behind the home's camera, with a camera of its own.</summary>
public sealed class HeroPlinth
{
    private const float Width = 1.9f;
    private static readonly Template UnlockEffect = new("Effects/Unlock");

    public HeroPlinth()
    {
        SceneObject camera = new("Camera")
        {
            LocalPosition = new(0, 3.7f, -13),
            LocalRotation = Rotations.Euler(8.2f, 0, 0),
            Components = [new Camera { IsMain = false, FieldOfView = 29, Far = 30 }],
        };
        SceneObject plinth = new("Plinth")
        {
            Layer = Layers.Ground,
            LocalScale = new(Width, 0.8f, Width),
            Components =
            [
                new Model { Prop = Props.Named("plinth"), Livery = new() { Team = Skin.Gold.Face }, Outline = false },
                new BoxCollider { Size = new(4), Centre = new(0, -2, 0) },
            ],
        };
        Root = new("HeroPlinth") { Active = false, LocalPosition = new(0, 0, -80), Children = [camera, plinth, Pose, Effect] };
    }

    public SceneObject Root { get; }

    /// <summary>Turned as the model should be: to the viewer, and a little to its stats.</summary>
    public SceneObject Pose { get; } = new("Pose") { LocalRotation = Rotations.Euler(0, 166, 0) };

    public SceneObject Effect { get; } = UnlockEffect.Build().Hidden();
}
