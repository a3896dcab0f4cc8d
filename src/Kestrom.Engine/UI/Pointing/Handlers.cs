namespace Kestrom.Engine.UI;

// Widgets and their components may implement these. An event goes to the nearest one at or above the widget under the pointer.

/// <summary>Hears of a press and release on the same widget with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>Hears of the pointer going down, at a canvas point.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 point);
}

/// <summary>Hears of the pointer moving while it is held. Points and steps are in canvas units.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 point, Vector2 step);

    void OnDragEnd() { }
}

/// <summary>Hears of the wheel turning; notches away from the player are positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
