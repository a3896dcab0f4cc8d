/*
 * Builds the ragdoll fighters of the trial scenes, and the ball and arrow they handle. Both kinds
 * of controller go through Equip, which makes the jointed rig, places it and attaches balance
 * marks and impact and foot contacts. Only then can the callers attach the hand contacts and store
 * them in GrabRight and GrabLeft. Knight and Archer start from ForceDriven and change what the
 * right hand holds.
 */
namespace Kestrom.Content.Scenes;

/// <summary>Dresses the free-moving controllers in bodies, with their contacts on the parts.</summary>
public static class TrialBodies
{
    public static readonly Template Arrow = new("Trials/Arrow");

    // With this mass a throw carries about ten units.
    private const float ArrowMass = .15f, ArrowSeconds = 2.5f;

    /// <summary>
    /// Returns the controller as its own type T, so that Knight and Archer reach their own members
    /// without a cast.
    /// </summary>
    public static T ForceDriven<T>(T controller, string hero, Vector3 position, float yaw = 0)
        where T : RagdollControllerUseForce
    {
        FighterRig rig = Equip<ImpactContactUseForce, FeetContactUseForce>(controller, FighterLooks.Named(hero), position, yaw);
        controller.GrabRight = rig[BodyPart.RightHand].Attach(new HandContactUseForce());
        controller.GrabLeft = rig[BodyPart.LeftHand].Attach(new HandContactUseForce { Left = true });
        rig[BodyPart.Head].Attach(new AutoJumpWhenFall());

        // The ready stance becomes the rest pose of the arms, so that what they hold stays upright.
        Quaternion[] ready = Moves.OneHanded.Solve();
        // A collection expression has no type of its own in a foreach, hence the casts to arrays.
        foreach (BodySide side in (BodySide[])[BodySide.Right, BodySide.Left])
        {
            // The solved pose is indexed by the number of the body part, so its order must match
            // BodyPart.
            foreach (BodyPart part in (BodyPart[])[side.UpperArm, side.LowerArm, side.Hand])
                controller.JointOf(part).TurnTo(ready[(int)part]);
        }

        return controller;
    }

    public static RagdollControllerKnight Knight(Vector3 position, float yaw = 0)
    {
        RagdollControllerKnight knight = ForceDriven(new RagdollControllerKnight(), "Hask", position, yaw);

        // His poses turn the forearm right over, so the sword is gripped the other way up.
        Model sword = knight.RightHand.Owner.Components.OfType<Model>().Last();
        // Last() picks the final Model in the hand's component list and throws if there is none. A
        // Model put after the sword would be turned in its place.
        sword.Offset = Matrix4x4.CreateFromQuaternion(Rotations.Euler(-90, -20, 0));
        return knight;
    }

    public static RagdollControllerArcher Archer(Vector3 position)
    {
        RagdollControllerArcher archer = ForceDriven(new RagdollControllerArcher(), "Fern", position);
        // Only a model, with no collider or rigid body, unlike the arrow of BuildArrow. The same
        // object is also the arrowSpawner.
        SceneObject held = archer.RightHand.Owner.Add(new SceneObject("Held arrow") { LocalPosition = new(0, 0, .3f) });
        held.Attach(new Model { Prop = Props.Named("arrow"), Livery = new() { Team = Skin.Red.Face } });
        archer.spawnArcher = archer.Owner.Attach(new SpawnArcher { arrow = Arrow, arrowSpawner = held });
        return archer;
    }

    /// <summary>Its hands are empty, for grabbing.</summary>
    public static RagdollControllerNew Standalone(RagdollControllerNew controller, Vector3 position)
    {
        FighterLook armed = FighterLooks.Named("Pip");
        // The copy keeps the named look's own dictionary unchanged. Setting by index empties both
        // grips whether or not they had an entry.
        Dictionary<LookPoint, string[]> props = new(armed.PropNames) { [LookPoint.RightGrip] = [], [LookPoint.LeftGrip] = [] };
        FighterRig rig = Equip<ImpactContactNew, FeetContactNew>(controller, armed with { PropNames = props }, position, yaw: 0);
        controller.GrabRight = rig[BodyPart.RightHand].Attach(new HandContactnew { RagdollOwner = controller });
        controller.GrabLeft = rig[BodyPart.LeftHand].Attach(new HandContactnew { RagdollOwner = controller, Left = true });
        return controller;
    }

    /// <summary>A light ball that a hand can hold.</summary>
    public static SceneObject Ball(Vector3 position, Skin colour) => new("Ball")
    {
        Layer = Layers.Prop,
        Tag = HandContactnew.GrabbableTag,
        LocalPosition = position,
        Components =
        [
            new Model { Prop = Props.Named("play-ball"), Livery = new() { Main = colour.Face } },
            new SphereCollider { Radius = .8f },
            new RigidBody { Mass = .1f, GyrationRadius = .6f, Damping = (.02f, .05f) },
        ],
    };

    internal static SceneObject BuildArrow() => new("Arrow")
    {
        Layer = Layers.Prop,
        Components =
        [
            new Model { Prop = Props.Named("arrow"), Livery = new() { Team = Skin.Red.Face } },
            new BoxCollider { Size = new(.15f, .15f, 1.4f) },
            new RigidBody { Mass = ArrowMass, Friction = 1 },
            new DeleteParticles { lifetime = ArrowSeconds },
        ],
    };

    /// <summary>
    /// The type parameters choose the contact family that suits the controller. They need new()
    /// because head, body and each foot get an instance of their own.
    /// </summary>
    private static FighterRig Equip<TImpact, TFoot>(FreeRagdoll controller, FighterLook look, Vector3 position, float yaw)
        where TImpact : Component, new()
        where TFoot : Component, new()
    {
        FighterRig rig = FighterRig.Jointed(look, controller, Layers.Player_1);
        (rig.Object.Name, rig.Object.LocalPosition, rig.Object.LocalRotation) = (look.Name, position, Rotations.Euler(0, yaw, 0));
        // The root joint must agree with the placed object: with a yaw of 90, both are given the
        // same turn of 90.
        controller.JointOf(BodyPart.Root).TurnTo(rig.Object.LocalRotation);
        rig.Object.Attach(new BalanceMarks(controller));
        rig[BodyPart.Head].Attach(new TImpact());
        rig[BodyPart.Body].Attach(new TImpact());
        rig[BodyPart.RightFoot].Attach(new TFoot());
        rig[BodyPart.LeftFoot].Attach(new TFoot());
        return rig;
    }
}
