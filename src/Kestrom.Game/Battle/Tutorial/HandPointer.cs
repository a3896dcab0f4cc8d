namespace Kestrom.Game.Battle;

/// <summary>The hand on a control. It draws over everything, so it hides while another screen covers that control.</summary>
public sealed class HandPointer : Component
{
    protected override void OnLateFrame()
    {
        var hand = (Widget)Owner;
        if (hand.Parent is not Widget control) return;

        Widget? top = Ui.HitTest(control.CanvasBounds.Centre);
        bool isReachable = top?.FindInParents<TutorialBase>() is not null || top?.FindInParents<Button>() == control;
        hand.Opacity = isReachable ? 1 : 0;
    }
}
