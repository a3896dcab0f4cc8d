namespace Kestrom.Engine.UI;

/// <summary>The root of a tree of widgets; it covers the screen. Inside another canvas it covers its parent instead.</summary>
public class Canvas : Widget
{
    public Canvas(string name = "")
        : base(name)
    {
        this.Stretched();
    }

    /// <summary>Higher orders draw later and are clicked first. A nested canvas that sets one also escapes clipping.</summary>
    public int? Order { get; set; }

    /// <summary>While it is shown, every canvas of a lower order is drawn without colour, as out of reach.</summary>
    public bool GreysBelow { get; set; }

    /// <summary>How long its last picture takes to fade once it is switched off or destroyed. The canvas itself is gone at once.</summary>
    public float FadeOutSeconds { get; set; }

    /// <summary>Its own order, or else the one it inherits.</summary>
    internal int EffectiveOrder => Order ?? Parent?.FindInParents<Canvas>()?.EffectiveOrder ?? 0;

    internal bool IsRoot => Parent?.FindInParents<Canvas>() is null;

    private protected override Rect Frame => IsRoot ? new Rect(Vector2.Zero, Screen) : base.Frame;

    private Vector2 Screen { get; set; } = Display.ReferenceSize;

    internal void Cover(Vector2 screen)
    {
        Screen = screen;
        Refit();
    }

    protected override void OnActiveChanged()
    {
        if (IsActiveInScene) Runtime.Current.Widgets.Show(this);
        else Runtime.Current.Widgets.Hide(this);
    }
}
