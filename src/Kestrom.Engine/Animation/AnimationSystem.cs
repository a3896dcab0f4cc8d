namespace Kestrom.Engine.Animation;

/// <summary>Runs the enabled animators.</summary>
internal sealed class AnimationSystem
{
    public Roll<Animator> Animators { get; } = new();

    /// <summary>Joints are posed for each physics step rather than each frame, so bodies move alike at any frame rate.</summary>
    public void PoseJoints(float stepSeconds)
    {
        foreach (Animator animator in Animators)
        {
            animator.PoseJoints(stepSeconds);
        }
    }

    public void Advance(float seconds)
    {
        foreach (Animator animator in Animators)
        {
            animator.Advance(seconds);
        }
    }
}
