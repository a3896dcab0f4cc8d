namespace Kestrom.Content.Theme;

/// <summary>A screen that covers and blocks all below it. It opens with a short tween and a sound, and fades when it goes.</summary>
public abstract class Sheet : Canvas
{
    /// <param name="name">What the object is called.</param>
    /// <param name="cover">What hides the things behind.</param>
    /// <param name="body">What holds the screen's own widgets.</param>
    /// <param name="fromScale">The scale that the body opens from.</param>
    protected Sheet(string name, Widget cover, Widget body, float fromScale)
        : base(name)
    {
        FadeOutSeconds = 0.12f;
        Add(cover);
        Body = Add(body);
        Attach(Motion.Opening(body, fromScale));
    }

    public Widget Body { get; }

    /// <summary>The screen's own widgets; they become children of <see cref="Body"/>.</summary>
    public IEnumerable<SceneObject> Content
    {
        init => Body.Holding(value);
    }

    public void Hide() => SetActive(false);
}

/// <summary>A dimmed screen with no window, for prizes and results. Its body is the whole screen.</summary>
public sealed class Spotlight(string name) : Sheet(name, Panels.Dimmer(), new Widget("Body").Stretched(), fromScale: 0.8f);
