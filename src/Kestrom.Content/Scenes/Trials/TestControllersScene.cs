/*
 * Registers and builds a trial yard for the ragdoll controllers. Build makes the player first,
 * because the boulder's aim point, the marker and, through the marker, the camera's focus all hang
 * on or follow its body. The wanderer likewise comes before the walker that takes it as targetAI.
 * ControllerYard, placed on the ground object, receives the walker, the fighters, the boulder and
 * the bounds for the wander target. Private helpers make the camera, kickable ball, boulder, butt
 * and fence.
 */
namespace Kestrom.Content.Scenes;

/// <summary>A yard with one of each ragdoll controller at work, and the standalone one under the keyboard.</summary>
public static class TestControllersScene
{
    public const string Name = "TestControllers";

    private const string Keys = "A, D or arrows: turn     Space: jump or get up     Q, E: hold and let go to punch     "
        + "Mouse buttons: reach and grab     K: throw the boulder";

    /// <summary>
    /// The boulder's height doubles as its collider radius, so it starts resting exactly on the
    /// ground at height 0. Changing the height also resizes the collider.
    /// </summary>
    private static readonly Vector3 PlayerStart = new(5, 0, -9), BoulderStart = new(-16, 1.1f, -3);

    internal static void Register(Catalog catalog)
    {
        catalog.AddTemplate(TrialBodies.Arrow.Id!, TrialBodies.BuildArrow);
        catalog.AddScene(Name, Build);
    }

    private static IEnumerable<SceneObject> Build()
    {
        RagdollControllerNew player = TrialBodies.Standalone(
            new() { forwardIsCameraDirection = false, turnSpeed = .25f, jumpForce = 12, requiredForceToBeKO = 16 }, PlayerStart);

        SceneObject flag = new SceneObject("Wander target").With(new Model { Prop = Props.Named("wander-flag") });
        SceneObject wanderer = new SceneObject("Wanderer") { LocalPosition = new(12, 0, -10) }
            .With(new NavAgent { Speed = 2.5f, StoppingDistance = .5f }, new Tesst { target = flag, rangeMove = 9 });
        // The walker starts on the very spot of the wanderer it is given to follow, so it has no
        // gap to close at the start.
        var walker = TrialBodies.ForceDriven(new RagdollControllerUseForce { targetAI = wanderer }, "Otto", wanderer.LocalPosition);

        RagdollControllerUseForce[] fighters =
        [
            TrialBodies.ForceDriven(new RagdollControllerUseForce { editorDebugMode = true }, "Grub", new(-4, 0, -9), yaw: 30),
            TrialBodies.Knight(new(-8, 0, -8), yaw: 50),
            TrialBodies.Archer(new(0, 0, -10)),
        ];

        // The throw takes a second, so it is aimed where the player will have walked to.
        SceneObject boulder = Boulder(player.Root.Add(new SceneObject("Boulder aim") { LocalPosition = new(0, 1, 2.2f) }));
        SceneObject marker = new SceneObject("Marker") { LocalPosition = PlayerStart with { Y = 4.2f } }
            .With(new Model { Prop = Props.Named("player-marker") }, new AutoMove { target = player.Root });
        // The wander box spans x 9 to 14 and z -10 to 2. The wanderer's start at (12, 0, -10) lies
        // on its edge, so move the two together.
        ControllerYard yard = new()
        {
            walker = walker, fighters = fighters, boulder = boulder.Get<RigidBody>(),
            wanderTarget = flag, wanderMin = new(9, 0, -10), wanderMax = new(14, 0, 2),
        };

        // The ball lands at (5 - 5, 0.8, -9 + 4) = (0, 0.8, -5). The component is kept because the
        // KICK BALL button calls its Pullback.
        PullbackComponent kick = Kickable(TrialBodies.Ball(PlayerStart + new Vector3(-5, .8f, 4), Skin.Blue));

        // The camera comes first, since the controllers look for it as they are created.
        return
        [
            SceneServices.Build(),
            TrialGround.Build().With(yard),
            Watching(marker),
            player.Owner, marker, walker.Owner, wanderer, flag, boulder, kick.Owner, Butt(), Fence(),
            .. fighters.Select(fighter => fighter.Owner),
            TrialBodies.Ball(PlayerStart + new Vector3(0, .8f, 7), Skin.Red),
            TrialBodies.Ball(PlayerStart + new Vector3(-3, .8f, 11), Skin.Gold),
            TrialBodies.Ball(PlayerStart + new Vector3(3, .8f, 13), Skin.Purple),
            new Canvas("Keys").Holding(
                TrialGround.Hint(Keys, 1860),
                new TextButton("KICK BALL", Skin.Blue).At(Anchor.TopRight, -30, -30).OnClick(kick.Pullback)),
        ];
    }

    // The mouse buttons reach here, so the camera takes no gestures.
    private static SceneObject Watching(SceneObject marker)
    {
        // The focus is a child of the marker and so moves with it. From the marker's start at (5,
        // 4.2, -9) the offset puts it at (2, 0.7, -11), low and to one side of the player.
        SceneObject focus = marker.Add(new SceneObject("Focus") { LocalPosition = new(-3, -3.5f, -2) });
        ThirdPersonCamera orbit = TrialGround.OrbitCamera(focus, distance: 19);
        orbit.defaultPitch = 28;
        return orbit.Owner;
    }

    /// <summary>
    /// Attach hands back the component, not the ball, so the caller reaches the ball through Owner
    /// when listing roots.
    /// </summary>
    private static PullbackComponent Kickable(SceneObject ball) => ball.Attach(new PullbackComponent
    {
        force = 40,
        positionToAddForce = ball.Add(new SceneObject("Kick point") { LocalPosition = new(0, .2f, .8f) }),
    });

    private static SceneObject Boulder(SceneObject target) => new("Boulder")
    {
        Layer = Layers.Prop,
        LocalPosition = BoulderStart,
        Components =
        [
            new Model { Prop = Props.Named("round-boulder") },
            new SphereCollider { Radius = BoulderStart.Y },
            new RigidBody { Mass = 5, GyrationRadius = .7f, Damping = (0, .2f) },
            new AddForce { target = target },
        ],
    };

    /// <summary>The standalone body never stops walking, so the yard is fenced.</summary>
    private static SceneObject Fence()
    {
        // Each span turns 360 / 54 ≈ 6.7 degrees, which at a radius of 18.9 covers about 2.2. The
        // colliders are 2.4 wide, so neighbours overlap and leave no gap. With fewer spans or a
        // larger radius, they must be widened.
        const int spans = 54;
        SceneObject fence = new("Fence");
        for (int span = 0; span < spans; span++)
        {
            Quaternion turn = Rotations.Euler(0, 360f * span / spans, 0);
            // The same turn places the post and rotates the span, so the box keeps facing the
            // middle. Its centre at x = 1.1 cancels the post's -1.1.
            Vector3 post = Vector3.Transform(new(-1.1f, 0, 18.9f), turn);
            fence.Add(new SceneObject { Layer = Layers.Prop, LocalRotation = turn, LocalPosition = post })
                .With(new Model { Prop = Props.Named("fence") }, new BoxCollider { Size = new(2.4f, 20, 1), Centre = new(1.1f, 10, .4f) });
        }

        return fence;
    }

    /// <summary>It stands on the origin, where an archer without a target shoots.</summary>
    private static SceneObject Butt() => new("Archery butt")
    {
        Layer = Layers.Prop,
        Components =
        [
            new Model { Prop = Props.Named("archery-butt") },
            new BoxCollider { Size = new(2.6f, 2.6f, 1), Centre = new(0, 1.3f, 0) },
        ],
    };
}
