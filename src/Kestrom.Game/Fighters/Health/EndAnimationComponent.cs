namespace Kestrom.Game.Fighters;

/// <summary>Passes the events of a model's attack clips on to the components of its unit.</summary>
public sealed class EndAnimationComponent : Component, IAnimationListener
{
    public Action? CallBackEndAnimation;
    public Action? CallBackShootAnimation;

    /// <summary>The relay of a unit, which is put beside its animator when the model brings none.</summary>
    public static EndAnimationComponent? Of(SceneObject unit) =>
        unit.FindInChildren<EndAnimationComponent>(includeInactive: true)
        ?? unit.FindInChildren<Animator>(includeInactive: true)?.Owner.Attach(new EndAnimationComponent());

    public void OnEndAnimation() => CallBackEndAnimation?.Invoke();

    public void OnEndAnimation2() => CallBackEndAnimation?.Invoke();

    public void Shoot22() => CallBackShootAnimation?.Invoke();

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(OnEndAnimation): OnEndAnimation(); break;
            case nameof(OnEndAnimation2): OnEndAnimation2(); break;
            case nameof(Shoot22): Shoot22(); break;
        }
    }
}
