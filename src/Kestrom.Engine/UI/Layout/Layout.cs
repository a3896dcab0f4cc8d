namespace Kestrom.Engine.UI;

/// <summary>
/// Places its active child widgets, and does so again as soon as one is added, removed, hidden or resized. A child's own
/// local position remains as an offset from its place, so it can be tweened.
/// </summary>
public abstract class Layout(string name) : Widget(name)
{
    private readonly List<Widget> items = [];
    private bool arranging;

    /// <summary>The space between neighbours.</summary>
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>The space between the children and the edges.</summary>
    public float Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Takes the length of its children: the width for a row, the height for a column or a grid.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    internal void Arrange()
    {
        if (arranging) return;
        arranging = true;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child) items.Add(child);
        }

        Place(items);
        items.Clear();
        arranging = false;
    }

    private protected abstract void Place(List<Widget> widgets);

    protected override void OnChildrenChanged() => Arrange();

    protected override void OnResized() => Arrange();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Arrange();
    }
}
