namespace Kestrom.Game.Core;

/// <summary>One toast. It lasts as long as its animation.</summary>
public sealed class UIPopupMessage : Component
{
    public required TweenPlayer doAnimation;
    public required Label text;

    public void SetText(string value) => text.Text = value;

    protected override void OnStarted() => doAnimation.Completed += () => Owner.Destroy();
}
