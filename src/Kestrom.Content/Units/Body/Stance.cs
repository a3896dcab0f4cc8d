namespace Kestrom.Content.Units;

/// <summary>
/// Where a hand reaches for and how it holds its weapon, in the figure's space, as for the right hand; the left is mirrored.
/// With no angles a blade points up and a barrel ahead. Pitch tips it forward, yaw turns it outward and lean tilts it outward.
/// Twist turns it about its own length: 90 brings an axe's edge to the front.
/// </summary>
internal readonly record struct Grip(float X, float Y, float Z, float Pitch = 0, float Yaw = 0, float Lean = 0, float Twist = 0)
{
    public Vector3 Place(float sign) => new(X * sign, Y, Z);

    public Quaternion Turn(float sign) => Rotations.Euler(Pitch, Yaw * sign, -Lean * sign) * Rotations.Euler(0, -Twist * sign, 0);

    public Grip Moved(float up, float ahead, float pitch = 0) => this with { Y = Y + up, Z = Z + ahead, Pitch = Pitch + pitch };

    public static Grip Lerp(Grip a, Grip b, float t) => new(
        float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t), float.Lerp(a.Z, b.Z, t),
        float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Yaw, b.Yaw, t), float.Lerp(a.Lean, b.Lean, t), float.Lerp(a.Twist, b.Twist, t));
}

/// <summary>A whole pose, in degrees: the torso bows forward and twists to the right, while the head keeps looking ahead.</summary>
/// <param name="Stride">How far the left leg is ahead of the right.</param>
internal readonly record struct Stance(Grip Right, Grip Left, float Bow = 0, float Twist = 0, float Stride = 5)
{
    private const float ChinUp = 5, HeadFollows = .3f;
    private const float ToesOut = 10, LegSpread = 6;

    /// <summary>How far each knee is bent.</summary>
    public (float Right, float Left) Knees { get; init; }

    public static Stance Lerp(Stance a, Stance b, float t) => new(
        Grip.Lerp(a.Right, b.Right, t), Grip.Lerp(a.Left, b.Left, t),
        float.Lerp(a.Bow, b.Bow, t), float.Lerp(a.Twist, b.Twist, t), float.Lerp(a.Stride, b.Stride, t))
    {
        Knees = (float.Lerp(a.Knees.Right, b.Knees.Right, t), float.Lerp(a.Knees.Left, b.Knees.Left, t)),
    };

    /// <summary>Each part's rotation from its parent, in the order of <see cref="BodyPart"/>.</summary>
    public Quaternion[] Solve()
    {
        Quaternion[] pose = [.. Anatomy.Parts.Select(_ => Quaternion.Identity)];
        Quaternion chest = pose[(int)BodyPart.Body] = Rotations.Euler(Bow, 0, 0) * Rotations.Euler(0, Twist, 0);
        pose[(int)BodyPart.Head] = Quaternion.Conjugate(chest) * Rotations.Euler(Bow * HeadFollows - ChinUp, Twist * HeadFollows, 0);
        SolveArm(pose, BodySide.Right, Right, chest);
        SolveArm(pose, BodySide.Left, Left, chest);
        SolveLeg(pose, BodySide.Right, Stride, Knees.Right);
        SolveLeg(pose, BodySide.Left, -Stride, Knees.Left);
        return pose;
    }

    private static void SolveLeg(Quaternion[] pose, BodySide side, float back, float knee)
    {
        pose[(int)side.UpperLeg] = Rotations.Euler(back - knee / 3, ToesOut * side.Sign, LegSpread * side.Sign);
        pose[(int)side.LowerLeg] = Rotations.Euler(knee, 0, 0);
        pose[(int)side.Foot] = Rotations.Euler(-back / 2, 0, -LegSpread * side.Sign);
    }

    /// <summary>Bends the arm so that the hand comes as near its place as it can, with the elbow out and down.</summary>
    private static void SolveArm(Quaternion[] pose, BodySide side, Grip grip, Quaternion chest)
    {
        const float upper = Anatomy.UpperArmLength, lower = Anatomy.ForearmLength;
        Quaternion toChest = Quaternion.Conjugate(chest);
        Vector3 waist = Anatomy.Of(BodyPart.Root).Offset + Anatomy.Of(BodyPart.Body).Offset;
        Vector3 reach = Vector3.Transform(grip.Place(side.Sign) - waist, toChest) - Anatomy.Of(side.UpperArm).Offset;
        float span = Math.Clamp(reach.Length(), upper / 2, (upper + lower) * .99f);

        Vector3 along = Vector3.Normalize(reach), elbowHint = new(.7f * side.Sign, -.7f, -.5f);
        Vector3 outward = Vector3.Normalize(elbowHint - along * Vector3.Dot(elbowHint, along));
        float toElbow = (upper * upper - lower * lower + span * span) / (2 * span);
        Vector3 elbow = along * toElbow + outward * MathF.Sqrt(upper * upper - toElbow * toElbow);

        Quaternion upperArm = pose[(int)side.UpperArm] = HangingToward(elbow);
        Vector3 toHand = Vector3.Transform(along * span - elbow, Quaternion.Conjugate(upperArm));
        Quaternion forearm = pose[(int)side.LowerArm] = HangingToward(toHand);
        pose[(int)side.Hand] = Quaternion.Conjugate(chest * upperArm * forearm) * grip.Turn(side.Sign) * Quaternion.Conjugate(Anatomy.Fist);
    }

    /// <summary>The shortest turn that points a hanging limb the given way.</summary>
    private static Quaternion HangingToward(Vector3 way) =>
        Quaternion.Normalize(new(Vector3.Cross(-Vector3.UnitY, way), way.Length() - way.Y));
}
