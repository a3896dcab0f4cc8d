namespace Kestrom.Engine.UI;

/// <summary>A button that flips between on and off.</summary>
public class Toggle(string name = "") : Button(name)
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or from code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>The object that is shown only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(IsOn);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                Changed?.Invoke(value);
            }
        }
    }

    protected override void Activate()
    {
        IsOn = !IsOn;
        base.Activate();
    }
}
