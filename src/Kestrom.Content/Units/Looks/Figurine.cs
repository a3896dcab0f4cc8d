namespace Kestrom.Content.Units;

/// <summary>A fighter as one still model, for portraits and displays. It faces +z and an ordinary one stands three units tall.</summary>
public static class Figurine
{
    private static readonly Arm Relaxed = new(Raise: 18, Spread: 36, Bend: 66, Grip: new(6, 6, -10));
    private static readonly Arm Brandishing = new(Raise: 22, Spread: 42, Bend: 62, Grip: new(6, 0, -16));
    private static readonly Arm GunRaised = new(Raise: 30, Spread: 56, Bend: 70, Grip: new(-66, 70, 0));
    private static readonly Arm BowShown = new(Raise: 40, Spread: 52, Bend: 50, Grip: new(6, 70, -4));

    public static Model Build(FighterLook look, int star = 0, Rgba team = default) =>
        new() { Prop = new(Pieces(look, star)), Livery = look.Livery with { Team = team } };

    /// <summary>Adds every fighter's "portrait/Name".</summary>
    public static void AddPortraits(this Catalog catalog)
    {
        foreach (FighterLook look in FighterLooks.All)
        {
            catalog.AddAsset($"portrait/{look.Name}", () => PortraitOf(look));
        }
    }

    private static Portrait PortraitOf(FighterLook look)
    {
        SceneObject subject = new(look.Name) { Components = [Build(look)] };
        return look.Animation == AnimationSet.Boss
            ? new(subject) { Focus = new(0, 2.4f, 0), Height = 3.7f }
            : new(subject) { Focus = new(0, 2.42f, 0), Height = 3.15f };
    }

    private static List<Piece> Pieces(FighterLook look, int star)
    {
        List<Piece> pieces = [];
        Matrix4x4 pelvis = Hang(LookPoint.Pelvis, Matrix4x4.Identity, new(0, .78f, 0));
        Matrix4x4 chest = Hang(LookPoint.Chest, pelvis, new(0, .2f, 0));
        Hang(LookPoint.Head, chest, new(0, 1.28f, .04f), new(-3, 0, 0));

        var (right, left) = ArmsOf(look.Animation);
        foreach (var (side, arm, grip) in new[] { (1, right, LookPoint.RightGrip), (-1, left, LookPoint.LeftGrip) })
        {
            Vector3 mirror = new(1, side, side);
            Matrix4x4 shoulder = Hang(LookPoint.UpperArm, chest, new(.52f * side, .46f, 0), new(-arm.Raise, 0, arm.Spread * side));
            Matrix4x4 elbow = Hang(LookPoint.Forearm, shoulder, new(0, -.34f, 0), new(-arm.Bend, 0, 0));
            Matrix4x4 wrist = Hang(LookPoint.Hand, elbow, new(0, -.38f, 0), new(90, 0, 0));
            Hang(grip, Matrix4x4.Identity, wrist.Translation, arm.Grip * mirror);

            Matrix4x4 hip = Hang(LookPoint.Thigh, pelvis, new(.25f * side, -.1f, 0), new Vector3(0, 10, 6) * mirror);
            Matrix4x4 knee = Hang(LookPoint.Shin, hip, new(0, -.26f, 0));
            Hang(LookPoint.Foot, knee, new(0, -.26f, 0), new(0, 0, -6 * side));
        }
        return pieces;

        Matrix4x4 Hang(LookPoint point, Matrix4x4 parent, Vector3 offset, Vector3 degrees = default)
        {
            Matrix4x4 joint = Prop.Transform(offset, Vector3.One, degrees) * parent;
            pieces.AddRange(look.PropOn(point, star).Pieces.Select(piece => piece with { Transform = piece.Transform * joint }));
            return joint;
        }
    }

    private static (Arm Right, Arm Left) ArmsOf(AnimationSet animation) => animation switch
    {
        AnimationSet.Bow => (Relaxed, BowShown),
        AnimationSet.Dual => (Brandishing, Brandishing),
        AnimationSet.DualGun => (GunRaised, GunRaised),
        AnimationSet.OneGun or AnimationSet.TwoHandGun or AnimationSet.CrossBow => (GunRaised, Relaxed),
        _ => (Brandishing, Relaxed),
    };

    /// <summary>In degrees: forward and outward at the shoulder, at the elbow, and the turn from upright of what it holds.</summary>
    private readonly record struct Arm(float Raise, float Spread, float Bend, Vector3 Grip);
}
