namespace Kestrom.Game.Home;

/// <summary>The plate on a lineup pedestal: the hero's level, in the colour of its rarity.</summary>
public sealed class LineupPlate : Component
{
    /// <summary>The point of the world that it stays over.</summary>
    public required SceneObject anchor;

    public required Label textLevel;
    public required Image face;

    /// <summary>One for each <see cref="ETypeCharacter"/>.</summary>
    public required Picture[] faces;

    public void Show(OneCharacterData hero)
    {
        textLevel.Text = $"Lv {hero.CurrentLevel}";
        face.Picture = faces[(int)hero.typeCharacter];
        Owner.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        Vector2 point = Camera.Main!.WorldToCanvas(anchor.Position);
        ((Widget)Owner).CentredOn(Anchor.BottomLeft, point.X, point.Y);
    }
}
