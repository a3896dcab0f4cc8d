namespace Kestrom.Game.Battle;

/// <summary>The root of one step of the tutorial.</summary>
public class TutorialBase : Component
{
    /// <summary>Called with the step that follows.</summary>
    public Action<ETutoriaStep>? OnCloseStep;

    public Action? OnCloseNone;

    public void CloseStep(ETutoriaStep step)
    {
        if (Owner.IsDoomed) return;

        Owner.Destroy();
        OnCloseNone?.Invoke();
        OnCloseStep?.Invoke(step);
    }
}
