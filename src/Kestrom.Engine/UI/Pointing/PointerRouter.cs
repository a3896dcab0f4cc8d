namespace Kestrom.Engine.UI;

/// <summary>Turns the pointer's state into presses, clicks, drags and wheel turns on the widgets under it.</summary>
internal sealed class PointerRouter
{
    private IDragHandler? dragged;
    private Vector2 lastPoint;
    private bool isDragging;

    /// <summary>What a click would go to, as of the last time the pointer did anything.</summary>
    public IClickHandler? Hovered { get; private set; }

    /// <summary>What the pointer went down on, until it lets go or begins a drag.</summary>
    public IClickHandler? Held { get; private set; }

    /// <summary>Whether the last press went down on a widget.</summary>
    public bool IsPressCaught { get; private set; }

    /// <summary>Whether the wheel, the last time it turned, turned over a widget.</summary>
    public bool IsWheelCaught { get; private set; }

    public void Step()
    {
        if (Pointer.Delta == Vector2.Zero && Pointer.Wheel == 0 && !Pointer.WasPressed && !Pointer.WasReleased) return;

        Widget? hit = Ui.HitTest(Pointer.Position);
        Hovered = isDragging ? null : hit?.FindInParents<IClickHandler>();
        if (Pointer.Wheel != 0) Wheel(hit);
        if (Pointer.WasPressed) Press(hit);
        Drag();
        if (Pointer.WasReleased) Release();
    }

    /// <summary>Makes the press under way no click, however it ends.</summary>
    public void CancelClick() => Held = null;

    private static bool IsLive(object handler) => handler is SceneObject { IsActiveInScene: true } or Component { IsRunning: true };

    private void Wheel(Widget? hit)
    {
        IsWheelCaught = hit is not null;
        hit?.FindInParents<IWheelHandler>()?.OnWheel(Pointer.Wheel);
    }

    private void Press(Widget? hit)
    {
        IsPressCaught = hit is not null;
        Held = Hovered;
        dragged = hit?.FindInParents<IDragHandler>();
        lastPoint = Pointer.Position;
        hit?.FindInParents<IPressHandler>()?.OnPress(lastPoint);
    }

    private void Drag()
    {
        if (dragged is null || !IsLive(dragged)) return;
        Vector2 step = Pointer.Position - lastPoint;
        if (step == Vector2.Zero || (!isDragging && step.Length() < Pointer.DragThreshold)) return;

        isDragging = true;
        Held = Hovered = null;
        lastPoint = Pointer.Position;
        dragged.OnDrag(lastPoint, step);
    }

    private void Release()
    {
        IClickHandler? clicked = Held == Hovered ? Held : null;
        IDragHandler? dropped = isDragging ? dragged : null;
        (Held, dragged, isDragging) = (null, null, false);
        if (dropped is not null && IsLive(dropped)) dropped.OnDragEnd();
        if (clicked is not null && IsLive(clicked)) clicked.OnClick();
    }
}
