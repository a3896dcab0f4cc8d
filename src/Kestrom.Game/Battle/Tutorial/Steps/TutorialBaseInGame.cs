namespace Kestrom.Game.Battle;

/// <summary>A hint in a battle or at home. It goes by itself, unpassed, when the battle or the control that it is about is gone.</summary>
public class TutorialBaseInGame : TutorialBase
{
    public required Button btnClose;

    /// <summary>Absent from the hints that point at nothing.</summary>
    public HintFocus? focus;

    public string? KeyTutorial { get; set; }

    public ETutoriaStep CurrentTut { get; set; }

    private bool IsStale => CurrentTut < ETutoriaStep.TutOpenChest ? !TutorialManager.IsBattleOn : focus?.Target.Exists() == false;

    public virtual void OnClose()
    {
        if (Owner.IsDoomed) return;

        Owner.Destroy();
        OnCloseNone?.Invoke();
    }

    public void PointAt(Widget? control) => focus?.Follow(control);

    /// <summary>Lays the close button over a control, and keeps it there.</summary>
    public void SetTransformButtonClose(SceneObject sample) => focus?.Follow(sample as Widget, cover: btnClose);

    protected override void OnStarted() => btnClose.Clicked += OnClose;

    protected override void OnLateFrame()
    {
        if (IsStale) Owner.Destroy();

        // Several lessons can be due at once: the newest speaks, and the others wait behind it.
        var screen = (Widget)Owner;
        screen.IgnoresPointer = Owner.Parent!.Children[^1] != Owner;
        screen.Opacity = screen.IgnoresPointer ? 0 : 1;
    }
}
