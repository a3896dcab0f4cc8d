namespace Kestrom.Game.Battle;

/// <summary>A button with a card of figures that starts hidden. It can be allowed to buy a unit as well.</summary>
public sealed class buttonStats : Component
{
    public bool selectUnitOnClick = true;

    private SceneObject? stats;
    private CharacterManager? manager;

    public bool CanClick { get; set; }

    protected override void OnStarted()
    {
        stats = Owner.Child("Stats");
        stats?.SetActive(false);
        if (selectUnitOnClick) manager = CharacterManager.Instance;

        Owner.Get<Button>().Clicked += () =>
        {
            if (CanClick && manager.Exists()) manager.CreateUnit();
        };
    }
}
