namespace Kestrom.Game.Battle;

/// <summary>Switches the battle between normal and double speed.</summary>
public sealed class ButtonX2Speed : Component
{
    private const float Double = 2;

    public required SceneObject spriteNormal;
    public required SceneObject spriteX2;
    public required Label speed;

    private Button? btn;

    public void Active()
    {
        if (Time.Scale == 0) return;

        Time.Scale = Time.Scale == 1 ? Double : 1;
        ShowSpeed();
    }

    protected override void OnStarted()
    {
        btn = Owner.Find<Button>();
        btn?.Clicked += Active;
        ShowSpeed();
    }

    // The pause popup and the tutorial set the time scale too.
    protected override void OnFrame() => ShowSpeed();

    private void ShowSpeed()
    {
        if (btn is null) return;

        bool isDouble = Time.Scale == Double;
        spriteNormal.SetActive(!isDouble);
        spriteX2.SetActive(isDouble);
        speed.Text = isDouble ? "X2" : "X1";
    }
}
