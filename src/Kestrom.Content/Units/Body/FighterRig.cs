namespace Kestrom.Content.Units;

/// <summary>Builds a fighter's fifteen parts, dressed in its look and standing ready on the origin. It may be scaled at any time.</summary>
public sealed class FighterRig
{
    private readonly SceneObject[] parts = new SceneObject[Anatomy.Parts.Count];

    internal FighterRig(FighterLook look, int star, Stance? stance = null)
    {
        Object = new("Figure") { LocalScale = new(look.Build), Components = [new Paint { Livery = look.Livery }] };

        FighterAnimations.Style style = FighterAnimations.StyleOf(look.Animation);
        Quaternion[] pose = (stance ?? style.Ready).Solve();
        foreach (PartPlan plan in Anatomy.Parts)
        {
            SceneObject part = parts[(int)plan.Part] = Object.Add(new SceneObject($"{plan.Part}"));
            Place(part, plan, pose[(int)plan.Part]);
            part.Attach(new Model { Prop = look.PropOn(plan.Dress, star) });
        }

        Hold(BodyPart.RightHand, look.PropOn(LookPoint.RightGrip, star));
        Hold(BodyPart.LeftHand, look.PropOn(LookPoint.LeftGrip, star));
        Muzzle = this[style.ShootingHand].Add(new SceneObject("Muzzle")
        {
            LocalPosition = Vector3.Transform(style.Muzzle, Anatomy.Fist),
            LocalRotation = Anatomy.Fist,
        });
    }

    /// <summary>The object that holds the parts, the controller and the animator.</summary>
    public SceneObject Object { get; }

    /// <summary>Where shots leave the weapon.</summary>
    public SceneObject Muzzle { get; }

    public SceneObject this[BodyPart part] => parts[(int)part];

    /// <summary>The body of a unit, to be put under it. It needs a collider on the ground layer beneath its feet.</summary>
    public static FighterRig Animated(FighterLook look, int star, SceneObject steering)
    {
        RagdollBase ragdoll = look.Animation == AnimationSet.Farmer ? new PlayerFarmer() : new RagdollBase();
        ragdoll.targetAI = steering;
        FighterRig rig = Jointed(look, ragdoll, Layers.BodyPart, star);
        rig.Object.Attach(new Animator { Controller = FighterAnimations.For(look) });
        rig.Object.Attach(new Glance(ragdoll.Head, ragdoll.Root.Owner.Get<RigidBody>()));
        return rig;
    }

    /// <summary>A physical body with no clips, moved by the given controller alone.</summary>
    public static FighterRig Jointed(FighterLook look, ActiveRagdoll controller, int layer, int star = 0, StartHandBase? hands = null)
    {
        FighterRig rig = new(look, star);
        foreach (PartPlan plan in Anatomy.Parts)
        {
            rig.MakePhysical(plan, layer);
        }

        rig[BodyPart.Head].Attach(new AudioSource());
        rig.Object.Add(new SceneObject(ActiveRagdoll.MarkerName));
        rig.Object.Attach(new Articulation());
        if (hands is not null) rig.Object.Attach(hands);
        rig.Object.Attach(controller).WireParts();
        return rig;
    }

    private void Place(SceneObject part, PartPlan plan, Quaternion bend)
    {
        if (plan.Parent is not { } parentPart)
        {
            part.LocalPosition = plan.Offset;
            return;
        }

        SceneObject parent = this[parentPart];
        part.LocalRotation = parent.LocalRotation * bend;
        part.LocalPosition = parent.LocalPosition + Vector3.Transform(plan.Offset + plan.Pivot, parent.LocalRotation)
            - Vector3.Transform(plan.Pivot, part.LocalRotation);
    }

    // Weapons are only drawn. With their weight the weak arms would miss every pose.
    private void Hold(BodyPart hand, Prop held) =>
        this[hand].Attach(new Model { Prop = held, Offset = Matrix4x4.CreateFromQuaternion(Anatomy.Fist) });

    private void MakePhysical(PartPlan plan, int layer)
    {
        SceneObject part = this[plan.Part];
        part.Layer = layer;
        part.Attach(new RigidBody { Mass = plan.Mass, Damping = Anatomy.Damping });
        part.Attach(new DriveJoint
        {
            ConnectedBody = plan.Parent is { } parent ? this[parent].Get<RigidBody>() : null,
            Anchor = plan.Pivot,
            ConnectedAnchor = plan.Offset + plan.Pivot,
            Axes = plan.Axes,
            Limits = plan.Limits,
            XDrive = plan.Drive,
            YZDrive = plan.Drive,
        });
        if (plan.Radius > 0)
        {
            part.Attach(new SphereCollider { Radius = plan.Radius, Centre = plan.ColliderCentre });
        }
    }
}
