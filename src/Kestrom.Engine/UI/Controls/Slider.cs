namespace Kestrom.Engine.UI;

/// <summary>A track that shows a value through a filled image. It is a plain progress bar until made interactable.</summary>
public class Slider : Image
{
    public Slider(string name = "")
        : base(name)
    {
        Mode = ImageMode.Sliced;
    }

    public required Image FillImage
    {
        get;
        init
        {
            field = value;
            field.Fill = Fraction;
        }
    }

    /// <summary>Raised when the player moves the value.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Lets the player set the value by pressing or dragging.</summary>
    public bool Interactable
    {
        get;
        init
        {
            field = BlocksClicks = value;
            if (value) Attach(new Grip(this));
        }
    }

    public float Max { get; set => Change(ref field, value); } = 1;

    /// <summary>From 0 to <see cref="Max"/>.</summary>
    public float Value { get => Math.Min(field, Max); set => Change(ref field, float.IsNaN(value) ? 0 : Math.Max(0, value)); }

    private float Fraction => Max > 0 ? Value / Max : 0;

    private void Change(ref float setting, float value)
    {
        setting = value;

        // An initialiser may set the value before the image.
        FillImage?.Fill = Fraction;
    }

    // A separate handler, so that a plain bar leaves drags to the list it sits in.
    private sealed class Grip(Slider slider) : Component, IPressHandler, IDragHandler
    {
        public void OnPress(Vector2 point)
        {
            slider.Value = (slider.ToLocal(point).X - slider.Bounds.Min.X) / slider.Bounds.Width * slider.Max;
            slider.Changed?.Invoke(slider.Value);
        }

        public void OnDrag(Vector2 point, Vector2 step) => OnPress(point);
    }
}
