/*
 * Shows a unit's state through its animator, sounds and health bar. The combat code calls
 * ShowStriking to switch between running and striking, while the bar is set up on start and
 * refreshed on each frame of a living unit.
 */
namespace Kestrom.Game.Fighters;

// What a unit shows of itself: animation, sound and health bar.
public partial class CharacterBase
{
    private const float HealthBarScale = 0.018f;
    private static readonly Rgba EnemyHealthColor = Rgba.Hex(0xFF0000);

    public SceneObject health = null!;
    public WorldBar healthbar = null!;

    protected virtual void PlayAudioRun() => Mixer.Play(MyConfigs.Sound_Fx_Run);

    protected virtual void PlayAudioAttack() => Mixer.Play(MyConfigs.Sound_Fx_Fight);

    protected virtual void SetAttacking(bool isAttack, Animator target)
    {
        target.SetBool(AnimatorFlags.Attacking, isAttack);
        target.Speed = isAttack ? CurrentData.SpeedAnimation : 1;
    }

    protected virtual void SetMoveAnimation(bool isMove, Animator target)
    {
        target.SetBool(AnimatorFlags.Running, isMove);
        // Ending a run leaves the speed alone, so the speed of a strike is not lost.
        if (isMove) target.Speed = 1;
    }

    /// <summary>A unit in combat either strikes or runs to where it can.</summary>
    private void ShowStriking(bool isStriking)
    {
        SetMoveAnimation(!isStriking, animator);
        SetAttacking(isStriking, animator);
        if (isStriking) PlayAudioAttack();
        else PlayAudioRun();
    }

    private void SetUpHealthBar()
    {
        health = Owner.Child("Health")!;
        healthbar = health.Child("Healthbar")!.Get<WorldBar>();
        healthbar.Owner.LocalScale = new Vector3(HealthBarScale);
        health.Active = false;
        if (IsEnemy) healthbar.Color = EnemyHealthColor;
    }

    private void ShowHealthBar()
    {
        // Hidden until health first differs from its starting value; after that it stays, even at
        // full health.
        if (myHealth != StartHealth) health.Active = true;
        if (!health.Active) return;
        // Looks at the point opposite the camera: with the unit at 3 and the camera at 10 on an
        // axis, that is -4.
        if (Camera.Main is { } camera) health.LookAt(2 * Owner.Position - camera.Owner.Position);
        // 30 health of 120 fills 0.25.
        healthbar.Fill = Math.Clamp(myHealth / StartHealth, 0, 1);
    }
}
