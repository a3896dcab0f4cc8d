namespace Kestrom.Engine.UI;

/// <summary>An image that can be clicked. With its children it lights up under the pointer, sinks while held and greys when off.</summary>
public class Button : Image, IClickHandler
{
    private const float HoverHighlight = 0.13f;

    public Button(string name = "")
        : base(name)
    {
        BlocksClicks = true;
        Mode = ImageMode.Sliced;
    }

    public Action? Clicked { get; set; }

    /// <summary>A button that is not interactable still blocks clicks, but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Turn this off where the screen shows the disabled state in a way of its own.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>How far it sinks while held. With 0 it gives no sign of the pointer at all.</summary>
    public float Travel { get; set; } = 4.5f;

    void IClickHandler.OnClick()
    {
        if (Interactable) Activate();
    }

    internal override void AdjustLook(ref WidgetLook look)
    {
        base.AdjustLook(ref look);
        if (!Interactable)
        {
            look.Greyed |= GreysWhenDisabled;
        }
        else if (Travel > 0 && Ui.Router.Hovered == this)
        {
            look.Highlight = HoverHighlight;
            look.Sink += Ui.Router.Held == this ? Travel : 0;
        }
    }

    protected virtual void Activate() => Clicked?.Invoke();
}
