/*
 * Moves the fog as a small state machine. Show, SetTypeHide and Hide only choose a direction in
 * typeMove; OnFrame slides the owner while a Move state stands, and SlideTo enters the settled
 * state on arrival.
 */
namespace Kestrom.Game.Battle;

/// <summary>The fog over the enemy's half of late levels: it slides away while the player attacks.</summary>
public sealed class FogOfWarComponent : SceneSingleton<FogOfWarComponent>
{
    private const float ShownX = 0, HiddenX = 35, SnapDistance = 0.2f, SlideRate = 2, HideDelay = 0.2f;

    public required ParticleEffect effectAttack;

    public TypeMoveFog typeMove { get; private set; }

    public void Show()
    {
        if (typeMove != TypeMoveFog.Show) typeMove = TypeMoveFog.Move_To_Show;
    }

    public void SetTypeHide()
    {
        // Acts only on fog that is fully shown; unlike Hide, it plays no effect and does not wait.
        if (typeMove == TypeMoveFog.Show) typeMove = TypeMoveFog.Move_To_Hide;
    }

    public void Hide()
    {
        if (typeMove is not (TypeMoveFog.Move_To_Hide or TypeMoveFog.Hide)) effectAttack.Replay();

        if (Owner.IsActiveInScene) After(HideDelay, () => typeMove = TypeMoveFog.Move_To_Hide);
    }

    protected override void OnStarted() => Owner.SetActive(!GameState.IsTest);

    protected override void OnFrame()
    {
        if (typeMove == TypeMoveFog.Move_To_Show) SlideTo(ShownX, TypeMoveFog.Show);
        else if (typeMove == TypeMoveFog.Move_To_Hide) SlideTo(HiddenX, TypeMoveFog.Hide);
    }

    private void SlideTo(float goal, TypeMoveFog arrived)
    {
        float x = Owner.Position.X;
        // Each step covers a share of the remaining distance and would only creep towards the
        // goal, so the last 0.2 is jumped. With x set to the goal, the Lerp below returns the
        // goal.
        if (MathF.Abs(goal - x) < SnapDistance)
        {
            x = goal;
            typeMove = arrived;
        }

        // At 0.02 seconds a frame the share is 0.04, so the first step from 0 to 35 is 1.4. The
        // cap at 1 stops a long frame from overshooting.
        Owner.Position = Owner.Position with { X = float.Lerp(x, goal, MathF.Min(1, SlideRate * Time.Delta)) };
    }
}
