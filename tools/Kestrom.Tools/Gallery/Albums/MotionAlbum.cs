/*
 * Photographs animated bodies at chosen points of their motion. A staging step builds a fresh
 * scene with one fighter and returns its animator; the caller then sets animator parameters, and a
 * strip routine steps the game and picks the frames. Standing fighters skip the strip and give one
 * picture each.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>Strips of real bodies standing, running and attacking: one row of frames for each animation set.</summary>
public sealed class MotionAlbum : IAlbum
{
    private const int FramesPerRow = 8;
    private const float RunSpeed = 3, Heading = 95, FacingCamera = 172;

    /// <summary>
    /// Keeps the first look found for each animation set and sorts by set, so positions in this
    /// array follow the order of the enum values. It is worked out anew on each read.
    /// </summary>
    private static FighterLook[] OneOfEachSet => [.. FighterLooks.All.DistinctBy(look => look.Animation).OrderBy(look => look.Animation)];

    public IEnumerable<Shot> Shots =>
    [
        new("motion-idle", Idle),
        new("motion-run", studio => Array.ForEach([.. OneOfEachSet.Where((_, i) => i % 2 == 1 || i == 2)], look => Run(studio, look))),
        new("motion-melee", studio => Attacks(studio, look => !look.IsRanged && look.Animation != AnimationSet.Boss)),
        new("motion-ranged", studio => Attacks(studio, look => look.IsRanged)),
        new("motion-boss", studio => Array.ForEach([0, 1, 2], index => Attack(studio, FighterLooks.Bosses[0], index))),
    ];

    private static void Idle(Studio studio)
    {
        studio.Columns = 7;
        foreach (FighterLook look in OneOfEachSet)
        {
            Stage(studio, look, FacingCamera);
            Snap(studio);
        }
    }

    private static void Run(Studio studio, FighterLook look)
    {
        Animator animator = Stage(studio, look, Heading);
        animator.SetBool("Running", true);
        // The unit is the root above the animator. Moving it and the camera by the same stride
        // lets the fighter cross the ground while staying at the same place in the picture.
        SceneObject unit = animator.Owner.Root, camera = Camera.Main!.Owner;
        Strip(studio, animator, () =>
        {
            Vector3 stride = unit.Forward * RunSpeed * GameDriver.FrameSeconds;
            unit.Position += stride;
            camera.Position += stride;
        });
    }

    private static void Attacks(Studio studio, Func<FighterLook, bool> which)
    {
        foreach (FighterLook look in OneOfEachSet.Where(which)) Attack(studio, look, index: 0);
    }

    /// <summary>
    /// Stages the scene again for each attack, so the three boss attacks start from a fresh
    /// animator and not from the end of the one before.
    /// </summary>
    private static void Attack(Studio studio, FighterLook look, int index)
    {
        Animator animator = Stage(studio, look, Heading);
        animator.SetBool("Attacking", true);
        animator.SetInteger("AttackIndex", index);
        Strip(studio, animator, everyFrame: null);
    }

    /// <summary>Lets one cycle pass, then takes evenly spaced frames of the next.</summary>
    private static void Strip(Studio studio, Animator animator, Action? everyFrame)
    {
        // Runs the game once after the parameters were set, so that the state read next is the one
        // they lead to.
        studio.Game.Frames();
        int cycle = (int)MathF.Round(animator.State.Clip.Seconds * Time.FrameRate), taken = 0;
        // Starting at minus one cycle lets a whole cycle pass before frame 0, the first one taken.
        for (int frame = -cycle; taken < FramesPerRow; frame++)
        {
            everyFrame?.Invoke();
            studio.Game.Frames();
            // Shot number taken is due at taken * cycle / 8. With a cycle of 60 the shots fall on
            // frames 0, 7, 15, 22, 30, 37, 45 and 52. Multiplying before dividing spreads the
            // rounding; a step of 60 / 8 = 7 would drift and end at 49.
            if (frame < taken * cycle / FramesPerRow) continue;
            Snap(studio);
            taken++;
        }
    }

    private static void Snap(Studio studio) => studio.TakeFrame(widthShare: .6f, heightShare: .84f, scale: .32f);

    private static Animator Stage(Studio studio, FighterLook look, float yaw)
    {
        // The scale is the inverse of the look's build, so a build of 1.25 gives 0.8.
        SceneObject unit = new(look.Name) { LocalRotation = Rotations.Euler(0, yaw, 0), LocalScale = new(1 / look.Build) };
        unit.Add(FighterRig.Animated(look, star: 0, steering: unit).Object);
        SceneObject camera = new("Camera") { LocalPosition = new(0, 8.5f, -16), Components = [new Camera { FieldOfView = 20 }] };
        camera.LookAt(new(0, 1.8f, 0));
        studio.Game.Stage(() => [Footing.Build().With(new Atmosphere()), camera, unit]).Advance(.5f);
        return unit.FindInChildren<Animator>()!;
    }
}
